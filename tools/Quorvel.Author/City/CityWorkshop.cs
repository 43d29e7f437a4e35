/*
 * Builds, moves or empties the buildings along one stage's street and returns them as a
 * StoredCity. Each static method opens a workshop, whose constructor lays out the start marker and
 * one spline with a generator or maker per planned alley, but no buildings. The method then fills
 * the alleys through those tools, and Finish reads the scene back into stored form. The list of
 * alleys keeps the plan's order throughout, which decides who gets disputed ground.
 */
namespace Quorvel.Author;

/// <summary>A stage's alleys in a scene of their own, where the generators can work on them.</summary>
public sealed class CityWorkshop : IDisposable
{
    private const int TimeSamples = 4000;

    private readonly Workbench _bench;
    private readonly BuildingTemplates _templates = new();
    private readonly StageDesign _stage;
    /// <summary>
    /// Stored with the city, so that Replace can open its workshop with the same seed.
    /// </summary>
    private readonly int _seed;
    private readonly PlayerStart _marker;
    private readonly List<(AlleyPlan Plan, AlleyTool Tool)> _alleys = [];

    private CityWorkshop(StageDesign stage, int seed)
    {
        (_bench, _stage, _seed) = (new Workbench(seed), stage, seed);
        var scene = _bench.OpenEmptyScene();
        _marker = scene.Add(StartMarker.Build(stage)).Require<PlayerStart>();
        foreach (var plan in AlleyPlan.For(stage))
        {
            var alley = scene.Add(plan.Name);
            var container = alley.Add(new SplineContainer(new Spline(plan.Knots)));
            _alleys.Add((plan, alley.Add(plan.IsLandmarks ? Maker(plan, container) : Generator(plan))));
        }
    }

    /// <summary>
    /// Build runs these itself, after the marker's call.
    /// </summary>
    private IEnumerable<AlleyMaker> Makers => _alleys.Select(alley => alley.Tool).OfType<AlleyMaker>();

    public static StoredCity Build(StageDesign stage, int seed)
    {
        using var workshop = new CityWorkshop(stage, seed);
        workshop._marker.BuildCityAndRandomize();
        foreach (var maker in workshop.Makers)
        {
            maker.Build();
            maker.RandomizeBuildings();
        }

        return workshop.Finish();
    }

    /// <summary>The same buildings beside the road as it now lies. Only the landmarks are built anew, where their line moved.</summary>
    public static StoredCity Replace(StageDesign stage, StoredCity stored)
    {
        using var workshop = new CityWorkshop(stage, stored.Seed);
        foreach (var (plan, tool) in workshop._alleys)
        {
            // The knots are dragged one by one, so the stored alley must have as many as the
            // planned one. Rows beside the road always do; a missing or differing alley cannot be
            // moved.
            var alley = Array.Find(stored.Alleys, alley => alley.Name == plan.Name && alley.Knots.Length == plan.Knots.Length)
                ?? throw new AuthorException($"The stored city of stage {stage.Number} has no alley \"{plan.Name}\": build it anew.");
            var spline = tool.SplineContainer!.Main;
            // The order matters. The spline first goes back to its stored shape, and the buildings
            // are put where they stood along it. Only then does the tool listen, so that the
            // second drag, to the new road, carries them along. Listening earlier would make it
            // react to the first drag too.
            DragKnots(spline, alley.Knots);
            Array.ForEach(alley.Buildings, building => workshop.Restore(building, tool));
            spline.Changed += tool.OnSplineChanged;
            DragKnots(spline, plan.Knots);
        }

        return workshop.Finish();
    }

    public static StoredCity Clear(StageDesign stage)
    {
        using var workshop = new CityWorkshop(stage, seed: 0);
        workshop._marker.ClearCity();
        return workshop.Finish();
    }

    public void Dispose() => _bench.Dispose();

    private static void DragKnots(Spline spline, Vector3[] knots)
    {
        // Knots already in place are skipped, so an alley whose line has not changed raises no
        // change and its buildings stay as stored.
        foreach (var (index, knot) in knots.Index().Where(wanted => wanted.Item != spline.Knots[wanted.Index]))
        {
            spline.MoveKnot(index, knot);
        }
    }

    private static StoredAlley Describe(AlleyPlan plan, AlleyTool tool, BuildingGround ground)
    {
        // A generator records each building's place on the spline, while a maker's has to be
        // measured from its position.
        var buildings = tool is AlleyGenerator generator
            ? generator.BuildingOnAlleyList.Select(placed => Describe(placed.SpawnedBuilding, placed.SplineTime))
            : ((AlleyMaker)tool).BuildingList.Select(building => Describe(building, TimeOf(building, tool.SplineContainer!)));
        return new StoredAlley(plan.Name, plan.Knots, ground.Admit(buildings, plan.Setback));
    }

    private static StoredBuilding Describe(SceneObject building, float splineTime)
    {
        // Parts are kept relative to their building, and the building in world space. Of the
        // rotations only the yaw is stored, which Restore relies on.
        var parts = building.GetInChildren<KitPiece>()
            .Select(piece => new PlacedPart(piece.Part, piece.Object.LocalPosition, piece.Object.LocalRotation.ToEuler().Y));
        return new StoredBuilding(splineTime, building.Position, building.Rotation.ToEuler().Y, [.. parts]);
    }

    // A maker keeps no record of it.
    private static float TimeOf(SceneObject building, SplineContainer container) =>
        SplineTools.SplineFunctions.GetDistanceAlongSpline(container, 0, building.Position, TimeSamples) / container.Main.Length;

    // The street is level, and only the road has a collider, so there is no ground to trace for.
    private AlleyTool Generator(AlleyPlan plan) => new AlleyGenerator
    {
        BuildingsTemplate = _templates.Of(plan.Families),
        SeperateBuldings = false,
        BuildingSpaceOffset = plan.Gaps,
        EndTrimming = plan.EndTrimming,
        CustomRotation = new Vector3(0, 90, 0),
        UseTraceToFindGround = false,
        AutoBuildOnSplineMove = false,
    };

    /// <summary>
    /// The count is read before this alley joins the list, so it equals the alley's index. The two
    /// landmark rows come after eight others and get designs 8 and 9, so they differ.
    /// </summary>
    private AlleyMaker Maker(AlleyPlan plan, SplineContainer container) => new()
    {
        SplineContainer = container,
        BuildingTemplate = _templates.Of(plan.Families[0], design: _alleys.Count),
        SeperateBuldings = false,
        Spacing = plan.Gaps,
        GarbageCanSpawnSurface = SpawnSurfaceDirection.OnPositiveX,
    };

    /// <summary>
    /// Rebuilds a building from its parts and enters it in the tool's own list. Without that entry
    /// the tool would not move it with the spline, and Finish would not find it.
    /// </summary>
    private void Restore(StoredBuilding stored, AlleyTool tool)
    {
        var building = tool.Object.AddChild("Building");
        building.SetPose(stored.Position, Rotations.Yaw(stored.Yaw));
        foreach (var (part, position, yaw) in stored.Parts)
        {
            var piece = _templates.Piece(part).Create(building);
            (piece.LocalPosition, piece.LocalRotation) = (position, Rotations.Yaw(yaw));
        }

        (tool as AlleyMaker)?.BuildingList.Add(building);
        (tool as AlleyGenerator)?.BuildingOnAlleyList.Add(new BuildingOnAlley(building, stored.SplineTime));
    }

    private StoredCity Finish()
    {
        // Checked before anything is read back, so that a scene with errors never becomes a stored
        // city.
        _bench.FailOnError();
        // Shared by all alleys, because each one must see the ground that those before it have
        // taken.
        var ground = new BuildingGround(_stage.Road);
        return new StoredCity(_seed, [.. _alleys.Select(alley => Describe(alley.Plan, alley.Tool, ground))]);
    }
}
