namespace Quorvel.Content;

/// <summary>Covers everything while a stage loads.</summary>
internal sealed class LoadingPanel
{
    private const float BarWidth = 1100;

    private static readonly Rgba Navy = Rgba.Hex(0x1B2F5C);

    public LoadingPanel()
    {
        var keys = KeyGuide.Build().At(Anchor.Center, 0, -60);
        Root = Ui.Veil("Loading").Colored(Navy).Shaded(Rgba.White.Shade(0.35f)).With(
            Logo.Build().At(Anchor.Center, 0, 300),
            keys,
            Ui.Group("Status").Size(BarWidth, 110).At(Anchor.Center, 0, -380).With(
                Ui.Label("loading.title", Theme.BodySize, Theme.MutedText).Size(BarWidth, 60).At(Anchor.Top).FromStart(),
                Ui.Widget("Progress", new RowLayout { FitsWidth = true }).Size(0, 60).At(Anchor.TopRight).Mirrored().With(
                    Percentage.Showing("0"),
                    Ui.Text("Percent", Theme.NumeralSize).Showing("%")),
                Bar.Size(BarWidth, 36).At(Anchor.Bottom).PointsWithLanguage()));
        Root.WhenShown(() => keys.Object.IsActive = GameInstance.Instance.TestPlatform == PlayTestPlatform.PC);
    }

    public ImageWidget Root { get; }
    public Slider Bar { get; } = Ui.Bar("LoadingBar", Theme.Accent);
    public TextWidget Percentage { get; } = Ui.Text("LoadingPercentage", Theme.NumeralSize);
}
