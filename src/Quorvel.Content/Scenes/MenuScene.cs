namespace Quorvel.Content;

/// <summary>What stands around the presented vehicle.</summary>
public static class MenuScene
{
    public const string Name = "Map_MainMenu";

    public static IEnumerable<float> Build(Scene scene)
    {
        var yard = scene.Add("Yard");
        yard.Add(new Atmosphere { FogColor = Rgba.Hex(0x7FB2E5), FogRange = (20, 120) });
        yard.Add(new MeshView(new MeshBuilder().Box(Rgba.Hex(0x566074), new(0, -0.5f, 0), new(300, 1, 300)).ToMesh(), new Material()));
        yield break;
    }
}
