/*
 * Lays out a hidden veil with rays, a window, an empty row for the caller's tiles and an OK button
 * that Escape also presses.
 */
namespace Quorvel.Content;

/// <summary>Shows what a claim has paid.</summary>
internal sealed class ClaimWindow
{
    /// <summary>
    /// The rays, at 1500, reach out beyond the window's 920 by 540.
    /// </summary>
    public ClaimWindow() => Root = Ui.Veil("Claim window").FadesIn().Hidden().With(
        ResultArt.Rays(1500, Theme.Gold.WithAlpha(0.5f)),
        Ui.Window(920, 540).PopsIn().With(
            Ui.Label("result.claimed", Theme.HeadingSize, Theme.Accent).Size(820, 90).At(Anchor.Top, 0, -40),
            Tiles,
            Ok,
            ResultArt.Burst(48, 520)));

    public ImageWidget Root { get; }
    public RowLayout Tiles { get; } = Ui.Row("Tiles", Theme.Gap).Size(ResultRows.Width, 184).At(Anchor.Center, 0, 4);
    public Button Ok { get; } = Ui.Button("OK", "result.ok", ButtonStyle.Primary).PressedBy(Key.Escape).At(Anchor.Bottom, 0, Theme.Margin);
}
