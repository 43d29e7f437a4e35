using System.Buffers;

namespace Quorvel.Desktop;

/// <summary>A mesh in graphics memory, as it is and, if its triangles allow, with its corners shared for flat shading.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private Copy? _plain;
    private Copy? _faceted;
    private bool _isWeldChecked;

    /// <summary>
    /// Whether the material's shading is the same all over a triangle whose corners look alike. A billboard's corners
    /// move apart by their normals, and a gloss changes with the direction of the eye.
    /// </summary>
    public static bool CanFacet(Material material) => !material.FacesViewer && material.Gloss <= 0;

    /// <summary>Whether <see cref="Draw"/> with faceting asked for draws the shared corners.</summary>
    public bool IsFaceted
    {
        get
        {
            if (!_isWeldChecked)
            {
                _isWeldChecked = true;
                _faceted = Copy.Welded(mesh);
            }

            return _faceted is not null;
        }
    }

    public int TriangleCount => mesh.TriangleCount;

    /// <summary>Uploads what <see cref="Draw"/> will draw, which it must not do itself beside the side context.</summary>
    public void Ready(bool faceted) => CopyFor(faceted);

    /// <summary>Draws the parts of the mesh that may be in view, as placed by <paramref name="toWorld"/>.</summary>
    /// <param name="isSide">Whether the side context is current, which has vertex layouts of its own.</param>
    /// <param name="faceted">To draw the shared corners, when <see cref="IsFaceted"/>; the shader must shade flat.</param>
    /// <param name="depth">How deep into the picture a part may be seen; not a number to draw it all.</param>
    /// <returns>How many triangles went to the rasteriser, in how many draw calls.</returns>
    public (int Triangles, int Draws) Draw(bool isSide, bool faceted, in View view, in Matrix4x4 toWorld, float depth) =>
        CopyFor(faceted).Draw(isSide, view, toWorld, depth);

    private Copy CopyFor(bool faceted) =>
        faceted && IsFaceted ? _faceted! : _plain ??= new Copy(mesh.Vertices, mesh.Indices, mesh.Indices.Length);

    public void Dispose()
    {
        _plain?.Dispose();
        _faceted?.Dispose();
    }

    private sealed class Copy : IDisposable
    {
        // A large mesh is seen in parts of so many triangles, in the order they were made, which keeps neighbours together:
        // what lies behind the camera or off to the side of a wide mesh then costs no shading.
        private const int PartTriangles = 192;

        private readonly uint _array = Gl.LoadVertexArray();
        private readonly uint _vertices;
        private readonly uint _indices;
        private readonly int _count;
        private readonly Bounds[] _parts = [];

        // The side context's, made on its thread when it first draws this.
        private uint _sideArray;

        public Copy(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int count)
        {
            // The library's indices have 16 bits; a larger mesh goes up with a vertex for every corner instead.
            var isIndexed = vertices.Length <= ushort.MaxValue;
            var corners = isIndexed ? null : ArrayPool<Vertex>.Shared.Rent(count);
            var small = isIndexed ? ArrayPool<ushort>.Shared.Rent(count) : null;
            try
            {
                _count = count;
                Gl.EnableVertexArray(_array);
                if (corners is not null)
                {
                    for (var i = 0; i < count; i++)
                    {
                        corners[i] = vertices[indices[i]];
                    }
                }

                var uploaded = corners is null ? vertices : corners.AsSpan(0, count);
                fixed (Vertex* data = uploaded)
                {
                    _vertices = Gl.LoadVertexBuffer(data, uploaded.Length * sizeof(Vertex), false);
                }

                LayOut();
                if (small is not null)
                {
                    for (var i = 0; i < count; i++)
                    {
                        small[i] = (ushort)indices[i];
                    }

                    _parts = Parts(vertices, indices[..count]);

                    fixed (ushort* data = small)
                    {
                        _indices = Gl.LoadVertexBufferElement(data, count * sizeof(ushort), false);
                    }
                }
            }
            finally
            {
                Return(corners);
                Return(small);
            }
        }

        public static Copy? Welded(Mesh mesh)
        {
            var count = mesh.Indices.Length;
            var (vertices, indices) = (ArrayPool<Vertex>.Shared.Rent(count), ArrayPool<int>.Shared.Rent(count));
            try
            {
                return Facets.TryWeld(mesh, vertices, indices, out var vertexCount)
                    ? new Copy(vertices.AsSpan(0, vertexCount), indices, count)
                    : null;
            }
            finally
            {
                Return(vertices);
                Return(indices);
            }
        }

        public (int Triangles, int Draws) Draw(bool isSide, in View view, in Matrix4x4 toWorld, float depth)
        {
            if (isSide && _sideArray == 0)
            {
                _sideArray = Gl.LoadVertexArray();
                Gl.EnableVertexArray(_sideArray);
                Gl.EnableVertexBuffer(_vertices);
                LayOut();
                Gl.EnableVertexBufferElement(_indices);
            }

            Gl.EnableVertexArray(isSide ? _sideArray : _array);
            if (_indices == 0)
            {
                Gl.DrawVertexArray(0, _count);
                return (_count / 3, 1);
            }

            if (_parts.Length == 0 || float.IsNaN(depth))
            {
                Gl.DrawVertexArrayElements(0, _count, null);
                return (_count / 3, 1);
            }

            // Parts in view one after another go as one draw.
            var (drawn, draws, from) = (0, 0, -1);
            for (var part = 0; part <= _parts.Length; part++)
            {
                var isSeen = part < _parts.Length && view.Sees(_parts[part].Transformed(toWorld), depth);
                if (isSeen && from < 0)
                {
                    from = part * PartTriangles * 3;
                }
                else if (!isSeen && from >= 0)
                {
                    var count = Math.Min(part * PartTriangles * 3, _count) - from;
                    Gl.DrawVertexArrayElements(from, count, null);
                    (drawn, draws, from) = (drawn + count / 3, draws + 1, -1);
                }
            }

            return (drawn, draws);
        }

        private static void LayOut() => GlState.Attributes(
            sizeof(Vertex), (3, GlState.Float), (3, GlState.Float), (2, GlState.Float), (4, GlState.UnsignedByte), (1, GlState.Float));

        private static Bounds[] Parts(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            var triangles = indices.Length / 3;
            if (triangles < 2 * PartTriangles)
            {
                return [];
            }

            var parts = new Bounds[(triangles + PartTriangles - 1) / PartTriangles];
            for (var part = 0; part < parts.Length; part++)
            {
                var corners = indices[(part * PartTriangles * 3)..Math.Min((part + 1) * PartTriangles * 3, indices.Length)];
                var bounds = new Bounds(vertices[corners[0]].Position, vertices[corners[0]].Position);
                foreach (var corner in corners)
                {
                    bounds = bounds.Including(vertices[corner].Position);
                }

                parts[part] = bounds;
            }

            return parts;
        }

        public void Dispose()
        {
            Gl.UnloadVertexArray(_array);
            if (_sideArray != 0)
            {
                SideContext.Unload(_sideArray);
            }

            Gl.UnloadVertexBuffer(_vertices);
            Gl.UnloadVertexBuffer(_indices);
        }

        private static void Return<T>(T[]? rented)
        {
            if (rented is not null)
            {
                ArrayPool<T>.Shared.Return(rented);
            }
        }
    }
}
