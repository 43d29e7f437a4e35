/*
 * Describes flat figures, such as windows, stripes and numerals, as sets of convex pieces that a
 * shell later cuts out of its skin. Figures that are not convex are put together from pieces that
 * are, mostly through Join. Operations return a new stencil and leave their operands as they were,
 * so they can be chained. Figures are usually drawn round the origin at unit size, then scaled,
 * then moved.
 */
namespace Quorvel.Content;

/// <summary>A flat figure, made of convex pieces, to be projected onto a <see cref="Shell"/>.</summary>
internal sealed class Stencil(params Vector2[][] pieces)
{
    // The segments that each numeral lights, clockwise from the top and then the middle one.
    private static readonly string[] Numerals = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    /// <summary>
    /// Corners may run either way round, since both Grown and the shell allow for it. Neighbouring
    /// corners must differ, because an edge of no length has no direction.
    /// </summary>
    public Vector2[][] Pieces { get; } = pieces;

    /// <summary>The figure together with its mirror image.</summary>
    public Stencil Paired => this + Mapped(point => point with { X = -point.X });

    public static Stencil operator +(Stencil a, Stencil b) => new([.. a.Pieces, .. b.Pieces]);

    public static Stencil Polygon(params (float X, float Y)[] corners) =>
        new(Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y)));

    public static Stencil Rectangle(float left, float bottom, float right, float top) =>
        Polygon((left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Stencil Rounded(float left, float bottom, float right, float top, float cut) => Polygon(
        (left + cut, bottom), (right - cut, bottom), (right, bottom + cut), (right, top - cut),
        (right - cut, top), (left + cut, top), (left, top - cut), (left, bottom + cut));

    /// <summary>A convex figure given by its right half.</summary>
    public static Stencil Symmetric(params (float X, float Y)[] half) =>
        Polygon([.. half, .. half.Reverse().Where(corner => corner.X != 0).Select(corner => (-corner.X, corner.Y))]);

    /// <summary>
    /// The half step puts flats rather than corners at the top and, with 12 sides, at the left,
    /// right and bottom too. The corners are on the radius, the middles of the flats at 0.97 of it.
    /// </summary>
    public static Stencil Disc(float x, float y, float radius, int sides = 12) =>
        new([.. Enumerable.Range(0, sides).Select(i => new Vector2(x, y) + Heading((i + 0.5f) / sides) * radius)]);

    public static Stencil Line(float width, params (float X, float Y)[] points) => Join(points.Length - 1, i =>
    {
        Vector2 from = new(points[i].X, points[i].Y), to = new(points[i + 1].X, points[i + 1].Y);
        // Half the width long. Each bar is extended by half of this at both ends, so bars overlap
        // where the line bends: a width of 0.04 adds 0.01.
        var along = Vector2.Normalize(to - from) * width / 2;
        var across = new Vector2(-along.Y, along.X);
        return new Stencil([from - along / 2 - across, to + along / 2 - across, to + along / 2 + across, from - along / 2 + across]);
    });

    /// <summary>
    /// Five kites that meet in the centre, one point straight up; the star as a whole would not be
    /// convex.
    /// </summary>
    public static Stencil Star(float x, float y, float radius) => Join(5, i => new Stencil(
        [Vector2.Zero, Heading((i - 0.5f) / 5) * 0.42f, Heading(i / 5f), Heading((i + 0.5f) / 5) * 0.42f])).Scaled(radius).At(x, y);

    public static Stencil Shield(float x, float y, float radius) =>
        Symmetric((0, -1.1f), (0.6f, -0.65f), (0.85f, 0), (0.85f, 0.75f), (0, 1)).Scaled(radius).At(x, y);

    /// <summary>Three crossed bars: the star of life.</summary>
    public static Stencil SixArms(float x, float y, float radius) => Join(3, i =>
    {
        // Each bar crosses the centre and makes two opposite arms. With the extension that Line
        // adds, an arm ends at 0.98 of the radius.
        var tip = Heading(i / 6f) * radius * 0.85f;
        return Line(radius * 0.52f, (tip.X, tip.Y), (-tip.X, -tip.Y));
    }).At(x, y);

    /// <summary>Stripes that fall away from the centre line on both sides, cut off at the edges of the given field.</summary>
    public static Stencil Chevrons(float left, float bottom, float right, float top, float width)
    {
        var field = Facet.Through(new(left, bottom, 0), new(right, bottom, 0), new(right, top, 0), new(left, top, 0));
        var slant = new Vector3(1, 1, 0);
        // Stripe i keeps the points where x + y is between 2i and 2i + 1 widths. With right 0.8,
        // top 1 and width 0.2 the sum reaches 1.8, so five stripes are tried, the last from 1.6.
        // Slant is not a unit vector, so a stripe's true thickness is width / √2.
        return new Stencil(
        [
            .. Enumerable.Range(0, (int)((right + top) / (2 * width)) + 1)
                .Select(i => field.Within([new Plane(slant, -2 * i * width), new Plane(-slant, (2 * i + 1) * width)]))
                .Where(stripe => !stripe.IsEmpty)
                .Select(stripe => Array.ConvertAll(stripe.Corners, corner => new Vector2(corner.X, corner.Y))),
        ]).Paired;
    }

    /// <summary>Block numerals centred on a point.</summary>
    public static Stencil Number(string digits, float x, float y, float height) =>
        Join(digits.Length, i => Numeral(digits[i] - '0').At((i - (digits.Length - 1) / 2f) * 0.74f, 0)).Scaled(height).At(x, y);

    public Stencil At(float x, float y) => Mapped(point => point + new Vector2(x, y));

    /// <summary>
    /// Scales about the origin, so it belongs before At; after it, the offset would grow as well.
    /// </summary>
    public Stencil Scaled(float factor) => Mapped(point => point * factor);

    public Stencil Repeated(int count, float stepX, float stepY) => Join(count, i => At(i * stepX, i * stepY));

    /// <summary>With every edge moved outward by <paramref name="margin"/>.</summary>
    public Stencil Grown(float margin) => new(Array.ConvertAll(Pieces, piece => piece.Select((corner, i) =>
    {
        var fromBefore = Vector2.Normalize(corner - piece[(i + piece.Length - 1) % piece.Length]);
        var fromAfter = Vector2.Normalize(corner - piece[(i + 1) % piece.Length]);
        // Both unit vectors point out of the corner, and dividing by the sine of its angle moves
        // each edge by exactly the margin. A square corner at (1, 1) with margin 0.025 goes to
        // (1.025, 1.025). A corner in the middle of a straight edge would divide by zero.
        return corner + (fromBefore + fromAfter) * margin / MathF.Abs(Vector2.Cross(fromBefore, fromAfter));
    }).ToArray()));

    private static Stencil Join(int count, Func<int, Stencil> part) => new([.. Enumerable.Range(0, count).SelectMany(i => part(i).Pieces)]);

    /// <summary>
    /// Clockwise from straight up: 0 is (0, 1) and a quarter turn is (1, 0).
    /// </summary>
    private static Vector2 Heading(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    /// <summary>
    /// Fills a cell 1 high and 0.56 wide round the origin. A 1 lights only the right-hand segments,
    /// so it is shifted left toward the middle.
    /// </summary>
    private static Stencil Numeral(int value) => Join(Numerals[value].Length, i => Numerals[value][i] switch
    {
        'a' => Rectangle(-0.28f, 0.32f, 0.28f, 0.5f),
        'b' => Rectangle(0.1f, 0, 0.28f, 0.5f),
        'c' => Rectangle(0.1f, -0.5f, 0.28f, 0),
        'd' => Rectangle(-0.28f, -0.5f, 0.28f, -0.32f),
        'e' => Rectangle(-0.28f, -0.5f, -0.1f, 0),
        'f' => Rectangle(-0.28f, 0, -0.1f, 0.5f),
        _ => Rectangle(-0.28f, -0.09f, 0.28f, 0.09f),
    }).At(value == 1 ? -0.15f : 0, 0);

    private Stencil Mapped(Converter<Vector2, Vector2> map) => new(Array.ConvertAll(Pieces, piece => Array.ConvertAll(piece, map)));
}
