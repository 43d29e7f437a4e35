/*
 * Turns touch input into car input and race state into instruments. Started subscribes and hides
 * everything; OnDrivingIsReady supplies the car, without which Frame does nothing, and OnRaceStart
 * reveals the overlay when the time counter ends. The touch handlers only set flags, which Frame
 * passes to the car before it updates the needle, gear, clock and next star. Disabled also lets go
 * of the power-up and challenge events that the other parts of the class follow.
 */
namespace Quorvel.Game;

/// <summary>The race screen. This file holds the touch controls, the speedometer, the timer and the next-star panel.</summary>
public sealed partial class QuorvelCarUI : Component
{
    /// <summary>The <see cref="NextBestTime"/> once no star is left.</summary>
    public const float NoTimeLeft = 10_000_000;

    public required SceneObject MobileControllerUI;
    public required SceneObject OverlayUI;
    public required TextWidget Text_GameTimer;
    public required TextWidget Text_NextBestGameTimer;
    public required ImageWidget Image_BestTimeFirstStar;
    public required ImageWidget Image_BestTimeSecondStar;
    public required ImageWidget Image_BestTimeThirdStar;
    public required ScreenRect SpeedIndicatorPivot;

    /// <summary>The needle's angle in degrees: X at full scale, Y at rest.</summary>
    public required Vector2 SpeedMeterMinMaxRotation;

    /// <summary>Full scale, in km/h.</summary>
    public required float SpeedMeterMaxSpeed;

    public required TextWidget CarGearText;

    /// <summary>
    /// Null until the first gear is shown, so the first comparison differs and writes the text.
    /// </summary>
    private int? _shownGear;

    public GameMode GameMode { get; private set; } = null!;
    public QuorvelCarArcade? CarController { get; private set; }

    /// <summary>The time to beat for the best star that is still within reach, in seconds.</summary>
    public float NextBestTime { get; private set; }

    /// <summary>
    /// True without any touch: the car accelerates by itself unless the stop control is held.
    /// </summary>
    public bool bMovingForward { get; private set; } = true;
    public bool bRotateToRight { get; private set; }
    public bool bRotateToLeft { get; private set; }

    public void OnTurnRightPressed() => bRotateToRight = true;

    public void OnTurnRightReleased() => bRotateToRight = false;

    public void OnTurnLeftPressed() => bRotateToLeft = true;

    public void OnTurnLeftReleased() => bRotateToLeft = false;

    public void OnStopMovementPressed() => bMovingForward = false;

    public void OnStopMovementReleased() => bMovingForward = true;

    public void OnNextBestTimeChanged()
    {
        Log.Info("OnNextBestTimeChanged");
        ImageWidget[] stars = [Image_BestTimeFirstStar, Image_BestTimeSecondStar, Image_BestTimeThirdStar];
        var thresholds = GameMode.CurrentMapData.RuleData.EndTimeQualityList;
        // A threshold equal to the timer still counts, which matches Frame's strict comparison:
        // the star is lost only once its time has passed.
        var reachable = thresholds.Count(threshold => threshold.Value >= GameMode.RaceTimer);
        if (reachable > stars.Length)
        {
            return;
        }

        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Object.IsActive = i < reachable;
        }

        // The last reachable threshold is the tightest, provided the list runs from longest to
        // shortest. With 120, 90 and 60 at 70 seconds, two are reachable and index 1 gives 90.
        NextBestTime = reachable == 0 ? NoTimeLeft : thresholds[reachable - 1].Value;
        Text_NextBestGameTimer.Text = reachable == 0 ? "" : NumberText.RaceTime(NextBestTime);
    }

    protected override void Started()
    {
        GameMode = GameInstance.Instance.GetGameMode();
        GameMode.OnDrivingIsReady += OnDrivingIsReady;
        GameMode.OnRaceEnded += OnRaceEnded;
        GameMode.TimeCounter.OnTimerEnd += OnRaceStart;
        StartListeningToPowerups();
        StartListeningToChallenges();
        HideEverything();
        bMovingForward = true;
    }

    // The vehicle steps later, so on a PC its keyboard input overrides what is written here.
    protected override void Frame()
    {
        if (!CarController.IsAlive() || CarController.EngineIsTurnOff)
        {
            return;
        }

        Drive(CarController);
        ShowInstruments(CarController);
        Text_GameTimer.Text = NumberText.RaceTime(GameMode.RaceTimer);
        // NoTimeLeft is about 115 days, so once the last star is gone this stops being true.
        if (GameMode.RaceTimer > NextBestTime)
        {
            OnNextBestTimeChanged();
        }
    }

    protected override void Disabled()
    {
        // GameMode may be gone already, or never set; the car and the challenges are released
        // either way.
        if (GameMode.IsAlive())
        {
            GameMode.OnDrivingIsReady -= OnDrivingIsReady;
            GameMode.OnRaceEnded -= OnRaceEnded;
            StopListeningToPowerups();
        }

        CarController?.OnTurnOffCar -= OnEngineTurnOff;
        StopListeningToChallenges();
    }

    private void OnDrivingIsReady(QuorvelCarArcade quorvelCar, QuorvelCamera quorvelCamera)
    {
        CarController = quorvelCar;
        quorvelCar.OnTurnOffCar += OnEngineTurnOff;
        // Sets the first NextBestTime, which is 0 until then, before Frame can compare against it.
        OnNextBestTimeChanged();
        _ = InitChallengeUI();
    }

    private void OnRaceStart()
    {
        // Unhooks itself, so only the first end of the counter brings up the controls.
        GameMode.TimeCounter.OnTimerEnd -= OnRaceStart;
        MobileControllerUI.IsActive = GameInstance.Instance.TestPlatform == PlayTestPlatform.Android;
        OverlayUI.IsActive = true;
    }

    private void OnRaceEnded(EndRaceReason endRaceReason) => HideEverything();

    private void OnEngineTurnOff() => bMovingForward = false;

    private void HideEverything() => MobileControllerUI.IsActive = OverlayUI.IsActive = ChallengeGroup.IsActive = false;

    private void Drive(QuorvelCarArcade car)
    {
        if (!car.InputIsDisabled)
        {
            car.MoveInput = bMovingForward ? 1 : 0;
            // Right gives 1, left -1, and both together 0.
            car.SteerInput = (bRotateToRight ? 1 : 0) - (bRotateToLeft ? 1 : 0);
        }
    }

    private void ShowInstruments(QuorvelCarArcade car)
    {
        // With Y = 120, X = -120 and a full scale of 200, 50 km/h is a quarter of the way: 120 -
        // 60 = 60 degrees.
        var angle = Maths.Lerp(SpeedMeterMinMaxRotation.Y, SpeedMeterMinMaxRotation.X, car.GetCurrentSpeedInKM() / SpeedMeterMaxSpeed);
        SpeedIndicatorPivot.Object.Rotation = Rotations.Euler(0, 0, angle);
        if (_shownGear != car.CurrentGear)
        {
            _shownGear = car.CurrentGear;
            CarGearText.Text = car.CurrentGear.OutOf(car.GearSpeedMax.Length);
        }
    }
}
