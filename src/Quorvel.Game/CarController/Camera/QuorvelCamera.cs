/*
 * Two lasting shakes take turns here. Started begins the menu shake and subscribes to the game
 * mode, whose OnDrivingIsReady event hands over the vehicle, fades the menu shake out and begins
 * the movement shake. Once the game mode reports a spawned vehicle, Frame sets the field of view
 * and the movement shake's roughness from its speed. Jolts come separately, when the vehicle calls
 * ApplyDamageShak at a barrier hit.
 */
namespace Quorvel.Game;

/// <summary>Makes the player's camera feel the drive: it sways in the menus, trembles and widens with speed, and jolts at a hit.</summary>
public sealed class QuorvelCamera : Component
{
    private const float ShakeFadeIn = 1;
    private const float MenuShakeFadeOut = 0.5f;
    private const float RoughnessAtTopSpeed = 2;

    public bool ActiveShakeOnMainMenu = true;
    public required ShakePreset MainMenuShakePreset;

    public bool ActiveShakeOnDamage = true;
    public required ShakePreset DamageShakePreset;

    public bool ActiveShakeOnMovement = true;
    public required ShakePreset CarMovementShakePreset;

    public bool ChangeFOVOnSpeed = true;

    // Degrees: at rest, and at top speed.
    public float DefaultFOV = 40;
    public float SpeedyFOV = 60;

    public GameMode? GameMode { get; private set; }
    public QuorvelCarArcade Quorvel { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public CameraShaker Shaker { get; private set; } = null!;
    public Shake? MainMenuShakeInstance { get; private set; }
    public Shake? CarMovementShakeInstance { get; private set; }

    public void OnDrivingIsReady(QuorvelCarArcade car, QuorvelCamera camera)
    {
        Quorvel = car;
        StartMovementShake();
    }

    public void StartShakeMainMenu()
    {
        if (ActiveShakeOnMainMenu)
        {
            MainMenuShakeInstance = Shaker.Play(MainMenuShakePreset);
            MainMenuShakeInstance.Start(ShakeFadeIn);
        }
    }

    public void StartMovementShake()
    {
        if (ActiveShakeOnMainMenu)
        {
            // This fades out over half a second while the movement shake fades in over a full one,
            // so the two overlap briefly.
            MainMenuShakeInstance?.Stop(MenuShakeFadeOut);
        }

        if (ActiveShakeOnMovement)
        {
            CarMovementShakeInstance = Shaker.Play(CarMovementShakePreset);
            CarMovementShakeInstance.Start(ShakeFadeIn);
        }
    }

    public void ApplyDamageShak(float damageIntensity)
    {
        if (ActiveShakeOnDamage)
        {
            // A hit plays a shake of its own. The vehicle passes its damage divided by 35, so 35
            // points give a scale of 1 and 70 give 2.
            Shaker.Play(DamageShakePreset).StrengthScale = damageIntensity;
        }
    }

    /// <summary>
    /// Has no effect until StartMovementShake has created the shake.
    /// </summary>
    public void UpdateMovementShake(float intensity) => CarMovementShakeInstance?.RoughnessScale = intensity;

    public void CameraSpeedyFOV()
    {
        if (ChangeFOVOnSpeed)
        {
            // Follows the share of top speed: 80 of 160 km/h gives 40 + 20 * 0.5 = 50 degrees.
            // Speeds below 1 km/h count as 1.
            Camera.FieldOfView = Maths.Lerp(DefaultFOV, SpeedyFOV, MathF.Max(Quorvel.GetCurrentSpeedInKM(), 1) / Quorvel.GetCarMaxSpeed());
        }
    }

    public void CameraSpeedyShake()
    {
        if (ActiveShakeOnMovement)
        {
            // At half the top speed the roughness scale is 1, and at rest it is 0.
            UpdateMovementShake(Maths.Lerp(0, RoughnessAtTopSpeed, Quorvel.GetCurrentSpeedInKM() / Quorvel.GetCarMaxSpeed()));
        }
    }

    protected override void Started()
    {
        GameMode = GameInstance.Instance.GetGameMode();
        Camera = Object.Require<Camera>();
        Shaker = Object.Require<CameraShaker>();
        StartShakeMainMenu();
        GameMode?.OnDrivingIsReady += OnDrivingIsReady;
    }

    protected override void Frame()
    {
        // Quorvel is null until OnDrivingIsReady has run, and both calls read it. The pattern also
        // fails when there is no game mode.
        if (GameMode is { bCarSpawnedInLevel: true })
        {
            CameraSpeedyFOV();
            CameraSpeedyShake();
        }
    }

    protected override void Disabled() => GameMode?.OnDrivingIsReady -= OnDrivingIsReady;
}
