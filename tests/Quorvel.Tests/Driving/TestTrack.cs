namespace Quorvel.Tests;

/// <summary>A bare road between rails that stands in for the first stage. It begins at the origin and sets off along +Z.</summary>
internal static class TestTrack
{
    public const int Patrol = 0, Ambulance = 1, FireEngine = 2, Interceptor = 3;
    public const int BestLevel = 4;

    /// <summary>Metres from the middle of a <see cref="Straight"/> road of the usual width to either rail.</summary>
    public const float HalfWidth = 8;

    public static Road Straight(float length = 1500, float width = 2 * HalfWidth) => new(width, [Section.Straight(length)], []);

    /// <summary>A game before its first frame, whose player has chosen the vehicle and has every upgrade of it at one level.</summary>
    public static TestGame Owning(int vehicle, int level)
    {
        var game = TestGame.Launch();
        var car = game.Runtime.Shared<VehicleAssets>().All[vehicle];
        QuorvelSaveManager.SaveMyCarList([car]);
        QuorvelSaveManager.SaveCarSelectionIndex(vehicle);
        foreach (var upgrade in new[] { "TopSpeed", "Acceleration", "Steer", "Health" })
        {
            QuorvelSaveManager.SaveCarUpgradeLevel(car.CarUpgradeData.AssetName, upgrade, level);
        }

        return game;
    }

    /// <summary>A game at the start of the countdown.</summary>
    public static TestGame Load(Road road, int vehicle = Patrol, int level = 0, Action<Scene>? furnish = null)
    {
        var game = Owning(vehicle, level);
        game.Runtime.Scenes.Register(game.Runtime.Shared<StageAssets>().All[0].SceneName, scene =>
        {
            Build(scene, road);
            furnish?.Invoke(scene);
            return [];
        });
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);
        game.UntilSettled();
        return game;
    }

    /// <summary>As <see cref="Load"/>, at the moment when the player takes over.</summary>
    public static TestGame Race(Road road, int vehicle = Patrol, int level = 0, Action<Scene>? furnish = null)
    {
        var game = Load(road, vehicle, level, furnish);
        game.Until(() => game.Race.bRaceStarted);
        return game;
    }

    /// <summary>Puts the vehicle down on level road, moving along its nose.</summary>
    public static void Throw(this QuorvelCarArcade car, Vector3 position, float yaw, float speed)
    {
        car.Object.SetPose(position, Rotations.Yaw(yaw));
        (car.BodyComponent.Velocity, car.CarLimitSpeed) = (car.Object.Forward * speed, speed);
        car.ToggleSpeedLimitByGear(false, car.GetMaxGear());
    }

    /// <summary>Sends the vehicle into the right-hand rail and tells what the hit cost, once its cooldown is over.</summary>
    public static float HealthLostBy(TestGame game, float yaw, float speed)
    {
        var (car, challenges) = (game.Car, game.Game.GetChallengeManager());
        var (health, hits) = (car.CarHealth, challenges.CollideCount);
        car.Throw(new(HalfWidth - 2.5f, 0, 300), yaw, speed);
        game.Until(() => challenges.CollideCount > hits);
        car.Throw(new(0, 0, 300), yaw: 0, speed: 0);
        game.Seconds(car.GeneralSettings.DamageCoolDown + 0.1f);
        return health - car.CarHealth;
    }

    /// <summary>Degrees to the right of +Z.</summary>
    public static float Yaw(this QuorvelCarArcade car) => Rotations.YawBetween(Vector3.UnitZ, car.Object.Forward);

    /// <summary>Degrees from upright.</summary>
    public static float Tilt(this QuorvelCarArcade car) => Rotations.AngleBetween(Vector3.UnitY, car.Object.Up);

    private static void Build(Scene scene, Road road)
    {
        var points = Array.ConvertAll(Road.Steps(0, road.Length, 4), road.At);
        var left = Array.ConvertAll(points, point => point.Beside(-road.HalfWidth, 0));
        var right = Array.ConvertAll(points, point => point.Beside(road.HalfWidth, 0));
        var surface = new MeshBuilder();
        for (var i = 1; i < points.Length; i++)
        {
            surface.Face(Rgba.White, left[i - 1], left[i], right[i], right[i - 1]);
        }

        scene.Add(new SceneObject("Road") { Layer = Layers.Road }).Add(new MeshCollider(surface.ToMesh()));
        scene.Add(new SceneObject("Rails") { Layer = Layers.GuardRail }).Add(new BarrierCollider([.. left, .. right.Reverse(), left[0]]));
        scene.Add(GameMode.RoadSplineName).Add(new SplineContainer(road.CentreLine()));
        scene.Add("Start", road.At(Road.Start).Position).Add(new PlayerStart());

        var finish = scene.Add("Finish", road.At(road.Finish).Position);
        finish.LocalRotation = Rotations.Yaw(road.At(road.Finish).Heading);
        finish.Add(new BoxCollider { Size = new(road.HalfWidth * 2, 20, 0.1f), IsTrigger = true });
        finish.Add(new EndLine());
    }
}
