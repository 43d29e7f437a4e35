/*
 * Throws vehicles at the guard rails of a straight test road and checks where they end up, how
 * they are turned and what the hit costs. Most tests place the car with Throw, let the game run
 * for a time or until a hit is counted, and then read the car and the challenge manager. Two
 * counts matter throughout: CollideCount goes up with each new collision, DamageCount only with
 * those that fall outside the cooldown.
 */
using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

public sealed class BarrierTests
{
    [Theory]
    [InlineData(Patrol, 60)]
    [InlineData(FireEngine, 15)]
    public void No_hit_gets_past_a_rail_and_the_throttle_alone_drives_on(int vehicle, int framesPerSecond)
    {
        using var game = Race(Straight(), vehicle);
        var car = game.Car;
        game.FramesPerSecond = framesPerSecond;
        game.Hold(Key.Up);

        // Yaw is in degrees, positive to the right, and speed in metres a second, so 85 is 306
        // km/h.
        foreach (var (yaw, speed) in new[] { (10, 85), (-30, 85), (45, 40), (-60, 85), (75, 15), (90, 85), (-90, 30), (90, 5) })
        {
            (car.CarHealth, car.DamageCount, game.Race.RaceTimer) = (car.CarMaxHealth, 0, 0);
            // Starts on the side it is heading for, four metres off the middle. Health, hits and
            // race time were set back just before, so each throw is judged by itself.
            car.Throw(new(MathF.Sign(yaw) * 4, 0, 300), yaw, speed);

            game.During(4, () =>
            {
                Assert.InRange(car.Object.Position.X, 0.9f - HalfWidth, HalfWidth - 0.9f);
                Assert.InRange(car.Object.Position.Y, -0.1f, 0.1f);
                Assert.InRange(car.Tilt(), 0, 3);
                // Past 91 degrees the vehicle would be facing back down the road, from where the
                // throttle alone could not bring it on.
                Assert.InRange(car.Yaw(), -91, 91);
            });

            Assert.True(car.DamageCount > 0 && car.BodyComponent.Velocity.Z > 10, $"Stuck after {yaw} degrees at {speed} m/s.");
            // Stands the vehicle in the middle for 1.1 seconds, long enough for the cooldown to
            // pass; otherwise the next hit would leave DamageCount at 0 and fail the check above.
            car.Throw(new(0, 0, 300), 0, 0);
            game.Seconds(1.1f);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void The_hit_fixer_turns_the_nose_just_past_the_roads_direction_however_long_a_frame_is(int framesPerSecond)
    {
        using var game = Race(Straight());
        game.FramesPerSecond = framesPerSecond;
        game.Car.Throw(new(5, 0, 300), yaw: 20, speed: 35);
        game.Until(() => game.Car.DamageCount > 0);

        game.Seconds(0.5f);

        // The vehicle hit the right-hand rail at 20 degrees, so a small negative yaw means that it
        // now points slightly away from it. The narrow band is the same for both frame rates,
        // which is what shows that the turn does not depend on the length of a frame.
        Assert.InRange(game.Car.Yaw(), -6.1f, -5.7f);
    }

    [Fact]
    public void The_corner_at_the_end_of_the_road_holds_a_flying_vehicle()
    {
        var road = Straight(length: 300);
        using var game = Race(road);
        // Four metres up and twelve short of the end, at about 77 m/s along the road, it reaches
        // the corner in less than a sixth of a second.
        game.Car.Throw(new(2, 4, road.Length - 12), yaw: 25, speed: 85);

        game.During(1, () => Assert.True(game.Car.Object.Position is { X: < HalfWidth, Y: > -0.4f } at && at.Z < road.Length));
    }

    [Fact]
    public void One_scrape_along_many_lengths_of_rail_is_one_hit()
    {
        using var game = Race(Straight());
        game.Car.Throw(new(5, 0, 300), yaw: 0, speed: 41);
        game.Hold(Key.Up, Key.Right);

        game.Seconds(4);

        // Steering right all the way, it must still be against the rail after a hundred metres;
        // without this check a car that had bounced off would also count a single hit.
        Assert.True(game.Car.Object.Position is { X: > 6, Z: > 400 });
        Assert.Equal((1, 1), (game.Car.DamageCount, game.Game.GetChallengeManager().CollideCount));
    }

    /// <summary>
    /// After 0.2 seconds the contact still counts as the same one. After 0.4 it is a new collision,
    /// but the cooldown holds back the damage, and after 1.2 both counts go up.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1, 1)]
    [InlineData(0.4f, 2, 1)]
    [InlineData(1.2f, 2, 2)]
    public void A_bump_after_a_spell_off_the_rail_is_a_new_hit_and_the_cooldown_spares_its_health(
        float secondsOff, int collisions, int damagingHits)
    {
        using var game = Race(Straight());
        var (car, challenges) = (game.Car, game.Game.GetChallengeManager());
        car.Throw(new(5, 0, 300), yaw: 20, speed: 30);
        game.Until(() => challenges.CollideCount == 1);

        car.Throw(new(0, 0, 310), yaw: 0, speed: 30);
        game.Seconds(secondsOff);
        car.Throw(new(HalfWidth - 1.5f, 0, car.Object.Position.Z), yaw: 20, speed: 30);
        game.Seconds(0.3f);

        Assert.Equal((collisions, damagingHits), (challenges.CollideCount, car.DamageCount));
    }

    [Fact]
    public void The_opposite_rail_is_a_new_hit_however_soon_it_follows()
    {
        using var game = Race(Straight());
        var (car, challenges) = (game.Car, game.Game.GetChallengeManager());
        car.Throw(new(5, 0, 300), yaw: 20, speed: 40);
        game.Until(() => challenges.CollideCount == 1);

        // The other rail is reached within the cooldown, so the collision is counted and the
        // damage is not.
        car.Throw(new(5, 0, 310), yaw: -35, speed: 40);
        game.Seconds(0.8f);

        Assert.True(car.Object.Position.X < 0);
        Assert.Equal((2, 1), (challenges.CollideCount, car.DamageCount));
    }

    [Fact]
    public void A_glancing_scrape_costs_little_and_the_stock_car_outlives_four_of_the_worst_hits_that_a_bend_gives()
    {
        using var game = Race(Straight());
        var car = game.Car;
        // Top speed is in km/h; dividing by 3.6 gives the metres a second that the throws take.
        var cruising = car.GetCarMaxSpeed() * 0.6f / 3.6f;
        Assert.InRange(HealthLostBy(game, yaw: 3, cruising), 0, 7);

        // Missed, a bend sends the vehicle straight on into its outer rail, at the most at the vehicle's top speed.
        var miss = Stages.All.Where(stage => stage.IsPublished).SelectMany(stage => stage.Road.Sections)
            .Where(placed => placed.Section.Turn != 0)
            .Max(placed => MathF.Acos(placed.Section.Radius / (placed.Section.Radius + HalfWidth)) / Maths.RadiansPerDegree);
        // The angle in miss comes from a vehicle leaving the middle line where the bend begins: it
        // meets the outer rail at acos(R / (R + half width)), about 22 degrees for a radius of 100
        // and a half width of 8. Sharper bends give larger angles, hence the maximum. A third of
        // top speed is tried too, because slower hits cost more health.
        var speeds = new[] { car.GetCarMaxSpeed() / 3.6f, car.GetCarMaxSpeed() / 3 / 3.6f };
        foreach (var speed in speeds)
        {
            car.CarHealth = car.CarMaxHealth;
            var lost = Enumerable.Range(0, 4).Sum(_ => HealthLostBy(game, miss, speed));
            Assert.True(lost < car.CarMaxHealth, $"Four hits at {miss:0} degrees and {speed * 3.6f:0} km/h took {lost:0.0}.");
        }
    }

    [Theory]
    [InlineData(90, 10)]
    [InlineData(90, 45)]
    [InlineData(150, 10)]
    [InlineData(150, 30)]
    [InlineData(60, 45)]
    public void After_a_hit_with_hands_off_the_keys_the_vehicle_heads_down_the_road(float kmh, float yaw)
    {
        using var game = Race(Straight());
        var (car, challenges) = (game.Car, game.Game.GetChallengeManager());
        car.Throw(new(HalfWidth - 2.5f, 0, 300), yaw, kmh / 3.6f);
        game.Until(() => challenges.CollideCount == 1);

        // It may drift over the middle of the road, but not as far as a metre short of halfway to
        // the opposite rail.
        game.During(2, () => Assert.True(car.Object.Position.X > 1 - HalfWidth / 2, "Heading for the opposite rail."));

        Assert.InRange(car.Yaw(), -8, 8);
    }

    [Fact]
    public void A_hit_in_the_countdown_is_only_logged()
    {
        // Load leaves the countdown running, unlike the tests that start with Race.
        using var game = Load(Straight());
        game.Frames(2);
        game.Car.Throw(new(6, 0, 60), yaw: 0, speed: 0);
        (game.Car.CarLimitSpeed, game.Car.BodyComponent.Velocity) = (30, Vector3.UnitX * 30);

        // At 30 m/s sideways the rail is reached well within this half second.
        game.Seconds(0.5f);

        Assert.Equal(1, game.Log.Count($"Collide with : Rails, layer is : {Layers.GuardRail}"));
        Assert.Equal((100, 0), (game.Car.CarHealth, game.Game.GetChallengeManager().CollideCount));
    }

    /// <summary>
    /// The losses agree with a speed share that shrinks toward the top speed of 150 and an angle
    /// share of 1 for a square hit and a half for one along the side: 50 * (0.7 * (1 - 45 / 150) +
    /// 0.3) = 39.5, and 50 * (0 + 0.3 * 0.5) = 7.5.
    /// </summary>
    [Theory]
    [InlineData(45, 0, -1, 39.5f)]
    [InlineData(150, -1, 0, 7.5f)]
    public void Slow_and_square_hits_hurt_most_and_one_in_the_cooldown_only_flashes(float kmh, float normalX, float normalZ, float damage)
    {
        using var game = Race(Straight());
        var (car, contact) = (game.Car, new ContactPoint(default, new(normalX, 0, normalZ)));
        var settings = car.GeneralSettings;
        (settings.MaxDamage, settings.DamageSpeedEffect, settings.DamageAngleEffect) = (50, 0.7f, 0.3f);
        car.Throw(new(0, 0, 300), yaw: 0, kmh / 3.6f);

        car.ApplyDamageOnImpactWall(contact);
        game.Seconds(0.5f);
        Assert.Equal(car.DefaultEmmisiveColor, car.QuorvelMesh.Material.EmissionColor);
        // Half a second after the first hit this one falls in the cooldown: it flashes again, but
        // the health below is still that of one hit. The third comes 1.1 seconds after the first
        // and counts.
        car.ApplyDamageOnImpactWall(contact);

        Assert.Equal(100 - damage, car.CarHealth, 0.01f);
        Assert.Equal(car.GeneralSettings.QuorvelHitColor, car.QuorvelMesh.Material.EmissionColor);
        game.Seconds(0.6f);
        car.ApplyDamageOnImpactWall(contact);
        Assert.Equal(2, car.DamageCount);
    }
}
