namespace Quorvel.Engine;

/// <summary>The colour of a triangle of ground, or none for one that is always covered and so is left out.</summary>
public delegate Rgba? GroundPaint(Vector3 a, Vector3 b, Vector3 c);

/// <summary>
/// A square of a height map, as meshes from fine to coarse. Every level keeps all the points of the square's border,
/// so neighbours meet without cracks whichever levels they show.
/// </summary>
public sealed class TerrainChunk
{
    /// <summary>Along one side.</summary>
    public const int Cells = 16;

    private const float PinTolerance = 0.01f;

    private static readonly int[] Spans = [1, 2, 4];
    private static readonly (int X, int Z)[] Clockwise = [(0, 0), (0, 1), (1, 1), (1, 0)];

    private readonly HeightMap _map;
    private readonly (int Column, int Row) _first;
    private readonly List<(Mesh Mesh, float Error)> _levels = [];

    public TerrainChunk(HeightMap map, int firstColumn, int firstRow, GroundPaint paint)
    {
        (_map, _first) = (map, (firstColumn, firstRow));
        var errors = Array.ConvertAll(Spans, Error);
        for (var i = 0; i < Spans.Length; i++)
        {
            // A level that a coarser one matches would never be shown.
            if (float.IsFinite(errors[i]) && errors.Skip(i + 1).All(coarser => coarser > errors[i]))
            {
                _levels.Add((Triangulate(Spans[i], paint), errors[i]));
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

    private float Error(int span)
    {
        var worst = 0f;
        for (var i = 0; i < Cells * Cells; i++)
        {
            var (x, z) = (i % Cells, i / Cells);
            var (column, row) = (_first.Column + x, _first.Row + z);
            var coarse = _map.HeightWithin(column - x % span, row - z % span, span, new Vector2(x % span, z % span) / span);
            var error = MathF.Abs(coarse - _map.Heights[column, row]);
            worst = MathF.Max(worst, error > PinTolerance && _map.IsPinned[column, row] ? float.PositiveInfinity : error);
        }

        return worst;
    }

    private Mesh Triangulate(int span, GroundPaint paint)
    {
        var (mesh, outline) = (new MeshBuilder(), new List<Vector3>());
        for (var x = 0; x < Cells; x += span)
        {
            for (var z = 0; z < Cells; z += span)
            {
                Trace(outline, x, z, span);
                for (var i = 2; i < outline.Count; i++)
                {
                    if (paint(outline[0], outline[i - 1], outline[i]) is { } color)
                    {
                        mesh.Face(color, outline[0], outline[i - 1], outline[i]);
                    }
                }
            }
        }

        return mesh.ToMesh();
    }

    // Begins at a corner from which a fan reaches the extra points of the border.
    private void Trace(List<Vector3> outline, int x, int z, int span)
    {
        outline.Clear();
        var start = span == 1 ? 0 : Array.FindIndex(Clockwise, corner => !IsBorder(x + corner.X * span) && !IsBorder(z + corner.Z * span));
        for (var i = start; i < start + Clockwise.Length; i++)
        {
            var (from, to) = (Clockwise[i % Clockwise.Length], Clockwise[(i + 1) % Clockwise.Length]);
            var (fromX, fromZ) = (x + from.X * span, z + from.Z * span);
            var points = IsBorder(from.X == to.X ? fromX : fromZ) ? span : 1;
            for (var step = 0; step < points; step++)
            {
                outline.Add(_map.PointAt(_first.Column + fromX + (to.X - from.X) * step, _first.Row + fromZ + (to.Z - from.Z) * step));
            }
        }
    }

    private static bool IsBorder(int line) => line is 0 or Cells;
}
