namespace Quorvel.Game;

/// <summary>The choices for a building's ground floor, and what the last build placed.</summary>
public sealed class BuildingBase
{
    /// <summary>Lets a snap turn the base. Every build places one regardless.</summary>
    public bool bGenerateBaseBuilding;

    public Template[] BaseTemplates = [];
    public SceneObject? SpawnedBase;
    public Vector3 SpawnedBaseRotation;

    /// <summary>What an alley spaces its buildings by.</summary>
    public float SpawnedBaseWidth;

    public bool AutoCalculateBaseWidth = true;
    public float[] SnapAllowedRotation = [0, 180];

    public void SetSpawnedBase(SceneObject spawnedBase)
    {
        (SpawnedBase, SpawnedBaseRotation) = (spawnedBase, spawnedBase.Rotation.ToEuler());
        if (AutoCalculateBaseWidth)
        {
            SpawnedBaseWidth = spawnedBase.Require<MeshView>().Mesh.Bounds.Size.X;
        }
    }

    public void UpdateBaseRotation(Vector3 newRotationEular) => SpawnedBaseRotation = newRotationEular;

    public SceneObject? GetSpawnedBase() => SpawnedBase;

    public Vector3 GetSpawnedBaseRotation() => SpawnedBaseRotation;

    public float GetSpawnedBaseWidth() => SpawnedBaseWidth;
}
