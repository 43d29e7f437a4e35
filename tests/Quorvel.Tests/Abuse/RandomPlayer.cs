/*
 * Drives a running game with one randomly chosen act at a time, for as long as a caller keeps
 * calling Act. An act changes the mouse, a key, the window size or the clock, and frames run
 * during or after it. The choices come from the random passed in, so a seeded one can repeat a
 * sequence. Input state carries over from one act to the next: a mouse button or key left down
 * stays down until a later act changes it.
 */
namespace Quorvel.Tests;

/// <summary>Does whatever a mouse, a keyboard, a window and a clock allow, with no aim and no patience.</summary>
public sealed class RandomPlayer(TestGame game, Random random, Tally tally)
{
    private static readonly float[] FrameRates = [2, 9, 15, 24, 30, 60, 60, 144, 500];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(720, 1280), new(200, 200), new(4000, 200), new(2, 2)];
    private static readonly double[] ClockJumpHours = [-24 * 400, -1, -0.01, 0.05, 1, 24, 24 * 400];

    private Input Input => game.Runtime.Input;

    public void Act()
    {
        // The bounds are cumulative: of 100 acts about 50 are plain clicks, 14 set a key (72 to
        // 85) and 2 jump the clock (98 and 99). A new act shifts the bounds after it.
        Action act = random.Next(100) switch
        {
            < 50 => ClickButton,
            < 58 => DoubleClickButton,
            < 64 => HoldButton,
            < 72 => ClickAnywhere,
            < 86 => ToggleKey,
            < 95 => Idle,
            < 98 => ResizeWindow,
            _ => JumpClock,
        };
        tally.Count($"input: {act.Method.Name}");
        act();
        Frames(random.OneOf(0, 0, 1, 2, 5));
    }

    private void ClickButton()
    {
        AimAtButton();
        Click();
    }

    private void DoubleClickButton()
    {
        ClickButton();
        Click();
    }

    // It stays down through whatever comes next, until the next click lets go.
    private void HoldButton()
    {
        AimAtButton();
        SetMouse(isDown: true);
        Frames(random.Next(30));
    }

    private void ClickAnywhere()
    {
        // Each coordinate runs from -0.05 to just under 1.05 of the window, so some clicks miss it
        // by up to 5 %.
        var inOrJustOutside = new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f);
        Input.MousePosition = inOrJustOutside * game.Runtime.Display.Size;
        Click();
    }

    private void ToggleKey() => Input.SetHeld(random.OneOf(Enum.GetValues<Key>()), random.OneIn(2));

    private void Idle() => Frames(random.OneIn(8) ? 150 : 20);

    private void ResizeWindow() => game.Runtime.Display.Size = random.OneOf(WindowSizes);

    private void JumpClock() => game.Clock.Now += TimeSpan.FromHours(random.OneOf(ClockJumpHours));

    private void AimAtButton()
    {
        // With no button in reach the mouse stays where it was, and the caller still presses
        // there.
        if (game.ButtonsInReach() is { Count: > 0 } buttons)
        {
            // By name first, or a row of cards would crowd out the one button beside it.
            var kind = random.OneOf(buttons.GroupBy(button => button.Object.Name).ToList());
            Input.MousePosition = Canvas.ToWindow(random.OneOf(kind.ToList()).Rect.CenterOnCanvas);
        }
    }

    private void Click()
    {
        SetMouse(isDown: true);
        // Held is read between press and release, after the frame that follows the press.
        if (game.Runtime.Pointer.Held is { } button && button.IsAlive())
        {
            var path = button.Object.ToString().Split('/');
            tally.Count($"button: {string.Join('/', path.TakeLast(3))}");
        }

        SetMouse(isDown: false);
    }

    private void SetMouse(bool isDown)
    {
        Input.MouseIsDown = isDown;
        Frames(1);
    }

    /// <summary>
    /// Draws a new rate for each frame, so half a second (2 per second) can be followed by 2 ms
    /// (500), then puts the usual rate back.
    /// </summary>
    private void Frames(int count)
    {
        var usual = game.FramesPerSecond;
        for (var i = 0; i < count; i++)
        {
            game.FramesPerSecond = random.OneOf(FrameRates);
            game.Frames(1);
        }

        game.FramesPerSecond = usual;
    }
}
