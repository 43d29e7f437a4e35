namespace Quorvel.Content;

/// <summary>The race time and, under it, the stars still within reach with the time that keeps them.</summary>
internal sealed class RaceTimerPanel
{
    public const float Height = 172;

    private const float StarSize = 44;

    public RaceTimerPanel() => Root = Ui.Group("Timer").Size(420, Height).With(
        Ui.Panel("Plate").Fill().With(
            Elapsed.Size(400, 108).At(Anchor.Top, 0, -2),
            Ui.Box("Rule", Theme.Outline).Size(356, 2).At(Anchor.Bottom, 0, 66),
            Ui.Row("NextStar", 18).Size(400, 64).At(Anchor.Bottom, 0, 3).With(
                Ui.Row("Stars", 4).Size(3 * StarSize + 8, StarSize).With(Stars.Select(Socket)),
                NextStarTime.Size(190, 56))));

    public ScreenRect Root { get; }
    public TextWidget Elapsed { get; } = Ui.Text("RaceTime", 84);
    public TextWidget NextStarTime { get; } = Ui.Text("NextStarTime", 40, Theme.Accent);
    public ImageWidget[] Stars { get; } = [Star(), Star(), Star()];

    private static ImageWidget Star() => Ui.Icon("TimeStar", Icons.Star, StarSize);

    // What is left when the star has been lost.
    private static ImageWidget Socket(ImageWidget star) => Ui.Icon("Socket", Icons.PlainStar, StarSize, Theme.Neutral).With(star);
}
