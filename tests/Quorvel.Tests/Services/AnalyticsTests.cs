/*
 * Plays the game through its screens or calls the analytics manager directly, then reads back the
 * file that the analytics service writes, one JSON record to a line. Events parses the lines,
 * Names reduces them to event names and Described adds the parameters. The tests compare whole
 * sequences, so a missing, extra or misplaced event fails them as surely as a wrong value. The
 * test of the hours needs no file: it moves the world's clock and asks the logger for the range.
 */
using System.Text.Json;

namespace Quorvel.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_played_game_yields_exactly_its_events()
    {
        using var game = TestGame.Start();
        game.SetBalance(CurrencyType.Coin, 50_000);
        game.ClickThrough("Home/Garage", "Top speed/Upgrade", "Accept", "Done", "Paint");
        game.BuyPaint(1);
        game.PickVehicle(1);
        game.ClickThrough("Actions/Buy", "Garage/Back", "Home/Race");
        game.PickStage(0);
        game.Click("Play");
        game.Until(() => game.Race.bRaceStarted);
        game.DriveToEnd();
        // These are read as soon as the race is over, before the later clicks lead to a retry that
        // could change them. The timer counts seconds, hence the factor of 1000, and the cast
        // drops the fraction of the health.
        var (stars, health, milliseconds) = (game.Race.RaceResultData.TotalStars, (int)game.Car.CarHealth, game.Race.RaceTimer * 1000);
        game.Seconds(1);
        game.Click("Double");
        game.Seconds(10);
        game.ClickThrough("Claim", "Claim window/OK");
        game.Until(() => game.Shows("XP window/OK"));
        // The retry at the end has to find the tank empty, since that is what yields the closing
        // no_oil.
        game.SetBalance(CurrencyType.Oil, 0);
        game.ClickThrough("XP window/OK", "Retry", "Retry");

        // Skin 1 is the one that BuyPaint(1) bought. The car that was upgraded and painted is also
        // the one raced, so its name recurs in level_completed, while Vehicles[1] appears only as
        // a purchase.
        var (car, paint) = (game.Car.BasicData.AnalyticsName, game.Vehicles[0].QuorvelSkins!.Skins[1].SkinColor);
        Assert.Equal(
            [
                "login",
                "app_open",
                "start_time time_range:'9-11'",
                $"car_upgrade car_name:'{car}' upgrade_type:'top_speed' is_first_upgrade:1 is_last_upgrade:0",
                $"purchased_skin car_name:'{car}' skin_name:'{paint}'",
                $"purchased_car car_name:'{game.Vehicles[1].QuorvelBasicData.AnalyticsName}'",
                $"fps location:'start_of_race' fps:60 model_name:'{Device.ModelName}'",
                $"fps location:'start_of_city' fps:25 model_name:'{Device.ModelName}'",
                $"level_completed level_name:'Map_Stage_01' end_reason:'finished' stars:{stars} car_hit_count:0 car_health:{health} "
                    + $"time_taken:{MathF.Round(milliseconds)} car_name:'{car}' car_skin:'{paint}' "
                    + "topSpeed_level:1 acceleration_level:0 steer_level:0 health_level:0 play_count:1",
                "double_coin",
                $"player_xp_level level:{game.PlayerLevel}",
                "no_oil",
            ],
            Events(game).Select(Described));
    }

    [Fact]
    public void The_service_starts_once_a_launch_and_knows_the_player_again()
    {
        using var game = TestGame.Start();
        game.ThroughReload(game.Maps.ReloadGameplayScene);
        game.KillAndRelaunch();

        // The reload adds a start_time alone, while the relaunch adds login and app_open as well.
        Assert.Equal("login app_open start_time start_time login app_open start_time", Names(game));
        // Single after Distinct demands one identifier across all seven records, so it has to
        // outlast the kill.
        Assert.True(Guid.TryParse(Assert.Single(Events(game).Select(record => record.GetProperty("user").GetString()).Distinct()), out _));
    }

    [Fact]
    public void Events_are_dropped_while_the_service_is_unavailable_and_some_say_so()
    {
        using var game = TestGame.Launch();
        // A directory under the file's name keeps the service from opening it. It has to be there
        // before the game settles, or the launch would already have written its events.
        Directory.CreateDirectory(game.Folder[AnalyticsService.FileName]);
        game.UntilSettled();
        var analytics = game.Game.GetAnalyticsManager();

        analytics.LogNoOil();
        analytics.LogCarUpgrade("car", "steer", 0, 0);
        analytics.LogPurchaseCar("car");
        analytics.LogLevelCompleted(EndRaceReason.EndTime, 0, 0, 0, 0, "car", "Red", 0, 0, 0, 0);
        game.Seconds(0.5f);
        Directory.Delete(game.Folder[AnalyticsService.FileName]);
        analytics.LogPurchaseCar("car");
        game.Seconds(0.1f);

        // The start_time of the launch and the first purchased_car are lost without a line here.
        Assert.Equal(
            [
                "Failed to log event: no_oil, file name is : Analytics_NoOil",
                "Failed to log event: car_upgrade, file name is : Analytics_CarUpgrade",
                "Failed to log event: level_completed, file name is : Analytics_LevelCompleted",
            ],
            game.Log.Lines.Where(line => line.StartsWith("Failed to log")));
        // Login and app_open still come first once the path is free. Two purchases were logged but
        // one is recorded: the one made while the directory was in the way is not kept for later.
        Assert.Equal("login app_open purchased_car", Names(game));
    }

    [Fact]
    public void A_large_file_is_rolled_over()
    {
        using var game = TestGame.Launch();
        // 5 << 20 is 5,242,880 bytes, in place before the service first looks at the file.
        File.WriteAllBytes(game.Folder[AnalyticsService.FileName], new byte[5 << 20]);

        game.UntilSettled();

        Assert.Equal("login app_open start_time", Names(game));
        // The old content moves as a whole to the previous file, and the new file holds this
        // launch's events only.
        Assert.Equal(5 << 20, new FileInfo(game.Folder[AnalyticsService.PreviousFileName]).Length);
    }

    [Fact]
    public void Every_hour_falls_into_its_range()
    {
        using var world = TestWorld.Empty();
        // The hours lie at the edges of the ranges. With the minutes at 59, 8:59 still falls into
        // 1-9 and 9:59 into 9-11, so a range includes its first hour and excludes its last. The
        // range 22-1 runs over midnight.
        int[] hours = [0, 1, 8, 9, 10, 11, 13, 14, 17, 18, 21, 22];

        var ranges = hours.Select(hour =>
        {
            // Select is lazy, so each hour is set and read in turn while Join walks the sequence.
            world.Clock.Now = new DateTimeOffset(2030, 1, 1, hour, 59, 0, TimeSpan.Zero);
            return AnalyticsLogger.GetTimeOfDayRange();
        });

        Assert.Equal("22-1 1-9 1-9 9-11 9-11 11-14 11-14 14-18 14-18 18-22 18-22 22-1", string.Join(' ', ranges));
    }

    private static IEnumerable<JsonElement> Events(TestGame game) =>
        File.ReadAllLines(game.Folder[AnalyticsService.FileName]).Select(line => JsonElement.Parse(line));

    /// <summary>
    /// Strings are quoted and other values are not, so a number that turns into a string fails the
    /// comparison. Parameters keep their order in the file.
    /// </summary>
    private static string Described(JsonElement record) => record.GetProperty("name") + string.Concat(
        record.GetProperty("params").EnumerateObject().Select(parameter => parameter.Value.ValueKind == JsonValueKind.String
            ? $" {parameter.Name}:'{parameter.Value}'"
            : $" {parameter.Name}:{parameter.Value}"));

    private static string Names(TestGame game) => string.Join(' ', Events(game).Select(record => record.GetProperty("name")));
}
