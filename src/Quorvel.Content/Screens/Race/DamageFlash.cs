namespace Quorvel.Content;

/// <summary>The red that floods in from the window's edges at a hit. While it is clear, nothing is drawn.</summary>
internal static class DamageFlash
{
    private static readonly Rgba Red = Rgba.Hex(0xE8120C);

    private static readonly Picture Vignette = new PixelPicture(96, 54, at =>
    {
        // The fourth powers make the clear middle a rounded rectangle.
        var fromMiddle = 2 * at - Vector2.One;
        var reach = MathF.Sqrt((fromMiddle * fromMiddle).Length());
        return Rgba.White.WithAlpha(0.8f * Ease.InOut(Maths.InverseLerp(0.62f, 1.15f, reach)));
    });

    public static ScreenDamageEffectUI Build() =>
        Ui.Stretched("DamageFlash", Vignette, Red.WithAlpha(0)).Fill().Object.Add(new ScreenDamageEffectUI());
}
