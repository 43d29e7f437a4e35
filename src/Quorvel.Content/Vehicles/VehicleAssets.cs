using static Quorvel.Game.ColorHelper;

namespace Quorvel.Content;

/// <summary>The vehicle catalogue, in garage order. Saves refer to the identifiers, the names and the order of the skins.</summary>
public sealed class VehicleAssets
{
    private static readonly Lazy<VehicleModel> Patrol = new(PatrolCar.Build);

    public List<CarData> All { get; } =
    [
        Vehicle(1001, "Patrol", Patrol, VehicleHandling.Patrol, price: 0,
            [Free(Colors.White), Coins(Colors.Black, 400), Coins(Colors.Blue, 600), Coins(Colors.Green, 900), Skill(Colors.Gold, 2)]),
        Vehicle(1002, "Ambulance", Patrol, VehicleHandling.Ambulance, price: 3000,
            [Free(Colors.White), Coins(Colors.Yellow, 600), Coins(Colors.Orange, 900), Coins(Colors.Turquoise, 1200), Skill(Colors.Black, 2)]),
        Vehicle(1003, "FireEngine", Patrol, VehicleHandling.FireEngine, price: 7000,
            [Free(Colors.Red), Coins(Colors.Lime, 800), Coins(Colors.White, 1100), Coins(Colors.Navy, 1500), Skill(Colors.Black, 3)]),
        Vehicle(1004, "Interceptor", Patrol, VehicleHandling.Interceptor, price: 12000,
            [Free(Colors.Blue), Coins(Colors.Silver, 1000), Coins(Colors.Red, 1400), Coins(Colors.Black, 1800), Skill(Colors.Purple, 3)]),
    ];

    private static Offer Free(Colors color) => Coins(color, 0);

    private static Offer Coins(Colors color, int price) => new(color, CurrencyType.Coin, price);

    private static Offer Skill(Colors color, int price) => new(color, CurrencyType.SkillPoint, price);

    private static CarData Vehicle(int id, string name, Lazy<VehicleModel> model, VehicleHandling handling, int price, Offer[] paints)
    {
        var item = Item(name, Icons.Flag);
        var skins = new QuorvelSkinData { AssetName = $"Skins_{name}", Skins = [.. paints.Select(paint => Skin(name, paint))] };
        CarData data = null!;
        var template = new Template(() => VehicleRig.Build(data, model.Value, handling, VehiclePaints.Of(paints[0].Color)).Object);
        return data = new CarData
        {
            InstanceId = id,
            AssetName = $"Car_{name}",
            QuorvelBasicData = item,
            QuorvelReference = Register($"Vehicle_{name}", () => template),
            PriceType = CurrencyType.Coin,
            CarPurchasePrice = price,
            CarUpgradeData = handling.NewUpgrades($"Upgrades_{name}"),
            QuorvelSkins = skins,
        };
    }

    private static ItemData Item(string name, Picture icon)
    {
        var key = name.ToLowerInvariant();
        return new ItemData
        {
            AnalyticsName = key,
            Name = new($"vehicle.{key}.name"),
            Description = new($"vehicle.{key}.description"),
            CarIcon = icon,
            CarPreview = Register($"Preview_{name}", () => icon),
        };
    }

    private static SkinData Skin(string vehicle, Offer paint) =>
        new(Register($"Skin_{vehicle}_{paint.Color}", () => VehiclePaints.Of(paint.Color)), paint.Color, paint.Currency, paint.Price);

    private static AssetKey<T> Register<T>(string key, Func<T> make) where T : class => Runtime.Current.Assets.Register(key, make);

    private readonly record struct Offer(Colors Color, CurrencyType Currency, int Price);
}
