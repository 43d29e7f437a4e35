/*
 * Presets for a stretch of country, each a set of numbers, colours and plant meshes with two
 * readers. Landscape turns the relief, mesas, snow line, ground, cliff, field and water values
 * into heights and triangle colours, while Countryside picks from the plant arrays and scales its
 * planting chance by Woods. Each factory call assembles a new record and runs the plant builders
 * again. Cliffs needs at least one colour, because the layer is found with a remainder by its
 * length.
 */
using static Quorvel.Content.Plants;
using static Quorvel.Engine.Rgba;

namespace Quorvel.Content;

/// <summary>A kind of country: its shape, its colours and what grows in it.</summary>
public sealed record Biome
{
    /// <summary>
    /// Hills count in full from 230 m beyond the verge, where noise from 0 to 1 leaves a quarter to
    /// all of them: here 13.75 to 55 m.
    /// </summary>
    public static Biome Meadows() => new()
    {
        Relief = (Swell: 20, Hills: 55),
        Ground = (Hex(0x58A83C), Hex(0x9CCC4C)),
        Cliffs = [Hex(0x8C9478)],
        Fields = [Hex(0xDCD24E), Hex(0x7CBE3E), Hex(0xB094D8)],
        Trees =
        [
            Oak(Hex(0x4C9E38)), Oak(Hex(0x70B83C)), Oak(Hex(0xFFC0D4)), Birch(Hex(0xA4D048)), Pine(Hex(0x2F8450)), Rock(Hex(0xA8AAA8)),
        ],
        DistantTrees = [DistantTree(Hex(0x3F9038)), DistantTree(Hex(0x62AC3A)), DistantPine(Hex(0x2F7C4C))],
        Undergrowth = [Tuft(Hex(0x8CCC48)), Tuft(Hex(0x6CB83C)), Flowers(Hex(0xFFFFFF)), Flowers(Hex(0xFFD83C)), Bush(Hex(0x489838))],
    };

    public static Biome Farmland() => new()
    {
        Relief = (Swell: 22, Hills: 42),
        Ground = (Hex(0x74AC3A), Hex(0xB8C44A)),
        Cliffs = [Hex(0xA89868)],
        Fields = [Hex(0xF2C63E), Hex(0xE8B034), Hex(0xF6DA68), Hex(0xA87444), Hex(0x58A03A)],
        FieldShare = 0.75f,
        Trees = [Poplar(Hex(0x3C8C3C)), Poplar(Hex(0x58A038)), Poplar(Hex(0x2F7C44)), Oak(Hex(0x5CA434)), HayBale()],
        DistantTrees = [DistantTree(Hex(0x448E34)), DistantPine(Hex(0x36803C))],
        Undergrowth = [Tuft(Hex(0xE2C650)), Tuft(Hex(0xA8C444)), Tuft(Hex(0xE2C650)), Flowers(Hex(0xF0402C)), Bush(Hex(0x569A34))],
    };

    /// <summary>
    /// Cliff layers are 8 m thick, so above height 0 these four colours repeat every 32 m: at a
    /// height of 20, 20 / 8 is cut to 2, which picks the third.
    /// </summary>
    public static Biome Desert() => new()
    {
        Relief = (Swell: 11, Hills: 22),
        Mesas = 42,
        Ground = (Hex(0xDC9E58), Hex(0xEEC47C)),
        Cliffs = [Hex(0xB8552F), Hex(0xD27844), Hex(0xA84A30), Hex(0xDE9458)],
        Trees = [Cactus(Hex(0x4E9450)), Cactus(Hex(0x6CA450)), Rock(Hex(0xC2663C)), Rock(Hex(0xD68C54)), Palm(Hex(0x62A040))],
        DistantTrees = [Bush(Hex(0x98964C)), Rock(Hex(0xC8743F))],
        Woods = 0.45f,
        Undergrowth = [Tuft(Hex(0xB8964C)), Tuft(Hex(0x9C9C50)), Tuft(Hex(0xC8A458)), Bush(Hex(0x98964C))],
    };

    public static Biome AutumnShore() => new()
    {
        Relief = (Swell: 20, Hills: 46),
        Ground = (Hex(0x8CA040), Hex(0xD2B450)),
        Cliffs = [Hex(0x9C8078)],
        Water = Hex(0x78B4FF),
        Trees =
        [
            Oak(Hex(0xEE7A28)), Oak(Hex(0xD2442C)), Birch(Hex(0xFAC436)), Birch(Hex(0xF29A2C)), Pine(Hex(0x387454)), Rock(Hex(0xA49498)),
        ],
        DistantTrees = [DistantTree(Hex(0xDE6E28)), DistantTree(Hex(0xBE402C)), DistantTree(Hex(0xEAAE34)), DistantPine(Hex(0x346850))],
        Undergrowth = [Tuft(Hex(0xDCB850)), Tuft(Hex(0xC49840)), Tuft(Hex(0xA8AC48)), Bush(Hex(0x7C9038))],
    };

    /// <summary>
    /// Trees stop above 72 m, but the ground turns white between 72 and 86, since speckle adds up
    /// to 14. Woods lifts the roadside chance of a tree from 0.7 to 0.875.
    /// </summary>
    public static Biome Highlands() => new()
    {
        Relief = (Swell: 44, Hills: 125),
        Ground = (Hex(0x3C8452), Hex(0x78A65A)),
        Cliffs = [Hex(0x7C8692), Hex(0x8C949C)],
        Water = Hex(0x5C9CB0),
        SnowLine = 72,
        Trees = [Pine(Hex(0x246A4C)), Pine(Hex(0x348458)), Pine(Hex(0x1F5C4C)), Pine(Hex(0xC8A43C)), Rock(Hex(0x929AA6))],
        DistantTrees = [DistantPine(Hex(0x22624A)), DistantPine(Hex(0x2E7652))],
        Woods = 1.25f,
        Undergrowth = [Tuft(Hex(0x78B05C)), Tuft(Hex(0x5C9C54)), Flowers(Hex(0xB478DC)), Bush(Hex(0x34784C))],
    };

    /// <summary>
    /// With no fields, trees can also stand where Meadows has crops. Relief, ground, cliffs,
    /// distant trees and undergrowth still come from Meadows, so a change there shows here.
    /// </summary>
    public static Biome Forest() => Meadows() with
    {
        Fields = [],
        Water = Hex(0x7CA4F0),
        Trees = [Pine(Hex(0x348C64)), Pine(Hex(0x48A068)), Oak(Hex(0x58A854)), Birch(Hex(0x88C060)), Rock(Hex(0xA8AAB4))],
    };

    /// <summary>
    /// Keeps the snow line of Highlands, so trees stop above 72 m here too, although the ground is
    /// pale below it.
    /// </summary>
    public static Biome Snowfields() => Highlands() with
    {
        Ground = (Hex(0xDCE6F4), White),
        Trees = [Pine(Hex(0x2C7058), top: White), Pine(Hex(0x3C8468), top: White), Rock(Hex(0x929AA6))],
        Undergrowth = [Tuft(Hex(0xB8A888)), Bush(White)],
    };

    /// <summary>Metres: how much the ground rolls everywhere, and how high it climbs away from the road.</summary>
    public required (float Swell, float Hills) Relief { get; init; }

    /// <summary>Metres of flat-topped rock.</summary>
    public float Mesas { get; init; }

    /// <summary>The ground wanders between the two.</summary>
    public required (Rgba Dark, Rgba Light) Ground { get; init; }

    /// <summary>Steep ground, in layers.</summary>
    public required Rgba[] Cliffs { get; init; }

    public Rgba[] Fields { get; init; } = [];
    /// <summary>
    /// An 80 m square becomes a field when its speckle falls below this, and trees are kept off it,
    /// so a higher share also thins the woods.
    /// </summary>
    public float FieldShare { get; init; } = 0.3f;
    public Rgba Water { get; init; } = Hex(0x3CA8E4);

    /// <summary>The height above which the ground is white.</summary>
    public float SnowLine { get; init; } = float.MaxValue;

    /// <summary>What stands near the road, rocks included.</summary>
    public required Mesh[] Trees { get; init; }

    /// <summary>
    /// Picked from 48 m off the centre line outward, and given no shadows.
    /// </summary>
    public required Mesh[] DistantTrees { get; init; }

    /// <summary>Scales the number of trees.</summary>
    public float Woods { get; init; } = 1;

    public required Mesh[] Undergrowth { get; init; }
}
