namespace Quorvel.Content;

/// <summary>Lays its object on the ground below two points of the vehicle, whatever the suspension or a jump does.</summary>
internal sealed class GroundMark : Component
{
    private const float ProbeHeight = 1.5f;
    private const float ProbeLength = 12;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Road, Layers.Ground);

    /// <summary>Metres ahead of the vehicle's middle of the second point; the first is the middle itself.</summary>
    public required float Reach;

    /// <summary>Metres above the ground, clear of the road's markings and of its unevenness.</summary>
    public required float Lift;

    protected override void LateFrame()
    {
        var vehicle = Object.Parent!;
        var (near, up) = GroundBelow(vehicle.Position);
        var (far, _) = GroundBelow(vehicle.Position + vehicle.Forward * Reach);
        Object.SetPose(near + up * Lift, Rotations.Looking(far - near, up));
    }

    private static (Vector3 Point, Vector3 Normal) GroundBelow(Vector3 point) =>
        Runtime.Physics.CastRay(point + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, ProbeLength, Ground, out var hit)
            ? (hit.Point, hit.Normal)
            : (point, Vector3.UnitY);
}
