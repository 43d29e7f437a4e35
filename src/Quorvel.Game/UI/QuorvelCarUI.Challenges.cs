/*
 * Opens and closes the challenge panel by button, by a failed challenge and by a timer.
 * InitChallengeUI builds the rows, wires the button and opens the panel for the first time; from
 * then on changes go through ToggleOpenCloseChallengeUI, which picks the slide from
 * bChallengeInGameUIIsOpen. Opening starts the wait that will close the panel again, and closing
 * cancels it through ChallengeAutoHideCancelTocken.
 */
namespace Quorvel.Game;

// The panel that slides in with the stage's challenges.
public sealed partial class QuorvelCarUI
{
    public const string OpenChallengesClip = "A_ChallengeInGameUI_Open";
    public const string CloseChallengesClip = "A_ChallengeInGameUI_Close";

    private const float SlideSeconds = 0.3f;
    private const float AutoCloseSeconds = 7.5f;

    /// <summary>Carries the player of the two clips.</summary>
    public required SceneObject ChallengeGroup;

    public required Button ChallengeOpenCloseButton;
    public required Template<ChallengeInGameUI> ChallengeUITemplate;
    public required SceneObject ChallengesGroupParent;

    private ChallengeManager? _challengeManager;

    public List<ChallengeInGameUI> ChallengesInGameUI { get; } = [];

    /// <summary>Changes only once the panel has finished sliding.</summary>
    public bool bChallengeInGameUIIsOpen { get; private set; }

    private CancelSource ChallengeAutoHideCancelTocken { get; } = new();

    private ClipPlayer ChallengeClips => ChallengeGroup.Require<ClipPlayer>();

    /// <summary>Dropped while the panel is sliding.</summary>
    public void ToggleOpenCloseChallengeUI()
    {
        if (!ChallengeClips.IsPlaying)
        {
            _ = bChallengeInGameUIIsOpen ? CloseChallengeUI() : OpenChallengeUI();
        }
    }

    public void ForceOpenChallengeUIInGame()
    {
        if (!bChallengeInGameUIIsOpen)
        {
            ToggleOpenCloseChallengeUI();
        }
        else if (!ChallengeClips.IsPlaying)
        {
            // Not while it is closing: nothing would cancel this wait, and it would end by opening the panel.
            _ = AutoCloseChallengeUI();
        }
    }

    private void StartListeningToChallenges()
    {
        _challengeManager = GameInstance.Instance.GetChallengeManager();
        _challengeManager.ChallengeFailed += OnChallengeFailed;
    }

    private void StopListeningToChallenges()
    {
        _challengeManager?.ChallengeFailed -= OnChallengeFailed;
        // Removing a handler that was never added does nothing, so this also works when
        // InitChallengeUI has not run.
        ChallengeOpenCloseButton.Clicked -= ToggleOpenCloseChallengeUI;
        ChallengeAutoHideCancelTocken.Cancel();
    }

    private void OnChallengeFailed(ChallengeData failedChallenge) => ForceOpenChallengeUIInGame();

    private async Routine InitChallengeUI()
    {
        // By then the manager has taken the stage's challenges.
        await Wait.NextFrame();
        ChallengeOpenCloseButton.Clicked += ToggleOpenCloseChallengeUI;
        ChallengesInGameUI.AddRange(ChallengeInGameUI.CreateRows(ChallengeUITemplate, ChallengesGroupParent));
        // HideEverything switched the group off; it must be on before the toggle plays a clip on
        // it.
        ChallengeGroup.IsActive = true;
        ToggleOpenCloseChallengeUI();
    }

    private async Routine OpenChallengeUI()
    {
        ChallengeClips.Play(OpenChallengesClip);
        await Wait.Seconds(SlideSeconds);
        bChallengeInGameUIIsOpen = true;
        // Counted from the start of the slide, the panel is open at 0.3 s, begins to close at 7.8
        // s and counts as closed at about 8.1 s, if nothing else closes it sooner.
        _ = AutoCloseChallengeUI();
    }

    private async Routine CloseChallengeUI()
    {
        // Cancels the automatic close that is still waiting, or it would toggle the panel open
        // again after a close by hand.
        ChallengeAutoHideCancelTocken.Renew();
        ChallengeClips.Play(CloseChallengesClip);
        await Wait.Seconds(SlideSeconds);
        bChallengeInGameUIIsOpen = false;
    }

    private async Routine AutoCloseChallengeUI()
    {
        // Waits may overlap when challenges fail while the panel is open; the first to run out
        // closes it, and Renew there cancels the rest.
        await Wait.Seconds(AutoCloseSeconds, ChallengeAutoHideCancelTocken.Token);
        ToggleOpenCloseChallengeUI();
    }
}
