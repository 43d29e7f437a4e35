namespace Quorvel.Game;

/// <param name="SplineTime">The last buildings of an alley can lie above 1.</param>
/// <param name="Row">1 to the right of the spline, -1 to its left, 0 on it.</param>
public readonly record struct BuildingOnAlley(SceneObject SpawnedBuilding, float SplineTime, int Row = 0);
