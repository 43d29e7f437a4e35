/*
 * Drives whole races on a bare test road and checks how they end, what hits cost, how nitro
 * behaves and how bad saves or failed loading are handled. Most tests get a game from Race, which
 * returns when the player takes over, then hold keys or throw the vehicle to a chosen spot and
 * advance time with Until or Seconds. Ends has to subscribe before the race is over, because its
 * list fills only from events raised afterwards.
 */
using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

public sealed class RaceTests
{
    [Fact]
    public void The_finish_is_met_at_nitro_speed_and_the_vehicle_stops_in_the_run_out()
    {
        var road = Straight();
        using var game = Race(road, Interceptor, BestLevel);
        var (car, ends) = (game.Car, Ends(game));
        // At 15 frames a second a vehicle doing 95 metres a second covers over 6 metres a frame,
        // while the finish trigger is 0.1 metres deep. The low rate makes skipping over it as
        // likely as possible.
        game.FramesPerSecond = 15;
        game.Hold(Key.Up);
        car.Throw(new(0, 0, road.Finish - 20), yaw: 0, speed: 95);
        car.ActiveTurbo(2, 30);

        game.Until(() => car.GetCurrentSpeedInKM() == 0, limit: 5);

        Assert.Equal([EndRaceReason.PassFinishLine], ends);
        Assert.Equal(0, game.Log.Count("Collide with"));
    }

    [Fact]
    public void Steering_from_rail_to_rail_wrecks_the_vehicle_and_the_finish_then_counts_for_nothing()
    {
        var road = Straight();
        using var game = Race(road, Interceptor);
        // The count starts at -1, a value no real hit count can equal, so an OnPreRaceEnded that
        // never fires cannot pass for one that reported zero hits.
        var (car, ends, reportedHits) = (game.Car, Ends(game), -1);
        game.Race.OnPreRaceEnded += () => reportedHits = car.DamageCount;

        game.Until(() =>
        {
            // The steering side follows the parity of the hit count, so each new hit sends the
            // vehicle towards the other rail until its health is gone.
            game.Hold(Key.Up, car.DamageCount % 2 == 0 ? Key.Right : Key.Left);
            return game.Race.bRaceEnded;
        });
        // Five metres at 20 metres a second take a quarter of a second, so the line is crossed
        // well within the second that follows, and the list of ends must still hold one entry.
        car.Throw(new(0, 0, road.Finish - 5), yaw: 0, speed: 20);
        game.Seconds(1);

        Assert.Equal([EndRaceReason.DeadHealth], ends);
        Assert.Equal((0, 0), (game.Race.RaceResultData.Health, game.Race.RaceResultData.HealthStar));
        // The event before the end is raised while the fatal hit is not yet counted, so it reports
        // one hit fewer than the final count.
        Assert.Equal(car.DamageCount - 1, reportedHits);
    }

    [Theory]
    [InlineData(Patrol, 0, "", 2)]
    [InlineData(Interceptor, 0, "", 2)]
    [InlineData(FireEngine, BestLevel, "touch", 2)]
    [InlineData(Interceptor, 0, "touch", 2)]
    [InlineData(Patrol, 1, "scrape", 1)]
    [InlineData(Interceptor, BestLevel, "scrape", 1)]
    [InlineData(Ambulance, 0, "scrape scrape scrape", 1)]
    [InlineData(Interceptor, 0, "scrape scrape scrape", 1)]
    [InlineData(Patrol, 0, "scrape scrape scrape scrape scrape", 0)]
    [InlineData(FireEngine, 0, "scrape scrape scrape scrape scrape", 0)]
    public void The_health_stars_forgive_the_same_hits_in_every_vehicle_and_at_every_health_level(
        int vehicle, int level, string hits, int healthStars)
    {
        using var game = Race(Straight(), vehicle, level);
        // Dividing by 3.6 turns km/h into metres a second. A top speed of 150 km/h gives 41.7, so
        // a scrape is driven at 25. Tying the hits to each vehicle's own top speed is what makes
        // the rows comparable.
        var topSpeed = game.Car.GetCarMaxSpeed() / 3.6f;
        foreach (var hit in hits.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // HealthLostBy is called for the hit itself; it also waits out the damage cooldown,
            // without which the next hit in the list might not count.
            _ = hit == "touch" ? HealthLostBy(game, yaw: 2, topSpeed) : HealthLostBy(game, yaw: 3, 0.6f * topSpeed);
        }

        game.Race.OnRaceEnd(EndRaceReason.PassFinishLine);

        Assert.Equal(healthStars, game.Race.RaceResultData.HealthStar);
    }

    [Fact]
    public void A_vehicle_left_standing_runs_out_of_time()
    {
        using var game = Race(Straight());
        var ends = Ends(game);
        game.FramesPerSecond = 10;

        // Until returns the seconds that passed. At 10 frames a second the tolerance of 0.2 allows
        // two frames of rounding.
        Assert.Equal(game.Race.EndRaceTime, game.Until(() => game.Race.bRaceEnded, limit: 300), 0.2f);

        Assert.Equal([EndRaceReason.EndTime], ends);
        Assert.Equal(0, game.Race.RaceResultData.TimeStars);
    }

    [Fact]
    public void A_finish_line_crossed_in_the_countdown_ends_nothing()
    {
        using var game = Race(Straight(length: 20));

        // Shows that the vehicle covered more than 20 metres before the player took over. Without
        // this, the engine check would also pass for a vehicle that never got near the line.
        Assert.True(game.Car.Object.Position.Z > Road.Start + 20);
        Assert.False(game.Car.EngineIsTurnOff);
    }

    [Fact]
    public void A_second_nitro_boosts_for_its_whole_time_and_then_the_speed_eases_back()
    {
        using var game = Race(Straight());
        var car = game.Car;
        game.Hold(Key.Up);
        game.Until(() => car.GetCurrentSpeedInKM() >= 150);

        game.Click("Nitro");
        game.Seconds(1.5f);
        // The second click comes 1.5 seconds after the first. If the end of the first boost also
        // ended the second, the speed would already be falling 1.9 seconds later.
        game.Click("Nitro");
        game.Seconds(1.9f);

        // The boost is worth 30 metres a second, so the expected speed is 150 + 108 = 258 km/h.
        Assert.Equal(150 + 30 * 3.6f, car.GetCurrentSpeedInKM(), 2f);
        Assert.InRange(game.Until(() => car.GetCurrentSpeedInKM() < 151), 2.5f, 3.5f);
    }

    [Theory]
    [InlineData(99, 190)]
    [InlineData(-3, 150)]
    public void Stored_values_outside_their_lists_give_the_first_vehicle_its_default_skin_and_the_nearest_level(int stored, float topSpeed)
    {
        using var game = TestGame.Start();
        var patrol = game.Runtime.Shared<VehicleAssets>().All[Patrol];
        QuorvelSaveManager.SaveCarSelectionIndex(stored);
        QuorvelSaveManager.SaveCarUpgradeLevel(patrol.CarUpgradeData.AssetName, CarUpgradeData.TopSpeedName, stored);
        game.Runtime.Preferences.SetInt(patrol.QuorvelSkins!.AssetName, stored);
        // The values are written before a relaunch so that the game meets them while loading. As a
        // level, 99 falls back to the best one with 190 km/h and -3 to the lowest with 150.
        game.QuitAndRelaunch();

        game.LoadStage(0);
        game.Seconds(0.3f);

        Assert.Equal(("patrol", topSpeed), (game.Car.BasicData.AnalyticsName, game.Car.GetCarMaxSpeed()));
        Assert.Equal(VehiclePaints.Shade(ColorHelper.Colors.White), game.Car.QuorvelMesh.Material.BaseColor);
    }

    [Fact]
    public void Another_models_skin_is_not_put_on_the_vehicle()
    {
        using var game = TestGame.Start();

        game.Runtime.Shared<VehicleAssets>().All[FireEngine].QuorvelSkins!.LoadSkinAsync(0);
        // The skin loads asynchronously, so a few frames pass before the colour is checked; an
        // immediate check could pass before the skin arrived.
        game.Frames(3);

        Assert.Equal(VehiclePaints.Shade(ColorHelper.Colors.White), game.Find<QuorvelCarArcade>().QuorvelMesh.Material.BaseColor);
    }

    [Theory]
    [InlineData("stage")]
    [InlineData("vehicle")]
    [InlineData("controller")]
    public void A_race_that_cannot_be_set_up_returns_to_the_stage_list(string broken)
    {
        using var game = TestGame.Start();
        var (stage, failures) = (game.Maps.MapData[0], 0);
        var vehicle = game.Runtime.Shared<VehicleAssets>().All[Patrol].QuorvelReference.Name;
        // The working template is taken before the registration below replaces it, since later
        // requests have to be answered with it.
        var intact = game.Runtime.Assets.Peek<Template>(vehicle)!;
        Array.ForEach(["Broken", "CarTemplate is null", "is not spawned", "cannot be raced"], game.Log.AllowError);
        game.Runtime.Scenes.Register(stage.SceneName, scene =>
        {
            scene.Add("Start").Add(new PlayerStart());
            return broken == "stage" ? throw new IOException("Broken") : [];
        });
        // The vehicle fails only once, on its first load or its first build. After that the intact
        // template is served, so the return to the stage list is not broken by the same fault.
        game.Runtime.Assets.Register(vehicle, () => broken switch
        {
            "vehicle" when failures++ == 0 => throw new IOException("Broken"),
            "controller" => new Template(() => failures++ == 0 ? new SceneObject("Empty") : intact.Build()),
            _ => intact,
        });

        game.ThroughReload(() => game.Maps.LoadMapAdditive(stage));

        Assert.Equal(1, game.Log.Count("cannot be raced"));
        Assert.True(game.Shows("Stage list"));
    }

    [Fact]
    public void The_presented_vehicle_stands_on_its_wheels_whatever_keys_are_held_and_takes_its_antenna_with_it()
    {
        using var game = TestGame.Launch();
        game.FramesPerSecond = 10;
        game.Hold(Key.Up, Key.Left);
        game.UntilSettled();
        game.Seconds(1);
        var car = game.Find<QuorvelCarArcade>();

        Assert.InRange(car.Object.Position.Length(), 0, 1e-4f);
        // A wheel centre exactly one radius above the ground at y 0 means that the tyre neither
        // floats nor sinks.
        Assert.Equal(car.Wheels[0]!.Radius, car.FrontTires[0]!.Position.Y, 1e-3f);

        car.Object.Destroy();
        game.Frames(1);
        // The search covers bodies of every owner, so one that belongs to the vehicle but lives
        // outside its object would be found here.
        Assert.Empty(game.Runtime.Scenes.FindAll<RigidBody>());
    }

    private static List<EndRaceReason> Ends(TestGame game)
    {
        var ends = new List<EndRaceReason>();
        game.Race.OnRaceEnded += ends.Add;
        return ends;
    }
}
