/*
 * Builds the loading screen once and leaves its progress to others, who set Bar and Percentage.
 * Both are made by initialisers before the constructor places them in the tree.
 */
namespace Quorvel.Content;

/// <summary>Covers everything while a stage loads.</summary>
internal sealed class LoadingPanel
{
    private const float BarWidth = 1100;
    private const float TallBarWidth = 900;

    private static readonly Rgba Navy = Rgba.Hex(0x1B2F5C);

    public LoadingPanel()
    {
        var keys = KeyGuide.Build().At(Anchor.Center, 0, -60).WhenTall(it => it.At(Anchor.Center, 0, -100));
        Root = Ui.Veil("Loading").Colored(Navy).Shaded(Rgba.White.Shade(0.35f)).With(
            Logo.Build().At(Anchor.Center, 0, 300).WhenTall(logo => logo.At(Anchor.Center, 0, 480)),
            keys,
            Ui.Group("Status").Size(BarWidth, 110).At(Anchor.Center, 0, -380).WhenTall(status => status.Size(TallBarWidth, 110).At(Anchor.Center, 0, -640)).With(
                Ui.Label("loading.title", Theme.BodySize, Theme.MutedText).Fill(0, 50, 0, 0).FromStart(),
                Ui.Widget("Progress", new RowLayout { FitsWidth = true }).Size(0, 60).At(Anchor.TopRight).Mirrored().With(
                    Percentage.Showing("0"),
                    Ui.Text("Percent", Theme.NumeralSize).Showing("%")),
                Bar.Fill(0, 0, 0, 74).PointsWithLanguage()));
        // The platform is read each time the screen is shown, not when it is built, so the key
        // guide follows the current setting.
        Root.WhenShown(() => keys.Object.IsActive = GameInstance.Instance.TestPlatform == PlayTestPlatform.PC);
    }

    public ImageWidget Root { get; }
    public Slider Bar { get; } = Ui.Bar("LoadingBar", Theme.Accent);
    public TextWidget Percentage { get; } = Ui.Text("LoadingPercentage", Theme.NumeralSize);
}
