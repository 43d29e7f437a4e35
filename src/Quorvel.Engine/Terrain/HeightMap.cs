namespace Quorvel.Engine;

/// <summary>Heights on a square grid in world space. Each cell is two triangles, split from its least corner to its greatest.</summary>
/// <param name="corner">The X and Z of column 0 and row 0.</param>
public sealed class HeightMap(Vector2 corner, float cellSize, int columns, int rows)
{
    /// <summary>By column and row; one more of each than there are cells.</summary>
    public float[,] Heights { get; } = new float[columns + 1, rows + 1];

    /// <summary>Points that no level of detail may move, as under a road.</summary>
    public bool[,] IsPinned { get; } = new bool[columns + 1, rows + 1];

    public Vector3 PointAt(int column, int row) => new(corner.X + column * cellSize, Heights[column, row], corner.Y + row * cellSize);

    /// <summary>The cell that holds the point or lies nearest to it, and how far across it the point lies, from 0 to 1.</summary>
    public (int Column, int Row, Vector2 Within) CellAt(Vector3 point)
    {
        var (x, z) = ((point.X - corner.X) / cellSize, (point.Z - corner.Y) / cellSize);
        var (column, row) = (Math.Clamp((int)x, 0, columns - 1), Math.Clamp((int)z, 0, rows - 1));
        return (column, row, new Vector2(Maths.Clamp01(x - column), Maths.Clamp01(z - row)));
    }

    /// <summary>The point of the ground straight above or below.</summary>
    public Vector3 Ground(Vector3 point)
    {
        var (column, row, within) = CellAt(point);
        return point with { Y = HeightWithin(column, row, span: 1, within) };
    }

    /// <summary>The height inside a square of <paramref name="span"/> cells a side, were it only two triangles.</summary>
    internal float HeightWithin(int column, int row, int span, Vector2 within)
    {
        var (least, greatest) = (Heights[column, row], Heights[column + span, row + span]);
        var (third, more, less) = within.X > within.Y
            ? (Heights[column + span, row], within.X, within.Y)
            : (Heights[column, row + span], within.Y, within.X);
        return least + (third - least) * more + (greatest - third) * less;
    }
}
