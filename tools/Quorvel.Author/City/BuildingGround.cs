namespace Quorvel.Author;

/// <summary>Hands out the ground beside a road. Inside a tight bend an alley folds over itself, and some of it has to go.</summary>
internal sealed class BuildingGround(Road road)
{
    // Metres.
    private const float SetbackSlack = 1.5f;
    private const float KerbClearance = 2;

    /// <summary>Neighbours may cut into each other's back corners, which the street never sees.</summary>
    private const float LeastSpacing = 0.7f;

    private readonly Vector3[] _centreLine = [.. Road.Steps(0, road.Length, 2).Select(distance => road.At(distance).Position.Flat())];
    private readonly List<StoredBuilding> _standing = [];

    /// <summary>Those of an alley's buildings that there is room for, without the cans that a bend has put on the road.</summary>
    public StoredBuilding[] Admit(IEnumerable<StoredBuilding> buildings, float setback)
    {
        var first = _standing.Count;
        foreach (var building in buildings.Where(building => KeepsClear(building.Position, setback - SetbackSlack) && HasRoom(building)))
        {
            var parts = building.Parts.Where(placed => KeepsClear(building.ToWorld(placed).Position, road.HalfWidth + KerbClearance));
            _standing.Add(building with { Parts = [.. parts] });
        }

        // Drawn in the order that a driver passes them, each building hides the next one's side wall before it is painted.
        return [.. _standing[first..].OrderBy(building => PlaceAlongRoad(building.Position))];
    }

    private static float Reach(StoredBuilding building) => MathF.Max(building.Parts[0].Part.Width, KitPart.Depth) / 2;

    private int PlaceAlongRoad(Vector3 spot) => _centreLine.Index().MinBy(point => Vector3.Distance(point.Item, spot.Flat())).Index;

    private bool KeepsClear(Vector3 spot, float metres) => _centreLine.All(point => Vector3.Distance(point, spot.Flat()) > metres);

    private bool HasRoom(StoredBuilding building) =>
        _standing.All(other => Vector3.Distance(other.Position, building.Position) > LeastSpacing * (Reach(other) + Reach(building)));
}
