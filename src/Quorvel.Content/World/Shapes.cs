namespace Quorvel.Content;

/// <summary>Solids of very few triangles, for things that stand about in their hundreds.</summary>
internal static class Shapes
{
    /// <summary>An open four-sided rod that tapers a little.</summary>
    public static MeshBuilder Stalk(this MeshBuilder mesh, Rgba color, Vector3 from, Vector3 to, float radius)
    {
        var aim = Rotations.Looking(to - from);
        var (down, right) = (Vector3.Transform(-Vector3.UnitY, aim), Vector3.Transform(Vector3.UnitX, aim));
        Vector3[] End(Vector3 center, float size) => Rings.Circle(center, down * size, right * size, 4);
        return mesh.Loft(color, End(from, radius), End(to, radius * 0.8f));
    }

    /// <summary>A cone on a level base, which is left open.</summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, Rgba color, Vector3 foot, float radius, Vector3 tip, int sides) =>
        mesh.Fan(color, Rings.Level(foot, radius, sides), tip);

    /// <summary>Two five-sided cones, base to base; the upper one is <paramref name="tip"/> times as high as the lower.</summary>
    public static MeshBuilder Gem(this MeshBuilder mesh, Rgba color, Vector3 center, Vector3 radii, float tip = 1) =>
        mesh.Placed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center), gem => gem
            .Fan(color, Rings.Level(default, 1, 5), Vector3.UnitY * tip)
            .Fan(color.Shade(0.85f), Rings.Level(default, 1, 5), -Vector3.UnitY));

    /// <summary>A ball of twenty faces, darker underneath.</summary>
    public static MeshBuilder Lump(this MeshBuilder mesh, Rgba color, Vector3 center, Vector3 radii)
    {
        var (upper, lower) = (Rings.Level(new(0, 0.45f, 0), 0.9f, 5), Rings.Level(new(0, -0.45f, 0), 0.9f, 5, turn: 0.5f));
        var tilt = Matrix4x4.CreateFromYawPitchRoll(0, 0.2f, 0.15f);
        return mesh.Placed(tilt * Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center), lump => lump
            .Fan(color.Shade(1.08f), upper, Vector3.UnitY)
            .Band(color, upper, lower)
            .Fan(color.Shade(0.8f), lower, -Vector3.UnitY));
    }

    /// <summary>A rounded heap of twelve faces, open underneath.</summary>
    /// <param name="belly">Its radius two thirds of the way up, as a share of that at its foot.</param>
    public static MeshBuilder Heap(this MeshBuilder mesh, Rgba color, Vector3 foot, float radius, float height, float belly)
    {
        var shoulder = Rings.Level(foot + Vector3.UnitY * height * 0.68f, radius * belly, 4);
        return mesh.Band(color, shoulder, Rings.Level(foot, radius, 4, turn: 0.5f))
            .Fan(color.Shade(1.06f), shoulder, foot + Vector3.UnitY * height);
    }

    /// <summary>A face that is seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, Rgba color, params Vector3[] corners) =>
        mesh.Cap(color, corners).Cap(color, corners, flip: true);

    /// <summary>A loft each of whose sides has a colour of its own.</summary>
    public static MeshBuilder Staves(this MeshBuilder mesh, Func<int, Rgba> colorOfSide, Vector3[] from, Vector3[] to)
    {
        for (var side = 0; side < from.Length; side++)
        {
            var next = (side + 1) % from.Length;
            mesh.Face(colorOfSide(side), from[side], from[next], to[next], to[side]);
        }

        return mesh;
    }

    /// <summary>Closes a level ring with a point above or below it.</summary>
    public static MeshBuilder Fan(this MeshBuilder mesh, Rgba color, Vector3[] ring, Vector3 tip)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            mesh.Cap(color, [ring[i], ring[(i + 1) % ring.Length], tip], flip: tip.Y < ring[i].Y);
        }

        return mesh;
    }

    /// <summary>Shows what was collected, if anything, while the camera is within the range.</summary>
    public static void Show(this SceneObject owner, MeshBuilder mesh, Material material, (float From, float To) range)
    {
        if (!mesh.IsEmpty)
        {
            owner.Add(new MeshView(mesh.ToMesh(), material) { VisibleRange = range });
        }
    }

    // Triangles between two rings, the lower of which is turned by half a side.
    private static MeshBuilder Band(this MeshBuilder mesh, Rgba color, Vector3[] upper, Vector3[] lower)
    {
        for (var i = 0; i < upper.Length; i++)
        {
            var next = (i + 1) % upper.Length;
            mesh.Face(color, upper[i], lower[i], upper[next]).Face(color.Shade(0.92f), lower[i], lower[next], upper[next]);
        }

        return mesh;
    }
}
