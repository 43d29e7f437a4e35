namespace Quorvel.Engine;

/// <summary>Collects flat-shaded faces into a mesh. Give corners clockwise as seen from outside.</summary>
/// <param name="vertexRoom">Spares a large mesh of known size the copies that it would leave behind as it grows.</param>
public sealed class MeshBuilder(int vertexRoom = 0)
{
    private readonly List<Vertex> _vertices = new(vertexRoom);
    private readonly List<int> _indices = [];
    private bool _mirrors;

    /// <summary>Applied to everything added while it is set.</summary>
    public Matrix4x4 Transform { get; set => (field, _mirrors) = (value, value.GetDeterminant() < 0); } = Matrix4x4.Identity;

    /// <summary>The <see cref="Vertex.Glow"/> of the faces added while it is set.</summary>
    public float Glow { get; set; }

    public bool IsEmpty => _indices.Count == 0;

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    /// <summary>Runs <paramref name="add"/> in a space placed within the current one.</summary>
    public MeshBuilder Placed(Matrix4x4 placement, Action<MeshBuilder> add)
    {
        var outer = Transform;
        Transform = placement * outer;
        add(this);
        Transform = outer;
        return this;
    }

    public MeshBuilder Placed(Vector3 position, Quaternion rotation, Action<MeshBuilder> add) =>
        Placed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), add);

    /// <summary>Adds the faces, then their mirror image in X.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> add) => Placed(Matrix4x4.Identity, add).Placed(Matrix4x4.CreateScale(-1, 1, 1), add);

    public MeshBuilder Glowing(Action<MeshBuilder> add)
    {
        var outer = Glow;
        Glow = 1;
        add(this);
        Glow = outer;
        return this;
    }

    /// <summary>A convex face of one colour.</summary>
    public MeshBuilder Face(Rgba color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Corner> painted = stackalloc Corner[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            painted[i] = new Corner(corners[i], color);
        }

        return Face(painted);
    }

    /// <summary>A convex face with a colour and a place in the texture for each corner.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Corner> corners)
    {
        var (first, area) = (_vertices.Count, Vector3.Zero);
        for (var i = 2; i < corners.Length; i++)
        {
            area += Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
            AddTriangle(first, first + i - 1, first + i);
        }

        // Scaled up first, so that a face of a few square millimetres still has a direction.
        var normal = PlacedNormal(area * 1e4f);
        foreach (var corner in corners)
        {
            _vertices.Add(new Vertex(Vector3.Transform(corner.Position, Transform), normal, corner.Uv, corner.Color.Packed, Glow));
        }

        return this;
    }

    public MeshBuilder Box(Rgba color, Vector3 center, Vector3 size)
    {
        var rise = Vector3.UnitY * size.Y / 2;
        var (low, high) = (Rings.Rectangle(center - rise, size.X, size.Z), Rings.Rectangle(center + rise, size.X, size.Z));
        return Loft(color, low, high).Cap(color, high).Cap(color, low, flip: true);
    }

    /// <summary>A closed cylinder or cone between two points.</summary>
    public MeshBuilder Tube(Rgba color, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        var aim = Rotations.Looking(to - from);
        var (right, up) = (Vector3.Transform(Vector3.UnitX, aim), Vector3.Transform(Vector3.UnitY, aim));
        var start = Rings.Circle(from, right * fromRadius, up * fromRadius, sides, turn: 0.5f);
        var end = Rings.Circle(to, right * toRadius, up * toRadius, sides, turn: 0.5f);
        Loft(color, start, end).Cap(color, start, flip: true);
        return toRadius > 0 ? Cap(color, end) : this;
    }

    /// <summary>The sides between two rings of as many points, which run clockwise as seen from beyond <paramref name="to"/>.</summary>
    public MeshBuilder Loft(Rgba color, ReadOnlySpan<Vector3> from, ReadOnlySpan<Vector3> to) => Loft(color, from, color, to);

    /// <summary>A loft that shades from one ring's colour into the other's.</summary>
    public MeshBuilder Loft(Rgba fromColor, ReadOnlySpan<Vector3> from, Rgba toColor, ReadOnlySpan<Vector3> to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Face([new(from[i], fromColor), new(from[next], fromColor), new(to[next], toColor), new(to[i], toColor)]);
        }

        return this;
    }

    /// <summary>Closes a loft's last ring, or with <paramref name="flip"/> its first.</summary>
    public MeshBuilder Cap(Rgba color, Vector3[] ring, bool flip = false) => Face(color, flip ? [.. ring.Reverse()] : ring);

    /// <summary>Copies a finished mesh in, with its colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Append(Mesh mesh, Rgba? tint = null)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, Transform),
                Normal = PlacedNormal(vertex.Normal),
                Color = tint is { } factor ? (Rgba.Unpack(vertex.Color) * factor).Packed : vertex.Color,
            });
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Copies a finished mesh in at a place, turned by <paramref name="yaw"/> degrees.</summary>
    public MeshBuilder Append(Mesh mesh, Vector3 position, float yaw = 0) => Placed(position, Rotations.Yaw(yaw), _ => Append(mesh));

    private Vector3 PlacedNormal(Vector3 normal) => Vector3.TransformNormal(normal, Transform).Normalized();

    // A mirroring transform turns faces inside out unless their corners are swapped.
    private void AddTriangle(int a, int b, int c) => _indices.AddRange(a, _mirrors ? c : b, _mirrors ? b : c);

    public readonly record struct Corner(Vector3 Position, Rgba Color, Vector2 Uv = default);
}
