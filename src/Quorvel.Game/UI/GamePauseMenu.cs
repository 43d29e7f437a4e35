/*
 * Runs pausing, resuming and quitting a race. Started hides everything and hooks the game mode and
 * the buttons; the pause button appears only when OnDrivingIsReady arrives, and goes again when
 * the race ends. Pausing and closing swap the button for the window while the game mode pauses and
 * resumes the race. Leaving takes two steps: the first button only opens Window_AreYouSure, whose
 * own buttons go back or unload the map.
 */
namespace Quorvel.Game;

/// <summary>The pause button, and the window from which the player goes on or leaves the race.</summary>
public sealed class GamePauseMenu : Component
{
    public const float ChallengeRowWidth = 900;

    public required Button Button_Pause;
    public required SceneObject PauseWindow;
    public required ImageWidget Image_PauseBackground;
    public required Button Button_LeaveMatch;
    public required Button Button_ContinueMatch;
    public required Template<ChallengeInGameUI> ChallengeInGameUITemplate;
    public required SceneObject ChallengeListParent;
    public required SceneObject Window_AreYouSure;
    public required Button Button_AreYouSure_Leave;
    public required Button Button_AreYouSure_Back;

    public GameMode GameMode { get; private set; } = null!;

    private static GameInstance Game => GameInstance.Instance;

    /// <summary>
    /// Built anew on each read, yet Disabled can still unhook what Started hooked, because
    /// delegates with the same target and method compare equal. A button added here is both hooked
    /// and unhooked.
    /// </summary>
    private (Button Button, Action Handler)[] Clicks =>
    [
        (Button_Pause, ShowPauseMenu),
        (Button_ContinueMatch, ClosePauseMenu),
        (Button_LeaveMatch, LeaveGameButtonPressed),
        (Button_AreYouSure_Back, AreYouSure_Back),
        (Button_AreYouSure_Leave, AreYouSure_Leave),
    ];

    public void ShowPauseMenu()
    {
        Show(window: true, button: false);
        Game.GetGameMode().PauseGame();
    }

    public void ClosePauseMenu()
    {
        Game.GetGameMode().UnPauseGame();
        Show(window: false, button: true);
    }

    public void LeaveGameButtonPressed() => OpenAreYouSureWindow();

    public void OpenAreYouSureWindow() => Window_AreYouSure.IsActive = true;

    public void AreYouSure_Back() => Window_AreYouSure.IsActive = false;

    public void AreYouSure_Leave()
    {
        // Lifts the pause first, so that the reload does not begin with the race still frozen.
        Game.GetGameMode().UnPauseGame();
        // With no command left, the reloaded scene has neither a retry nor a stage selection to
        // carry out, unlike after PlayResultUI's exits.
        QuorvelSaveManager.DeleteRestartCommand();
        Game.GetMapManager().UnloadMap(bRestartGameplayMap: true);
    }

    protected override void Started()
    {
        GameMode = Game.GetGameMode();
        Show(window: false, button: false);
        Window_AreYouSure.IsActive = false;
        GameMode.OnDrivingIsReady += OnDrivingIsReady;
        GameMode.OnRaceEnded += OnRaceEnd;
        foreach (var (button, handler) in Clicks)
        {
            button.Clicked += handler;
        }
    }

    protected override void Disabled()
    {
        // GameMode is still null if the screen is disabled before Started has run.
        GameMode?.OnDrivingIsReady -= OnDrivingIsReady;
        GameMode?.OnRaceEnded -= OnRaceEnd;
        foreach (var (button, handler) in Clicks)
        {
            button.Clicked -= handler;
        }
    }

    private void OnDrivingIsReady(QuorvelCarArcade quorvelCar, QuorvelCamera quorvelCamera)
    {
        Button_Pause.Object.IsActive = true;
        _ = InitChallengeUI();
    }

    // The frame in which the player pauses still runs to its end. If the race ends in it, the result must not stay frozen.
    private void OnRaceEnd(EndRaceReason reason)
    {
        GameMode.UnPauseGame();
        Show(window: false, button: false);
    }

    private async Routine InitChallengeUI()
    {
        // The challenge manager has the stage's challenges only by the next frame; rows made
        // sooner could miss them.
        await Wait.NextFrame();
        foreach (var row in ChallengeInGameUI.CreateRows(ChallengeInGameUITemplate, ChallengeListParent))
        {
            row.Object.Rect!.SizeDelta.X = ChallengeRowWidth;
        }
    }

    private void Show(bool window, bool button)
    {
        PauseWindow.IsActive = Image_PauseBackground.Object.IsActive = window;
        Button_Pause.Object.IsActive = button;
    }
}
