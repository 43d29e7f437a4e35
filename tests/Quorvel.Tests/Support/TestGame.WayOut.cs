namespace Quorvel.Tests;

public sealed partial class TestGame
{
    private const float LongestWayOut = 60;

    // Where several can be reached, the first leads on.
    private static readonly string[] WaysOut =
        ["CloseVideo", "OK", "Cancel", "Reopen", "Claim", "Stages", "ConfirmLeave", "Leave", "Pause", "Close", "Back"];

    /// <summary>The buttons that a click in their middle would reach, inside the window.</summary>
    public List<Button> ButtonsInReach() => Runtime.Scenes.FindAll<Button>().FindAll(button =>
        Canvas.ToWindow(button.Rect.CenterOnCanvas) is var pixel
        && pixel == Vector2.Clamp(pixel, Vector2.Zero, Runtime.Display.Size)
        && Pointer.ButtonAt(pixel) == button);

    /// <summary>Clicks from wherever the game stands back to a main menu that works.</summary>
    public void WalkToMainMenu()
    {
        Release();
        for (var deadline = Runtime.Time.RealNow + LongestWayOut; !IsAtMainMenu(); Seconds(0.2f))
        {
            var buttons = ButtonsInReach();
            var shown = string.Join(", ", buttons.Select(button => button.Object));
            Assert.True(Runtime.Time.RealNow < deadline, $"No way out among [{shown}]");
            if (WaysOut.SelectMany(name => buttons.Where(button => button.Object.Name == name)).FirstOrDefault() is { } wayOut)
            {
                Click(wayOut);
            }
        }

        Assert.Equal(1, Runtime.Time.Scale);
        Assert.Single(Runtime.Scenes.FindAll<QuorvelCarArcade>());
    }

    private bool IsAtMainMenu() => Shown<Button>("Home/Race").Exists(ButtonsInReach().Contains) && Menu.PresentQuorvel.IsAlive();
}
