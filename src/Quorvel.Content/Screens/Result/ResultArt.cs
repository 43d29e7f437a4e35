using static Quorvel.Engine.VectorShape;

namespace Quorvel.Content;

/// <summary>The pictures and effects that only the result screen uses.</summary>
internal static class ResultArt
{
    private const int RayCount = 12;

    public static readonly Picture GoldWatch = Icons.Painted(
        new("M38 8H62M50 8V22M78 23L84 29", Theme.Amber, Stroke: 11),
        new(Circle(50, 58, 39), Theme.Amber),
        new(Circle(50, 58, 32), Rgba.Hex(0xFFF08A), BottomColor: Rgba.Hex(0xFFBE1A)),
        new("M50 38V59L64 67", Rgba.Hex(0x8A4B00), Stroke: 8));

    public static readonly Picture Video = Icons.Painted(
        new VectorShape("M20 16H80Q96 16 96 32V68Q96 84 80 84H20Q4 84 4 68V32Q4 16 20 16ZM39 33V67L68 50Z", Rgba.White));

    public static readonly Picture Eye = Icons.Painted(
        new("M6 50Q50 -2 94 50Q50 102 6 50Z", Rgba.White, Stroke: 9),
        new(Circle(50, 50, 15), Rgba.White));

    /// <summary>Dense on the left, behind the figures, and clear where the vehicle stands.</summary>
    public static readonly Picture Shade = new PixelPicture(64, 36, at =>
    {
        var fromVehicle = ((at - new Vector2(0.74f, 0.5f)) * new Vector2(1, 0.62f)).Length();
        return Rgba.White.WithAlpha(0.86f * Ease.InOut(Maths.InverseLerp(0.13f, 0.46f, fromVehicle)));
    });

    private static readonly Lazy<Picture> RayPicture = new(() => new PixelPicture(192, 192, at =>
    {
        var offset = 2 * at - Vector2.One;
        var beam = Maths.Clamp01(0.5f + 2.5f * MathF.Sin(RayCount * MathF.Atan2(offset.Y, offset.X)));
        return Rgba.White.WithAlpha(beam * Ease.InOut(Maths.Clamp01(1 - offset.Length())));
    }));

    /// <summary>Beams of light that turn slowly.</summary>
    public static ImageWidget Rays(float size, Rgba color) => Ui.Icon("Rays", RayPicture.Value, size, color)
        .Loops(2, (rays, t) => rays.Object.LocalRotation = Rotations.Euler(0, 0, -360f / RayCount * t));

    /// <summary>Sparks that fly about <paramref name="reach"/> units each time it is shown.</summary>
    public static ParticleEffect Burst(int count, float reach) => Ui.Widget("Burst", new ParticleEffect
    {
        Picture = Icons.Sparkle,
        StartColor = Theme.Gold,
        Burst = count,
        PlaysWhenEnabled = true,
        Lifetimes = new Vector2(0.5f, 0.95f),
        Sizes = new Vector2(20, 48),
        Growth = 0.5f,
        FadeIn = 0.25f,
        StartSpeed = 4 * reach,
        Drag = 4,
        Direction = Vector3.Zero,
        Spread = new Vector3(1, 1, 0),
        Gravity = new Vector3(0, -260, 0),
    });
}
