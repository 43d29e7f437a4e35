/*
 * Gathers a vehicle's geometry into one growing mesh per body layer, which ToBody hands over at
 * the end. Facets, from shells and from stencils cast onto them, go through Add, while plain boxes
 * and tubes go straight to the layer's MeshBuilder. Order matters with a shell: its arches must be
 * cut before its skin is read or a stencil is cast onto it, and each later cast lies over the
 * earlier ones.
 */
using static Quorvel.Content.Coating;
using static Quorvel.Content.Stencil;

namespace Quorvel.Content;

/// <summary>Collects a vehicle's parts into its meshes. The plural operations fit a part on the right and again on the left.</summary>
internal sealed class Coachwork
{
    private const int ArchSegments = 7;
    /// <summary>
    /// Metres added to the axle's height to give the arch's radius; ArchLip is added to that, so
    /// the lip's outer edge is 0.125 out.
    /// </summary>
    private const float ArchGap = 0.07f;
    private const float ArchLip = 0.055f;
    private const float PanelEdge = 0.025f;

    /// <summary>
    /// Each layer has its builder from the start, so no lookup can miss, and ToBody also returns
    /// layers that got no part.
    /// </summary>
    private readonly Dictionary<BodyLayer, MeshBuilder> _layers =
        Enum.GetValues<BodyLayer>().ToDictionary(layer => layer, _ => new MeshBuilder());

    public Dictionary<BodyLayer, Mesh> ToBody() => _layers.ToDictionary(layer => layer.Key, layer => layer.Value.ToMesh());

    /// <summary>
    /// The gradient spans the heights of this one call, so facets passed together share it. At
    /// least one corner is needed: Min throws on an empty list, as when a cast misses its shell.
    /// </summary>
    public void Add(Coating coating, Facet[] facets)
    {
        var heights = facets.SelectMany(facet => facet.Corners).Select(corner => corner.Y).ToList();
        var (low, high) = (heights.Min(), heights.Max());
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (corners, normal) in facets)
        {
            // A fan from the first corner, which suits convex facets: four corners give 0, 1, 2
            // and 0, 2, 3. It has to run before the corners are added, while vertices.Count is
            // still the index of the first.
            for (var i = 2; i < corners.Length; i++)
            {
                indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
            }

            foreach (var corner in corners)
            {
                var color = Rgba.Lerp(coating.Color, coating.TopColor ?? coating.Color, Maths.InverseLerp(low, high, corner.Y));
                vertices.Add(new Vertex(corner, normal, default, color.Packed, coating.Glow));
            }
        }

        _layers[coating.Layer].Append(new Mesh([.. vertices], [.. indices]));
    }

    public void Box(Coating coating, Vector3 center, Vector3 size) => Builder(coating).Box(coating.Color, center, size);

    public void Boxes(Coating coating, Vector3 center, Vector3 size) =>
        Builder(coating).Mirrored(mesh => mesh.Box(coating.Color, center, size));

    public void Bar(Coating coating, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        Builder(coating).Tube(coating.Color, from, to, radius, radius, sides);

    public void Bars(Coating coating, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        Builder(coating).Mirrored(mesh => mesh.Tube(coating.Color, from, to, radius, radius, sides));

    /// <summary>Lenses of the two beacons, which flash in turn.</summary>
    public void Beacons(Vector3 center, Vector3 size, float bevel = 0.012f)
    {
        var lens = Block(center, size, bevel);
        Add(RightLens, lens);
        Add(LeftLens, [.. lens.Select(facet => facet.Mirrored)]);
    }

    /// <param name="foot">The point of the roof under its middle.</param>
    public void LightBar(Vector3 foot, float halfWidth, float height)
    {
        const float Depth = 0.28f, HalfMiddle = 0.13f;
        // With a halfWidth of 0.6 the lens is 0.47 wide round x = 0.365, so it reaches from the
        // chrome middle's edge at 0.13 to the end of the bar. Its underside, 0.06 up, rests on the
        // plastic plate.
        var lens = foot + new Vector3((halfWidth + HalfMiddle) / 2, 0.06f + height / 2, 0);
        Boxes(Black, foot + new Vector3(halfWidth * 0.75f, 0, 0), new(0.07f, 0.08f, Depth * 0.7f));
        Box(Plastic, foot + new Vector3(0, 0.045f, 0), new(2 * halfWidth, 0.03f, Depth));
        Box(Chrome, lens with { X = 0 }, new(2 * HalfMiddle, height * 0.85f, Depth * 0.85f));
        Beacons(lens, new(halfWidth - HalfMiddle, height, Depth), bevel: height * 0.3f);
    }

    /// <summary>Cuts the arches of an axle into a shell, lines them and gives them a lip.</summary>
    /// <param name="flank">How far the shell's side is from the centre line there.</param>
    public void Arches(Shell shell, Vector3 wheel, float flank, float sill, Coating lip)
    {
        // Runs from the rear foot over the wheel to the front foot, with the same ten points for
        // any gap, so that Band can join two outlines. The axle's height serves as the tyre's
        // radius, which holds for a wheel standing at height 0.
        Vector3[] Arch(float x, float gap)
        {
            var radius = wheel.Y + gap;
            var bow = Enumerable.Range(0, ArchSegments + 1).Select(i => MathF.SinCos(i * MathF.PI / ArchSegments))
                .Select(angle => new Vector3(x, wheel.Y + angle.Sin * radius, wheel.Z - angle.Cos * radius));
            return [new(x, sill, wheel.Z - radius), .. bow, new(x, sill, wheel.Z + radius)];
        }

        var (edge, well) = (Arch(flank + 0.025f, ArchGap), Arch(wheel.X - 0.3f, ArchGap));
        var rim = Arch(flank + 0.012f, ArchGap + ArchLip);
        // The feet drop from the sill to 0, so that the cut leaves through the shell's underside.
        // The axle must be above the sill, or the bow's ends would fall onto the feet and leave
        // edges without a direction.
        shell.Open(Polygon([.. edge.Select(point => (point.Z, point.Y > sill ? point.Y : 0))]));
        AddPair(lip, [.. Band(edge, rim), .. Band(rim, Arch(flank - 0.09f, ArchGap + ArchLip))]);
        AddPair(Black, [.. Band(well, edge), Facet.Through(well)]);
    }

    /// <summary>A figure with a thin edge, which sets it off from any paint.</summary>
    public void Panel(Projection face, Stencil figure, Coating coating, Coating edge)
    {
        // The edge goes first, because the shell lifts each cast a little higher than the last.
        Add(edge, face(figure.Grown(PanelEdge)));
        Add(coating, face(figure));
    }

    /// <summary>Panes with a dark surround and a streak of reflected sky.</summary>
    public void Window(Projection face, Stencil panes, Stencil? glint = null)
    {
        Panel(face, panes, Glass, edge: Black);
        if (glint is not null)
        {
            Add(Glint, face(glint));
        }
    }

    public void Plate(Projection face, string number, float y)
    {
        Add(Black, face(Rectangle(-0.235f, y - 0.085f, 0.235f, y + 0.085f)));
        Add(White, face(Rectangle(-0.215f, y - 0.068f, 0.215f, y + 0.068f)));
        Add(Blue, face(Rectangle(-0.215f, y - 0.068f, -0.15f, y + 0.068f)));
        // Takes digits only, and at least one. They stand 0.074 apart, so five span about 0.35 and
        // just fit the white field right of the blue strip.
        Add(Black, face(Number(number, 0.03f, y, 0.1f)));
    }

    /// <summary>Red and yellow warning stripes on both halves of a tail.</summary>
    public void WarningStripes(Shell shell, float left, float bottom, float right, float top, float width)
    {
        Add(SignalYellow, shell.Rear(Rectangle(left, bottom, right, top).Paired));
        Add(SignalRed, shell.Rear(Chevrons(left, bottom, right, top, width)));
    }

    public void Mirrors(Coating housing, Vector3 center, Vector2 size)
    {
        AddPair(housing, Block(center + Vector3.UnitZ * 0.015f, new Vector3(size, 0.09f), bevel: 0.025f));
        // The glass is centred on the housing's rear face, so 3 mm of it shows behind.
        Boxes(Glint, center - new Vector3(0, 0.01f, 0.03f), new Vector3(size - new Vector2(0.06f, 0.045f), 0.006f));
        Bars(Black, center - new Vector3(0, size.Y * 0.3f, -0.02f), center - new Vector3(size.X / 2 + 0.13f, size.Y / 2, -0.06f), 0.025f);
    }

    /// <param name="mouth">The middle of the right pipe's open end.</param>
    public void Tailpipes(Vector3 mouth, float radius)
    {
        Bars(Chrome, mouth, mouth + Vector3.UnitZ * 0.3f, radius, sides: 8);
        // Standing 3 mm out of the chrome and narrower than it, this passes for the pipe's dark
        // bore.
        Bars(Black, mouth - Vector3.UnitZ * 0.003f, mouth, radius * 0.72f, sides: 6);
    }

    private static Facet[] Block(Vector3 center, Vector3 size, float bevel) =>
        [.. Shell.Block(size.X / 2, -size.Y / 2, size.Y / 2, -size.Z / 2, size.Z / 2, bevel).Skin.Select(facet => facet.Moved(center))];

    /// <summary>
    /// Joins two outlines of equal length point by point. Swapping them turns the facets to face
    /// the other way.
    /// </summary>
    private static IEnumerable<Facet> Band(Vector3[] from, Vector3[] to) =>
        Enumerable.Range(1, from.Length - 1).Select(i => Facet.Through(from[i - 1], to[i - 1], to[i], from[i]));

    private void AddPair(Coating coating, Facet[] right) => Add(coating, [.. right, .. right.Select(facet => facet.Mirrored)]);

    /// <summary>
    /// Coatings of one layer share a builder but not a glow, so the glow is set anew before each
    /// use.
    /// </summary>
    private MeshBuilder Builder(Coating coating)
    {
        var builder = _layers[coating.Layer];
        builder.Glow = coating.Glow;
        return builder;
    }
}
