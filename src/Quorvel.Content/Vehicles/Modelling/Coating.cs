namespace Quorvel.Content;

/// <summary>What a part is made of.</summary>
/// <param name="TopColor">Makes the colour a gradient from the part's lowest point to its highest.</param>
internal readonly record struct Coating(BodyLayer Layer, Rgba Color, Rgba? TopColor = null, float Glow = Coating.Fill)
{
    /// <summary>A little light of its own keeps a vehicle's shaded side, which is often the one in view, from going dull.</summary>
    private const float Fill = 0.25f;

    public static readonly Coating Paint = new(BodyLayer.Paint, Rgba.White);

    /// <summary>Darker toward the road, which hides half the sky from it.</summary>
    public static readonly Coating Bodywork = new(BodyLayer.Paint, Rgba.White.Shade(0.86f), Rgba.White);

    public static readonly Coating Seam = new(BodyLayer.Paint, Rgba.White.Shade(0.42f));
    public static readonly Coating Glass = new(BodyLayer.Glass, Rgba.Hex(0x0C1626), Rgba.Hex(0x2F5478));
    public static readonly Coating Glint = new(BodyLayer.Glass, Rgba.Hex(0x1B2E48), Rgba.Hex(0x5482AB));
    public static readonly Coating BrakeLamp = new(BodyLayer.BrakeLamps, Rgba.White, Glow: 1);
    public static readonly Coating LeftLens = new(BodyLayer.LeftBeacon, Rgba.White.Shade(0.75f), Glow: 0.4f);
    public static readonly Coating RightLens = LeftLens with { Layer = BodyLayer.RightBeacon };
    public static readonly Coating HeadLamp = Trim(0xFFF8E0) with { Glow = 1 };
    public static readonly Coating Amber = Trim(0xFFA012) with { Glow = 0.8f };
    public static readonly Coating Black = Trim(0x101218);
    public static readonly Coating Plastic = Trim(0x2B2F39);
    public static readonly Coating Steel = Trim(0x7C8594);
    public static readonly Coating Chrome = Trim(0xCFD6E0);
    public static readonly Coating White = Trim(0xE9EDF3);
    public static readonly Coating Navy = Trim(0x14275E);
    public static readonly Coating Blue = Trim(0x1C6FE8);
    public static readonly Coating Gold = Trim(0xFFC43A);

    // Reflective film, which still shows at night.
    public static readonly Coating SignalRed = Trim(0xE8301F) with { Glow = 0.35f };
    public static readonly Coating SignalYellow = Trim(0xFAE62B) with { Glow = 0.35f };

    public static Coating Trim(uint color) => new(BodyLayer.Trim, Rgba.Hex(color));
}
