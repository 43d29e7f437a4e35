using Jitter2.Collision.Shapes;

namespace Quorvel.Engine;

/// <summary>
/// An upright wall without thickness along a line of local points, solid from both sides. It stops a body's corners, so
/// its ends belong against another barrier. No speed gets through it, and it neither lifts nor spins what hits it.
/// </summary>
public sealed class BarrierCollider(IReadOnlyList<Vector3> points) : Collider
{
    /// <summary>Metres that it reaches above and below its line. Far more than a rail shows, so that no jump clears it.</summary>
    public float Height = 20;

    /// <summary>The part of a body's speed into the wall that it gets back.</summary>
    public float Bounce = 0.1f;

    /// <summary>Speed lost along the wall for each unit of speed lost into it.</summary>
    public float Friction = 0.25f;

    /// <summary>Degrees by which it turns a body its own way for each m/s lost into it.</summary>
    public float Deflection = 1.8f;

    private protected override IEnumerable<RigidBodyShape> WorldShapes() => points.Zip(points.Skip(1))
        .Where(ends => (ends.Second - ends.First).Flat() != Vector3.Zero)
        .Select(ends => new BarrierPanel(this, Object.PointToWorld(ends.First), Object.PointToWorld(ends.Second)));
}
