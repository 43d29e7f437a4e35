namespace Quorvel.Author;

/// <summary>Hands out the ground beside a road. Inside a tight bend an alley folds over itself, and some of its buildings have to go.</summary>
internal sealed class BuildingGround(Road road)
{
    private const float SetbackSlack = 1.5f;

    /// <summary>Neighbours may cut into each other's back corners, which the street never sees.</summary>
    private const float LeastSpacing = 0.7f;

    private readonly Vector3[] _centreLine = [.. Road.Steps(0, road.Length, 2).Select(distance => road.At(distance).Position.Flat())];
    private readonly List<StoredBuilding> _standing = [];

    public bool TryClaim(StoredBuilding building, float setback)
    {
        var isFree = _centreLine.All(point => Vector3.Distance(point, building.Position.Flat()) > setback - SetbackSlack)
            && _standing.All(other => Vector3.Distance(other.Position, building.Position) > LeastSpacing * (Reach(other) + Reach(building)));
        if (isFree)
        {
            _standing.Add(building);
        }

        return isFree;
    }

    private static float Reach(StoredBuilding building) => MathF.Max(building.Parts[0].Part.Width, KitPart.Depth) / 2;
}
