namespace Quorvel.Content;

/// <summary>Collects what stands around the presented vehicle: solid things, the signs on them and the haloes of their lamps.</summary>
internal sealed class Site
{
    // The layout, in metres from the vehicle. The station is toward +Z and the street toward -Z.
    public const float HalfWidth = 23;
    public const float HouseFront = 29;
    public const float FenceLine = -19;
    public const float StreetMiddle = -29;
    public const float StreetWidth = 11;
    public const float GateWidth = 13;

    public static readonly Vector3 Helipad = new(33, 0, 5);

    private readonly Dictionary<Picture, MeshBuilder> _signs = [];
    private readonly MeshBuilder _haloes = new();

    public MeshBuilder Solid { get; } = new();

    public IEnumerable<(Mesh Mesh, Material Material)> SeeThrough => _signs
        .Select(sign => (sign.Value.ToMesh(), new Material { Texture = sign.Key, Blend = Blend.Alpha, IsUnlit = true }))
        .Append((_haloes.ToMesh(), new Material { Texture = Icons.Glow, Blend = Blend.Additive, IsUnlit = true }));

    /// <summary>Hangs a square picture, in the space in which <see cref="Solid"/> is building.</summary>
    public void Sign(Picture picture, Vector3 center, float size)
    {
        var mesh = _signs[picture] = _signs.GetValueOrDefault(picture) ?? new MeshBuilder();
        mesh.Placed(Solid.Transform, placed => placed.Panel(Rgba.White, center, size, size));
    }

    /// <summary>A lamp's glow. It faces the vehicle, which the camera never strays far from.</summary>
    public void Halo(Rgba color, Vector3 center, float size)
    {
        var place = Vector3.Transform(center, Solid.Transform);
        _haloes.Placed(place, Rotations.Looking(place.Flat()), placed => placed.Panel(color, new Vector3(0, 0, -0.8f), size, size));
    }
}
