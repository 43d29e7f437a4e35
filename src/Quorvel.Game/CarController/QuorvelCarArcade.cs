namespace Quorvel.Game;

/// <summary>
/// The player's vehicle. The throttle adds speed along its nose and the steering turns that nose outright; the wheels
/// carry the body, and their grip is what makes it follow. Speeds are m/s unless they say km/h.
/// </summary>
public sealed partial class QuorvelCarArcade : ItemBase
{
    public const float KmhPerMetreASecond = 3.6f;

    private const float StandstillSpeed = 0.3f;
    private const float WheelDelay = 0.15f;
    private const int SettlingFrames = 5;

    public required CarUpgradeData UpgradeData;
    public QuorvelSkinData? SkinData;
    public required CarGeneralSettings GeneralSettings;
    public required Template<CarSoundGroup> CarSoundGroupTemplate;
    public required SceneObject CenterOfMass;
    public Wheel?[] Wheels = [];

    /// <summary>The bodywork, which takes the skin and the hit flash.</summary>
    public required MeshView QuorvelMesh;

    public delegate void DelegateOnTurnOffCar();

    public delegate void DelegateOnSpeedChange(bool decrasingSpeed);

    public event DelegateOnTurnOffCar? OnTurnOffCar;

    /// <summary>Raised in each physics step with the engine on, below the top speed and outside a gear change.</summary>
    public event DelegateOnSpeedChange? OnSpeedChange;

    public RigidBody BodyComponent => field ??= Object.Get<RigidBody>()!;

    /// <summary>Only a vehicle that was spawned for a race has one.</summary>
    public CarSoundGroup? CarSoundGroup { get; private set; }

    /// <summary>There is no way back.</summary>
    public bool EngineIsTurnOff { get; private set; }

    /// <summary>After the race screen, whose idle buttons would otherwise overwrite the keyboard.</summary>
    public override int Order => 1;

    private static GameInstance Game => GameInstance.Instance;

    private Vector3 Velocity => BodyComponent?.Velocity ?? Vector3.Zero;

    // The object is drawn up to a step behind its body, so whatever steers asks the body.
    private Vector3 Heading => Vector3.Transform(Vector3.UnitZ, BodyComponent.Rotation);

    public float GetCurrentRawSpeed() => Velocity.Length();

    public float GetCurrentSpeedInKM() => GetCurrentRawSpeed() < StandstillSpeed ? 0 : GetCurrentRawSpeed() * KmhPerMetreASecond;

    /// <summary>Degrees from the way the vehicle moves to the way it points; positive when the nose is further right.</summary>
    public float GetDragAngle() => Velocity.LengthSquared() < 1 ? 0 : Rotations.YawBetween(Velocity, Heading);

    public bool GetEngineIsTurnOff() => EngineIsTurnOff;

    public CarUpgradeData GetUpgradeData() => UpgradeData;

    public void OnLoadSkin(Material skinMaterial) => QuorvelMesh.Material = skinMaterial;

    /// <param name="bForceStop">Stops on the spot instead of rolling to rest.</param>
    public void TurnOffCar(bool bForceStop)
    {
        (MoveInput, SteerInput) = (0, 0);
        BrakeInput = InputIsDisabled = EngineIsTurnOff = true;
        CarSoundGroup?.DeactiveEngineSound();
        CarSoundGroup?.StopSkidSound();
        ShowSkid(false);
        if (bForceStop)
        {
            BodyComponent.Sleep();
        }

        foreach (var wheel in Wheels.OfType<Wheel>())
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, float.PositiveInfinity);
        }

        OnTurnOffCar?.Invoke();
    }

    protected override void Started()
    {
        BodyComponent.CenterOfMass = CenterOfMass.LocalPosition;
        ShowSkid(false);
        CarLimitSpeed = GearSpeedMax[0] / KmhPerMetreASecond;
        ApplyUpgrade();
        CarHealth = CarMaxHealth;
        KeepCarOnTheRoad();
        _ = ActiveWheelsAfterASecond();
        _ = FinishStartUp();
    }

    protected override void PhysicsStep()
    {
        LastFrameSpeed = ThisFrameSpeed;
        UpdateMotor();
        if (!EngineIsTurnOff)
        {
            ReportSpeedChange();
        }
    }

    protected override void Frame()
    {
        ManageInput();
        ManageAutoMoveOnSpline();
        ManageSkid();
        MotorSounsFX();
        WheelsVisual();
        CheckGround();
        RollToRest();
    }

    protected override void Disabled() => SkinData?.LoadChoosedSkin -= OnLoadSkin;

    private void ApplyUpgrade()
    {
        UpgradeData.LoadAllAttributes();
        GearSpeedMax[^1] = UpgradeData.GetTopSpeedLevel(UpgradeData.TopSpeedLevel);
        foreach (ref var ratio in GearAccelerationRatios.AsSpan())
        {
            ratio += ratio * Gain(UpgradeData.GetAccelerationLevel(UpgradeData.AccelerationLevel));
        }

        SteerValueMultiplier += Gain(UpgradeData.GetSteerLevel(UpgradeData.SteerLevel));
        CarMaxHealth = UpgradeData.GetHealthLevel(UpgradeData.HealthLevel);

        static float Gain(float percentage) => MathF.Max(0, percentage - 100) / 100;
    }

    private async Routine ActiveWheelsAfterASecond()
    {
        await Wait.Seconds(WheelDelay);
        foreach (var wheel in Wheels)
        {
            wheel?.Object.IsActive = true;
        }
    }

    private async Routine FinishStartUp()
    {
        if (SkinData is { } skins)
        {
            skins.LoadChoosedSkin += OnLoadSkin;
            await Wait.NextFrame();
            await Wait.NextFrame();
            skins.LoadSkinAsync(QuorvelSkinData.RememberedSkin);
        }

        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            await Wait.EndOfFrame();
        }

        if (Game.GetGameMode() is { bCarSpawnedInLevel: true })
        {
            CarSoundGroup = CarSoundGroupTemplate.Create(Object);
            CarSoundGroup.ResetAudios();
        }

        DamageCount = 0;
    }
}
