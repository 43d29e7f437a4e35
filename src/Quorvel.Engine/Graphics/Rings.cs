namespace Quorvel.Engine;

/// <summary>Closed outlines for a <see cref="MeshBuilder"/> to loft and cap.</summary>
public static class Rings
{
    /// <summary>Begins at <paramref name="first"/> from its centre, and passes <paramref name="second"/> a quarter of the way on.</summary>
    /// <param name="turn">Shifts the points by this fraction of a side.</param>
    public static Vector3[] Circle(Vector3 center, Vector3 first, Vector3 second, int sides, float turn = 0)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + turn) * MathF.Tau / sides);
            ring[i] = center + first * cos + second * sin;
        }

        return ring;
    }

    /// <summary>A level circle, clockwise from +Z as seen from above.</summary>
    public static Vector3[] Level(Vector3 center, float radius, int sides, float turn = 0) =>
        Circle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, sides, turn);

    /// <summary>Level, and clockwise as seen from above. Its last side is the one toward +X.</summary>
    public static Vector3[] Rectangle(Vector3 center, float width, float depth) =>
    [
        center + new Vector3(width, 0, -depth) / 2, center + new Vector3(-width, 0, -depth) / 2,
        center + new Vector3(-width, 0, depth) / 2, center + new Vector3(width, 0, depth) / 2,
    ];
}
