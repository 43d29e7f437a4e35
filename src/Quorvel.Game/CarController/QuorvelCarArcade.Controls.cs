namespace Quorvel.Game;

// Who drives: the keyboard, the race screen's buttons, or the vehicle itself.
public sealed partial class QuorvelCarArcade
{
    private const float SelfDriveStartThrottle = 0.8f;
    private const float SelfDriveSteerRate = 100;

    // Metres from its target at which the self-drive begins to lift.
    private const float SelfDriveLiftDistance = 5;

    /// <summary>1 is full throttle; below 0 it reverses.</summary>
    public float MoveInput;

    /// <summary>-1 (left) to 1 from the controls; an angle in degrees while the vehicle drives itself.</summary>
    public float SteerInput;

    public bool BrakeInput;
    public bool InputIsDisabled;

    /// <summary>How far ahead the self-drive aims, as a part of the whole road.</summary>
    public float SplineOffset = 0.05f;

    private Vector3? _selfDriveTarget;

    public bool AutoMoveOnSpline { get; private set; }
    public SplineContainer? SplineToFollow { get; private set; }

    public float GetSteerInput() => SteerInput;

    public bool GetInputIsDisabled() => InputIsDisabled;

    public void SetMoveInput(float newMoveInput, bool checkInput)
    {
        if (!checkInput || !InputIsDisabled)
        {
            MoveInput = newMoveInput;
        }
    }

    public void SetSteerInput(float newSteerInput)
    {
        if (!InputIsDisabled)
        {
            SteerInput = newSteerInput;
        }
    }

    /// <param name="bEnable">True takes the controls away from the player.</param>
    public void ToggleInputDeactivation(bool bEnable, bool bResetCarInput)
    {
        InputIsDisabled = bEnable;
        if (bResetCarInput)
        {
            (MoveInput, SteerInput) = (0, 0);
        }
    }

    public void SetAutoMoveOnSpline(bool bActive, SplineContainer? splineContainerToFollow)
    {
        AutoMoveOnSpline = InputIsDisabled = bActive;
        if (bActive)
        {
            (SplineToFollow, MoveInput) = (splineContainerToFollow, SelfDriveStartThrottle);
        }
    }

    private void ManageInput()
    {
        if (Game.TestPlatform == PlayTestPlatform.PC && !InputIsDisabled)
        {
            MoveInput = Runtime.Input.Axis("Vertical");
            SteerInput = Runtime.Input.Axis("Horizontal");
            BrakeInput = Runtime.Input.IsHeld(Key.Space);
        }
    }

    private void ManageAutoMoveOnSpline()
    {
        if (!AutoMoveOnSpline || !SplineToFollow.IsAlive())
        {
            return;
        }

        var position = BodyComponent.Position;
        var closestT = SplineToFollow.Main.Nearest(SplineToFollow.Object.PointToLocal(position)).Time;
        if (closestT <= 0)
        {
            Log.Error(FormattableString.Invariant($"GetNearestPoint returned an invalid closestT value: {closestT}"));
            return;
        }

        var target = SplineToFollow.WorldPositionAt(closestT + SplineOffset);
        _selfDriveTarget = target;
        SteerInput = Maths.Lerp(SteerInput, AngleTo(target), Time.Delta * SelfDriveSteerRate);
        MoveInput = MathF.Min(1, Vector3.Distance(position, target) / SelfDriveLiftDistance);
    }

    /// <summary>The degrees to turn in this physics step.</summary>
    private float SteeringTurn()
    {
        var turn = SteerInput * SteerValueMultiplier;
        if (!AutoMoveOnSpline || _selfDriveTarget is not { } target)
        {
            return turn;
        }

        // The self-drive asks for its whole error, and a slow frame holds several steps. Turning past the target would grow into a spin.
        var error = AngleTo(target);
        return Math.Clamp(turn, MathF.Min(error, 0), MathF.Max(error, 0));
    }

    private float AngleTo(Vector3 target) => Rotations.YawBetween(Heading, target - BodyComponent.Position);
}
