/*
 * Does colour arithmetic on floats and converts to and from 32-bit integers. Products are not
 * clamped, so bright emission values survive until Packed cuts each channel to a byte.
 */
namespace Quorvel.Engine;

/// <summary>A colour with components from 0 to 1. An emission colour may go above 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>One byte a channel, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too; Shade leaves it alone.
    /// </summary>
    public static Rgba operator *(Rgba color, float factor) => color * new Rgba(factor, factor, factor, factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Reverses Packed, not Hex: 0x0000FF is red here but blue in Hex, and the top byte is alpha.
    /// </summary>
    public static Rgba Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Rgba Lerp(Rgba from, Rgba to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; as see-through as before.</summary>
    public Rgba Shade(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>
    /// Adding a half rounds to the nearest step, so 0.5 gives 128. The clamp keeps a channel from
    /// spilling into its neighbour's bits.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
