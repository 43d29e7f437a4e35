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
        var (neck, head) = (new Vector3(0, Height - 0.8f, 0), new Vector3(0, Height, Reach));
        var mesh = new MeshBuilder()
            .Stalk(Steel, new(0, -1, 0), neck, 0.19f)
            .Stalk(Steel, neck - new Vector3(0, 0.1f, 0), head, 0.14f);
        mesh.Glow = isLit ? 1 : 0;
        return mesh.Box(isLit ? Light : Rgba.Hex(0xDDE4EE), head, new(0.6f, 0.26f, 1.4f)).ToMesh();
    }

    /// <summary>The glare round a light at the origin, as seen along Z. It needs an additive material.</summary>
    public static void AddHalo(MeshBuilder mesh, float strength)
    {
        const int Sides = 8;
        var rim = Array.ConvertAll(Shapes.Ring(default, 2.4f, Sides), point => new MeshBuilder.Corner(new(point.X, point.Z, -0.5f), Light.WithAlpha(0)));
        for (var i = 0; i < Sides; i++)
        {
            mesh.Face(new MeshBuilder.Corner(new(0, 0, -0.5f), Light.WithAlpha(0.6f * strength)), rim[i], rim[(i + 1) % Sides]);
        }
    }
}
