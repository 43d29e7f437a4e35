using static Quorvel.Content.Architecture;

namespace Quorvel.Content;

/// <summary>The city around the station: a row of shops across the street, and a skyline on every side.</summary>
internal sealed class Neighbourhood
{
    private const float ShopFronts = Site.StreetMiddle - Site.StreetWidth / 2 - 7;
    private const float RowStart = -84;
    private const int SkylineBuildings = 40;

    // Low designs, which leave some sky in the picture.
    private static readonly (Architecture Family, int Design)[] Row =
    [
        (Apartments, 3), (BrickBlocks, 2), (Townhouses, 1), (Bazaar, 1), (Townhouses, 2), (BrickBlocks, 3), (Townhouses, 5),
        (Mansions, 2), (Townhouses, 8), (Bazaar, 3), (ClayHouses, 1), (Townhouses, 11), (Apartments, 7), (BrickBlocks, 6),
    ];

    private readonly CityKit _kit = new();

    public Mesh Shops()
    {
        var (parts, x) = (new List<PlacedPart>(), RowStart);
        foreach (var (family, design) in Row)
        {
            var width = family.Sample(design).First().Width;
            parts.AddRange(_kit.Stack(family.Sample(design), new(x + width / 2f, 0, ShopFronts - KitPart.Depth / 2), yaw: 0));
            x += width;
        }

        return CityScenery.Near(_kit, parts);
    }

    public Mesh Skyline()
    {
        var (mesh, dice) = (new MeshBuilder(), Noise.Dice(5));
        for (var i = 0; i < SkylineBuildings; i++)
        {
            var isTower = i % 3 != 0;
            var foot = Sky.Direction((i + dice.Unit()) * 360 / SkylineBuildings, 0) * (isTower ? dice.Real(230, 380) : dice.Real(140, 180));
            var parts = isTower ? Towers.Sample(i % 7) : Apartments.Sample(i % 2);
            foreach (var placed in _kit.Stack(parts, foot, yaw: 0))
            {
                mesh.Append(_kit[placed.Part].Body, placed.Position, yaw: foot.Z > 0 ? 180 : 0);
            }
        }

        return mesh.ToMesh();
    }
}
