namespace Quorvel.Content;

/// <summary>A vehicle's shape, in metres. The origin is on the ground under its middle and +Z is forward.</summary>
public sealed record VehicleModel
{
    /// <summary>The bodywork, which takes the skin and the hit flash.</summary>
    public required Mesh Paint { get; init; }

    /// <summary>Bumpers, livery and fittings, which keep their colours under every skin.</summary>
    public required Mesh Trim { get; init; }

    public required Mesh Glass { get; init; }

    /// <summary>Centred on its axle, which runs along X, and alike on both faces.</summary>
    public required Mesh Wheel { get; init; }

    /// <summary>The centre of the right front wheel at rest; the left one mirrors it.</summary>
    public required Vector3 FrontWheel { get; init; }

    public required Vector3 RearWheel { get; init; }

    /// <summary>The collision box, from the sills up.</summary>
    public required Bounds Hull { get; init; }

    /// <summary>Where the antenna stands on the bodywork.</summary>
    public required Vector3 Antenna { get; init; }

    public required IReadOnlyList<Vector3> Exhausts { get; init; }

    public float WheelRadius => FrontWheel.Y;

    /// <summary>The top of the roof and of what is fixed to it.</summary>
    public float RoofHeight => MathF.Max(Paint.Bounds.Max.Y, Trim.Bounds.Max.Y);
}
