namespace Quorvel.Content;

/// <summary>The part of a stage that the race touches: the spline, the ground, the barriers and the triggers.</summary>
public static class Course
{
    // Metres. Short enough that a wheel feels no step from one triangle to the next.
    private const float GroundStep = 3;
    private const float BarrierStep = 4;

    public static SceneObject Build(Road road)
    {
        var course = new SceneObject("Course");
        course.AddChild(GameMode.RoadSplineName).Add(new SplineContainer(road.CentreLine()));
        course.AddChild(new SceneObject("Road") { Layer = Layers.Road }).Add(new MeshCollider(Ground(road)));

        var steps = Road.Steps(0, road.Length, BarrierStep);
        var left = Array.ConvertAll(steps, distance => road.At(distance).Beside(-road.HalfWidth));
        var right = Array.ConvertAll(steps, distance => road.At(distance).Beside(road.HalfWidth));
        var rails = course.AddChild(new SceneObject("Rails") { Layer = Layers.GuardRail });
        rails.Add(new BarrierCollider([.. left, .. right.Reverse(), left[0]]));

        var cityGate = course.AddChild(Gate("City entrance", road, road.CityStart)).Add(new AnalyticsTriggerLog());
        cityGate.Action = cityGate.LogFpsAtCity;
        course.AddChild(Gate("Finish", road, road.Finish)).Add(new EndLine());
        return course;
    }

    /// <summary>A trigger across the whole road, which begins at the distance.</summary>
    private static SceneObject Gate(string name, Road road, float distance)
    {
        var (point, size) = (road.At(distance), new Vector3(road.HalfWidth * 2 + 4, 30, 6));
        var gate = new SceneObject(name) { LocalPosition = point.Position, LocalRotation = point.Rotation };
        gate.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitZ * size.Z / 2, Size = size });
        return gate;
    }

    // It reaches under the rails, for the wheels of a vehicle that leans on one.
    private static Mesh Ground(Road road)
    {
        var (mesh, half) = (new MeshBuilder(), road.HalfWidth + 1.5f);
        var points = Array.ConvertAll(Road.Steps(-GroundStep, road.Length + GroundStep, GroundStep), road.At);
        foreach (var (near, far) in points.Zip(points.Skip(1)))
        {
            mesh.Face(Rgba.White, near.Beside(-half), far.Beside(-half), far.Beside(half), near.Beside(half));
        }

        return mesh.ToMesh();
    }
}
