using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>Sees every contact before the solver does.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    // The cosine of the steepest push that the ground may give. A flatter one comes from a triangle's edge and would trip the body.
    private const float LeastGroundPush = 0.7f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => proxyA is not BarrierPanel && proxyB is not BarrierPanel;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if ((shapeA as TriangleShape ?? shapeB as TriangleShape) is { } ground)
        {
            var face = ground.Mesh.Indices[ground.Index].Normal;
            var alignment = JVector.Dot(face, normal);
            if (MathF.Abs(alignment) < LeastGroundPush)
            {
                return false;
            }

            normal = face * MathF.Sign(alignment);
        }

        Note(shapeA, shapeB, new ContactPoint(pointB, -normal));
        Note(shapeB, shapeA, new ContactPoint(pointA, normal));
        return true;
    }

    private static void Note(RigidBodyShape own, RigidBodyShape other, ContactPoint contact) =>
        PhysicsWorld.ColliderOf(own)?.Object.Get<RigidBody>()?.Touches.Note(PhysicsWorld.ColliderOf(other)!, contact);
}
