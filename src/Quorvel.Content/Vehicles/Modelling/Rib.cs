namespace Quorvel.Content;

/// <summary>A cross-section of a shell at one place along the vehicle.</summary>
internal readonly record struct Rib(float Z, float HalfWidth, float Bottom, float Top)
{
    public float Height => Top - Bottom;
}

/// <summary>The right half of a rib's outline, from the bottom up.</summary>
internal delegate Vector2[] Profile(Rib rib);

internal static class Profiles
{
    /// <summary>A car's flank: tucked in at the sill, with a shoulder and a crowned deck.</summary>
    public static Vector2[] Flank(Rib at) =>
    [
        new(at.HalfWidth - 0.06f, at.Bottom),
        new(at.HalfWidth, at.Bottom + at.Height * 0.25f),
        new(at.HalfWidth, at.Bottom + at.Height * 0.72f),
        new(at.HalfWidth - 0.04f, at.Top - 0.045f),
        new(at.HalfWidth - 0.13f, at.Top),
        new(at.HalfWidth * 0.42f, at.Top + 0.035f),
    ];

    /// <param name="lean">How far the sides move in for each metre of height.</param>
    public static Profile Cabin(float lean, float bevel = 0.055f) => at =>
    {
        var eave = at.HalfWidth - lean * (at.Height - bevel);
        return
        [
            new(at.HalfWidth, at.Bottom),
            new(eave, at.Top - bevel),
            new(eave - bevel * 1.5f, at.Top),
            new(eave * 0.45f, at.Top + 0.035f),
        ];
    };

    public static Profile Box(float bevel) => at =>
        [new(at.HalfWidth, at.Bottom), new(at.HalfWidth, at.Top - bevel), new(at.HalfWidth - bevel, at.Top)];
}
