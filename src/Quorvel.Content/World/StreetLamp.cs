/*
 * Builds a street lamp from a post sunk 1 below the ground, a rising arm, and a box at its end
 * whose colour and glow depend on whether it is lit.
 */
namespace Quorvel.Content;

public static class StreetLamp
{
    public const float Height = 9;

    /// <summary>Metres from the post to the light, along +Z.</summary>
    public const float Reach = 3.4f;

    public static readonly Rgba Light = Rgba.Hex(0xFFDD9A);

    private static readonly Rgba Steel = Rgba.Hex(0x56627A);

    public static Mesh Build(bool isLit)
    {
        // The post ends at 8.2 and the arm starts at 8.1, so they overlap.
        var (neck, head) = (new Vector3(0, Height - 0.8f, 0), new Vector3(0, Height, Reach));
        var mesh = new MeshBuilder()
            .Stalk(Steel, new(0, -1, 0), neck, 0.19f)
            .Stalk(Steel, neck - new Vector3(0, 0.1f, 0), head, 0.14f);
        mesh.Glow = isLit ? 1 : 0;
        return mesh.Box(isLit ? Light : Rgba.Hex(0xDDE4EE), head, new(0.6f, 0.26f, 1.4f)).ToMesh();
    }
}
