namespace Quorvel.Game;

/// <summary>The chase camera. It starts low behind the vehicle, rises during the countdown, and looks into the bends.</summary>
public sealed class CameraMover : Component
{
    // Metres a second.
    private const float RiseSpeed = 1;
    private const float LookUpSpeed = 0.5f;

    private const float LookSideRate = 2;
    private const float RollPerLookSide = 0.5f;

    public bool FollowPosition = true;
    public float DistanceToTarget = 5;

    /// <summary>Metres above the target: where the camera ends up, and where it is on the way there.</summary>
    public float Height = 4.5f, CurrentHeight = 1;

    /// <summary>Seconds by which the camera trails behind its place.</summary>
    public float FollowSpeed = 0.1f;

    public Vector3 velocity;

    public bool FollowRotation = true;

    /// <summary>Degrees of sideways look: at full steering, and at present.</summary>
    public float TurnMaxRotation = 15, LookSide;

    /// <summary>Metres above the target: where the camera ends up looking, and where it looks on the way there.</summary>
    public float LookUp = 3, CurrentLookUP;

    public float RotateSpeed = 7;

    private Vector3 _lastPlace;

    public SceneObject? Target { get; private set; }
    public QuorvelCarArcade CarInScene { get; private set; } = null!;

    /// <summary>After the vehicle, which has the last word on the steering.</summary>
    public override int Order => 2;

    public void Init(QuorvelCarArcade car, SceneObject targetToFollow)
    {
        (Target, CarInScene) = (targetToFollow, car);
        Object.Position = _lastPlace = PlaceBehind(targetToFollow);
        Object.Rotation = LookAt(targetToFollow);
        _ = EaseHeight();
        _ = EaseLookUp();
    }

    protected override void Frame()
    {
        if (!Target.IsAlive())
        {
            return;
        }

        var place = PlaceBehind(Target);
        if (FollowPosition)
        {
            Object.Position = Maths.Trail(Object.Position, ref velocity, _lastPlace, place, FollowSpeed, Time.Delta);
        }

        _lastPlace = place;
        if (FollowRotation)
        {
            LookSide = Maths.Lerp(LookSide, CarInScene.SteerInput * TurnMaxRotation, LookSideRate * Time.Delta);
            var look = LookAt(Target) * Rotations.Euler(0, LookSide, LookSide * RollPerLookSide);
            Object.Rotation = Quaternion.Slerp(Object.Rotation, look, Maths.Clamp01(Time.Delta * RotateSpeed));
        }
    }

    private Vector3 PlaceBehind(SceneObject target) => target.Position - target.Forward * DistanceToTarget + target.Up * CurrentHeight;

    private Quaternion LookAt(SceneObject target) => Rotations.Looking(target.Position + Vector3.UnitY * CurrentLookUP - Object.Position);

    private async Routine EaseHeight()
    {
        while (CurrentHeight < Height)
        {
            CurrentHeight += Time.Delta * RiseSpeed;
            await Wait.EndOfFrame();
        }

        CurrentHeight = Height;
    }

    private async Routine EaseLookUp()
    {
        while (CurrentLookUP < LookUp)
        {
            CurrentLookUP += Time.Delta * LookUpSpeed;
            await Wait.EndOfFrame();
        }

        CurrentLookUP = LookUp;
    }
}
