namespace Quorvel.Content;

/// <summary>Covers everything while a stage loads.</summary>
internal sealed class LoadingPanel
{
    private const float BarWidth = 1100;

    public LoadingPanel()
    {
        var keys = KeyGuide.Build().At(Anchor.Center, 0, -60);
        Root = Ui.Veil("Loading").Set(veil => (veil.Color, veil.BottomTint) = (Rgba.Hex(0x1B2F5C), Rgba.White.Shade(0.35f))).With(
            Logo.Build().At(Anchor.Center, 0, 300),
            keys,
            Ui.Group("Status").Size(BarWidth, 110).At(Anchor.Center, 0, -380).With(
                Ui.Label("loading.title", Theme.BodySize, Theme.MutedText).Size(BarWidth, 60).At(Anchor.Top).FromStart(),
                Ui.Widget("Progress", new RowLayout { FitsWidth = true }).Size(0, 60).At(Anchor.TopRight).Mirrored().With(
                    Percentage.Set(text => text.Text = "0"),
                    Ui.Text("Percent", Theme.NumeralSize).Set(text => text.Text = "%")),
                Bar.Size(BarWidth, 36).At(Anchor.Bottom).PointsWithLanguage()));
        Root.WhenShown(() => keys.Object.IsActive = GameInstance.Instance.TestPlatform == PlayTestPlatform.PC);
    }

    public ImageWidget Root { get; }
    public Slider Bar { get; } = Ui.Bar("LoadingBar", Theme.Accent);
    public TextWidget Percentage { get; } = Ui.Text("LoadingPercentage", Theme.NumeralSize);
}
