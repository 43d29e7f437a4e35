namespace Quorvel.Content;

/// <summary>Puts a vehicle's meshes on the objects that move them.</summary>
public static class VehicleLook
{
    private static readonly Material Matt = new();
    private static readonly Material Glossy = new() { Gloss = 1 };

    /// <returns>The view that takes the skin.</returns>
    public static MeshView AddBody(SceneObject body, VehicleModel model, Material paint)
    {
        body.AddChild("Trim").Add(new MeshView(model.Trim, Matt));
        body.AddChild("Glass").Add(new MeshView(model.Glass, Glossy));
        return body.Add(new MeshView(model.Paint, paint));
    }

    public static void AddTyre(SceneObject tyre, VehicleModel model) => tyre.Add(new MeshView(model.Wheel, Matt));
}
