namespace Quorvel.Content;

/// <summary>The drawer that slides in from the window's left edge. Its tab stays in reach when it is closed.</summary>
internal sealed class ChallengePanel
{
    private const float Padding = 16;
    private const float HeadingHeight = 58;
    private const float Width = ChallengeRow.Width + 2 * Padding;
    private const float Height = HeadingHeight + ChallengeRow.ListHeight + Padding;

    // A little longer than the screen waits for it, so that no click falls between the two.
    private const float SlideSeconds = 0.35f;

    private static readonly Picture Trophy = Icons.Painted(
        new("M27 10H73V38A23 23 0 0 1 27 38ZM45 60H55V78H45Z", Rgba.White),
        new("M27 20H12Q12 44 32 46M73 20H88Q88 44 68 46M33 84H67", Rgba.White, Stroke: 8));

    private readonly ImageWidget _arrow = Ui.Icon("Arrow", Icons.ChevronRight, 30, Theme.MutedText);
    private readonly ImageWidget _sheet = Ui.Panel("Sheet");

    public ChallengePanel()
    {
        Tab = Ui.Panel("ChallengeTab", Theme.SmallRadius).Size(84, 120).At(Anchor.TopLeft, Width + 8).With(
            Ui.Icon("Trophy", Trophy, 52, Theme.Accent).At(Anchor.Top, 0, -18),
            _arrow.At(Anchor.Center, 0, -32)).Object.Add(new Button());

        // The sheet's left corners stay outside the window.
        _sheet.Fill(-Theme.Radius, 0, 0, 0).With(
            Ui.Label("race.challenges", Theme.CaptionSize, Theme.Accent).Size(ChallengeRow.Width - 2 * Padding, HeadingHeight)
                .At(Anchor.TopRight, -2 * Padding).FromStart(),
            Rows.Size(ChallengeRow.Width, ChallengeRow.ListHeight).At(Anchor.BottomRight, -Padding, Padding));
        Drawer = Ui.Group("Drawer").Fill().With(_sheet, Tab);
        Drawer.Object.Add(new ClipPlayer(
            new Clip(QuorvelCarUI.OpenChallengesClip, SlideSeconds, t => Slide(Ease.Out(t))),
            new Clip(QuorvelCarUI.CloseChallengesClip, SlideSeconds, t => Slide(1 - Ease.InOut(t)))));
        Root = Ui.Group("Challenges").Size(Width, Height).With(Drawer);
    }

    public ScreenRect Root { get; }
    public ScreenRect Drawer { get; }
    public Button Tab { get; }
    public ColumnLayout Rows { get; } = ChallengeRow.List();

    private void Slide(float openness)
    {
        Drawer.Object.LocalPosition = new Vector3(Width * (openness - 1), 0, 0);
        _arrow.Object.LocalRotation = Rotations.Euler(0, 0, 180 * openness);

        // Out of the window, it need not be drawn.
        _sheet.Rect.Opacity = openness > 0 ? 1 : 0;
    }
}
