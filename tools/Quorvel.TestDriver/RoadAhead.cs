namespace Quorvel.TestDriver;

/// <summary>What a driver sees of the loaded stage: its bends and its mud. A distance is in metres along the centre line.</summary>
internal sealed class RoadAhead
{
    // Metres over which a bend is measured. A shorter kink is simply cut.
    private const float BendSpan = 30;

    // Metres before the mud at which the driver changes lane, and after it at which it returns.
    private const float SwerveLead = 70;
    private const float SwerveTail = 5;

    private const float NarrowestGap = 3;

    private readonly SplineContainer _road;
    private readonly List<Detour> _detours = [];

    public RoadAhead(Runtime runtime, SplineContainer road)
    {
        _road = road;
        foreach (var mud in runtime.Scenes.FindAll<Env_Mud>())
        {
            PlanDetour(runtime.Physics, mud.Object.Require<BoxCollider>());
        }
    }

    private float Length => _road.Main.Length;

    public float DistanceOf(Vector3 position) => _road.Main.Nearest(_road.Object.PointToLocal(position)).Time * Length;

    /// <summary>As <see cref="DistanceOf"/>, but quick, for a position known to be near that distance.</summary>
    public float DistanceOf(Vector3 position, float near) => near + Vector3.Dot(position - Centre(near), Direction(near));

    /// <summary>Metres to the right of the centre line.</summary>
    public float OffsetOf(Vector3 position, float distance) => Vector3.Dot(position - Centre(distance), Right(distance));

    /// <summary>The offset to drive at: 0, or beside the mud.</summary>
    public float LaneAt(float distance)
    {
        foreach (var detour in _detours)
        {
            if (distance > detour.From && distance < detour.To)
            {
                return detour.Offset;
            }
        }

        return 0;
    }

    /// <summary>Degrees a metre; positive to the right.</summary>
    public float BendAt(float distance) =>
        Rotations.YawBetween(Direction(distance - BendSpan / 2), Direction(distance + BendSpan / 2)) / BendSpan;

    public Vector3 Direction(float distance) => _road.WorldTangentAt(distance / Length);

    public Vector3 Centre(float distance) => _road.WorldPositionAt(distance / Length);

    private Vector3 Right(float distance) => Vector3.Cross(Vector3.UnitY, Direction(distance)).Normalized();

    private void PlanDetour(PhysicsWorld physics, BoxCollider mud)
    {
        var middle = mud.Object.PointToWorld(mud.Center);
        var distance = DistanceOf(middle);
        var offset = OffsetOf(middle, distance);
        var freeSide = offset > 0 ? -1 : 1;
        var mudEdge = offset * freeSide + mud.Size.X / 2;
        if (physics.CastRay(Centre(distance), Right(distance) * freeSide, Length, LayerMask.Of(Layers.GuardRail), out var rail)
            && rail.Distance - mudEdge >= NarrowestGap)
        {
            var (reach, lane) = (mud.Size.Z / 2, freeSide * (mudEdge + rail.Distance) / 2);
            _detours.Add(new Detour(distance - reach - SwerveLead, distance + reach + SwerveTail, lane));
        }
    }

    private readonly record struct Detour(float From, float To, float Offset);
}
