/*
 * Makes the steering pair and the stop button as round pads, and connects their presses and
 * releases to a QuorvelCarUI through Bind. The constructor only nests them; RaceScreen places
 * Steering and Stop.
 */
namespace Quorvel.Content;

/// <summary>The on-screen buttons: steering under one thumb, stop under the other.</summary>
internal sealed class TouchControls
{
    private const float SteerSize = 230;
    private const float StopSize = 190;

    private readonly Button _left = Pad("SteerLeft", SteerSize, Theme.Text, Ui.Icon("Icon", Icons.ChevronLeft, 120));
    private readonly Button _right = Pad("SteerRight", SteerSize, Theme.Text, Ui.Icon("Icon", Icons.ChevronRight, 120));

    public TouchControls()
    {
        // The width beyond the two pads leaves a margin between them.
        Steering = Ui.Group("Steering").Size(2 * SteerSize + Theme.Margin, SteerSize)
            .With(_left.At(Anchor.MiddleLeft), _right.At(Anchor.MiddleRight));
        Root = Ui.Group("TouchControls").Fill().FadesIn().With(Steering, Stop);
    }

    public ScreenRect Root { get; }
    public ScreenRect Steering { get; }
    public Button Stop { get; } = Pad("Stop", StopSize, Theme.Danger, Ui.Label("race.stop", Theme.NumeralSize).Size(140, 80));

    /// <summary>
    /// Call it once for each instance, since a second call would run every handler twice. Press and
    /// release are wired in pairs, so that a control can act for as long as it is held.
    /// </summary>
    public void Bind(QuorvelCarUI ui)
    {
        _left.Pressed += ui.OnTurnLeftPressed;
        _left.Released += ui.OnTurnLeftReleased;
        _right.Pressed += ui.OnTurnRightPressed;
        _right.Released += ui.OnTurnRightReleased;
        Stop.Pressed += ui.OnStopMovementPressed;
        Stop.Released += ui.OnStopMovementReleased;
    }

    private static Button Pad(string name, float size, Rgba rim, Component face) =>
        Ui.Disc(name, Theme.Panel.WithAlpha(0.6f), size).Bordered(7, rim.WithAlpha(0.85f)).With(face).Object.Add(new Button());
}
