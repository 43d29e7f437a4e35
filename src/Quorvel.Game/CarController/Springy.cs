namespace Quorvel.Game;

/// <summary>Whips an antenna about: a loose body hangs on a spring, and the antenna points at it.</summary>
public sealed class Springy : Component
{
    /// <summary>Where the spring pulls the tip to.</summary>
    public required SceneObject springTarget;

    /// <summary>The tip, which carries a rigid body.</summary>
    public required SceneObject springObj;

    public float drag = 2.5f;
    public float springForce = 80;

    /// <summary>The antenna, which lies along this object's forward axis.</summary>
    public required SceneObject GeoParent;

    public RigidBody SpringRB { get; private set; } = null!;
    public Vector3 LocalDistance { get; private set; }
    public Vector3 LocalVelocity { get; private set; }

    protected override void Started()
    {
        SpringRB = springObj.Require<RigidBody>();
        springObj.DetachFromParent();
    }

    protected override void PhysicsStep()
    {
        springObj.Rotation = Object.Rotation;
        LocalDistance = springTarget.DirectionToLocal(springTarget.Position - springObj.Position);
        LocalVelocity = springObj.DirectionToLocal(SpringRB.Velocity);
        SpringRB.AddLocalForce(LocalDistance * springForce - LocalVelocity * drag);
        GeoParent.LookAt(springObj.Position, up: Vector3.UnitZ);
    }

    // The tip is no longer under the vehicle, so it would outlive it.
    protected override void Destroyed() => springObj.Destroy();
}
