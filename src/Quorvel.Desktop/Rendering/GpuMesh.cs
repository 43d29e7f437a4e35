namespace Quorvel.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Gl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _count;

    public GpuMesh(Mesh mesh)
    {
        // The library's indices have 16 bits; a larger mesh goes up with a vertex for every corner instead.
        var isIndexed = mesh.Vertices.Length <= ushort.MaxValue;
        var vertices = isIndexed ? mesh.Vertices : Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index]);
        _count = mesh.Indices.Length;
        Gl.EnableVertexArray(_array);
        fixed (Vertex* data = vertices)
        {
            _vertices = Gl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        }

        GlState.Attribute(0, 3, GlState.Float, sizeof(Vertex), 0);
        GlState.Attribute(1, 3, GlState.Float, sizeof(Vertex), 12);
        GlState.Attribute(2, 2, GlState.Float, sizeof(Vertex), 24);
        GlState.Attribute(3, 4, GlState.UnsignedByte, sizeof(Vertex), 32);
        GlState.Attribute(4, 1, GlState.Float, sizeof(Vertex), 36);
        if (isIndexed)
        {
            fixed (ushort* data = Array.ConvertAll(mesh.Indices, index => (ushort)index))
            {
                _indices = Gl.LoadVertexBufferElement(data, _count * sizeof(ushort), false);
            }
        }
    }

    public void Draw()
    {
        Gl.EnableVertexArray(_array);
        if (_indices != 0)
        {
            Gl.DrawVertexArrayElements(0, _count, null);
        }
        else
        {
            Gl.DrawVertexArray(0, _count);
        }
    }

    public void Dispose()
    {
        Gl.UnloadVertexArray(_array);
        Gl.UnloadVertexBuffer(_vertices);
        Gl.UnloadVertexBuffer(_indices);
    }
}
