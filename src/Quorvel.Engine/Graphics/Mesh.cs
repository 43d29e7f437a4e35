using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <param name="Color">As <see cref="Rgba.Packed"/>.</param>
/// <param name="Glow">0 is lit by the sun and the sky; 1 shows its own colour whatever the light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Glow = 0);

/// <summary>Triangles that never change. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Measure(vertices);

    public int TriangleCount => Indices.Length / 3;

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length > 0 ? new Bounds(vertices[0].Position, vertices[0].Position) : default;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
