/*
 * Drives vehicles over test roads and checks gears, speed, skids, jumps, mud and the two automatic
 * drivers. A test holds keys or throws the car, then advances the game with During, which runs its
 * checks along the way, or with Until, which waits for a condition. Race hands over a game that is
 * under way, while Load starts before the countdown, where the game's own self-drive has the
 * wheel. Some tests furnish the road with mud before the game starts.
 */
using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

public sealed class HandlingTests
{
    [Theory]
    [InlineData(Patrol, 0, 150)]
    [InlineData(Ambulance, 0, 145)]
    [InlineData(FireEngine, 0, 140)]
    [InlineData(Interceptor, BestLevel, 235)]
    public void Full_throttle_climbs_through_six_gears_to_a_steady_top_speed(int vehicle, int level, float topSpeed)
    {
        using var game = Load(Straight(), vehicle, level);
        var (car, gears) = (game.Car, new List<int> { 1 });
        game.Hold(Key.Up);

        // Adds a gear only when it differs from the last one noted, so a skipped gear, or a shift
        // down on the way, would show in the list.
        game.During(14, () => gears.AddRange(car.CurrentGear == gears[^1] ? [] : [car.CurrentGear]));

        Assert.Equal([1, 2, 3, 4, 5, 6], gears);
        Assert.Equal(topSpeed, game.Game.GetChallengeManager().LastTopSpeed, 0.01f);
        // Reaching the top speed once is not enough: it must hold for another second with the
        // vehicle level and on the road.
        game.During(1, () =>
        {
            Assert.Equal(topSpeed, car.GetCurrentSpeedInKM(), 1f);
            Assert.Equal(0, car.Object.Position.Y, 0.005f);
            Assert.InRange(car.Tilt(), 0, 0.1f);
        });
    }

    [Theory]
    [InlineData(Patrol)]
    [InlineData(FireEngine)]
    [InlineData(Interceptor)]
    public void A_hard_turn_at_speed_skids_and_recovers_while_a_tap_only_corrects(int vehicle)
    {
        using var game = Race(Straight(width: 500), vehicle);
        var car = game.Car;
        game.Hold(Key.Up);
        game.Until(() => car.GetCurrentSpeedInKM() >= car.GetCarMaxSpeed());

        game.Hold(Key.Up, Key.Right);
        // A tap of 0.12 seconds may turn the nose by a few degrees, but must not start a skid in
        // the half second after it.
        game.Seconds(0.12f);
        game.Hold(Key.Up);
        game.During(0.5f, () => Assert.False(car.IsSkidding));
        Assert.InRange(car.Yaw(), 1, 4);

        game.Hold(Key.Up, Key.Left);
        // In a left turn the drag angle is negative. The lower bound keeps the skid from becoming
        // a spin, and the emitting trail and dust below show that there was a skid at all.
        game.During(1.5f, () => Assert.InRange(car.GetDragAngle(), -20, 0.1f));
        Assert.True(car.SkidTrailOnLeftRearTire!.IsEmitting && car.RightRearTireDust!.IsEmitting);
        Assert.InRange(car.Tilt(), 0, 2);

        game.Hold(Key.Up);
        game.Seconds(0.7f);
        Assert.Equal(0, car.GetDragAngle(), 0.5f);
        Assert.False(car.SkidTrailOnLeftRearTire.IsEmitting || car.RightRearTireDust!.IsEmitting);
    }

    [Fact]
    public void A_pause_stills_the_tyres_and_a_race_that_ends_in_a_skid_stops_marking_the_road()
    {
        using var game = Race(Straight(width: 500));
        var car = game.Car;
        // The query is lazy and reads the tyres anew each time it is gone through. ToList freezes
        // the rotations at the pause, and Zip below compares them with those of three frames
        // later; with a list here the tyres would be compared with themselves.
        var tyres = car.FrontTires.Concat(car.RearTires).Select(tyre => tyre!.LocalRotation);
        game.Hold(Key.Up, Key.Left);
        game.Until(() => car.SkidTrailOnLeftRearTire!.IsEmitting);

        game.Click("Pause");
        var whenPaused = tyres.ToList();
        game.Frames(3);
        Assert.All(whenPaused.Zip(tyres), tyre => Assert.InRange((tyre.First - tyre.Second).Length(), 0, 1e-5f));

        game.Click("Continue");
        // The pause must not end the skid: the steering key is still held, so the marks and the
        // dust go on at once.
        Assert.True(car.SkidTrailOnLeftRearTire!.IsEmitting && car.RightRearTireDust!.IsEmitting);
        game.Race.OnRaceEnd(EndRaceReason.PassFinishLine);
        game.Frames(1);
        Assert.False(car.SkidTrailOnLeftRearTire.IsEmitting || car.RightRearTireDust!.IsEmitting);
    }

    [Fact]
    public void Off_the_throttle_it_slows_shifts_down_and_stands_still_on_a_slope()
    {
        // No key is held, so the climb of 80 over a length of 900 brings the vehicle to rest.
        using var game = Race(new Road(16, [Section.Straight(900, rise: 80)], []));
        var (car, slowing) = (game.Car, new List<bool>());
        car.OnSpeedChange += slowing.Add;

        game.Until(() => car.GetCurrentSpeedInKM() == 0);
        Assert.Equal(1, car.CurrentGear);
        // The last report while rolling to a stop says that it is slowing; once it stands, a
        // report of false must have followed.
        Assert.True(slowing[^1]);

        game.Seconds(1);
        // The first second lets the vehicle settle; only the two after it are measured for
        // creeping back down the slope.
        var stoppedAt = car.Object.Position;
        game.Seconds(2);
        Assert.InRange(Vector3.Distance(stoppedAt, car.Object.Position), 0, 0.02f);
        Assert.False(slowing[^1]);
    }

    [Fact]
    public void A_jump_at_nitro_speed_lands_on_the_wheels_and_drives_on()
    {
        using var game = Race(new Road(16, [Section.Straight(400), Section.Crest(4), Section.Straight(700)], []), Interceptor, BestLevel);
        var (car, flew) = (game.Car, false);
        game.Hold(Key.Up);
        // Twenty metres before the crest, which begins at 400, at 306 km/h.
        car.Throw(new(0, 0, 380), yaw: 0, speed: 85);
        car.ActiveTurbo(1, 20);

        game.During(6, () =>
        {
            // Remembers whether any frame was off the ground; without it a vehicle that never
            // jumped would pass too.
            flew |= !car.IsOnGround;
            Assert.InRange(car.Tilt(), 0, 22);
            Assert.True(car.Object.Position.Y > -0.4f && car.GetCurrentRawSpeed() > 70);
        });

        Assert.True(flew && car.IsOnGround);
        Assert.Equal(0, car.DamageCount);
    }

    [Fact]
    public void Mud_holds_a_low_gear_until_the_vehicle_is_out_of_it()
    {
        using var game = Race(Straight(), furnish: scene =>
        {
            var mud = scene.Add("Mud", new(0, 0, 250));
            // The box covers the whole width of the road from 200 to 300, so at 295 below the
            // vehicle is still in the mud.
            mud.Add(new BoxCollider { Size = new(16, 4, 100), IsTrigger = true });
            mud.Add(new Env_Mud { GearOnMud = 2 });
        });
        var car = game.Car;
        game.Hold(Key.Up);

        game.Until(() => car.Object.Position.Z > 295);
        Assert.Equal(2, car.CurrentGear);
        // GearSpeedMax counts from zero, so index 1 is the second gear.
        Assert.Equal(car.GearSpeedMax[1], car.GetCurrentSpeedInKM(), 1f);

        game.Until(() => car.CurrentGear == 6);
    }

    [Fact]
    public void Mud_lies_flat_on_its_half_of_the_road_and_sprays_from_a_tyre_only_while_that_tyre_is_in_it()
    {
        var road = Straight();
        var patch = MudPatch.Build(road, 250, Side.Right, Mood.Noon);
        using var game = Race(road, furnish: scene => scene.Add(patch));
        var car = game.Car;
        car.Object.SetPose(car.Object.Position + Vector3.UnitX * 1.6f, Rotations.Yaw(0));
        var sprays = car.Object.GetInChildren<ParticleEffect>().FindAll(VehicleEffects.IsMudSpray);
        // The sprays are told apart by their place across the road, so this has to be read while
        // the vehicle points straight ahead.
        var (left, right) = (sprays.MinBy(spray => spray.Object.Position.X)!, sprays.MaxBy(spray => spray.Object.Position.X)!);

        Assert.All(patch.Require<MeshView>().Mesh.Vertices, vertex =>
        {
            Assert.InRange(vertex.Position.Y, 0, 0.1f);
            // The middle of the road is at zero, so a patch on the right has no vertex below it.
            Assert.InRange(vertex.Position.X, 0, road.HalfWidth);
        });

        game.Hold(Key.Up);
        game.Until(() => car.Object.Position.Z > 200);
        Assert.DoesNotContain(sprays, spray => spray.IsEmitting);
        game.Until(() => car.Object.Position.Z > 250);
        // Moved 1.6 metres to the right, the vehicle has only its right tyre in the patch, and the
        // left one must stay dry.
        Assert.Equal((false, true), (left.IsEmitting, right.IsEmitting));
        Assert.NotEmpty(right.Particles.ToArray());
        game.Until(() => car.Object.Position.Z > 300);
        Assert.DoesNotContain(sprays, spray => spray.IsEmitting);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_self_drive_holds_the_road_at_any_frame_rate_with_the_best_steering(int framesPerSecond)
    {
        var road = new Road(16, [Section.Straight(60), Section.Right(20, 600), Section.Straight(300)], []);
        using var game = Load(road, Interceptor, BestLevel);
        var car = game.Car;
        game.FramesPerSecond = framesPerSecond;
        // Starts the self-drive off its line and turned by 12 degrees, outside the band checked
        // below. The 0.3 seconds after it are the time it has to come back.
        car.Object.SetPose(car.Object.Position + Vector3.UnitX * 2, Rotations.Yaw(12));
        game.Seconds(0.3f);

        // The condition doubles as a check, so yaw and steering are tested each time it is asked,
        // until the race starts.
        game.Until(() =>
        {
            Assert.InRange(car.Yaw(), -3, 8);
            Assert.InRange(car.SteerInput, -1, 1);
            return game.Race.bRaceStarted;
        });

        // A hit in the countdown is written to the log but not counted by the challenge manager,
        // so only the log can show that there was none.
        Assert.Equal(0, game.Log.Count("Collide with"));
        Assert.True(car.GetCurrentSpeedInKM() > 100);
    }

    [Fact]
    public void The_test_driver_goes_round_the_mud_boosts_and_takes_a_hairpin_without_a_hit()
    {
        Section[] course = [Section.Straight(900), Section.Right(100, 45), Section.Left(70, 45), Section.Straight(60)];
        using var game = Race(new Road(15, course, []), Interceptor, furnish: scene =>
        {
            // The mud covers -2.5 to 7.5 on a road that reaches from -7.5 to 7.5, which leaves
            // five metres free on the left.
            var mud = scene.Add("Mud", new(2.5f, 0, 280));
            mud.Add(new BoxCollider { Size = new(10, 4, 30), IsTrigger = true });
            mud.Add(new Env_Mud());
        });

        // A locked gear ends the drive as well, so a vehicle caught in a low gear fails at the
        // next check instead of crawling on.
        game.DriveUntil(() => game.Race.bRaceEnded || game.Car.GearIsLocked, new Driver(game.Runtime) { UsesNitro = true });

        // A peak more than 10 km/h above the ordinary top speed shows that the nitro was used.
        Assert.True(game.Race.bRaceEnded && game.Car.MaxSpeedPeak > game.Car.GetCarMaxSpeed() + 10);
        Assert.Equal((3, 0), (game.Race.RaceResultData.TimeStars, game.Car.DamageCount));
    }
}
