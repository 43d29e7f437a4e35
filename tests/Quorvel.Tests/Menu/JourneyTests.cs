/*
 * Drives whole play sessions through TestGame by clicking buttons by name, and checks what
 * survives reloads and relaunches. RaceAndClaim builds on Play and ClickWhenShown to finish a
 * race, take its rewards and return to the stage list. Each test starts and disposes its own game,
 * so the tests hand nothing to one another.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_races_shops_and_comes_back_to_race_what_was_bought()
    {
        using var game = TestGame.Start();
        var ambulance = game.Vehicles[1];

        game.ClickThrough("Home/Race");
        RaceAndClaim(game, stage: 0);
        Assert.True(game.Cards[0].PlayedWindowObject.IsActiveInScene);
        Assert.True(game.Cards[1].OpenCaption.IsActiveInScene);

        // RaceAndClaim ends on the stage list, so the way to the garage begins with its Back
        // button.
        game.ClickThrough("Stage list/Back", "Home/Garage", "Steer/Upgrade", "Accept", "Done");
        Assert.Equal(1, game.Vehicles[0].CarUpgradeData.SteerLevel);

        // What several more races would have paid.
        game.SetBalance(CurrencyType.Coin, ambulance.CarPurchasePrice + 5000);
        game.PickVehicle(1);
        game.ClickThrough("Buy", "Choose");
        game.PickVehicle(1);
        game.ClickThrough("Top speed/Upgrade", "Accept", "Done", "Health/Upgrade", "Accept", "Done", "Paint");
        game.BuyPaint(1);
        // Read after the last purchase, so the counter shown after the relaunch must match a
        // balance with everything already deducted.
        var coins = game.Balance(CurrencyType.Coin);

        game.KillAndRelaunch();
        Assert.Equal(coins.ToText(), game.TextOf("Coin counter/Count"));
        game.ClickThrough("Home/Race");
        Play(game, stage: 1);
        game.Until(() => game.Race.bRaceStarted);

        var (upgrades, skins) = (game.Vehicles[1].CarUpgradeData, game.Vehicles[1].QuorvelSkins!);
        Assert.Same(upgrades, game.Car.UpgradeData);
        // One purchase of each kind moves a level from 0 to 1, hence entry 1 of both tables. The
        // speed is compared with that of the last gear.
        Assert.Equal((upgrades.TopSpeedUpgrade[1], upgrades.HealthUpgrade[1]), (game.Car.GearSpeedMax[^1], game.Car.CarHealth));
        Assert.Equal(VehiclePaints.Shade(skins.Skins[1].SkinColor), game.Car.QuorvelMesh.Material.BaseColor);
    }

    [Fact]
    public void A_retry_leaves_nothing_of_the_menu_over_the_race()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        game.Race.OnRaceEnd(EndRaceReason.EndTime);
        game.Seconds(1.5f);

        game.ThroughReload(() => game.Click("Retry"));
        game.Seconds(0.5f);

        Assert.Empty(game.Menu.Object.GetInChildren<ImageWidget>());
    }

    [Fact]
    public void Each_purchase_is_reported_once_and_no_refusal_is()
    {
        using var game = TestGame.Start();
        // Three values leave two upgrades to buy, which gives the two car_upgrade records expected
        // below.
        game.Vehicles[0].CarUpgradeData.TopSpeedUpgrade = [150, 160, 170];
        game.ClickThrough("Home/Garage");

        // The same clicks run first with no coins, then with plenty. A record written for a
        // refusal in the first pass would be an extra line and fail the comparison.
        foreach (var coins in (int[])[0, 100_000])
        {
            game.SetBalance(CurrencyType.Coin, coins);
            game.PickVehicle(0);
            game.ClickThrough("Top speed/Upgrade", "Accept", "Done", "Top speed/Upgrade", "Accept", "Done", "Paint");
            game.BuyPaint(1);
            game.PickVehicle(1);
            game.ClickThrough("Buy");
        }

        // Only records with a car_name parameter count. Each becomes its name and its parameter
        // values in written order, so the order of the parameters is checked too.
        var sent = File.ReadLines(game.Folder[AnalyticsService.FileName]).Select(line => JsonNode.Parse(line)!)
            .Where(record => record["params"]!["car_name"] is not null)
            .Select(record => $"{record["name"]}: {string.Join(' ', record["params"]!.AsObject().Select(parameter => parameter.Value))}");
        string[] expected =
        [
            "car_upgrade: patrol top_speed 1 0",
            "car_upgrade: patrol top_speed 0 1",
            "purchased_skin: patrol Black",
            "purchased_car: ambulance",
        ];
        Assert.Equal(expected, sent);
    }

    /// <summary>
    /// Returns once the car is spawned, which can be before the race starts; a caller that needs a
    /// running race waits for bRaceStarted itself.
    /// </summary>
    private static void Play(TestGame game, int stage)
    {
        game.PickStage(stage);
        game.Click("Play");
        game.Until(() => game.Race.bCarSpawnedInLevel);
    }

    private static void RaceAndClaim(TestGame game, int stage)
    {
        Play(game, stage);
        Assert.Equal(EndRaceReason.PassFinishLine, game.DriveToEnd());
        foreach (var button in (string[])["Result/Claim", "Claim window/OK", "XP window/OK"])
        {
            ClickWhenShown(game, button);
        }

        // The click goes inside ThroughReload because it is what sets off the reload.
        game.ThroughReload(() => ClickWhenShown(game, "Result/Stages"));
    }

    private static void ClickWhenShown(TestGame game, string button)
    {
        game.Until(() => game.Shows(button));
        game.Seconds(1);
        game.Click(button);
    }
}
