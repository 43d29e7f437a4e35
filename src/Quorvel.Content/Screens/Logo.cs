/*
 * Stacks the translated title and tagline below two lamps whose glows loop half a turn apart, so
 * that they light up alternately.
 */
namespace Quorvel.Content;

/// <summary>The game's title under a flashing light bar.</summary>
public static class Logo
{
    public static ScreenRect Build() => Ui.Group("Logo").Size(620, 300).With(
        Beacon("Red", Theme.Danger, x: -62, phase: 0),
        Beacon("Blue", Theme.Info, x: 62, phase: 0.5f),
        Ui.Label("game.title", Theme.TitleSize).Size(620, 190).At(Anchor.Top, 0, -34).Shadowed(),
        Ui.Label("game.tagline", Theme.BodySize, Theme.Accent).Size(620, 52).At(Anchor.Bottom).Shadowed());

    /// <summary>
    /// Negative sine is cut to 0, so a glow is dark for half of each loop: at t = 0.25 red is at 1
    /// and blue, at sin 270°, is at 0. The lamp itself stays lit.
    /// </summary>
    private static ScreenRect Beacon(string name, Rgba color, float x, float phase) => Ui.Group(name).Size(112, 26).At(Anchor.Top, x).With(
        Ui.Stretched("Glow", Icons.Glow, color).Size(330, 170)
            .Loops(1.1f, (glow, t) => glow.Rect.Opacity = MathF.Max(MathF.Sin((t + phase) * MathF.Tau), 0)),
        Ui.Box("Lamp", color, 13).Fill().With(Ui.Box("Shine", Rgba.White.WithAlpha(0.45f), 4).Fill(14, 13, 14, 5)));
}
