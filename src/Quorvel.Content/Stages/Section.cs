namespace Quorvel.Content;

/// <summary>A side of the road, as the driver sees it. Its number is the sign of an offset to that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>A piece of road, with what lies on and beside its middle.</summary>
/// <param name="Length">Metres, on the map.</param>
/// <param name="Turn">Degrees, positive to the right.</param>
/// <param name="Rise">Metres gained from its beginning to its end.</param>
public sealed record Section(float Length, float Turn = 0, float Rise = 0)
{
    /// <summary>Metres of a hump whose top is sharp enough to throw a vehicle into the air.</summary>
    public float Hump { get; init; }

    /// <summary>The half of the road that is under mud.</summary>
    public Side? Mud { get; init; }

    public Side? Lake { get; init; }

    public (Landmark What, Side Where)? Sight { get; init; }

    public float Radius => Length / MathF.Abs(Turn * Maths.RadiansPerDegree);

    public static Section Straight(float length, float rise = 0) => new(length, 0, rise);

    public static Section Right(float degrees, float radius, float rise = 0) =>
        new(degrees * Maths.RadiansPerDegree * radius, degrees, rise);

    public static Section Left(float degrees, float radius, float rise = 0) => Right(degrees, radius, rise) with { Turn = -degrees };

    public static Section Crest(float height) => new(Length: 130) { Hump = height };

    public Section WithMud(Side side) => this with { Mud = side };

    public Section ByLake(Side side) => this with { Lake = side };

    public Section Past(Landmark landmark, Side side = Side.Right) => this with { Sight = (landmark, side) };
}
