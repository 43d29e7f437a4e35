/*
 * Builds low-polygon meshes for plants, rocks and hay bales by chaining shapes onto a MeshBuilder
 * and turning the result into a Mesh. Trees begin with Trunk, which hands back the open builder so
 * that the crown can be added, and Tuft and Flowers share Blades. Colours come from the caller or
 * from the constants here, and nothing is cached, so each call makes a new mesh.
 */
namespace Quorvel.Content;

/// <summary>Trees and what grows under them. Each stands on its origin and reaches a little below it, for sloping ground.</summary>
public static class Plants
{
    private static readonly Rgba Bark = Rgba.Hex(0x7A5238);
    private static readonly Rgba PaleBark = Rgba.Hex(0xE8E2D4);

    public static Mesh Oak(Rgba leaves) => Trunk(Bark, 3.6f, 0.45f)
        .Lump(leaves, new(0, 5.4f, 0), new(3.3f, 2.9f, 3.3f))
        .Gem(leaves.Shade(1.1f), new(1.9f, 3.9f, 0.8f), new(2, 1.6f, 2)).ToMesh();

    public static Mesh Birch(Rgba leaves) => Trunk(PaleBark, 4, 0.28f).Lump(leaves, new(0, 6, 0), new(2.2f, 3.3f, 2.2f)).ToMesh();

    public static Mesh Poplar(Rgba leaves) => Trunk(Bark, 2, 0.35f).Lump(leaves, new(0, 7, 0), new(1.8f, 6, 1.8f)).ToMesh();

    /// <summary>
    /// Three cones overlap, each starting no higher than the tip of the one beneath. Without a top
    /// colour they lighten upwards by 0.86, 1 and 1.14; with one, the middle cone is an even mix
    /// and the highest takes it whole, as for snow.
    /// </summary>
    public static Mesh Pine(Rgba needles, Rgba? top = null) => Trunk(Bark, 2, 0.38f)
        .Spike(needles.Shade(0.86f), new(0, 1.6f, 0), 3, new(0, 6.8f, 0), 6)
        .Spike(Rgba.Lerp(needles, top ?? needles, 0.5f), new(0, 4.2f, 0), 2.3f, new(0, 8.8f, 0), 5)
        .Spike(top ?? needles.Shade(1.14f), new(0, 6.8f, 0), 1.55f, new(0, 11, 0), 5).ToMesh();

    /// <summary>Stands in for a broad tree far from the road.</summary>
    public static Mesh DistantTree(Rgba leaves) => new MeshBuilder().Heap(leaves, new(0, -1, 0), 3.8f, 8.5f, belly: 0.9f).ToMesh();

    /// <summary>
    /// Its tip is at 11, like that of Pine, so that the height holds when one replaces the other.
    /// </summary>
    public static Mesh DistantPine(Rgba needles) => new MeshBuilder().Spike(needles, new(0, -1, 0), 3.4f, new(0, 11, 0), 5).ToMesh();

    public static Mesh Cactus(Rgba skin)
    {
        var mesh = new MeshBuilder()
            .Stalk(skin, new(0, -1, 0), new(0, 5.4f, 0), 0.55f)
            .Spike(skin, new(0, 5.4f, 0), 0.44f, new(0, 5.8f, 0), 4);
        // Each arm leaves the trunk's axis 0.4 below its elbow and then rises to 1.7 above it. The
        // upright part starts 0.3 below the elbow to cover the joint.
        foreach (var elbow in (Vector3[])[new(1.4f, 2.4f, 0), new(-1.3f, 3.1f, 0)])
        {
            mesh.Stalk(skin, new(0, elbow.Y - 0.4f, 0), elbow, 0.36f)
                .Stalk(skin, elbow - new Vector3(0, 0.3f, 0), elbow + new Vector3(0, 1.7f, 0), 0.38f);
        }

        return mesh.ToMesh();
    }

    public static Mesh Palm(Rgba leaves)
    {
        const int Fronds = 7;
        // The trunk is two stalks that meet at the bend, and the fronds must grow from the same
        // crown where the upper one ends.
        var (bend, crown) = (new Vector3(0.3f, 4, 0), new Vector3(1.2f, 8.4f, 0));
        var mesh = new MeshBuilder().Stalk(Bark, new(0, -1, 0), bend, 0.4f).Stalk(Bark, bend, crown, 0.32f);
        for (var i = 0; i < Fronds; i++)
        {
            var color = leaves.Shade(i % 2 == 0 ? 1 : 0.85f);
            // Fronds are 360 / 7, about 51 degrees, apart, and every other one is tilted by 16 and
            // darker. Each is modelled along +Z from the crown, rising to 0.7 at 2 metres out and
            // drooping to -0.7 at 4.3; both sheets share the edge between.
            mesh.Placed(crown, Rotations.Euler(i % 2 * 16, i * 360f / Fronds, 0), frond => frond
                .Sheet(color, Vector3.Zero, new(-0.75f, 0.7f, 2), new(0.75f, 0.7f, 2))
                .Sheet(color, new(-0.75f, 0.7f, 2), new(0, -0.7f, 4.3f), new(0.75f, 0.7f, 2)));
        }

        return mesh.ToMesh();
    }

    public static Mesh Bush(Rgba leaves) => new MeshBuilder().Heap(leaves, new(0, -0.2f, 0), 1.1f, 1.5f, belly: 0.8f).ToMesh();

    public static Mesh Rock(Rgba stone) => new MeshBuilder().Lump(stone, new(0, 0.4f, 0), new(2, 1.5f, 1.5f)).ToMesh();

    public static Mesh HayBale() => new MeshBuilder().Tube(Rgba.Hex(0xECC452), new(-0.8f, 0.8f, 0), new(0.8f, 0.8f, 0), 1, 1, 7).ToMesh();

    /// <summary>Needs a two-sided material, as <see cref="Flowers"/> do.</summary>
    public static Mesh Tuft(Rgba color) => Blades(color.Shade(0.75f), color);

    public static Mesh Flowers(Rgba petals) => Blades(Rgba.Hex(0x58A03C), petals);

    // They are lit as the ground is, or half of them would be dark.
    private static Mesh Blades(Rgba root, Rgba tip)
    {
        var mesh = new MeshBuilder();
        for (var i = -1; i <= 1; i++)
        {
            // For i of -1, 0 and 1 the tips are at (-0.5, 0.75), (0, 1) and (0.5, 0.75), so the
            // middle blade is the tallest. The feet lie on either side of the origin, where the
            // three blades cross.
            var (foot, top) = (new Vector3(0.17f, 0, i * -0.1f), new Vector3(i * 0.5f, 1 - i * i * 0.25f, 0));
            mesh.Face(new MeshBuilder.Corner(-foot, root), new(top, tip), new(foot, root));
        }

        var blades = mesh.ToMesh();
        return new Mesh(Array.ConvertAll(blades.Vertices, vertex => vertex with { Normal = Vector3.UnitY }), blades.Indices);
    }

    /// <summary>
    /// The foot is 1.5 below the origin, so that no gap shows under a tree on a slope.
    /// </summary>
    private static MeshBuilder Trunk(Rgba bark, float height, float radius) =>
        new MeshBuilder().Stalk(bark, new(0, -1.5f, 0), new(0, height, 0), radius);
}
