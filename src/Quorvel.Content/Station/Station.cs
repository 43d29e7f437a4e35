namespace Quorvel.Content;

/// <summary>The emergency station on a late afternoon. It is modelled once and shown again at every return to the menu.</summary>
internal static class Station
{
    // The upper sky is deep, for the title to stand out against.
    public static readonly Mood Mood = Mood.Sunset with
    {
        Sun = (Bearing: -128, Elevation: 21),
        SunLight = new(0.82f, 0.58f, 0.3f),
        SkyLight = new(0.7f, 0.7f, 0.82f),
        GroundLight = new(0.56f, 0.5f, 0.54f),
        Zenith = Rgba.Hex(0x1F4FB4),
        Horizon = Rgba.Hex(0xF4B48C),
        Mountains = Rgba.Hex(0x7C72B0),
        Clouds = (Count: 16, Rgba.Hex(0xFFE2C4), Rgba.Hex(0xE89C9C)),
        FogRange = (45, 520),
    };

    private static readonly Lazy<(Mesh Mesh, Material Material)[]> Parts = new(Model);

    public static SceneObject Build()
    {
        var station = new SceneObject("Station");
        foreach (var (mesh, material) in Parts.Value)
        {
            station.Add(new MeshView(mesh, material));
        }

        return station;
    }

    private static (Mesh, Material)[] Model()
    {
        var site = new Site();
        new StationHouse(site).Build();
        new Yard(site).Build();
        new Grounds(site).Build();
        var solid = site.Solid.ToMesh();
        return
        [
            (solid, new Material()),
            (GroundShadows.Receiver(new Forecourt().Build()), new Material { Texture = GroundShadows.Bake(solid, Mood.ToSun) }),
            .. site.SeeThrough,
        ];
    }
}
