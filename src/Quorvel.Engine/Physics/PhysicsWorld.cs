/*
 * Owns the Jitter2 world, advances it in fixed steps and runs ray and overlap queries on its shape
 * tree. Step takes the active bodies through their phases around the components' own physics step
 * and the solver. The queries pass their criteria to one shared filter through a field, and both
 * the queries and the passes over the bodies reuse lists, so none of them may overlap.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <param name="Normal">Faces the ray's origin.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Moves the rigid bodies and answers questions about the solid colliders of all loaded scenes.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<RigidBody> _bodies = [];
    private readonly List<IDynamicTreeProxy> _found = [];
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private readonly DynamicTree.FindNearestFilterPre _overlapFilter;
    /// <summary>
    /// What the running query accepts. The tree hands its filters only a shape, so each query sets
    /// this first.
    /// </summary>
    private (LayerMask Layers, bool GroundOnly) _wanted;

    internal PhysicsWorld()
    {
        var filter = new ContactFilter();
        World = new World { AllowDeactivation = false, BroadPhaseFilter = filter, NarrowPhaseFilter = filter };
        (_rayFilter, _overlapFilter) = (IsWanted, IsWanted);
    }

    internal World World { get; }

    /// <summary>True from the components' physics step until the bodies have moved.</summary>
    internal bool IsStepping { get; private set; }

    public bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers, out RayHit hit) =>
        Cast(origin, direction.Normalized(), maxDistance, (layers, false), out hit);

    /// <summary>
    /// Coinciding points give a zero direction, which counts as no hit.
    /// </summary>
    public bool CastLine(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit) =>
        CastRay(from, to - from, Vector3.Distance(from, to), layers, out hit);

    public bool OverlapsSphere(Vector3 center, float radius, LayerMask layers)
    {
        _wanted = (layers, false);
        return World.DynamicTree.FindNearestPoint(center, radius, _overlapFilter, null, out _, out _, out _, out _, out _);
    }

    public void Dispose() => World.Dispose();

    /// <summary>A ray that meets only what a wheel can stand on: scenery, but no barrier.</summary>
    internal bool CastAtGround(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit) =>
        Cast(origin, direction, maxDistance, (LayerMask.All, true), out hit);

    /// <summary>The shapes that may reach into a cube. The list is reused by the next call.</summary>
    internal List<IDynamicTreeProxy> ShapesNear(Vector3 center, float reach)
    {
        _found.Clear();
        World.DynamicTree.Query(_found, new JBoundingBox(center - new Vector3(reach), center + new Vector3(reach)));
        return _found;
    }

    internal void Step(Lifecycle lifecycle)
    {
        IsStepping = true;
        // Adopts poses set by the game and records where each body starts, which EndStep needs to
        // tell a barrier's inner side.
        ForEachBody(lifecycle, static body => body.BeginStep());
        lifecycle.RunPhysicsStep();
        ForEachBody(lifecycle, static body => body.ApplyForces());
        World.Step(FrameTime.PhysicsStep, multiThread: false);
        // The solver never sees barrier panels, so bodies are pushed back behind them here, after
        // it has moved them.
        ForEachBody(lifecycle, static body => body.EndStep());
        IsStepping = false;
        // Comes after the flag is cleared, so that touch callbacks run outside the step.
        ForEachBody(lifecycle, static body => body.ReportTouches());
    }

    internal void PlaceForDrawing(Lifecycle lifecycle) => ForEachBody(lifecycle, static body => body.PlaceForDrawing());

    internal static Collider? ColliderOf(IDynamicTreeProxy? shape) => (shape as RigidBodyShape)?.RigidBody?.Tag as Collider;

    // Works on a copy: a callback may make and destroy bodies.
    private void ForEachBody(Lifecycle lifecycle, Action<RigidBody> visit)
    {
        // A visit must not start another pass: it would change this list during the loop, which
        // throws.
        _bodies.AddRange(lifecycle.Active<RigidBody>());
        foreach (var body in _bodies)
        {
            // An earlier visit may have deactivated this body since the copy was made.
            if (body.IsActive)
            {
                visit(body);
            }
        }

        _bodies.Clear();
    }

    /// <summary>
    /// Distances count in lengths of the direction, so they are true only for a unit vector.
    /// CastRay normalizes; CastAtGround leaves that to its caller.
    /// </summary>
    private bool Cast(Vector3 origin, Vector3 direction, float maxDistance, (LayerMask, bool) wanted, out RayHit hit)
    {
        (_wanted, hit) = (wanted, default);
        var tree = World.DynamicTree;
        if (direction == Vector3.Zero
            || !tree.RayCast(origin, direction, maxDistance, _rayFilter, null, out var shape, out var normal, out var distance))
        {
            return false;
        }

        // A surface can be hit from behind, such as a barrier that is solid from both sides, so
        // the normal is turned against the ray.
        var facing = Vector3.Dot(normal, direction) > 0 ? -normal : normal;
        hit = new RayHit(ColliderOf(shape)!, origin + direction * distance, facing, distance);
        return true;
    }

    /// <summary>
    /// Shapes whose body carries no collider as its tag are passed over. For ground queries, a
    /// collider on an object with a rigid body is too.
    /// </summary>
    private bool IsWanted(IDynamicTreeProxy shape) => ColliderOf(shape) is { } collider
        && _wanted.Layers.Contains(collider.Object.Layer)
        && !(_wanted.GroundOnly && (collider is BarrierCollider || collider.Object.Get<RigidBody>() is not null));
}
