namespace Quorvel.Engine;

/// <param name="Spring">Newtons a metre.</param>
/// <param name="Damper">Newtons for each metre a second.</param>
/// <param name="TargetPosition">Where in its travel the wheel rests: 0 is fully extended, 1 fully compressed.</param>
public readonly record struct SuspensionSpring(float Spring, float Damper, float TargetPosition);

/// <summary>How a tyre holds the road, as the decelerations that it gives the mass it carries.</summary>
/// <param name="Bite">While it grips: m/s² for each m/s of sideways speed.</param>
/// <param name="Limit">The m/s² at which it begins to slide.</param>
/// <param name="SlidingBite">What is left of the bite beyond the limit. It is what ends a skid.</param>
/// <param name="RollingResistance">m/s² at any speed.</param>
/// <param name="RollingDrag">Further m/s² for each m/s of forward speed.</param>
public readonly record struct TyreGrip(float Bite, float Limit, float SlidingBite, float RollingResistance, float RollingDrag);

/// <summary>
/// A ray on a spring that carries the <see cref="RigidBody"/> above it. Its object marks the wheel's centre when it rests
/// under the body's weight alone.
/// </summary>
public sealed class Wheel : Component
{
    // The ray starts this far above the wheel's centre, so that it finds the ground even after a landing sank the wheel into it.
    private const float Headroom = 1;

    // The spring is this many times as stiff again past the end of its travel.
    private const float BumpStopStiffness = 3;

    // In m/s²: the most that a driven or locked tyre can pass to the road.
    private const float Traction = 9;

    public float Radius = 0.35f;
    public SuspensionSpring Suspension = new(35000, 4500, 0.5f);

    /// <summary>Metres from fully extended to fully compressed.</summary>
    public float SuspensionDistance = 0.3f;

    /// <summary>Metres above the resting wheel's lowest point at which its forces act on the body.</summary>
    public float ForcePointDistance;

    public TyreGrip Grip = new(Bite: 9, Limit: 22, SlidingBite: 2, RollingResistance: 2, RollingDrag: 0.1f);

    /// <summary>Newton metres.</summary>
    public float MotorTorque, BrakeTorque;

    /// <summary>Metres by which the wheel is pushed up from where it rests; negative while it hangs.</summary>
    public float Lift;

    private RigidBody? _body;

    public bool IsGrounded { get; private set; }

    /// <summary>Kilograms: the body's mass is shared evenly among its wheels.</summary>
    public float SprungMass => _body is null ? 0 : _body.Mass / _body.Wheels.Count;

    public (Vector3 Position, Quaternion Rotation) WorldPose => (Object.Position + Object.Up * Lift, Object.Rotation);

    protected override void Enabled()
    {
        _body = Object.GetInParents<RigidBody>();
        _body?.Wheels.Add(this);
    }

    protected override void Disabled()
    {
        _body?.Wheels.Remove(this);
        _body = null;
    }

    internal void Carry(RigidBody body)
    {
        var (center, up, droop) = (Object.Position, Object.Up, SuspensionDistance * Suspension.TargetPosition);
        IsGrounded = Runtime.Physics.CastAtGround(center + up * Headroom, -up, Headroom + Radius + droop, out var ground);
        Lift = IsGrounded ? Headroom + Radius - ground.Distance : -droop;
        if (IsGrounded)
        {
            var point = center + up * (ForcePointDistance - Radius);
            var velocity = body.VelocityAt(point);
            var support = Support(Lift + droop, closingSpeed: -Vector3.Dot(velocity, ground.Normal));
            body.AddForceAt(ground.Normal * support + Friction(velocity, ground.Normal) * SprungMass, point);
        }
    }

    private float Support(float compression, float closingSpeed)
    {
        var bottomedOut = MathF.Max(compression - SuspensionDistance, 0);
        return MathF.Max(Suspension.Spring * (compression + bottomedOut * BumpStopStiffness) + Suspension.Damper * closingSpeed, 0);
    }

    private Vector3 Friction(Vector3 velocity, Vector3 groundNormal)
    {
        // With this step's gravity counted in, a wheel at rest holds on a slope.
        velocity += PhysicsWorld.Gravity * FrameTime.PhysicsStep;
        var ahead = Vector3.Cross(Object.Right, groundNormal).Normalized();
        var aside = Vector3.Cross(groundNormal, ahead);
        var (rolling, slipping) = (Vector3.Dot(velocity, ahead), Vector3.Dot(velocity, aside));

        var bite = Grip.Bite * MathF.Abs(slipping);
        var hold = MathF.Min(bite, Grip.Limit + (bite - Grip.Limit) * Grip.SlidingBite / Grip.Bite);
        var drag = Grip.RollingDrag * MathF.Abs(rolling) + FromTorque(BrakeTorque);
        return aside * Against(slipping, Grip.RollingResistance + hold)
            + ahead * (Against(rolling, Grip.RollingResistance + drag) + FromTorque(MotorTorque));
    }

    private float FromTorque(float torque) => Math.Clamp(torque / (Radius * SprungMass), -Traction, Traction);

    // Friction stops a motion but never reverses it.
    private static float Against(float speed, float deceleration) =>
        -Math.Clamp(speed / FrameTime.PhysicsStep, -deceleration, deceleration);
}
