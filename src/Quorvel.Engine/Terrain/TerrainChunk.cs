namespace Quorvel.Engine;

/// <summary>The colour of a triangle of ground, or none for one that is always covered and so is left out.</summary>
public delegate Rgba? GroundPaint(Vector3 a, Vector3 b, Vector3 c);

/// <summary>
/// A square of a height map, as meshes from fine to coarse. Every level keeps all the points of the square's border,
/// so neighbours meet without cracks whichever levels they show, and all the pinned points that its coarse cells
/// would move: the cells round those stay fine.
/// </summary>
public sealed class TerrainChunk
{
    /// <summary>Along one side.</summary>
    public const int Cells = 16;

    private const float PinTolerance = 0.01f;

    private static readonly int[] Spans = [1, 2, 4];

    // The corners of a square, and the sides that run from each to the next: along its least X, its greatest Z, its
    // greatest X and its least Z.
    private static readonly (int X, int Z)[] Clockwise = [(0, 0), (0, 1), (1, 1), (1, 0)];

    private readonly HeightMap _map;
    private readonly (int Column, int Row) _first;
    private readonly List<(Mesh Mesh, float Error)> _levels = [];

    public TerrainChunk(HeightMap map, int firstColumn, int firstRow, GroundPaint paint)
    {
        (_map, _first) = (map, (firstColumn, firstRow));
        var levels = Array.ConvertAll(Spans, Triangulate);
        var errors = Array.ConvertAll(levels, Error);
        for (var i = 0; i < Spans.Length; i++)
        {
            // A level that a coarser one matches would never be shown.
            if (float.IsFinite(errors[i]) && errors.Skip(i + 1).All(coarser => coarser > errors[i]))
            {
                _levels.Add((Paint(levels[i], paint), errors[i]));
            }
        }
    }

    public Mesh Finest => _levels[0].Mesh;

    /// <summary>The coarsest mesh that is nowhere more than so many metres off the height map.</summary>
    public Mesh Within(float error)
    {
        var level = _levels.Count - 1;
        while (level > 0 && _levels[level].Error > error)
        {
            level--;
        }

        return _levels[level].Mesh;
    }

    // Triangles by their corners' columns and rows in the chunk. Each square of the span is two, or a fan that takes
    // in the points of its sides that the border or a fine neighbour keeps, or else fine cells if it would move a pin.
    private List<Triangle> Triangulate(int span)
    {
        var squares = Cells / span;
        var isFine = new bool[squares, squares];
        bool IsKept(int x, int z) => x < 0 || z < 0 || x >= squares || z >= squares || isFine[x, z];

        var (triangles, outline, coarse) = (new List<Triangle>(), new List<(int X, int Z)>(), new List<Triangle>());
        for (var isSettled = false; !isSettled;)
        {
            // A square turned fine keeps the points of its neighbours' sides, so they are traced again.
            (isSettled, triangles) = (true, []);
            for (var i = 0; i < isFine.Length; i++)
            {
                var (x, z) = (i % squares, i / squares);
                if (!isFine[x, z] && span > 1)
                {
                    coarse.Clear();
                    Fan(coarse, Trace(outline, x * span, z * span, span, [IsKept(x - 1, z), IsKept(x, z + 1), IsKept(x + 1, z), IsKept(x, z - 1)]));
                    if (float.IsFinite(Error(coarse)))
                    {
                        triangles.AddRange(coarse);
                        continue;
                    }

                    (isFine[x, z], isSettled) = (true, false);
                }

                for (var cell = 0; cell < span * span; cell++)
                {
                    Fan(triangles, Trace(outline, x * span + cell % span, z * span + cell / span, 1, [false, false, false, false]));
                }
            }
        }

        return triangles;
    }

    // The square's outline, with the points of each kept side, from a corner that a fan can start at; or the square's
    // middle for the fan to start at, when every corner lies on a kept side.
    private static (List<(int X, int Z)> Outline, (int X, int Z) Start) Trace(
        List<(int X, int Z)> outline, int x, int z, int span, ReadOnlySpan<bool> isKept)
    {
        outline.Clear();
        var start = -1;
        for (var corner = 0; corner < Clockwise.Length && start < 0; corner++)
        {
            start = isKept[corner] || isKept[(corner + Clockwise.Length - 1) % Clockwise.Length] ? -1 : corner;
        }

        for (var i = Math.Max(start, 0); i < Math.Max(start, 0) + Clockwise.Length; i++)
        {
            var (side, (fromX, fromZ), (toX, toZ)) = (i % Clockwise.Length, Clockwise[i % Clockwise.Length], Clockwise[(i + 1) % Clockwise.Length]);
            for (var step = 0; step < (isKept[side] ? span : 1); step++)
            {
                outline.Add((x + fromX * span + (toX - fromX) * step, z + fromZ * span + (toZ - fromZ) * step));
            }
        }

        return (outline, start >= 0 ? outline[0] : (x + span / 2, z + span / 2));
    }

    private static void Fan(List<Triangle> triangles, (List<(int X, int Z)> Outline, (int X, int Z) Start) traced)
    {
        var (outline, start) = traced;
        var isFromCorner = start == outline[0];
        for (var i = isFromCorner ? 2 : 1; i <= outline.Count - (isFromCorner ? 1 : 0); i++)
        {
            triangles.Add(new Triangle(start, outline[i - 1], outline[i % outline.Count]));
        }
    }

    // The farthest that the triangles lie from any point of the height map under them: infinite if from a pinned one.
    private float Error(List<Triangle> triangles)
    {
        var worst = 0f;
        foreach (var (a, b, c) in triangles)
        {
            var area = Triangle.Twice(a, b, c);
            for (var x = Math.Min(a.X, Math.Min(b.X, c.X)); x <= Math.Max(a.X, Math.Max(b.X, c.X)); x++)
            {
                for (var z = Math.Min(a.Z, Math.Min(b.Z, c.Z)); z <= Math.Max(a.Z, Math.Max(b.Z, c.Z)); z++)
                {
                    var (toA, toB, toC) = (Triangle.Twice((x, z), b, c), Triangle.Twice(a, (x, z), c), Triangle.Twice(a, b, (x, z)));
                    if (Math.Sign(toA) * Math.Sign(area) >= 0 && Math.Sign(toB) * Math.Sign(area) >= 0 && Math.Sign(toC) * Math.Sign(area) >= 0)
                    {
                        var height = (toA * HeightAt(a) + toB * HeightAt(b) + toC * HeightAt(c)) / area;
                        var error = MathF.Abs(height - HeightAt((x, z)));
                        worst = MathF.Max(worst, error > PinTolerance && IsPinnedAt((x, z)) ? float.PositiveInfinity : error);
                    }
                }
            }
        }

        return worst;
    }

    private Mesh Paint(List<Triangle> triangles, GroundPaint paint)
    {
        var mesh = new MeshBuilder();
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (PointAt(triangle.A), PointAt(triangle.B), PointAt(triangle.C));
            if (paint(a, b, c) is { } color)
            {
                mesh.Face(color, a, b, c);
            }
        }

        return mesh.ToMesh();
    }

    private Vector3 PointAt((int X, int Z) at) => _map.PointAt(_first.Column + at.X, _first.Row + at.Z);

    private float HeightAt((int X, int Z) at) => _map.Heights[_first.Column + at.X, _first.Row + at.Z];

    private bool IsPinnedAt((int X, int Z) at) => _map.IsPinned[_first.Column + at.X, _first.Row + at.Z];

    /// <summary>By columns and rows within the chunk.</summary>
    private readonly record struct Triangle((int X, int Z) A, (int X, int Z) B, (int X, int Z) C)
    {
        /// <summary>Twice the area that the three span, signed by their turn.</summary>
        public static int Twice((int X, int Z) a, (int X, int Z) b, (int X, int Z) c) =>
            (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);
    }
}
