/*
 * Holds ready-made pictures, built once when the class is first used and then shared by the
 * screens. Painted turns a list of shapes into a picture, and both Line, for strokes, and Solid,
 * for filled outlines, end in it; the glow is computed from a falloff instead. Shapes are painted
 * in the order given, each over those before it, so shadows and rims come first and highlights
 * last. Path coordinates start at the top left, with y growing downward.
 */
using static Quorvel.Engine.VectorShape;

namespace Quorvel.Content;

/// <summary>Icons on a grid of 100. The currencies have their own colours; the rest are white, to be tinted.</summary>
public static class Icons
{
    private const string StarPath = "M50 10L62 36L90 40L69 60L75 88L50 74L25 88L31 60L10 40L38 36Z";

    /// <summary>
    /// The dark circle lies 5 lower than the equally large bright one, so it shows as a crescent
    /// under it, from 92 down to 97: the coin's thick edge.
    /// </summary>
    public static readonly Picture Coin = Painted(
        new(Circle(50, 53, 44), Rgba.Hex(0xB86E00)),
        new(Circle(50, 48, 44), Rgba.Hex(0xFFE066), BottomColor: Rgba.Hex(0xFFAE1F)),
        new(Circle(50, 48, 32), Rgba.Hex(0xF59E0B), BottomColor: Rgba.Hex(0xFFC83D)),
        new(Circle(50, 47, 15) + "M55 54L67 67", Rgba.Hex(0xFFF6CC), Stroke: 8));

    /// <summary>
    /// The last shape darkens one side of four of the points, with triangles that meet at 50, 53,
    /// which makes the star look folded.
    /// </summary>
    public static readonly Picture Star = Painted(
        new(StarPath, Theme.Amber, Stroke: 12),
        new(StarPath, Rgba.Hex(0xFFF08A), BottomColor: Rgba.Hex(0xFFBE1A)),
        new("M50 10L62 36L50 53ZM90 40L69 60L50 53ZM75 88L50 74V53ZM25 88L31 60L50 53Z", Theme.Amber.WithAlpha(0.25f)));

    public static readonly Picture Gem = Painted(
        new("M27 16H73L94 40L50 90L6 40Z", Rgba.Hex(0xFF8FD0), BottomColor: Rgba.Hex(0xD6248F)),
        new("M6 40H94M27 16L36 40L50 86L64 40L73 16M36 40L50 17L64 40", Rgba.Hex(0xFFFFFF, 0.5f), Stroke: 3));

    public static readonly Picture SkillPoint = Painted(
        new("M50 7L87 28V72L50 93L13 72V28Z", Rgba.Hex(0xC9A2FF), Stroke: 10),
        new("M50 9L85 29V71L50 91L15 71V29Z", Rgba.Hex(0x9B5CF6), BottomColor: Rgba.Hex(0x5B21B6)),
        new("M33 48L50 32L67 48M33 68L50 52L67 68", Rgba.White, Stroke: 10));

    /// <summary>
    /// The drop's round end is an arc of radius 33 about 50, 63, so its lowest point is at 96.
    /// </summary>
    public static readonly Picture Oil = Painted(
        new("M50 4C62 24 83 43 83 63A33 33 0 0 1 17 63C17 43 38 24 50 4Z", Rgba.Hex(0x5EEAD4), BottomColor: Rgba.Hex(0x0D9488)),
        new("M31 62A20 20 0 0 0 46 82", Rgba.Hex(0xFFFFFF, 0.75f), Stroke: 7));

    public static readonly Picture XP = Painted(
        new("M50 4L90 17V52C90 73 72 89 50 97C28 89 10 73 10 52V17Z", Rgba.Hex(0x7DD3FC), BottomColor: Rgba.Hex(0x1D6FE0)),
        new("M25 35L44 63M44 35L25 63M57 63V35H67A9 9 0 0 1 67 53H58", Rgba.White, Stroke: 8));

    /// <summary>
    /// The last shape is the left half of the shield alone, lightened by a tenth to suggest a ridge
    /// down the middle.
    /// </summary>
    public static readonly Picture LevelBadge = Painted(
        new("M50 5L89 18V52C89 72 72 87 50 95C28 87 11 72 11 52V18Z", Rgba.Hex(0xD6F1FF), Stroke: 8),
        new("M50 7L87 19V52C87 71 71 85 50 93C29 85 13 71 13 52V19Z", Rgba.Hex(0x4FB8FA), BottomColor: Rgba.Hex(0x1550B8)),
        new("M50 7L13 19V52C13 71 29 85 50 93Z", Rgba.Hex(0xFFFFFF, 0.1f)));

    public static readonly Picture PlainStar = Solid(StarPath);
    public static readonly Picture Bolt = Solid("M58 8L20 56H45L40 92L80 42H54Z");
    public static readonly Picture Play = Solid("M30 18L82 50L30 82Z");
    public static readonly Picture Pause = Line("M35 24V76M65 24V76", 18);
    public static readonly Picture Check = Line("M18 53L41 75L83 28", 15);
    public static readonly Picture Close = Line("M25 25L75 75M75 25L25 75", 14);
    public static readonly Picture ArrowLeft = Line("M82 50H20M46 22L18 50L46 78");
    public static readonly Picture ArrowRight = Line("M18 50H80M54 22L82 50L54 78");
    public static readonly Picture ChevronLeft = Line("M62 18L30 50L62 82", 15);
    public static readonly Picture ChevronRight = Line("M38 18L70 50L38 82", 15);
    /// <summary>
    /// The flags of the arc pick the long way round, clockwise from 82, 58 to 76, 31, where the
    /// arrowhead's corner sits.
    /// </summary>
    public static readonly Picture Retry = Line("M82 58A33 33 0 1 1 76 31M80 12V35H57", 11);
    public static readonly Picture Clock = Line(Circle(50, 56, 34) + "M50 38V57L62 65M39 8H61", 9);
    /// <summary>
    /// Each lobe's arc spans 39 across and 7 down, a chord of about 39.6. A chord above 40 would no
    /// longer fit the radius of 20.
    /// </summary>
    public static readonly Picture Heart = Solid("M50 85C22 65 11 51 11 37A20 20 0 0 1 50 30A20 20 0 0 1 89 37C89 51 78 65 50 85Z");
    /// <summary>
    /// The squares are 18 apart on the path, but the stroke of 9 that Solid adds takes 4.5 from
    /// each side, which leaves a gap of 9.
    /// </summary>
    public static readonly Picture Grid = Solid("M17 17H41V41H17ZM59 17H83V41H59ZM17 59H41V83H17ZM59 59H83V83H59Z");

    /// <summary>
    /// The keyhole is in the same path as the body so that it can be cut out; as a white shape of
    /// its own it would vanish against the white body.
    /// </summary>
    public static readonly Picture Lock = Painted(
        new("M33 46V31A17 17 0 0 1 67 31V46", Rgba.White, Stroke: 10),
        new("M26 43H74Q82 43 82 51V83Q82 91 74 91H26Q18 91 18 83V51Q18 43 26 43Z" + Circle(50, 66, 8), Rgba.White));

    public static readonly Picture Wrench = Painted(
        new("M20 80L54 46", Rgba.White, Stroke: 19),
        new("M74 9A27 27 0 1 0 91 26L76 41L62 38L59 24Z", Rgba.White));

    /// <summary>
    /// The cloth, 72 by 48, is divided into four columns of 18 and three rows of 16, and every
    /// second cell is filled.
    /// </summary>
    public static readonly Picture Flag = Painted(
        new("M16 12V90M16 14H88V62H16", Rgba.White, Stroke: 7),
        new("M16 14H34V30H16ZM52 14H70V30H52ZM34 30H52V46H34ZM70 30H88V46H70ZM16 46H34V62H16ZM52 46H70V62H52Z", Rgba.White));

    /// <summary>A white spot that fades to nothing at its edge, for glows and dust.</summary>
    public static readonly Picture Glow = SoftSpot.Of(64, closeness => MathF.Pow(closeness, 1.6f));

    public static readonly Picture Sparkle = Painted(new VectorShape("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", Rgba.White));

    public static Picture Painted(params VectorShape[] shapes) => new VectorPicture(new Vector2(100), shapes);

    public static Picture Line(string path, float width = 13) => Painted(new VectorShape(path, Rgba.White, width));

    /// <summary>Filled, with rounded corners.</summary>
    public static Picture Solid(string path) => Painted(new(path, Rgba.White), new(path, Rgba.White, Stroke: 9));
}
