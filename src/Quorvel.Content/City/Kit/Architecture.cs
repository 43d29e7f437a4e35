/*
 * Turns a design number into the parts of a building from one of the families below. Part takes
 * remainders of the design to choose width, paints and variant; Sample also chooses shapes and the
 * number of floors, and yields base, middles and top in the order in which CityKit.Stack piles
 * them. Nothing is random, so a design gives the same building each time. It must not be negative,
 * because it indexes the arrays.
 */
using static Quorvel.Content.PartShape;

namespace Quorvel.Content;

/// <summary>A family of buildings: the parts that go together, and the paints and widths that they come in.</summary>
/// <param name="Floors">How many middles, from X to Y.</param>
public sealed record Architecture(
    Facade Facade, PartShape[] Bases, PartShape[] Middles, (int X, int Y) Floors, PartShape[] Tops, byte[] Widths, uint[] Walls)
{
    /// <summary>
    /// Part steps through these by three, which shares no factor with seven, so seven designs in a
    /// row get seven different accents.
    /// </summary>
    private static readonly uint[] Accents = [0xD8453C, 0x1F9E9A, 0xF0A028, 0x2F6FC0, 0x3E9B4F, 0xB8407A, 0xE56F2E];
    /// <summary>
    /// Static fields are set in the order they are written, so the palettes must stay above the
    /// families that take them, which would otherwise hold null.
    /// </summary>
    private static readonly uint[] Clay = [0xE9C291, 0xDDAA75, 0xF2D7AC, 0xD49A68, 0xEBCB9F];
    private static readonly uint[] Pastels = [0xF6C667, 0xF29C84, 0x8FD0C5, 0xF7EBD3, 0x9CC3E8, 0xE9A9B8, 0xBBD68F];
    private static readonly uint[] Bricks = [0xC8714F, 0xE3B577, 0xAD5B47, 0xD89463];
    private static readonly uint[] Whitewash = [0xFBF7EE, 0xDCEBF5, 0xF9EBCF, 0xA9D3EA];

    /// <summary>
    /// An entry written twice gets two turns in Sample: designs 0 and 1 stand on a Gateway, design
    /// 2 on a Shop. Design 2 is also 15 metres wide, has 2 - 2 % 3 = 0 middles and ends in Vaults.
    /// </summary>
    public static readonly Architecture ClayHouses = new(
        Facade.StainedGlass, [Gateway, Gateway, Shop], [Storey], (0, 2), [WindTowers, WindTowers, Vaults, TiledGable], [9, 12, 15], Clay);

    public static readonly Architecture Bazaar = new(
        Facade.Arches, [Arcade, Arcade, Shop], [Storey, Banded], (1, 2), [Vaults, TiledGable, TiledGable, Dome, Parapet],
        [15, 12, 18], Clay);

    public static readonly Architecture Townhouses = new(
        Facade.Shutters, [Shop, Cafe, Shop], [Storey, Balconies], (1, 3), [HippedRoof], [9, 12], Pastels);

    public static readonly Architecture Apartments = new(
        Facade.Sash, [Shop, Shop, Entrance, Cafe], [Balconies], (2, 5), [Parapet, Parapet, Penthouse], [12, 15, 12], Pastels);

    public static readonly Architecture BrickBlocks = new(
        Facade.Brick, [Shop, Arcade, Shop], [Storey, Banded], (1, 4), [TiledGable, Parapet], [12, 9, 15], Bricks);

    public static readonly Architecture Mansions = new(
        Facade.Arches, [Arcade, Cafe, Gateway], [Oriel], (1, 3), [Parapet, WindTowers, TiledGable, Dome], [12, 9, 15], Whitewash);

    public static readonly Architecture Offices = new(
        Facade.Ribbon, [Entrance, Shop, Shop], [Storey, Banded], (1, 4), [Parapet, Penthouse], [15, 18],
        [0xFAF7F0, 0xF3D9A8, 0xA9CDEE, 0xF09A72, 0x9FDCC8]);

    public static readonly Architecture Towers = new(
        Facade.Curtain, [Entrance], [Storey], (4, 8), [Parapet, Spire, Penthouse], [15, 18, 12], [0x8CC8F2, 0x7FDCD0, 0xB4C4EE, 0xF0D2A0]);

    /// <summary>
    /// Floors of (0, 0) keep Sample from picking a middle, where the empty array's length would
    /// make it divide by zero.
    /// </summary>
    public static readonly Architecture Gardens = new(default, [Garden], [], (0, 0), [], [15, 12], Clay);

    public static readonly Architecture Halls = new(Facade.Arches, [Portal], [], (0, 0), [DomeAndMinarets], [21], Clay);

    /// <summary>Whether anything may be stood on its roofs.</summary>
    public bool HasFlatRoofs => Tops.Contains(Parapet);

    /// <summary>A part for one of the family's designs. Paints and widths take turns, so that few designs are alike.</summary>
    public KitPart Part(PartShape shape, int design, int variant) => new(
        shape, Facade, Widths[design % Widths.Length], Walls[design % Walls.Length],
        Accents[(3 * design + (int)Facade) % Accents.Length], (byte)((design + variant) % FacadeAtlas.Bays));

    /// <summary>The parts of one building, lowest first, for scenery that is laid out by hand.</summary>
    public IEnumerable<KitPart> Sample(int design)
    {
        // The design alone picks the shape, so the middles of one building share a shape and
        // differ only in variant.
        KitPart Pick(PartShape[] shapes, int variant) => Part(shapes[design % shapes.Length], design, variant);

        yield return Pick(Bases, 0);
        // Counts down from Y to X and starts over: Towers, with (4, 8), get 8 middles for design
        // 0, 4 for design 4 and 8 again for design 5.
        for (var floor = 0; floor < Floors.Y - design % (Floors.Y - Floors.X + 1); floor++)
        {
            yield return Pick(Middles, floor);
        }

        if (Tops.Length > 0)
        {
            yield return Pick(Tops, 0);
        }
    }
}
