using static Quorvel.Content.StationColors;
using static Quorvel.Engine.VectorShape;

namespace Quorvel.Content;

/// <summary>The station's signs. They are all pictures, so they read the same in every language.</summary>
internal static class StationSigns
{
    private const string Shield = "M50 5L89 17V52C89 72 72 88 50 96C28 88 11 72 11 52V17Z";

    public static readonly Picture Crest = Icons.Painted(
        new(Shield, Rgba.Hex(0x3563C9), BottomColor: Navy),
        new(Shield, Amber, Stroke: 6),
        new("M33 61V46A17 17 0 0 1 67 46V61Z", Rgba.Hex(0xFF7A5C), BottomColor: Red),
        new("M30 67H70M50 16V21M27 26L31 30M73 26L69 30M43 48Q43 39 50 38", Chalk, Stroke: 5));

    public static readonly Picture Clock = Icons.Painted(
        new(Circle(50, 50, 49), Navy),
        new(Circle(50, 50, 41), Rgba.Hex(0xFFF3D0)),
        new("M50 15V20M85 50H80M50 85V80M15 50H20M26 38L50 50L54 72", Navy, Stroke: 6));

    public static readonly Picture Parking = Plate(Rgba.Hex(0x2F6FDB), "M38 76V25H54A15 15 0 0 1 54 55H38");

    public static readonly Picture[] BayNumbers =
    [
        Plate(Navy, "M39 35L53 24V76"),
        Plate(Navy, "M35 38C35 19 66 19 65 39C64 51 41 61 35 76H66"),
        Plate(Navy, "M36 31C48 15 77 33 49 48C80 54 58 90 35 69"),
        Plate(Navy, "M58 76V24L31 62H69"),
    ];

    private static Picture Plate(Rgba color, string glyph) =>
        Icons.Painted(new("M12 12H88V88H12Z", color, Stroke: 20), new("M12 12H88V88H12Z", color), new(glyph, Chalk, Stroke: 11));
}
