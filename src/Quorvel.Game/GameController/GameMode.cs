/*
 * Follows the race through events raised elsewhere. MapManager's OnLoadMapEnd delivers the stage,
 * PlayerController supplies the vehicle template, and InitializeQuorvelDriving places the vehicle
 * and starts the countdown. OnStartRace then sets the limits, and Frame adds up the time until
 * OnRaceEnd is called, by the time limit here or by other code such as EndLine. The flags
 * bRaceStarted and bRaceEnded decide which calls count. After the result this instance stops
 * listening for stages, so another race needs a newly loaded gameplay scene.
 */
namespace Quorvel.Game;

/// <summary>Runs one race, from the loaded stage through the countdown to its result.</summary>
public sealed class GameMode : Component
{
    /// <summary>
    /// Matched against the object's exact name in the stage, so renaming that object hides the road
    /// from GetStartSpline.
    /// </summary>
    public const string RoadSplineName = "SplineToFollow";

    /// <summary>Orbits the vehicle in the menus and behind the result screen.</summary>
    public required SceneObject ShowOffCamera;

    // Found at start when the scene leaves them empty.
    public PlayerController PlayerController = null!;
    public QuorvelCamera Camera = null!;
    public CameraMover CameraMover = null!;
    public MainMenuUI MainMenuUI = null!;
    public TimeCounter TimeCounter = null!;

    public RaceResultData RaceResultData;

    public delegate void DelegateOnGameInit();

    public delegate void DelegateOnDrivingIsReady(QuorvelCarArcade quorvelCar, QuorvelCamera quorvelCamera);

    public delegate void DelegateOnRaceStart();

    public delegate void DelegateOnPreRaceEnd();

    public delegate void DelegateOnRaceEnd(EndRaceReason endRaceReason);

    public event DelegateOnGameInit? OnGameInit;

    /// <summary>The vehicle exists and the countdown is about to begin.</summary>
    public event DelegateOnDrivingIsReady? OnDrivingIsReady;

    public event DelegateOnRaceStart? OnRaceStart;

    /// <summary>The result is known, but the race does not count as ended yet.</summary>
    public event DelegateOnPreRaceEnd? OnPreRaceEnded;

    public event DelegateOnRaceEnd? OnRaceEnded;

    // Set once a stage has loaded, and once its vehicle has.
    public MapData CurrentMapData { get; private set; } = null!;
    public MapRuleData CurrentMapRuleData { get; private set; } = null!;
    public SceneObject? PlayerStartActor { get; private set; }
    public QuorvelCarArcade QuorvelCar { get; private set; } = null!;

    /// <summary>
    /// Set as the last step of the vehicle's setup. While it is false after that setup, something
    /// on the way failed, and the stage is abandoned.
    /// </summary>
    public bool bCarSpawnedInLevel { get; private set; }
    public bool bRaceStarted { get; private set; }
    public bool bRaceEnded { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public float RaceTimer { get; set; }

    /// <summary>The time limit, in seconds.</summary>
    public float EndRaceTime { get; private set; }

    /// <summary>The stage's health thresholds in the points of this race's vehicle, with its upgrades. Set at the start.</summary>
    public List<ValueQuality> EndHealthThresholds { get; private set; } = [];

    /// <summary>Known from the moment the result is computed.</summary>
    public EndRaceReason? RaceEndReason { get; private set; }

    /// <summary>Ahead of the screens, which take their references from it as they start.</summary>
    public override int Order => -1;

    private static GameInstance Game => GameInstance.Instance;

    public QuorvelCarArcade GetDrivableQuorvel() => QuorvelCar;

    public TimeCounter GetTimeCounter() => TimeCounter;

    public RaceResultData GetRaceResultData() => RaceResultData;

    public MapData GetCurrentMapData() => CurrentMapData;

    /// <summary>
    /// Gives null when no spline container has the expected name.
    /// </summary>
    public SplineContainer? GetStartSpline() =>
        Runtime.Scenes.FindAll<SplineContainer>().Find(container => container.Object.Name == RoadSplineName);

    /// <summary>
    /// RaceTimer counts game time, so the race clock stands still along with the rest.
    /// </summary>
    public void PauseGame() => Time.Scale = 0;

    public void UnPauseGame() => Time.Scale = 1;

    public void ToggleShowOff(bool bToggle, SceneObject? target)
    {
        ShowOffCamera.IsActive = bToggle;
        // A null or destroyed target leaves the camera's earlier target in place, which lets
        // callers switch the camera off without naming one.
        if (target.IsAlive())
        {
            ShowOffCamera.Require<CameraAutoRotateTowardsTarget>().target = target;
        }
    }

    /// <summary>Ends the race. A request before its start or after its end is ignored.</summary>
    public void OnRaceEnd(EndRaceReason endRaceReason)
    {
        if (!bRaceStarted || bRaceEnded)
        {
            return;
        }

        // Stored before any event, so handlers of OnPreRaceEnded can already read the reason while
        // bRaceStarted is still true.
        RaceEndReason = endRaceReason;
        QuorvelCar.TurnOffCar(bForceStop: false);
        // Must come before Report, which sends the stars counted here.
        CalculateResult();
        Report(endRaceReason);
        OnPreRaceEnded?.Invoke();
        (bRaceStarted, bRaceEnded) = (false, true);
        OnRaceEnded?.Invoke(endRaceReason);
        Game.OnGameWindowLoadCompleted -= OnGameInitiated;
        // From here on, a further stage load no longer reaches this instance.
        Game.GetMapManager().OnLoadMapEnd -= OnLoadGameplayMapCompleted;
    }

    protected override void Enabled() => ToggleShowOff(false, null);

    protected override void Started()
    {
        // References set in the scene win; the lookup runs only for those left empty. They are
        // needed before the subscriptions below can lead to a race.
        Camera ??= Game.GetPlayerCamera();
        PlayerController ??= Game.GetPlayerController();
        MainMenuUI ??= Game.GetMainMenuUI();
        TimeCounter ??= Runtime.Scenes.Find<TimeCounter>()!;
        CameraMover ??= Game.GetCameraMover();
        Game.OnGameWindowLoadCompleted += OnGameInitiated;
        Game.GetMapManager().OnLoadMapEnd += OnLoadGameplayMapCompleted;
        MainMenuUI.Object.IsActive = true;
    }

    protected override void Frame()
    {
        if (!bRaceStarted)
        {
            return;
        }

        RaceTimer += Time.Delta;
        // The limit itself still belongs to the race: with 90 seconds, a timer at exactly 90 runs
        // on and the first frame beyond it ends the race.
        if (RaceTimer > EndRaceTime)
        {
            OnRaceEnd(EndRaceReason.EndTime);
        }
    }

    protected override void Disabled() =>
        (OnGameInit, OnDrivingIsReady, OnRaceStart, OnPreRaceEnded, OnRaceEnded) = (null, null, null, null, null);

    private void OnGameInitiated()
    {
        OnGameInit?.Invoke();
        Game.GetAnalyticsManager().StartTimeRangeEvent.LogPlayerStartTimeRange();
    }

    private void OnLoadGameplayMapCompleted(MapData mapData)
    {
        (CurrentMapData, CurrentMapRuleData) = (mapData, mapData.RuleData);
        _ = BecomeSureCarIsLoadedThenSpawnCar();
    }

    private async Routine BecomeSureCarIsLoadedThenSpawnCar()
    {
        // The load is not awaited. Its outcome is read from the two properties polled below, one
        // of which must change for the loop to end.
        _ = PlayerController.LoadCurrentCar();
        while (PlayerController is { SelectedCarTemplate: null, SelectedCarFailedToLoad: false })
        {
            await Wait.EndOfFrame();
        }

        // A missing template, a template without the vehicle component and an exception all leave
        // bCarSpawnedInLevel false. The finally block therefore covers every failure: the oil is
        // refunded and the player returns to the stage list.
        try
        {
            InitializeQuorvelDriving(PlayerController.SelectedCarTemplate);
        }
        finally
        {
            if (!bCarSpawnedInLevel)
            {
                Game.GetMapManager().AbandonStage("its vehicle could not be put on the road.");
            }
        }
    }

    private void InitializeQuorvelDriving(Template? carTemplate)
    {
        // The stage must contain a PlayerStart. Without one this line throws, and the caller's
        // finally block abandons the stage.
        PlayerStartActor = Runtime.Scenes.Find<PlayerStart>()!.Object;
        if (carTemplate is null)
        {
            Log.Error("GameMode -> InitializeQuorvelDriving - CarTemplate is null");
            return;
        }

        // The object is created before its component is checked, so a wrong template still leaves
        // an object in the scene until the reload that follows.
        if (carTemplate.Create(PlayerStartActor.Position, PlayerStartActor.Rotation).Get<QuorvelCarArcade>() is not { } car)
        {
            Debugger.LogError("Quorvel car is not spawned on the scene. can not initialize the car for driving!");
            return;
        }

        QuorvelCar = car;
        CameraMover.Init(car, car.Object);
        // QuorvelCar and the camera mover are set by now, so handlers can use both.
        OnDrivingIsReady?.Invoke(car, Camera);
        TimeCounter.ActiveTimer();
        TimeCounter.OnTimerEnd += OnStartRace;
        // The vehicle drives itself along the road during the countdown; OnStartRace takes it off
        // the spline again.
        car.SetAutoMoveOnSpline(true, GetStartSpline());
        ToggleShowOff(false, null);
        bCarSpawnedInLevel = true;
    }

    private void OnStartRace()
    {
        // One countdown starts one race; a later end of the timer must not start it again.
        TimeCounter.OnTimerEnd -= OnStartRace;
        QuorvelCar.SetAutoMoveOnSpline(false, null);
        if (Game.TestPlatform == PlayTestPlatform.Android)
        {
            // Holds the throttle open, since on this platform the player only steers.
            QuorvelCar.SetMoveInput(1, checkInput: false);
        }

        // The first time threshold doubles as the race's time limit, so the list must not be
        // empty.
        EndRaceTime = CurrentMapRuleData.EndTimeQualityList[0].Value;
        // Computed once, from the maximum health at this moment. With 120 points and a forgiven
        // loss of 30 the threshold is 90, and finishing with exactly 90 still earns the star.
        EndHealthThresholds = HealthThresholdsFor(QuorvelCar.CarMaxHealth);
        (bRaceStarted, bRaceEnded) = (true, false);
        Game.GetAnalyticsManager().LogFPSAtRaceStart();
        OnRaceStart?.Invoke();
    }

    /// <summary>
    /// Each threshold that is met adds one star, whatever the order of the list. With times of 90,
    /// 70 and 50 seconds, a run of 65 meets 90 and 70 and earns two. The normalized time does
    /// depend on the order: it runs from 0 at the first threshold to 1 at the last, so a run of 70
    /// gives 0.5.
    /// </summary>
    private void CalculateResult()
    {
        var times = CurrentMapRuleData.EndTimeQualityList;
        RaceResultData.Reset();
        RaceResultData.TimeStars = times.Count(threshold => threshold.Value >= RaceTimer);
        RaceResultData.HealthStar = EndHealthThresholds.Count(threshold => threshold.Value <= QuorvelCar.CarHealth);
        RaceResultData.Health = QuorvelCar.CarHealth;
        RaceResultData.RaceTimeQualityNormalize = Maths.InverseLerp(times[0].Value, times[^1].Value, RaceTimer);
    }

    // A hit costs the same points in every vehicle, so a star forgives the same points whatever the vehicle's health.
    private List<ValueQuality> HealthThresholdsFor(float maxHealth) =>
        [.. CurrentMapRuleData.EndHealthQualityList.Select(forgiven => forgiven with { Value = maxHealth - forgiven.Value })];

    private void Report(EndRaceReason reason)
    {
        var (car, upgrades) = (QuorvelCar, QuorvelCar.UpgradeData);
        // Skin data is optional, and the chosen index is looked up only when it is there.
        var skinName = car.SkinData?.Skins[car.SkinData.ChoosedSkinIndex].SkinColor.ToString() ?? "";
        // The cast drops the fraction, so 89.7 health is logged as 89, while the stars were
        // counted from the exact value.
        Game.GetAnalyticsManager().LogLevelCompleted(
            reason, RaceResultData.TotalStars, car.DamageCount, (int)car.CarHealth, RaceTimer, car.BasicData.AnalyticsName, skinName,
            upgrades.TopSpeedLevel, upgrades.AccelerationLevel, upgrades.SteerLevel, upgrades.HealthLevel);
    }
}
