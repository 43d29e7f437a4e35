/*
 * Walks a spline from one trimmed end to the other and sets down buildings in rows. For each slot
 * BuildOnSpline draws a template, measures it, and lets PlaceSlot spawn one building per row
 * through SpawnBuildingGenerator. BuildingOnAlleyList keeps the spline time and row of each, from
 * which UpdateBuildingPosition can move them without building anew. FollowSpline chooses between
 * those two answers to a changed spline.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Game;

/// <summary>Lines the spline on its own object with buildings chosen at random, and remembers where along it each stands.</summary>
public sealed class AlleyGenerator : AlleyTool
{
    /// <summary>A change of the spline builds anew instead of moving the buildings that are there.</summary>
    public bool AutoBuildOnSplineMove = true;

    public Template<BuildingGenerator>[] BuildingsTemplate = [];
    public bool ActiveTrimming = true;

    // Metres left free at the spline's two ends.
    public float StartTrimming;
    public float EndTrimming;

    /// <summary>From the spline to each of two rows.</summary>
    public float BuildingSeperationDistance = 5;

    /// <summary>Euler degrees.</summary>
    public Vector3 CustomRotation;

    public bool UseTraceToFindGround = true;
    public LayerMask TraceLayer;

    public List<BuildingGenerator> BuildingList { get; } = [];
    public List<BuildingOnAlley> BuildingOnAlleyList { get; } = [];

    public override void Build()
    {
        ClearAll();
        BuildOnSpline();
    }

    public override void ClearAll()
    {
        BuildingOnAlleyList.Clear();
        BuildingList.ForEach(building => building.Object.Destroy());
        BuildingList.Clear();
        // Also removes children that BuildingList does not hold, apart from the kept one.
        Object.DestroyChildren(except: KeptChildName);
    }

    /// <summary>Adds to the buildings that are there.</summary>
    public void BuildOnSpline()
    {
        if (!IsSetUp(out var container) || !HasLength(container))
        {
            return;
        }

        // With trims of 5 and 10, a spline of 100 metres gives about 5 to 90. While trimming is
        // on, the end never passes the length nor falls below k_Epsilon.
        var (start, end) = Stretch(container.Main.Length);
        var half = 0f;
        // The next building is not drawn yet, so half of the last one's width stands in for its
        // own. With the end at 100 and a last width of 10, a slot may begin at 95 at most, which
        // puts an equally wide building's centre at 100 before its shift. The first slot has no
        // such margin.
        while (start <= end - half)
        {
            var template = Runtime.Random.DrawLots(BuildingsTemplate)
                ?? throw new InvalidOperationException($"BuildingsTemplate of \"{Object}\" has an empty entry.");
            half = template.Build().GetBaseWidth() / 2;
            // From 0, a building 10 metres wide is centred on 5; if the largest shift drawn is 2,
            // the next slot starts at 12.
            var next = start + 2 * half + PlaceSlot(container, template, centre: start + half);
            // A slot with neither width nor shift would leave start where it is and the loop
            // without an end.
            if (!Advances(start, next))
            {
                return;
            }

            start = next;
        }
    }

    /// <summary>Moves every building to where its time and its row now lie.</summary>
    public void UpdateBuildingPosition()
    {
        if (!IsSetUp(out var container))
        {
            return;
        }

        // Entries whose building has been destroyed stay in the list and are passed over.
        foreach (var (building, time, row) in BuildingOnAlleyList.Where(entry => entry.SpawnedBuilding.IsAlive()))
        {
            // Time is a fraction of the spline, so a building at 0.5 moves from 50 to 100 metres
            // when the spline grows from 100 to 200.
            building.Position = SpotAt(container, time, row);
            Turn(building, container.WorldTangentAt(time));
        }
    }

    /// <summary>
    /// The time and row must match the position given, because later moves work from those two
    /// alone. Row 0 lies on the spline itself. The building is not turned here; PlaceSlot does
    /// that.
    /// </summary>
    public SceneObject SpawnBuildingGenerator(Template<BuildingGenerator> generator, Vector3 spawnPosition, float splineTime, int row = 0)
    {
        var building = generator.Create(spawnPosition, Quaternion.Identity, Object);
        BuildingList.Add(building);
        building.BuildAndRandomize();
        BuildingOnAlleyList.Add(new BuildingOnAlley(building.Object, splineTime, row));
        return building.Object;
    }

    protected override void Enabled() => SplineContainer = Object.Get<SplineContainer>();

    protected override void FollowSpline()
    {
        if (AutoBuildOnSplineMove)
        {
            Build();
        }
        else
        {
            UpdateBuildingPosition();
        }
    }

    private bool IsSetUp([NotNullWhen(true)] out SplineContainer? container)
    {
        container = SplineContainer;
        if (container.IsAlive() && BuildingsTemplate.Length > 0)
        {
            return true;
        }

        Log.Error("Spline Container is null! or BuildingsTemplate is null");
        return false;
    }

    /// <summary>Metres along the spline between which slots may begin.</summary>
    private (float Start, float End) Stretch(float length) => ActiveTrimming
        ? (StartTrimming, MathF.Max(MathF.Min(length + k_Epsilon - EndTrimming, length), k_Epsilon))
        : (0, length + k_Epsilon);

    /// <returns>The largest shift that was drawn, by which the next slot moves on too.</returns>
    private float PlaceSlot(SplineContainer container, Template<BuildingGenerator> template, float centre)
    {
        // Starting at 0 keeps negative shifts from pulling the next slot back into this one.
        var largestShift = 0f;
        foreach (var row in Rows)
        {
            var shift = Runtime.Random.Real(BuildingSpaceOffset);
            largestShift = MathF.Max(largestShift, shift);
            // A centre at 45 shifted by 5 on 100 metres gives 0.5. BuildOnSpline has checked the
            // length before this division.
            var time = (centre + shift) / container.Main.Length;
            Turn(SpawnBuildingGenerator(template, SpotAt(container, time, row), time, row), container.WorldTangentAt(time));
        }

        return largestShift;
    }

    private Vector3 SpotAt(SplineContainer container, float time, int row)
    {
        var point = container.WorldPositionAt(time);
        // Sideways means this object's own right, not the spline's, so a bend does not turn the
        // offset.
        var spot = point + Object.Right * BuildingSeperationDistance * row;
        // The ray falls from the spline point, not from the spot, so all rows take the ground
        // height below the spline. Without a hit they keep the spline's height.
        return UseTraceToFindGround && Runtime.Physics.CastRay(point, -Vector3.UnitY, float.MaxValue, TraceLayer, out var ground)
            ? spot with { Y = ground.Point.Y }
            : spot;
    }

    private void Turn(SceneObject building, Vector3 tangent) => building.Rotation = AlignToSpline
        ? Rotations.Looking(tangent) * Rotations.Euler(CustomRotation)
        : Rotations.Euler(building.Rotation.ToEuler() + CustomRotation);
}
