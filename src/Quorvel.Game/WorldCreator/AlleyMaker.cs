/*
 * Sets copies of one building along a spline at measured or random steps. Build clears the old
 * copies and SpawnBuildings walks the length, with PlaceSlot putting one copy in each row and
 * returning the way to the next slot. Build alone leaves the copies as the template has them;
 * FollowSpline also calls RandomizeBuildings.
 */
namespace Quorvel.Game;

/// <summary>Lines a spline with copies of one building, which keep their template's parts until they are randomised.</summary>
public sealed class AlleyMaker : AlleyTool
{
    public Template<BuildingGenerator>? BuildingTemplate;

    /// <summary>Steps by the building's width and a gap instead of by <see cref="Spacing"/>.</summary>
    public bool UseBuildingWidthAsSpacing;

    public Vector2 Spacing = new(8, 15);

    /// <summary>Metres along the spline to the first copies.</summary>
    public float StartSpace;

    /// <summary>From the spline to each of two rows.</summary>
    public float CenterDistance = 5;

    public SpawnSurfaceDirection GarbageCanSpawnSurface = SpawnSurfaceDirection.OnPositiveZ;

    private const float UnknownWidth = 0.1f;

    public List<SceneObject> BuildingList { get; } = [];

    public override void Build()
    {
        ClearAll();
        SpawnBuildings();
    }

    public override void ClearAll()
    {
        BuildingList.ForEach(building => building.Destroy());
        BuildingList.Clear();
        // Catches children that are missing from BuildingList, apart from the kept one.
        Object.DestroyChildren(except: KeptChildName);
    }

    public void SpawnBuildings()
    {
        if (!SplineContainer.IsAlive() || BuildingTemplate is null)
        {
            Log.Warning("The spline container or the building template is not assigned.");
            return;
        }

        if (!HasLength(SplineContainer))
        {
            return;
        }

        var (distance, length) = (StartSpace, SplineContainer.Main.Length);
        // The small tolerance lets a slot that falls on the very end of the spline survive
        // rounding.
        while (distance <= length + k_Epsilon)
        {
            // The copies stand at the distance itself, not half a width further on. HasLength has
            // run before this division.
            var next = distance + PlaceSlot(SplineContainer, BuildingTemplate, distance / length);
            // Stops a step of 0, as a Spacing of zeros would give, from repeating the same slot
            // for ever.
            if (!Advances(distance, next))
            {
                return;
            }

            distance = next;
        }
    }

    public void RandomizeBuildings()
    {
        foreach (var building in BuildingList.Where(building => building.IsAlive()))
        {
            building.Get<BuildingGenerator>()?.BuildAndRandomize();
        }
    }

    protected override void FollowSpline()
    {
        // Build replaces every copy, so randomising has to come second, and each change of the
        // spline draws the looks again.
        Build();
        RandomizeBuildings();
    }

    /// <returns>Metres to the next slot.</returns>
    private float PlaceSlot(SplineContainer container, Template<BuildingGenerator> template, float time)
    {
        var width = 0f;
        foreach (var row in Rows)
        {
            var copy = template.Create(container.WorldPositionAt(time) + Object.Right * CenterDistance * row, Quaternion.Identity, Object);
            copy.SetGarbageCanSpawnSurface(GarbageCanSpawnSurface);
            BuildingList.Add(copy.Object);
            // Each row overwrites the width, so the step follows the last row's copy.
            width = UseBuildingWidthAsSpacing ? WidthOf(copy) : 0;
            if (AlignToSpline)
            {
                copy.Object.Rotation = Rotations.Looking(container.WorldTangentAt(time));
            }
        }

        // A width of 12 and a drawn gap of 2 put the next slot 14 metres on. Without the switch
        // the width is 0 and the step is a draw from Spacing alone, 8 to 15 by default.
        return width + Runtime.Random.Real(UseBuildingWidthAsSpacing ? BuildingSpaceOffset : Spacing);
    }

    private float WidthOf(BuildingGenerator building)
    {
        // A width of 0.1 or less counts as not measured. A draw from Spacing then takes its place,
        // and PlaceSlot still adds the gap to it.
        if (building.GetBaseWidth() > UnknownWidth)
        {
            return building.GetBaseWidth();
        }

        Log.Error("Can not retrieve building width");
        return Runtime.Random.Real(Spacing);
    }
}
