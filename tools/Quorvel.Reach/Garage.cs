namespace Quorvel.Reach;

/// <summary>The vehicles of the catalogue, stock, and the upgrades that the coins of earlier stages buy for one of them.</summary>
internal static class Garage
{
    public static readonly string[] Upgrades = ["TopSpeed", "Acceleration", "Steer", "Health"];

    /// <summary>In catalogue order.</summary>
    public static readonly (string Name, VehicleHandling Handling)[] Vehicles =
    [
        ("patrol car", VehicleHandling.Patrol),
        ("ambulance", VehicleHandling.Ambulance),
        ("fire engine", VehicleHandling.FireEngine),
        ("interceptor", VehicleHandling.Interceptor),
    ];

    public static void Equip(Runtime runtime, int vehicle, int[] levels)
    {
        var car = runtime.Shared<VehicleAssets>().All[vehicle];
        QuorvelSaveManager.SaveMyCarList([car]);
        QuorvelSaveManager.SaveCarSelectionIndex(vehicle);
        foreach (var (upgrade, level) in Upgrades.Zip(levels))
        {
            QuorvelSaveManager.SaveCarUpgradeLevel(car.CarUpgradeData.AssetName, upgrade, level);
        }
    }

    /// <summary>
    /// The levels that a player has bought before the stage: each earlier stage won once at its best time pays the top of
    /// its coin range, spent on the cheapest next level, from top speed to health when they cost the same, at the garage's
    /// price of that level. What the vehicle itself cost is left aside.
    /// </summary>
    public static int[] Affordable(int stage, VehicleHandling handling)
    {
        var coins = StageRules.Table.Take(stage).Sum(rules => rules.Coins.To);
        var (prices, top) = (handling.NewUpgrades("Priced"), handling.TopSpeeds.Count - 1);
        var levels = new int[Upgrades.Length];
        float Price(int next) => UpgradeUI.GetLevelUpPrice(prices, Upgrades[next], levels[next] + 1);
        for (var next = 0; levels[next] < top && Price(next) <= coins; next = Cheapest(levels))
        {
            coins -= (int)Price(next);
            levels[next]++;
        }

        return levels;
    }

    // Every upgrade's next level costs the same at the same level.
    private static int Cheapest(int[] levels) => Array.IndexOf(levels, levels.Min());
}
