namespace Quorvel.Content;

/// <summary>Covers everything while a stage loads.</summary>
internal sealed class LoadingPanel
{
    public LoadingPanel() => Root = Ui.Veil("Loading").Set(veil => veil.Color = Theme.Night).With(
        Logo.Build().At(Anchor.Center, 0, 170),
        Bar.Size(900, 32).At(Anchor.Bottom, 0, 150),
        Ui.Row("Status", Theme.Gap).Size(900, 60).At(Anchor.Bottom, 0, 200).With(
            Ui.Label("loading.title", Theme.BodySize, Theme.MutedText),
            Ui.Widget("Progress", new RowLayout()).Size(130, 60).With(
                Percentage.Set(text => text.Text = "0"),
                Ui.Text("Percent", Theme.BodySize).Set(text => text.Text = "%"))));

    public ImageWidget Root { get; }
    public Slider Bar { get; } = Ui.Bar("LoadingBar", Theme.Accent);
    public TextWidget Percentage { get; } = Ui.Text("LoadingPercentage", Theme.NumeralSize);
}
