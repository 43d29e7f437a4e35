namespace Quorvel.Game;

/// <summary>The choices for a building's storeys, and what the last build placed.</summary>
public sealed class BuildingMiddle
{
    public bool bGenerateMiddleBuilding;
    public Template[] MiddleTemplates = [];

    /// <summary>Both ends are included.</summary>
    public (int X, int Y) MiddleCountRange = (1, 2);

    /// <summary>The stack starts at <see cref="MiddleHeightOffset"/> instead of on top of the base.</summary>
    public bool IgnoreBaseMeshHeight;

    public float MiddleHeightOffset;

    /// <summary>The gap above every middle.</summary>
    public float MultiMiddleOffset;

    public float[] SnapAllowedRotations = [0, 90, 180, -90];
    public bool ApplySameSnapRotationToAllMiddle;

    /// <summary>Lowest first.</summary>
    public List<SceneObject> SpawnedMiddles { get; } = [];

    /// <summary>One for each of <see cref="SpawnedMiddles"/>.</summary>
    public List<Vector3> SpawnedMiddleRotations { get; } = [];

    public void AddItemToSpawnedMiddle(SceneObject item)
    {
        SpawnedMiddles.Add(item);
        AddRotationToSpawnedMiddleRotations(item.Rotation.ToEuler());
    }

    public void AddRotationToSpawnedMiddleRotations(Vector3 eular) => SpawnedMiddleRotations.Add(eular);

    public void UpdateSpawnedMiddleRotation(int index, float angle) => SpawnedMiddleRotations[index] = new Vector3(0, angle, 0);

    public void ClearSpawnedMiddleRotations() => SpawnedMiddleRotations.Clear();

    public Template[] GetMiddleTemplates() => MiddleTemplates;

    public List<SceneObject> GetSpawnedMiddleMeshes() => SpawnedMiddles;

    public List<Vector3> GetSpawnedMiddleRotations() => SpawnedMiddleRotations;

    public bool CanIgnoreBaseMeshHeight() => IgnoreBaseMeshHeight;

    public bool CanApplySameSnapRotationToAllMiddle() => ApplySameSnapRotationToAllMiddle;

    public float GetMiddleHeightOffset() => MiddleHeightOffset;

    public float GetMultiMiddleOffset() => MultiMiddleOffset;
}
