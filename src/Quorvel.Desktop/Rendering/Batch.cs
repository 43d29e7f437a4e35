namespace Quorvel.Desktop;

/// <param name="Color">Premultiplied, as <see cref="Batch.Pack"/> gives it.</param>
/// <param name="Outline">Cuts a rounded shape out of the triangles, when they are given one.</param>
internal readonly record struct BatchVertex(Vector3 Position, Vector2 Uv, uint Color, Outline Outline = default);

/// <summary>
/// A rounded rectangle with its border, which the shader draws with smooth edges on a plain quad around it: far fewer
/// triangles than rings of them, and software rendering pays for every triangle.
/// </summary>
/// <param name="At">The vertex's place from the shape's middle, in the units of its size.</param>
/// <param name="BorderColor">Premultiplied.</param>
internal readonly record struct Outline(Vector2 At, Vector2 HalfSize, float Radius, float BorderWidth, uint BorderColor);

/// <summary>
/// Gathers the triangles of widgets and effects, and draws them whenever one texture gives way to another. Plain
/// triangles go with whatever texture is in use, so that a panel between two labels costs no draw call of its own.
/// </summary>
internal sealed unsafe class Batch : IDisposable
{
    // Off every texture, where the shader reads no texel: see BatchFragment.
    private static readonly Vector2 Untextured = new(-2);

    private readonly BatchVertex[] _vertices = new BatchVertex[3 * 4096];
    private readonly ShaderProgram _plain = new(Shaders.BatchVertex, Shaders.BatchFragment);
    private readonly ShaderProgram _textured = new(Shaders.BatchVertex, Shaders.BatchFragment, "TEXTURED");
    private readonly uint _array = Gl.LoadVertexArray();
    private readonly uint _buffer;
    private GpuTexture? _texture;
    private bool _isPlain;
    private int _count;

    public Batch()
    {
        Gl.EnableVertexArray(_array);
        _buffer = Gl.LoadVertexBuffer(null, _vertices.Length * sizeof(BatchVertex), true);
        // The outline's half size, radius and border width make one attribute.
        GlState.Attributes(
            sizeof(BatchVertex),
            (3, GlState.Float), (2, GlState.Float), (4, GlState.UnsignedByte), (2, GlState.Float), (4, GlState.Float), (4, GlState.UnsignedByte));
    }

    /// <summary>Since the count was last set to 0.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Flush before changing it.</summary>
    public Matrix4x4 ToClip { get; set; }

    public static uint Pack(Rgba color, Blend blend = Blend.Alpha)
    {
        var alpha = Maths.Clamp01(color.A);
        var rgb = Vector3.Min(color.Rgb, Vector3.One) * alpha;
        return new Rgba(rgb.X, rgb.Y, rgb.Z, blend == Blend.Additive ? 0 : alpha).Packed;
    }

    /// <param name="texture">None for plain triangles, which take only their vertices' colours.</param>
    public void Use(GpuTexture? texture)
    {
        _isPlain = texture is null;
        if (texture is not null && texture != _texture)
        {
            if (_texture is not null)
            {
                Draw();
            }

            _texture = texture;
        }
    }

    public void Triangle(in BatchVertex a, in BatchVertex b, in BatchVertex c)
    {
        if (_count == _vertices.Length)
        {
            Draw();
        }

        _vertices[_count++] = _isPlain ? a with { Uv = Untextured } : a;
        _vertices[_count++] = _isPlain ? b with { Uv = Untextured } : b;
        _vertices[_count++] = _isPlain ? c with { Uv = Untextured } : c;
    }

    public void Quad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>The whole texture, or the part between two of its points, on a parallelogram.</summary>
    public void Sprite(Vector3 topLeft, Vector3 across, Vector3 down, uint color, Vector2 uvFrom, Vector2 uvTo) => Quad(
        new BatchVertex(topLeft, uvFrom, color),
        new BatchVertex(topLeft + across, new Vector2(uvTo.X, uvFrom.Y), color),
        new BatchVertex(topLeft + across + down, uvTo, color),
        new BatchVertex(topLeft + down, new Vector2(uvFrom.X, uvTo.Y), color));

    /// <summary>Draws what was gathered. The next triangles start a batch of their own.</summary>
    public void Flush()
    {
        Draw();
        _texture = null;
    }

    public void Dispose()
    {
        Gl.UnloadVertexArray(_array);
        Gl.UnloadVertexBuffer(_buffer);
        _plain.Dispose();
        _textured.Dispose();
    }

    private void Draw()
    {
        if (_count == 0)
        {
            return;
        }

        var shader = _texture is null ? _plain : _textured;
        shader.Use();
        shader.Set("toClip", ToClip);
        Gl.EnableTexture(_texture?.Id ?? 0);
        Gl.EnableVertexArray(_array);
        fixed (BatchVertex* data = _vertices)
        {
            Gl.UpdateVertexBuffer(_buffer, data, _count * sizeof(BatchVertex), 0);
        }

        Gl.DrawVertexArray(0, _count);
        DrawCalls++;
        _count = 0;
    }
}
