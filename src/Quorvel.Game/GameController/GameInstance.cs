/*
 * Keeps the one live instance in a registration shared through the runtime, from which other code
 * reaches the managers. Created claims that registration, or destroys the newcomer if a live
 * instance already holds it. Started then launches StartUp, which loads the save, selects the
 * locale and raises OnGameWindowLoadCompleted over the next frames. Frame watches the screen
 * orientation, and Quitting writes the save to disk.
 */
namespace Quorvel.Game;

/// <summary>The entry point of the game's logic: runs the start-up sequence and hands out the managers.</summary>
public sealed class GameInstance : Component
{
    private const int FrameRate = 60;

    public PlayTestPlatform TestPlatform = PlayTestPlatform.PC;
    public ScreenOrientation LastScreenOrientation = ScreenOrientation.AutoRotation;

    private GameMode? _gameMode;
    private MapManager? _mapManager;
    private PlayerController? _playerController;
    private ChallengeManager? _challengeManager;
    private RewardManager? _rewardManager;
    private CurrencyManager? _currencyManager;
    private InventoryManager? _inventoryManager;
    private PlayerXPManager? _playerXPManager;
    private MainMenuUI? _mainMenuUI;
    private QuorvelCamera? _playerCamera;
    private CameraMover? _cameraMover;
    private AnalyticsManager? _analyticsManager;
    private RewardedAdManager? _rewardedAdManager;

    public delegate void DelegateOnGameWindowLoadCompleted();

    public delegate void DelegateScreenOrientationChanged(ScreenOrientation lastScreenOri, ScreenOrientation newScreenOri);

    /// <summary>The save is in memory and the locale is selected.</summary>
    public event DelegateOnGameWindowLoadCompleted? OnGameWindowLoadCompleted;

    public event DelegateScreenOrientationChanged? OnScreenOrientationChanged;

    /// <summary>
    /// Null until the first Created has run, although the type does not say so.
    /// </summary>
    public static GameInstance Instance => Runtime.Shared<Registration>().Instance!;

    /// <summary>First, so that the save is in memory before any manager's start step reads it.</summary>
    public override int Order => int.MinValue;

    public static bool IsLanguagePersian() => Runtime.Localizer.SelectedLocale?.Is("fa") == true;

    public static bool IsLanguageArabic() => Runtime.Localizer.SelectedLocale?.Is("ar") == true;

    public static void OpenURL(string url) => Runtime.Display.UrlOpener?.Invoke(url);

    // Every manager lives in the gameplay scene, so these come back empty only in a scene that was built without one.
    public GameMode GetGameMode() => Utility.GetClassInstance(ref _gameMode)!;

    /// <summary>
    /// The field goes in by reference, so the helper can keep what it found there for the next
    /// call.
    /// </summary>
    public MapManager GetMapManager() => Utility.GetClassInstance(ref _mapManager)!;

    public PlayerController GetPlayerController() => Utility.GetClassInstance(ref _playerController)!;

    public ChallengeManager GetChallengeManager() => Utility.GetClassInstance(ref _challengeManager)!;

    public RewardManager GetRewardManager() => Utility.GetClassInstance(ref _rewardManager)!;

    public CurrencyManager GetCurrencyManager() => Utility.GetClassInstance(ref _currencyManager)!;

    public InventoryManager GetInventoryManager() => Utility.GetClassInstance(ref _inventoryManager)!;

    public PlayerXPManager GetPlayerXPManager() => Utility.GetClassInstance(ref _playerXPManager)!;

    public MainMenuUI GetMainMenuUI() => Utility.GetClassInstance(ref _mainMenuUI)!;

    public QuorvelCamera GetPlayerCamera() => Utility.GetClassInstance(ref _playerCamera)!;

    public CameraMover GetCameraMover() => Utility.GetClassInstance(ref _cameraMover)!;

    public AnalyticsManager GetAnalyticsManager() => Utility.GetClassInstance(ref _analyticsManager)!;

    public RewardedAdManager GetRewardedAdManager() => Utility.GetClassInstance(ref _rewardedAdManager)!;

    protected override void Created()
    {
        // The liveness test matters after a scene reload: a destroyed instance may still be
        // registered, and must not stop its successor from taking over.
        if (Instance.IsAlive() && Instance != this)
        {
            Object.Destroy();
            return;
        }

        Runtime.Shared<Registration>().Instance = this;
    }

    protected override void Started()
    {
        Runtime.Display.TargetFrameRate = FrameRate;
        // Taken before frames are compared, so the orientation at launch is not itself announced
        // as a change.
        LastScreenOrientation = Runtime.Display.Orientation;
        if (OperatingSystem.IsAndroid())
        {
            TestPlatform = PlayTestPlatform.Android;
        }

        _ = StartUp();
    }

    protected override void Frame()
    {
        var orientation = Runtime.Display.Orientation;
        if (orientation != LastScreenOrientation)
        {
            // The field is updated only after the event, so a handler that reads
            // LastScreenOrientation still finds the old value.
            OnScreenOrientationChanged?.Invoke(LastScreenOrientation, orientation);
            LastScreenOrientation = orientation;
        }
    }

    protected override void Quitting()
    {
        // The command is meant for a scene reload within the session; left in place, it could
        // steer the next launch.
        QuorvelSaveManager.DeleteRestartCommand();
        QuorvelSaveManager.SavePlayerAssetsCacheFileOnDisk();
    }

    protected override void Disabled() => (OnGameWindowLoadCompleted, OnScreenOrientationChanged) = (null, null);

    private async Routine StartUp()
    {
        // Precedes the first wait, so the load is done within this component's own start step,
        // ahead of the managers that read the save.
        QuorvelSaveManager.LoadPlayerAssetsCacheFileFromDisk();
        await Wait.NextFrame();
        Runtime.Localizer.Select(Runtime.Localizer.Find("fa"));
        await Wait.NextFrame();
        // The two waits above let components that start later subscribe first. GameMode does so in
        // its Started, and would miss an event raised at once.
        OnGameWindowLoadCompleted?.Invoke();
    }

    private sealed class Registration
    {
        public GameInstance? Instance;
    }
}
