namespace Quorvel.Content;

/// <summary>What is seen of the road.</summary>
internal sealed class RoadLook(Road road, Mood mood)
{
    public SceneObject Build()
    {
        var mesh = new MeshBuilder();
        var steps = Road.Steps(0, road.Length, 4);
        for (var i = 1; i < steps.Length; i++)
        {
            var (a, b, w) = (road.At(steps[i - 1]), road.At(steps[i]), road.HalfWidth);
            mesh.Face(Rgba.Hex(0x555A66).Shade(i % 2 == 0 ? 1 : 0.95f), a.Beside(-w), b.Beside(-w), b.Beside(w), a.Beside(w));
            mesh.Face(mood.Horizon, a.Beside(w), b.Beside(w), b.Beside(w, 0.9f), a.Beside(w, 0.9f));
            mesh.Face(mood.Horizon, a.Beside(-w, 0.9f), b.Beside(-w, 0.9f), b.Beside(-w), a.Beside(-w));
        }

        var look = new SceneObject("Road look");
        look.Add(new MeshView(mesh.ToMesh(), new Material()));
        return look;
    }
}
