namespace Quorvel.Content;

/// <summary>The emergency station on a late afternoon. It is modelled once and shown again at every return to the menu.</summary>
public static class Station
{
    // The sun is on the station's front, and high enough that no shadow reaches the vehicle.
    public static readonly Mood Mood = Mood.Sunset with
    {
        Sun = (Bearing: -128, Elevation: 25),
        SunLight = new(0.8f, 0.6f, 0.32f),
        SkyLight = new(0.76f, 0.76f, 0.84f),
        GroundLight = new(0.66f, 0.58f, 0.58f),
        Zenith = Rgba.Hex(0x2A68F4),
        Horizon = Rgba.Hex(0xFFBFA2),
        Mountains = Rgba.Hex(0x8078C4),
        Clouds = (Count: 16, Rgba.Hex(0xFFE2C4), Rgba.Hex(0xE89C9C)),
        FogRange = (45, 560),
    };

    private static readonly Lazy<(Mesh Mesh, Material Material)[]> Parts = new(Model);

    /// <summary>Models it ahead of its first showing. Any thread may call this.</summary>
    public static void Prepare() => _ = Parts.Value;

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
        var city = new Neighbourhood();
        var (solid, shops) = (site.Solid.ToMesh(), city.Shops());
        var facades = FacadeAtlas.Material(Sky.Build(Mood).Require<Atmosphere>(), Mood.Lamps);
        return
        [
            (solid, new Material()),
            (GroundShadows.Receiver(new Forecourt().Build()), new Material { Texture = GroundShadows.Bake(Mood.ToSun, solid, shops) }),
            (shops, facades),
            (city.Skyline(), facades),
            .. site.Signs(),
            .. site.Glares(),
        ];
    }
}
