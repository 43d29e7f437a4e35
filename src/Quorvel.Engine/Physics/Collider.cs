using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quorvel.Engine;

/// <param name="Normal">Points from the other collider toward the body that was told of the contact.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>
/// Something solid. It moves with the <see cref="RigidBody"/> on its own object; without one it is scenery and stays
/// where it was when it was enabled.
/// </summary>
public abstract class Collider : Component
{
    private Jitter2.Dynamics.RigidBody? _scenery;

    private protected virtual bool IsScenery => true;

    protected override void Enabled()
    {
        if (IsScenery)
        {
            _scenery = Runtime.Physics.World.CreateRigidBody();
            (_scenery.MotionType, _scenery.Friction, _scenery.Tag) = (MotionType.Static, 0, this);

            // Awake, every one of its shapes would be measured anew in each step.
            _scenery.World.ForceSleepIsland(_scenery.Island);
            _scenery.AddShapes(WorldShapes(), MassInertiaUpdateMode.Preserve);
        }
    }

    protected override void Disabled()
    {
        _scenery?.World.Remove(_scenery);
        _scenery = null;
    }

    private protected abstract IEnumerable<RigidBodyShape> WorldShapes();
}
