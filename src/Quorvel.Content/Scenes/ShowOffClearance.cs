namespace Quorvel.Content;

/// <summary>
/// Draws the show-off camera's orbit in where it would pass through what lines the road, and lifts it there to look over the rail.
/// </summary>
internal sealed class ShowOffClearance(CameraAutoRotateTowardsTarget orbit) : Component
{
    /// <summary>Metres; a little less than the pavement in front of a city's buildings.</summary>
    private const float ReachBeyondRail = Road.PavementWidth - 0.8f;

    /// <summary>Degrees, with the vehicle right against the rail.</summary>
    private const float SteepestPitch = 32;

    private static readonly LayerMask Rails = LayerMask.Of(Layers.GuardRail);

    private float _freeDistance;
    private float _freePitch;

    protected override void Started() => (_freeDistance, _freePitch) = (orbit.distance, orbit.y);

    protected override void Frame()
    {
        if (!orbit.target.IsAlive())
        {
            return;
        }

        var outward = Vector3.Transform(-Vector3.UnitZ, Rotations.Yaw(orbit.x));
        var room = _freeDistance - ReachBeyondRail;
        var meetsRail = Runtime.Physics.CastRay(orbit.target.Position + Vector3.UnitY, outward, room, Rails, out var rail);
        var toRail = meetsRail ? rail.Distance : room;
        orbit.distance = toRail + ReachBeyondRail;
        orbit.y = float.Lerp(SteepestPitch, _freePitch, toRail / room);
    }
}
