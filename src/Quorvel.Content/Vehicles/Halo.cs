namespace Quorvel.Content;

/// <summary>The glare round a lamp: a soft disc of light that faces the viewer.</summary>
public readonly record struct Halo(Vector3 Center, float Radius)
{
    /// <summary>Metres toward the viewer, so that the bodywork round the lamp does not cut into the disc.</summary>
    private const float Standoff = 0.35f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private static readonly Picture Glare = SoftSpot.Of(64, closeness => closeness * closeness);

    public Halo Mirrored => this with { Center = Facet.Mirror(Center) };

    public static MeshView View(params Halo[] halos) => new(
        new Mesh(
            [.. halos.SelectMany(halo => halo.Vertices())],
            [.. halos.SelectMany((_, i) => Triangles.Select(corner => 4 * i + corner))]),
        new Material { Texture = Glare, Blend = Blend.Additive, IsUnlit = true, IsTwoSided = true, FacesViewer = true });

    private Vertex[] Vertices()
    {
        var (center, radius) = this;
        return Array.ConvertAll(
            Corners, corner => new Vertex(center, new Vector3(corner * radius, Standoff), (corner + Vector2.One) / 2, Rgba.White.Packed));
    }
}
