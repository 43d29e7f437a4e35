/*
 * Keeps the roof's settings for the generator, which reports each new roof through SetSpawnedTop.
 */
namespace Quorvel.Game;

/// <summary>The choices for a building's roof, and what the last build placed.</summary>
public sealed class BuildingTop
{
    /// <summary>
    /// When off, the build places no top and adds no height for it, and random turns pass it by.
    /// </summary>
    public bool bGenerateTopBuilding;
    public Template[] TopTemplates = [];
    public SceneObject? SpawnedTop;
    public Vector3 SpawnedTopRotation;

    public void SetSpawnedTop(SceneObject mesh) => (SpawnedTop, SpawnedTopRotation) = (mesh, mesh.Rotation.ToEuler());

    public void UpdateSpawnedTopRotation(Vector3 eular) => SpawnedTopRotation = eular;

    public Template[] GetTopTemplates() => TopTemplates;

    public SceneObject? GetSpawnedTop() => SpawnedTop;

    public Vector3 GetSpawnedTopRotation() => SpawnedTopRotation;
}
