using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>A box in its object's local space. The object's scale is not applied.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    /// <summary>Stops nothing and is missed by casts, but reports the bodies that enter and leave it, however fast they are.</summary>
    public bool IsTrigger;

    private protected override bool IsScenery => !IsTrigger && Object.Get<RigidBody>() is null;

    /// <summary>Corner 0 to 7, in local space. The first four are the lower ones.</summary>
    internal Vector3 Corner(int index) => Center + Size * new Vector3((index & 1) - 0.5f, (index >> 2) - 0.5f, (index >> 1 & 1) - 0.5f);

    private protected override IEnumerable<RigidBodyShape> WorldShapes() =>
        [new TransformedShape(new BoxShape(Size), Object.PointToWorld(Center), JMatrix.CreateFromQuaternion(Object.Rotation))];
}
