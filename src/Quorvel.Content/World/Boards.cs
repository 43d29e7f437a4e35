/*
 * Builds sign meshes from flat outlines in three stages: a post with a blank board, then symbols
 * laid over it as decals, then the finished mesh. Board leaves the origin at the middle of the
 * board, so symbol coordinates are offsets from there. A higher decal layer lies 0.04 nearer the
 * viewer, which keeps it in front of what it covers.
 */
namespace Quorvel.Content;

/// <summary>Road signs. They face -Z, and show their own colours whatever the light, as reflective paint does.</summary>
internal static class Boards
{
    public static readonly Rgba Red = Rgba.Hex(0xE2382C);

    private static readonly Rgba Post = Rgba.Hex(0x7C8696);
    private static readonly Rgba Yellow = Rgba.Hex(0xFFC828);
    private static readonly Rgba Ink = Rgba.Hex(0x20242E);

    /// <summary>
    /// The arrow is drawn pointing to +X from two slanted bars that meet at y = 0. Scaling X by the
    /// side's number turns it round when that is -1.
    /// </summary>
    public static Mesh Chevron(Side way, bool isSharp)
    {
        var arrow = isSharp ? Rgba.White : Ink;
        var mesh = Board(isSharp ? Red : Yellow, height: 2.2f, new(-0.9f, -0.9f), new(-0.9f, 0.9f), new(0.9f, 0.9f), new(0.9f, -0.9f));
        return mesh.Placed(Matrix4x4.CreateScale((int)way, 1, 1), pointing => pointing
            .Decal(arrow, 1, new(-0.6f, 0.7f), new(-0.05f, 0.7f), new(0.6f, 0), new(0.05f, 0))
            .Decal(arrow, 1, new(0.05f, 0), new(0.6f, 0), new(-0.05f, -0.7f), new(-0.6f, -0.7f))).ToMesh();
    }

    public static Mesh MudWarning() => Warning()
        .Decal(Ink, 1, new(-0.2f, 0.95f), new(0.2f, 0.95f), new(0.1f, -0.3f), new(-0.1f, -0.3f))
        .Decal(Ink, 1, new(-0.16f, -0.55f), new(0.16f, -0.55f), new(0.16f, -0.87f), new(-0.16f, -0.87f)).ToMesh();

    /// <summary>
    /// The hump stands on the top edge of the bar at y = -0.1, so the two shapes only touch and can
    /// share a layer.
    /// </summary>
    public static Mesh HumpWarning() => Warning()
        .Decal(Ink, 1, new(-1, -0.1f), new(1, -0.1f), new(1, -0.35f), new(-1, -0.35f))
        .Decal(Ink, 1, new(-0.65f, -0.1f), new(-0.25f, 0.45f), new(0.25f, 0.45f), new(0.65f, -0.1f)).ToMesh();

    /// <summary>A flat shape that faces -Z, lying on the <paramref name="layer"/> - 1 others beneath it.</summary>
    public static MeshBuilder Decal(this MeshBuilder mesh, Rgba color, int layer, params Vector2[] outline) =>
        mesh.Glowing(face => face.Cap(color, Array.ConvertAll(outline, point => new Vector3(point, layer * -0.04f))));

    private static MeshBuilder Warning() => Board(Yellow, height: 3.4f, new(-1.5f, 0), new(0, 1.5f), new(1.5f, 0), new(0, -1.5f));

    // What is added afterwards is placed from the middle of the board.
    private static MeshBuilder Board(Rgba color, float height, params Vector2[] outline)
    {
        // The post is added before the transform moves, so its heights count from the ground; it
        // starts 1 m below to stay rooted on uneven land.
        var mesh = new MeshBuilder().Stalk(Post, new(0, -1, 0.15f), new(0, height, 0.15f), 0.11f);
        mesh.Transform = Matrix4x4.CreateTranslation(0, height, 0);
        return mesh.Decal(color, 0, outline).Cap(Post, Array.ConvertAll(outline, point => new Vector3(point, 0)), flip: true);
    }
}
