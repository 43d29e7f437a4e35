/*
 * Builds a house from the bottom up out of randomly chosen templates, each placed at the height
 * that the parts below it have reached. Build clears the old parts, then Place creates each new
 * one and hands it to BuildingBase, BuildingMiddle or BuildingTop, which record it with its
 * rotation. RandomizeRotation and SnapRotation turn those recorded parts, so they have nothing to
 * turn before a build. The details and the garbage can come last, since they read the heights and
 * the base width that the build has set.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Game;

/// <summary>Stacks a base, storeys, a top and details under its object. An authoring tool: nothing runs it during play.</summary>
[PickedAsWhole]
public sealed partial class BuildingGenerator : Component
{
    /// <summary>Degrees of yaw added to each part's recorded yaw.</summary>
    public Vector2 RandomizeRotationRange = new(-5, 5);

    public bool GenerateBuildingDetails;
    public List<BuildingDetail> BuildingDetails = [];

    public BuildingBase BuildingBase { get; } = new();
    public BuildingMiddle BuildingMiddle { get; } = new();
    public BuildingTop BuildingTop { get; } = new();

    // Metres above the generator's origin, as of the last build.
    public float BuildingHeight { get; private set; }
    public float BuildingHeightAtEndOfBase { get; private set; }
    public float BuildingHeightAtEndOfMiddle { get; private set; }
    public float BuildingHeightAtEndOfTop { get; private set; }

    /// <exception cref="InvalidOperationException">A part has no candidates, or shows no mesh.</exception>
    public void Build()
    {
        ClearAll();
        BuildingHeightAtEndOfBase = SpawnBaseMesh();
        // The running height is where the next part goes. With a base 4 high and two storeys 3
        // high, each with a gap of 0.5 above it, the storeys stand at 4 and 7.5, and the top at
        // 11.
        BuildingHeight = BuildingMiddle.IgnoreBaseMeshHeight ? 0 : BuildingHeightAtEndOfBase;
        BuildingHeight += SpawnMiddleMesh();
        BuildingHeightAtEndOfMiddle = BuildingHeight;
        BuildingHeight += SpawnTopMesh();
        BuildingHeightAtEndOfTop = BuildingHeight;
        SpawnDetails();
        SpawnGrabageCan();
    }

    public void BuildAndRandomize()
    {
        Build();
        // Turning comes second, as it needs the parts and rotations that the build records.
        RandomizeRotation();
    }

    /// <summary>Leaves the recorded rotations alone, so repeating it never drifts.</summary>
    public void RandomizeRotation()
    {
        TurnAtRandom(BuildingBase.SpawnedBase, BuildingBase.SpawnedBaseRotation);
        // The two lists are paired by index, so they must grow and shrink together.
        foreach (var (middle, rotation) in BuildingMiddle.SpawnedMiddles.Zip(BuildingMiddle.SpawnedMiddleRotations))
        {
            TurnAtRandom(middle, rotation);
        }

        if (BuildingTop.bGenerateTopBuilding)
        {
            TurnAtRandom(BuildingTop.SpawnedTop, BuildingTop.SpawnedTopRotation);
        }
    }

    /// <summary>Turns the base and the middles to angles that they allow; never the top.</summary>
    public void SnapRotation()
    {
        if (BuildingBase.bGenerateBaseBuilding && BuildingBase.SpawnedBase.IsAlive())
        {
            var angle = Choose(BuildingBase.SnapAllowedRotation);
            BuildingBase.SpawnedBase.LocalRotation = Rotations.Yaw(angle);
            // The new yaw becomes the record, so that a later random turn starts from it: after a
            // snap to 180, a range of -5 to 5 gives 175 to 185.
            BuildingBase.UpdateBaseRotation(new Vector3(0, angle, 0));
        }

        // Drawn even if each storey then draws its own, so an empty list of angles throws here
        // whatever the building has.
        var shared = Choose(BuildingMiddle.SnapAllowedRotations);
        foreach (var (index, middle) in BuildingMiddle.SpawnedMiddles.Index())
        {
            var angle = BuildingMiddle.ApplySameSnapRotationToAllMiddle ? shared : Choose(BuildingMiddle.SnapAllowedRotations);
            // A destroyed storey is passed over but still counts in the index, which keeps the
            // other storeys matched to their records.
            if (middle.IsAlive())
            {
                middle.LocalRotation = Rotations.Yaw(angle);
                BuildingMiddle.UpdateSpawnedMiddleRotation(index, angle);
            }
        }
    }

    /// <summary>Destroys every child, whoever put it there.</summary>
    public void ClearAll()
    {
        ClearCache();
        BuildingHeight = 0;
        Object.DestroyChildren();
    }

    public void ClearAndDeleteList(List<SceneObject> list)
    {
        list.ForEach(DestroyObject);
        list.Clear();
    }

    public float GetBaseWidth() => BuildingBase.SpawnedBaseWidth;

    public float GetBuildingHeight() => BuildingHeight;

    public float GetBuildingHeightAtEndOfBase() => BuildingHeightAtEndOfBase;

    public float GetBuildingHeightAtEndOfMiddle() => BuildingHeightAtEndOfMiddle;

    public float GetBuildingHeightAtEndOfTop() => BuildingHeightAtEndOfTop;

    private static void DestroyObject(SceneObject? objectToDestroy) => objectToDestroy?.Destroy();

    private void ClearCache()
    {
        // Base and top stay referenced after their destruction, so the turning methods depend on
        // their checks for a living part.
        DestroyObject(BuildingBase.SpawnedBase);
        DestroyObject(BuildingTop.SpawnedTop);
        ClearAndDeleteList(BuildingMiddle.SpawnedMiddles);
        BuildingMiddle.ClearSpawnedMiddleRotations();
        if (GenerateBuildingDetails)
        {
            BuildingDetails.ForEach(detail => detail.Clear(this));
        }
    }

    private float SpawnBaseMesh() => Place(Choose(BuildingBase.BaseTemplates), 0, BuildingBase.SetSpawnedBase);

    private float SpawnMiddleMesh()
    {
        var middle = BuildingMiddle;
        if (!middle.bGenerateMiddleBuilding)
        {
            return 0;
        }

        // When the base's height is ignored, the running height is 0 here and the offset alone
        // lifts the first storey. The offset is part of the result, so the top rises with it.
        var height = middle.IgnoreBaseMeshHeight ? middle.MiddleHeightOffset : 0;
        // The upper bound of the draw is excluded, hence the 1: a range of (1, 2) gives one or two
        // storeys.
        var count = Runtime.Random.Integer(middle.MiddleCountRange.X, middle.MiddleCountRange.Y + 1);
        for (var i = 0; i < count; i++)
        {
            height += Place(Choose(middle.MiddleTemplates), BuildingHeight + height, middle.AddItemToSpawnedMiddle);
            height += middle.MultiMiddleOffset;
        }

        return height;
    }

    private float SpawnTopMesh() =>
        BuildingTop.bGenerateTopBuilding ? Place(Choose(BuildingTop.TopTemplates), BuildingHeight, BuildingTop.SetSpawnedTop) : 0;

    private void SpawnDetails()
    {
        if (GenerateBuildingDetails)
        {
            BuildingDetails.ForEach(detail => detail.SpawnDetailMesh(this));
        }
    }

    /// <returns>The height of the part's mesh.</returns>
    private float Place(Template template, float height, Action<SceneObject> record)
    {
        var part = template.Create(Object.Position + height * Vector3.UnitY, Quaternion.Identity, Object);
        record(part);
        part.IsStatic = true;
        return part.Require<MeshView>().Mesh.Bounds.Size.Y;
    }

    private void TurnAtRandom(SceneObject? part, Vector3 recordedRotation)
    {
        if (part.IsAlive())
        {
            part.Rotation = Rotations.Yaw(recordedRotation.Y + Runtime.Random.Real(RandomizeRotationRange));
        }
    }

    /// <summary>
    /// Callers leave the second parameter out, and it takes the source text of the first; an empty
    /// list of storeys is reported as middle.MiddleTemplates.
    /// </summary>
    private T Choose<T>(IReadOnlyList<T> candidates, [CallerArgumentExpression(nameof(candidates))] string field = "") =>
        candidates.Count > 0 ? Runtime.Random.Pick(candidates) : throw new InvalidOperationException($"{field} of \"{Object}\" is empty.");
}
