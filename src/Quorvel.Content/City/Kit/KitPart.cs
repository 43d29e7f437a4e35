namespace Quorvel.Content;

/// <summary>One piece of the building kit. Its origin is the middle of its foot, and its front looks along +Z.</summary>
/// <param name="Facade">The windows of the building that it belongs to.</param>
/// <param name="Width">Metres along the street.</param>
/// <param name="Wall">0xRRGGBB, as is <paramref name="Accent"/>.</param>
/// <param name="Variant">Picks among windows, signs and arrangements.</param>
public readonly record struct KitPart(
    PartShape Shape, Facade Facade = default, byte Width = 0, uint Wall = 0, uint Accent = 0, byte Variant = 0)
{
    /// <summary>Metres from front to back, the same for every building so that their fronts line up.</summary>
    public const float Depth = 12;

    /// <summary>Metres from the foot of every flat top to the deck that roof items stand on.</summary>
    public const float DeckHeight = 0.7f;

    public bool IsMiddle => Shape is >= PartShape.Storey and < PartShape.Parapet;

    /// <summary>Roof items and cans, which are not drawn from afar.</summary>
    public bool IsSmall => Shape >= PartShape.WaterTank;
}

/// <param name="Body">What the generators measure a part by.</param>
/// <param name="Trim">Awnings, balconies and whatever else stands out from it.</param>
/// <param name="Distant">Takes the place of both from afar.</param>
public sealed record PartMeshes(Mesh Body, Mesh Trim, Mesh Distant);

/// <param name="Yaw">Degrees.</param>
public readonly record struct PlacedPart(KitPart Part, Vector3 Position, float Yaw);
