namespace Quorvel.Content;

/// <summary>Puts a vehicle's meshes on the objects that move them.</summary>
public static class VehicleLook
{
    private const float AntennaLength = 0.7f;

    private const float ShadowDepth = 0.68f;

    /// <summary>Metres over which the shadow's edge fades.</summary>
    private const float Penumbra = 0.55f;

    private static readonly Material Trim = new() { Gloss = 0.3f };
    private static readonly Material Glass = new() { Gloss = 0.55f };
    private static readonly Material Shadow = new() { Blend = Blend.Alpha, IsUnlit = true };

    private static readonly Mesh Antenna = new MeshBuilder()
        .Tube(Coating.Black.Color, Vector3.Zero, new(0, 0, 0.09f), 0.035f, 0.018f, sides: 5)
        .Tube(Coating.Plastic.Color, Vector3.Zero, new(0, 0, AntennaLength), 0.013f, 0.009f, sides: 3)
        .Tube(Coating.Plastic.Color, new(0, 0, AntennaLength - 0.04f), new(0, 0, AntennaLength), 0.02f, 0.02f, sides: 4)
        .ToMesh();

    /// <returns>The view that takes the skin.</returns>
    public static MeshView AddBody(SceneObject body, VehicleModel model, Material paint)
    {
        body.AddChild("Trim").Add(new MeshView(model.Body[BodyLayer.Trim], Trim));
        body.AddChild("Glass").Add(new MeshView(model.Body[BodyLayer.Glass], Glass));
        return body.Add(new MeshView(model.Body[BodyLayer.Paint], paint));
    }

    /// <summary>The tyre must be in its place already, which tells which way its hub faces.</summary>
    public static void AddTyre(SceneObject tyre, VehicleModel model) =>
        tyre.AddChild(new SceneObject("Rim") { LocalRotation = Rotations.Yaw(tyre.Position.X < 0 ? 180 : 0) })
            .Add(new MeshView(model.Wheel, Trim));

    /// <summary>A rod along the object's forward axis.</summary>
    public static void AddAntenna(SceneObject mast) => mast.Add(new MeshView(Antenna, Trim));

    public static void AddShadow(SceneObject vehicle, VehicleModel model)
    {
        var (dark, mesh) = (Rgba.Black.WithAlpha(ShadowDepth), new MeshBuilder());
        var (core, rim) = (Footprint(model, Penumbra * 0.2f), Footprint(model, Penumbra * 1.2f));
        mesh.Face(dark, core).Loft(Rgba.Clear, rim, dark, core);

        var shadow = vehicle.AddChild("Shadow");
        shadow.Add(new MeshView(mesh.ToMesh(), Shadow));
        shadow.Add(new GroundMark { Reach = model.FrontWheel.Z, Lift = 0.04f });
    }

    /// <summary>A rounded rectangle, <paramref name="radius"/> out from a core a little smaller than the hull.</summary>
    private static Vector3[] Footprint(VehicleModel model, float radius) =>
    [
        .. Enumerable.Range(0, 12).Select(i =>
        {
            var (quarter, step) = Math.DivRem(i, 3);
            var corner = new Vector3(quarter < 2 ? 1 : -1, 0, quarter is 0 or 3 ? 1 : -1) * (model.Hull.HalfSize - new Vector3(0.22f));
            return corner + Vector3.Transform(Vector3.UnitZ * radius, Rotations.Yaw(quarter * 90 + step * 45));
        }),
    ];
}
