namespace Quorvel.Content;

/// <summary>How one vehicle drives and sounds, and what its upgrades make of that.</summary>
public sealed record VehicleHandling
{
    /// <summary>The all-rounder.</summary>
    public static readonly VehicleHandling Patrol = new()
    {
        Sounds = VehicleSounds.Patrol,
        Mass = 1600,
        Grip = new(Bite: 9, Limit: 19, SlidingBite: 1.7f, RollingResistance: 2, RollingDrag: 0.1f),
        Steering = 1,
        Lean = 28,
        LowerGearSpeeds = [26, 46, 70, 98, 126],
        GearPull = [150, 150, 140, 125, 112, 102],
        TopSpeeds = [150, 160, 170, 180, 190],
        Healths = [100, 115, 130, 145, 160],
        UpgradePrice = 200,
    };

    /// <summary>Sturdy, and leans in the bends.</summary>
    public static readonly VehicleHandling Ambulance = new()
    {
        Sounds = VehicleSounds.Ambulance,
        Mass = 3200,
        Grip = new(Bite: 8.5f, Limit: 18, SlidingBite: 1.7f, RollingResistance: 2, RollingDrag: 0.1f),
        Steering = 0.96f,
        Lean = 34,
        LowerGearSpeeds = [25, 45, 68, 95, 122],
        GearPull = [140, 142, 135, 120, 108, 98],
        TopSpeeds = [145, 154, 163, 172, 180],
        Healths = [150, 170, 190, 210, 230],
        UpgradePrice = 300,
    };

    /// <summary>Slow to get going and slow to turn, but it shrugs off the rails.</summary>
    public static readonly VehicleHandling FireEngine = new()
    {
        Sounds = VehicleSounds.FireEngine,
        Mass = 9000,
        Grip = new(Bite: 8, Limit: 17, SlidingBite: 1.6f, RollingResistance: 1.6f, RollingDrag: 0.09f),
        Steering = 0.9f,
        Lean = 26,
        LowerGearSpeeds = [24, 44, 66, 92, 118],
        GearPull = [120, 128, 122, 106, 94, 85],
        TopSpeeds = [140, 148, 155, 163, 170],
        Healths = [230, 260, 290, 320, 350],
        UpgradePrice = 400,
    };

    /// <summary>Quick and fragile.</summary>
    public static readonly VehicleHandling Interceptor = new()
    {
        Sounds = VehicleSounds.Interceptor,
        Mass = 1350,
        Grip = new(Bite: 10, Limit: 26, SlidingBite: 2, RollingResistance: 2, RollingDrag: 0.1f),
        Steering = 1.1f,
        Lean = 18,
        LowerGearSpeeds = [28, 48, 76, 112, 150],
        GearPull = [180, 178, 168, 155, 142, 130],
        TopSpeeds = [185, 198, 210, 223, 235],
        Healths = [75, 85, 95, 105, 115],
        UpgradePrice = 600,
    };

    public required VehicleSounds Sounds { get; init; }

    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    public required TyreGrip Grip { get; init; }

    /// <summary>1 turns the nose by 50 degrees a second.</summary>
    public required float Steering { get; init; }

    /// <summary>Degrees of body roll in a fully sideways slide.</summary>
    public required float Lean { get; init; }

    /// <summary>The top speeds, in km/h, of all gears but the highest.</summary>
    public required IReadOnlyList<float> LowerGearSpeeds { get; init; }

    /// <summary>For each gear, ten times its m/s² before the tyres' drag.</summary>
    public required IReadOnlyList<float> GearPull { get; init; }

    // For each level of the upgrade.
    public required IReadOnlyList<int> TopSpeeds { get; init; }
    public required IReadOnlyList<int> Healths { get; init; }

    /// <summary>The base price of each of the four upgrades, in coins.</summary>
    public required int UpgradePrice { get; init; }

    public CarUpgradeData NewUpgrades(string assetName) => new()
    {
        AssetName = assetName,
        TopSpeedUpgrade = [.. TopSpeeds],
        AccelerationUpgrade = [1, 1.08f, 1.16f, 1.24f, 1.32f],
        SteerUpgrade = [1, 1.06f, 1.12f, 1.18f, 1.24f],
        HealthUpgrade = [.. Healths],
        BasePriceUpgrade_TopSpeed = UpgradePrice,
        BasePriceUpgrade_Acceleration = UpgradePrice,
        BasePriceUpgrade_Steer = UpgradePrice,
        BasePriceUpgrade_Health = UpgradePrice,
    };
}
