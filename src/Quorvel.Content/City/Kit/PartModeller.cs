/*
 * Turns one KitPart into its meshes: Model picks the method for the part's shape, runs it, and
 * reads the result out of three masons that collect geometry. The shape methods return nothing;
 * they share the part's width, colours and variant, and write near geometry to the body and trim
 * masons and the far view to the distant one. Shaft goes round Model: it makes a modeller of its
 * own and reads the distant mason alone.
 */
namespace Quorvel.Content;

/// <summary>Makes the meshes of one kit part.</summary>
internal sealed partial class PartModeller(KitPart part)
{
    private const float DeckHeight = KitPart.DeckHeight;
    private const float Depth = KitPart.Depth;
    private const float Front = Depth / 2;

    /// <summary>How far a picture stands off its wall, so that the two do not flicker at a distance.</summary>
    private const float Proud = 0.12f;

    private static readonly Rgba Cream = Rgba.Hex(0xF7F1E3);
    private static readonly Rgba Iron = Rgba.Hex(0x414A57);
    private static readonly Rgba Turquoise = Rgba.Hex(0x2EC4C9);
    private static readonly Rgba Lapis = Rgba.Hex(0x2456AE);
    private static readonly Rgba Gold = Rgba.Hex(0xF2BE3E);
    private static readonly Rgba Leaves = Rgba.Hex(0x3C8A4B);

    private static readonly int[] Sides = [-1, 1];

    private readonly Mason _body = new();
    private readonly Mason _trim = new();

    /// <summary>Left empty by the shapes whose body is plain enough.</summary>
    private readonly Mason _distant = new();

    private readonly Rgba _wall = Rgba.Hex(part.Wall);
    private readonly Rgba _accent = Rgba.Hex(part.Accent);

    /// <summary>
    /// As a float, so that divisions such as Width / 5 in the shape methods keep their fractions.
    /// </summary>
    private float Width => part.Width;
    private int Variant => part.Variant;

    /// <summary>-1 or 1, for things that stand to one side.</summary>
    private int Side => Variant % 2 * 2 - 1;

    /// <summary>
    /// Call it once on an instance: nothing here empties the masons, and the shape method adds to
    /// whatever they hold.
    /// </summary>
    public PartMeshes Model()
    {
        // The method is only chosen here and runs after the switch. A stored shape number is cast
        // to the enum without a check, so an unknown one first fails here.
        Action add = part.Shape switch
        {
            PartShape.Shop => Shop,
            PartShape.Cafe => Cafe,
            PartShape.Arcade => Arcade,
            PartShape.Entrance => Entrance,
            PartShape.Gateway => Gateway,
            PartShape.Garden => Garden,
            PartShape.Portal => Portal,
            PartShape.Storey => Storey,
            PartShape.Balconies => Balconies,
            PartShape.Oriel => Oriel,
            PartShape.Banded => Banded,
            PartShape.Parapet => Parapet,
            PartShape.TiledGable => TiledGable,
            PartShape.HippedRoof => HippedRoof,
            PartShape.Penthouse => Penthouse,
            PartShape.WindTowers => WindTowers,
            PartShape.Vaults => Vaults,
            PartShape.Dome => Dome,
            PartShape.DomeAndMinarets => DomeAndMinarets,
            PartShape.Spire => Spire,
            PartShape.WaterTank => WaterTank,
            PartShape.Cooler => Cooler,
            PartShape.Dish => Dish,
            PartShape.Aerial => Aerial,
            PartShape.Billboard => Billboard,
            PartShape.Bin => Bin,
            PartShape.Skip => Skip,
            _ => throw new InvalidOperationException($"The kit has no shape {part.Shape}."),
        };
        add();
        var body = _body.ToMesh();
        // With nothing in the distant mason, the body mesh serves the far view as well. A small
        // part gets the empty mesh instead, and so has nothing to show from afar.
        return new PartMeshes(body, _trim.ToMesh(), _distant.Mesh.IsEmpty && !part.IsSmall ? body : _distant.ToMesh());
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>A point of the front wall, or <paramref name="ahead"/> of it.</summary>
    private static Vector3 OnFront(float x, float y, float ahead = 0) => new(x, y, Front + ahead);

    /// <summary>
    /// The overhang counts on both sides, and a negative one draws the walls in: the -2.5 that
    /// Spire passes makes its block 5 narrower and 5 less deep than the part.
    /// </summary>
    private Vector3 Footprint(float height, float overhang = 0) => new(Width + 2 * overhang, height, Depth + 2 * overhang);

    /// <summary>
    /// Variants of one facade start at different bays, three apart: Variant 2 starts at bay 6.
    /// </summary>
    private Finish Painted(Facade facade) => new(_wall, facade, FirstBay: Variant * 3);
}
