namespace Quorvel.Content;

/// <summary>Builds the world of a stage.</summary>
public static class StageScene
{
    private const float StartHeight = 0.1f;

    public static IEnumerable<float> Build(Scene scene, StageDesign design)
    {
        var road = design.Road;
        scene.Add(Sky.Build(design.Mood));
        scene.Add(GameMode.RoadSplineName).Add(new SplineContainer(road.CentreLine()));
        scene.Add("Start", road.At(Road.Start).Beside(0, StartHeight)).Add(new PlayerStart());
        yield return 0.2f;

        scene.Add(new RoadLook(road, design.Mood).Build());
        yield return 1;
    }
}
