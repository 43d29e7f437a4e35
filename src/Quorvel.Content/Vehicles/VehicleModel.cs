namespace Quorvel.Content;

/// <summary>A vehicle's shape, in metres. The origin is on the ground under its middle and +Z is forward.</summary>
public sealed record VehicleModel
{
    public static readonly Lazy<VehicleModel> Patrol = new(PatrolCarDesign.Build);
    public static readonly Lazy<VehicleModel> Ambulance = new(AmbulanceDesign.Build);
    public static readonly Lazy<VehicleModel> FireEngine = new(FireEngineDesign.Build);
    public static readonly Lazy<VehicleModel> Interceptor = new(InterceptorDesign.Build);

    public required IReadOnlyDictionary<BodyLayer, Mesh> Body { get; init; }

    /// <summary>A right-hand wheel, centred on its axle, which runs along X.</summary>
    public required Mesh Wheel { get; init; }

    /// <summary>The centre of the right front wheel at rest; the left one mirrors it.</summary>
    public required Vector3 FrontWheel { get; init; }

    public required Vector3 RearWheel { get; init; }

    /// <summary>The collision box, from the sills up.</summary>
    public required Bounds Hull { get; init; }

    /// <summary>Where the antenna stands on the bodywork.</summary>
    public required Vector3 Antenna { get; init; }

    public required IReadOnlyList<Vector3> Exhausts { get; init; }

    /// <summary>Those of the right-hand beacon; the left one's mirror them.</summary>
    public required IReadOnlyList<Halo> BeaconHalos { get; init; }

    /// <summary>Round the right-hand brake lamp.</summary>
    public required Halo BrakeHalo { get; init; }

    public required Halo HeadLampHalo { get; init; }

    public float WheelRadius => FrontWheel.Y;

    /// <summary>The top of the roof and of what is fixed to it.</summary>
    public float RoofHeight => Body.Values.Max(mesh => mesh.Bounds.Max.Y);
}
