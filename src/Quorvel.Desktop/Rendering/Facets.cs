using System.Buffers;

namespace Quorvel.Desktop;

/// <summary>
/// Shares the corners of a mesh whose every triangle is of one colour, facing and glow. Drawn with flat shading, a
/// triangle takes its looks from its last corner, so one corner of each carries them and the others may be anybody's
/// at that place. Most of our models are such meshes, and they come out with about a third of the corners to shade.
/// </summary>
internal static class Facets
{
    /// <summary>False, with nothing written, for a mesh with a triangle whose corners differ in more than place.</summary>
    /// <param name="vertices">Room for as many corners as the mesh has indices.</param>
    /// <param name="indices">Room for as many as the mesh has.</param>
    public static bool TryWeld(Mesh mesh, Span<Vertex> vertices, Span<int> indices, out int vertexCount)
    {
        var (source, corners) = (mesh.Vertices, mesh.Indices);
        vertexCount = 0;
        for (var i = 0; i < corners.Length; i += 3)
        {
            if (!LooksAlike(source[corners[i]], source[corners[i + 1]]) || !LooksAlike(source[corners[i]], source[corners[i + 2]]))
            {
                return false;
            }
        }

        var places = new Places(corners.Length);
        try
        {
            for (var i = 0; i < corners.Length; i += 3)
            {
                var looks = source[corners[i]];
                var triangle = corners.AsSpan(i, 3);
                var chosen = places.Find(vertices, looks, carrying: true, source, triangle, out var side)
                    ?? places.Find(vertices, looks, carrying: false, source, triangle, out side);
                if (chosen is not { } carrier)
                {
                    side = 2;
                    carrier = places.Add(vertices, ref vertexCount, source[corners[i + 2]]);
                }

                places.Claim(carrier);
                vertices[carrier] = looks with { Position = vertices[carrier].Position };
                for (var k = 0; k < 3; k++)
                {
                    // Turned so that the carrier comes last, which keeps the winding.
                    var corner = (side + 1 + k) % 3;
                    indices[i + k] = corner == side
                        ? carrier
                        : places.First(source[corners[i + corner]].Position) ?? places.Add(vertices, ref vertexCount, source[corners[i + corner]]);
                }
            }
        }
        finally
        {
            places.Dispose();
        }

        return true;
    }

    private static bool LooksAlike(in Vertex a, in Vertex b) =>
        a.Normal == b.Normal && a.Color == b.Color && a.Glow == b.Glow && a.Uv == b.Uv;

    /// <summary>The welded corners by place: a table of the first at each place, and a chain through the others.</summary>
    private readonly struct Places : IDisposable
    {
        private const int None = -1;

        private readonly int[] _firsts;
        private readonly int[] _next;
        private readonly bool[] _claimed;
        private readonly Vector3[] _positions;
        private readonly int _mask;

        public Places(int room)
        {
            var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(room * 2, 16));
            (_firsts, _mask) = (ArrayPool<int>.Shared.Rent(size), size - 1);
            _firsts.AsSpan(0, size).Fill(None);
            _next = ArrayPool<int>.Shared.Rent(room);
            _claimed = ArrayPool<bool>.Shared.Rent(room);
            _positions = ArrayPool<Vector3>.Shared.Rent(room);
        }

        /// <summary>
        /// A welded corner at one of the triangle's places, and which of the three: with <paramref name="carrying"/>,
        /// one claimed by a triangle of the same looks, else one that no triangle has claimed.
        /// </summary>
        public int? Find(ReadOnlySpan<Vertex> welded, in Vertex looks, bool carrying, Vertex[] source, ReadOnlySpan<int> triangle, out int side)
        {
            for (side = 0; side < 3; side++)
            {
                for (var at = First(source[triangle[side]].Position); at is { } corner; at = Next(corner))
                {
                    if (carrying ? _claimed[corner] && LooksAlike(welded[corner], looks) : !_claimed[corner])
                    {
                        return corner;
                    }
                }
            }

            return null;
        }

        public int? First(Vector3 position)
        {
            for (var slot = Slot(position); _firsts[slot] != None; slot = (slot + 1) & _mask)
            {
                if (_positions[_firsts[slot]] == position)
                {
                    return _firsts[slot];
                }
            }

            return null;
        }

        public int Add(Span<Vertex> welded, ref int count, in Vertex vertex)
        {
            var index = count++;
            (welded[index], _positions[index], _claimed[index], _next[index]) = (vertex, vertex.Position, false, None);
            var slot = Slot(vertex.Position);
            for (; _firsts[slot] != None; slot = (slot + 1) & _mask)
            {
                if (_positions[_firsts[slot]] == vertex.Position)
                {
                    // Second in the chain, so that the first stays where the table points.
                    (_next[index], _next[_firsts[slot]]) = (_next[_firsts[slot]], index);
                    return index;
                }
            }

            _firsts[slot] = index;
            return index;
        }

        public void Claim(int corner) => _claimed[corner] = true;

        public void Dispose()
        {
            ArrayPool<int>.Shared.Return(_firsts);
            ArrayPool<int>.Shared.Return(_next);
            ArrayPool<bool>.Shared.Return(_claimed);
            ArrayPool<Vector3>.Shared.Return(_positions);
        }

        private int? Next(int corner) => _next[corner] == None ? null : _next[corner];

        private int Slot(Vector3 position) => position.GetHashCode() & _mask;
    }
}
