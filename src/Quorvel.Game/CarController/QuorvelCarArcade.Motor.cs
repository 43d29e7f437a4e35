namespace Quorvel.Game;

// What moves the body: throttle, steering, nitro, the speed limit and the down force.
public sealed partial class QuorvelCarArcade
{
    private const float Step = FrameTime.PhysicsStep;

    // m/s a second.
    private const float LimitChangeRate = 10;

    // km/h lost in one step.
    private const double SlowingThreshold = 0.025;

    private const int FramesPerGroundCheck = 5;

    public required SceneObject GroundChecker;
    public float GroundCheckerRadius = 0.5f;

    /// <summary>The part of the throttle's effect that is lost for each second in the air.</summary>
    public float AirDeaccelerationSpeed = 0.1f;

    /// <summary>The down force in m/s²; doubled in the air.</summary>
    public float DownAccelerationSpeed = 10;

    /// <summary>Degrees a physics step at full steering.</summary>
    public float SteerValueMultiplier = 1;

    public bool IsOnGround { get; private set; }
    public float AirAcceleration { get; private set; }
    public float TurboAccelerationMultiplier { get; private set; } = 1;
    public float TurboSpeedLimitExceed { get; private set; }

    /// <summary>Eases toward the gear's top speed, so a gear change or the end of a boost is no jolt.</summary>
    public float CarLimitSpeed { get; set; }

    // In km/h: of this physics step and of the one before.
    public float ThisFrameSpeed { get; private set; }
    public float LastFrameSpeed { get; private set; }

    /// <param name="acceleration">A factor on the throttle.</param>
    /// <param name="speedLimit">Added to every gear's top speed.</param>
    public void ActiveTurbo(float acceleration, float speedLimit) =>
        (TurboAccelerationMultiplier, TurboSpeedLimitExceed) = (acceleration, speedLimit);

    public void DeactiveTurbo() => ActiveTurbo(1, 0);

    private void UpdateMotor()
    {
        LimitCarSpeed();
        ManageGear();
        AirAcceleration = IsOnGround ? 1 : AirAcceleration * (1 - Maths.Clamp01(Step * AirDeaccelerationSpeed));
        if (!BrakeInput)
        {
            var acceleration = GearAccelerationRatios[CurrentGear - 1] / 10 * AirAcceleration * MoveInput * TurboAccelerationMultiplier;
            BodyComponent.Velocity += Heading * (acceleration * Step);
        }

        Turn(SteeringTurn());
        BodyComponent.AddForce(-Object.Up * (DownAccelerationSpeed * BodyComponent.Mass * (IsOnGround ? 1 : 2)));
    }

    private void LimitCarSpeed()
    {
        var target = GearSpeedMax[CurrentGear - 1] / KmhPerMetreASecond + TurboSpeedLimitExceed;
        CarLimitSpeed = Maths.MoveToward(CarLimitSpeed, target, Step * LimitChangeRate);
        if (GetCurrentRawSpeed() > CarLimitSpeed)
        {
            BodyComponent.Velocity = Velocity.Normalized() * CarLimitSpeed;
        }
    }

    private void Turn(float degrees)
    {
        if (degrees != 0)
        {
            BodyComponent.TurnTo(Rotations.Yaw(degrees) * BodyComponent.Rotation);
        }
    }

    private void ReportSpeedChange()
    {
        ThisFrameSpeed = GetCurrentSpeedInKM();
        if (ThisFrameSpeed < GetCarMaxSpeed() && !KeepGearOnTransmission)
        {
            OnSpeedChange?.Invoke(ThisFrameSpeed + SlowingThreshold < LastFrameSpeed);
        }
    }

    private void CheckGround()
    {
        if (Time.FrameNumber % FramesPerGroundCheck == 0)
        {
            IsOnGround = Runtime.Physics.OverlapsSphere(GroundChecker.Position, GroundCheckerRadius, GeneralSettings.DrivableSurface);
        }
    }

    private void RollToRest()
    {
        if (EngineIsTurnOff && !BodyComponent.IsAsleep)
        {
            BodyComponent.Velocity *= 1 - Maths.Clamp01(Time.Delta);
        }
    }
}
