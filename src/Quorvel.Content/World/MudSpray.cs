/*
 * Follows one vehicle from TriggerEntered to TriggerLeft, and in between Frame switches each of
 * its mud sprays by whether that spray's own position lies within the box.
 */
namespace Quorvel.Content;

/// <summary>Throws mud up behind each rear tyre of a vehicle for as long as that tyre is in the mud.</summary>
internal sealed class MudSpray(BoxCollider zone) : Component
{
    private QuorvelCarArcade? _vehicle;
    private List<ParticleEffect> _sprays = [];

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Get<QuorvelCarArcade>() is { } vehicle)
        {
            (_vehicle, _sprays) = (vehicle, vehicle.Object.GetInChildren<ParticleEffect>().FindAll(VehicleEffects.IsMudSpray));
        }
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other.Object == _vehicle?.Object)
        {
            // Frame does nothing once _vehicle is cleared, so a spray left on here would go on
            // emitting.
            _sprays.ForEach(spray => spray.IsEmitting = false);
            (_vehicle, _sprays) = (null, []);
        }
    }

    protected override void Frame()
    {
        if (!_vehicle.IsAlive())
        {
            return;
        }

        foreach (var spray in _sprays)
        {
            // Measured in the zone's own axes, since the box is turned along the road. Height is
            // ignored.
            var at = Object.PointToLocal(spray.Object.Position) - zone.Center;
            spray.IsEmitting = MathF.Abs(at.X) < zone.Size.X / 2 && MathF.Abs(at.Z) < zone.Size.Z / 2;
        }
    }
}
