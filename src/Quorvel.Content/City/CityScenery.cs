namespace Quorvel.Content;

/// <summary>Merges kit parts into a few large meshes, so that a street costs a handful of draw calls.</summary>
public static class CityScenery
{
    /// <summary>Metres along each side of the squares of ground whose parts share a mesh.</summary>
    private const float BodyChunkSize = 96;

    private const float TrimChunkSize = 64;
    private const float TrimRange = 100;

    /// <summary>The stage's stored city, in the light of its sky.</summary>
    public static SceneObject Load(StageDesign stage, Atmosphere atmosphere) =>
        Merge(new CityKit(), StoredCity.Of(stage).Parts, FacadeAtlas.Material(atmosphere, stage.Mood.Lamps));

    /// <param name="material">From <see cref="FacadeAtlas.Material"/>.</param>
    public static SceneObject Merge(CityKit kit, IEnumerable<PlacedPart> parts, Material material)
    {
        var (bodies, trims) = (new Chunks(BodyChunkSize), new Chunks(TrimChunkSize));
        foreach (var placed in parts)
        {
            var meshes = kit[placed.Part];
            (placed.Part.IsSmall ? trims : bodies).Add(meshes.Body, placed);
            trims.Add(meshes.Trim, placed);
        }

        var city = new SceneObject("City") { IsStatic = true };
        bodies.Show(city, "Buildings", material, float.MaxValue);
        trims.Show(city, "Trim", material, TrimRange);
        return city;
    }

    private sealed class Chunks(float size)
    {
        private readonly Dictionary<(int, int), MeshBuilder> _builders = [];

        public void Add(Mesh mesh, PlacedPart placed)
        {
            if (mesh.TriangleCount == 0)
            {
                return;
            }

            var square = ((int)MathF.Round(placed.Position.X / size), (int)MathF.Round(placed.Position.Z / size));
            var builder = _builders.GetValueOrDefault(square) ?? (_builders[square] = new MeshBuilder());
            builder.Placed(placed.Position, Rotations.Yaw(placed.Yaw), chunk => chunk.Append(mesh));
        }

        public void Show(SceneObject city, string name, Material material, float range)
        {
            foreach (var builder in _builders.Values)
            {
                city.AddChild(name).Add(new MeshView(builder.ToMesh(), material) { VisibleRange = (0, range) });
            }
        }
    }
}
