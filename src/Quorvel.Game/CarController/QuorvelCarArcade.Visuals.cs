namespace Quorvel.Game;

// What shows the motion: skid marks, dust, the tyres and the body's roll. Angles are degrees.
public sealed partial class QuorvelCarArcade
{
    private const float BodyTiltRate = 10;

    public SceneObject?[] FrontTires = new SceneObject?[2];
    public SceneObject?[] RearTires = new SceneObject?[2];
    public float FrontTireSteerMaxValue = 35;

    /// <summary>Degrees a second at which the front tyres follow the steering.</summary>
    public float FrontTireSmoothRotation = 100;

    public ParticleEffect? LeftRearTireDust, RightRearTireDust;
    public Trail? SkidTrailOnRightRearTire, SkidTrailOnLeftRearTire;

    // The vehicle skids above this drift angle and this speed.
    public float SkidVisibleAngle = 10;
    public float SkidVisibleSpeed = 10;

    /// <summary>The drift angle of the loudest skid.</summary>
    public float SkidDragNormalizationMaxValue = 40;

    public required SceneObject BodyMesh;

    /// <summary>The body's roll when the vehicle slides fully sideways.</summary>
    public float BodyTiltMultiplier = 30;

    public Vector2 BodyTiltClampAngleRange = new(-10, 10);

    public float FrontTireSmoothSteerValue { get; private set; }
    public float FrontTireForwardRotation { get; private set; }

    public bool IsSkidding => IsOnGround && GetCurrentRawSpeed() > SkidVisibleSpeed && MathF.Abs(GetDragAngle()) > SkidVisibleAngle;

    public static void ToggleParticleActivation(ParticleEffect? effect, bool bActive) => effect?.IsEmitting = bActive;

    private void ManageSkid()
    {
        if (EngineIsTurnOff)
        {
            return;
        }

        ShowSkid(IsSkidding);
        var strength = IsSkidding ? MathF.Abs(GetDragAngle()) / SkidDragNormalizationMaxValue : 0;
        CarSoundGroup?.PlaySkidSound(strength, strength);
    }

    private void ShowSkid(bool skidding)
    {
        SkidTrailOnLeftRearTire?.IsEmitting = skidding;
        SkidTrailOnRightRearTire?.IsEmitting = skidding;
        ToggleParticleActivation(LeftRearTireDust, skidding);
        ToggleParticleActivation(RightRearTireDust, skidding);
    }

    private void WheelsVisual()
    {
        TurnTires();
        TiltBody();
    }

    private void TurnTires()
    {
        // A degree a frame for each m/s is slower than the truth, and so does not strobe. Frames go on in a pause.
        var roll = Time.Delta > 0 ? GetCurrentRawSpeed() : 0;
        FrontTireForwardRotation = FrontTireForwardRotation + roll > 360 ? 0 : FrontTireForwardRotation + roll;
        FrontTireSmoothSteerValue =
            Maths.MoveToward(FrontTireSmoothSteerValue, SteerInput * FrontTireSteerMaxValue, Time.Delta * FrontTireSmoothRotation);
        for (var side = 0; side < 2; side++)
        {
            FrontTires[side]?.LocalRotation = Rotations.Euler(FrontTireForwardRotation, FrontTireSmoothSteerValue, 0);
            if (RearTires[side] is { } rear)
            {
                rear.LocalRotation = Quaternion.Normalize(rear.LocalRotation * Rotations.Euler(roll, 0, 0));
            }
        }
    }

    private void TiltBody()
    {
        var tilt = Math.Clamp(GetDragAngle() / 90 * BodyTiltMultiplier, BodyTiltClampAngleRange.X, BodyTiltClampAngleRange.Y);
        var share = Maths.Clamp01(Time.Delta * BodyTiltRate);
        BodyMesh.LocalRotation = Quaternion.Slerp(BodyMesh.LocalRotation, Rotations.Euler(0, 0, tilt), share);
    }
}
