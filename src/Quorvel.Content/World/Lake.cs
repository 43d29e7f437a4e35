using static Quorvel.Content.Noise;

namespace Quorvel.Content;

/// <summary>A hollow beside the road, filled with level ground that is painted as water.</summary>
/// <param name="Center">On the water's surface.</param>
internal readonly record struct Lake(Vector3 Center)
{
    private const float Radius = 150;
    private const float BelowRoad = 2.6f;
    private const float BeachHeight = 1.4f;

    // In radii from the centre.
    private const float BedEnd = 0.8f;
    private const float BasinEnd = 1.5f;
    private const float RimEnd = 2;

    public static IEnumerable<Lake> Along(Road road)
    {
        foreach (var placed in road.Sections)
        {
            if (placed.Section.Lake is { } side)
            {
                var lake = new Lake(road.At(placed.Middle).Beside((int)side * (Radius - 10)));
                var shoreRoad = Road.Steps(0, road.Length, 20).Select(distance => road.At(distance).Position).Where(lake.Holds);
                yield return new Lake(lake.Center with { Y = shoreRoad.Min(point => point.Y) - BelowRoad });
            }
        }
    }

    /// <summary>Whether the point lies over the basin.</summary>
    public bool Holds(Vector3 point) => Radii(point) < BasinEnd;

    /// <summary>Whether a point of the ground is water or beach.</summary>
    public bool Wets(Vector3 point) => point.Y < Center.Y + BeachHeight && Holds(point);

    /// <summary>From 1 over the water to 0 at the basin's edge.</summary>
    public float Nearness(Vector3 point) => SmoothStep(BasinEnd, 1, Radii(point));

    /// <summary>The height of open country, once the basin is dug and a rim raised to hold the water in.</summary>
    public float Dig(Vector3 point, float height)
    {
        var rim = float.Lerp(MathF.Max(height, Center.Y + 3), height, SmoothStep(BasinEnd, RimEnd, Radii(point)));
        return float.Lerp(Center.Y - 5, rim, SmoothStep(BedEnd, BasinEnd, Radii(point) + Rolling(point, 70) * 0.2f));
    }

    private float Radii(Vector3 point) => (point - Center).Flat().Length() / Radius;
}
