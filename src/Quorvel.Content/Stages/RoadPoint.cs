namespace Quorvel.Content;

/// <summary>A place on a road's centre line.</summary>
/// <param name="Heading">Degrees of yaw.</param>
public readonly record struct RoadPoint(Vector3 Position, float Heading)
{
    public Quaternion Rotation => Rotations.Yaw(Heading);

    /// <summary>Level, as is <see cref="Right"/>.</summary>
    public Vector3 Forward => new(MathF.Sin(Heading * Maths.RadiansPerDegree), 0, MathF.Cos(Heading * Maths.RadiansPerDegree));

    public Vector3 Right => new(MathF.Cos(Heading * Maths.RadiansPerDegree), 0, -MathF.Sin(Heading * Maths.RadiansPerDegree));

    /// <param name="offset">Metres to the right; negative to the left.</param>
    public Vector3 Beside(float offset, float height = 0) => Position + Right * offset + Vector3.UnitY * height;
}
