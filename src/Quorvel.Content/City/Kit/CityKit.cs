using System.Collections.Concurrent;

namespace Quorvel.Content;

/// <summary>Models each kit part once, for as long as this kit is kept.</summary>
public sealed class CityKit
{
    private readonly ConcurrentDictionary<KitPart, PartMeshes> _modelled = [];

    public PartMeshes this[KitPart part] => _modelled.GetOrAdd(part, static wanted => new PartModeller(wanted).Model());

    /// <summary>One building put together by hand: its parts stacked from the first to the last.</summary>
    public IEnumerable<PlacedPart> Stack(IEnumerable<KitPart> parts, Vector3 foot, float yaw)
    {
        foreach (var part in parts)
        {
            yield return new PlacedPart(part, foot, yaw);
            foot.Y += this[part].Body.Bounds.Size.Y;
        }
    }
}
