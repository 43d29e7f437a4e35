/*
 * Checks the welding of flat-coloured meshes, where triangles share corners and each keeps its
 * looks on its last corner. The models are welded and compared with the original triangle by
 * triangle, and a mesh with blended colours must be refused.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class FacetsTests
{
    public static TheoryData<string, Mesh> Models => new()
    {
        { "box", new MeshBuilder().Box(Rgba.White, Vector3.Zero, new Vector3(1, 2, 3)).ToMesh() },
        { "cone on a turned tube", Turned(new MeshBuilder().Tube(Rgba.Hex(0x336699), Vector3.Zero, Vector3.UnitY, 0.5f, 0, sides: 9)) },
        { "ground of many colours", Ground() },
        { "bush", Plants.Bush(Rgba.Hex(0x3C8C3C)) },
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void Shared_corners_draw_the_same_triangles_each_with_its_looks_on_its_last_corner(string model, Mesh mesh)
    {
        // Room for one vertex per index, which is what is needed if no corner can be shared.
        var (vertices, indices) = (new Vertex[mesh.Indices.Length], new int[mesh.Indices.Length]);

        Assert.True(Facets.TryWeld(mesh, vertices, indices, out var count), model);

        Assert.True(count <= mesh.Vertices.Length / 2, $"{model}: {count} of {mesh.Vertices.Length} corners");
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var before = mesh.Indices[i..(i + 3)].Select(index => mesh.Vertices[index]).ToArray();
            var after = indices[i..(i + 3)].Select(index => vertices[index]).ToArray();
            // Welding may start a triangle at another corner so that its looks land on the last
            // one. A shift such as 1, 2, 0 keeps the winding and is found here; a swap such as 0,
            // 2, 1 matches no shift and gives -1.
            var turn = Array.FindIndex([0, 1, 2], k => after[0].Position == before[k].Position
                && after[1].Position == before[(k + 1) % 3].Position && after[2].Position == before[(k + 2) % 3].Position);
            Assert.True(turn >= 0, $"{model}: triangle {i / 3} lost its corners or its winding");
            // Only the last corner's looks are compared, because the other two may carry those of
            // another triangle that shares them.
            Assert.Equal(before[0] with { Position = default }, after[2] with { Position = default });
        }
    }

    [Fact]
    public void A_mesh_whose_colour_runs_across_a_triangle_keeps_its_own_corners()
    {
        var rings = (Rings.Rectangle(Vector3.Zero, 1, 1), Rings.Rectangle(Vector3.UnitY, 1, 1));
        // The sides run from white to black, so no single corner can hold the looks of a whole
        // triangle.
        var shaded = new MeshBuilder().Loft(Rgba.White, rings.Item1, Rgba.Black, rings.Item2).ToMesh();
        var (vertices, indices) = (new Vertex[shaded.Indices.Length], new int[shaded.Indices.Length]);

        Assert.False(Facets.TryWeld(shaded, vertices, indices, out var count));
        Assert.Equal(0, count);
    }

    /// <summary>
    /// The scale by -1 mirrors the model, which turns the winding around unless it is corrected, so
    /// this model puts Append to the test as well.
    /// </summary>
    private static Mesh Turned(MeshBuilder built) =>
        new MeshBuilder { Transform = Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateScale(-1, 1, 1) }.Append(built.ToMesh()).ToMesh();

    private static Mesh Ground()
    {
        var builder = new MeshBuilder();
        Vector3 At(int x, int z) => new(x, MathF.Sin(x * 0.9f) + MathF.Cos(z * 1.3f), z);
        for (var x = 0; x < 6; x++)
        {
            for (var z = 0; z < 6; z++)
            {
                // All 72 triangles get a colour of their own: z adds 0 to 5, the second triangle 8
                // more, and x steps by 16. The welded mesh therefore needs at least 72 corners,
                // although the grid has only 49 points.
                builder.Face(Rgba.Hex((uint)(0x40A040 + x * 16 + z)), At(x, z), At(x, z + 1), At(x + 1, z + 1));
                builder.Face(Rgba.Hex((uint)(0x40A040 + x * 16 + z + 8)), At(x, z), At(x + 1, z + 1), At(x + 1, z));
            }
        }

        return builder.ToMesh();
    }
}
