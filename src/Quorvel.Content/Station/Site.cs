namespace Quorvel.Content;

/// <summary>Collects what stands around the presented vehicle: solid things, the signs on them and the glare of their lamps.</summary>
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
    private readonly List<(Rgba Color, Halo Halo)> _halos = [];

    public MeshBuilder Solid { get; } = new();

    public IEnumerable<(Mesh Mesh, Material Material)> Signs() =>
        _signs.Select(sign => (sign.Value.ToMesh(), new Material { Texture = sign.Key, Blend = Blend.Alpha, IsUnlit = true }));

    public IEnumerable<(Mesh Mesh, Material Material)> Glares()
    {
        foreach (var alike in _halos.GroupBy(glare => glare.Color, glare => glare.Halo))
        {
            var view = Halo.View([.. alike]);
            view.Material.BaseColor = alike.Key;
            yield return (view.Mesh, view.Material);
        }
    }

    /// <summary>Hangs a square picture, in the space in which <see cref="Solid"/> is building.</summary>
    public void Sign(Picture picture, Vector3 center, float size)
    {
        var mesh = _signs[picture] = _signs.GetValueOrDefault(picture) ?? new MeshBuilder();
        mesh.Placed(Solid.Transform, placed => placed.Panel(Rgba.White, center, size, size));
    }

    /// <summary>Makes a lamp shine, in that same space.</summary>
    public void Glare(Rgba color, Vector3 center, float radius) =>
        _halos.Add((color, new Halo(Vector3.Transform(center, Solid.Transform), radius)));
}
