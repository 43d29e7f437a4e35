namespace Quorvel.Author;

/// <summary>One row of buildings on a spline of its own. They face to the right of it.</summary>
/// <param name="Setback">Metres from the road's centre line that the middles of its buildings keep.</param>
/// <param name="Gaps">Bounds of the metres between two buildings.</param>
public sealed record AlleyPlan(string Name, Vector3[] Knots, float Setback, Architecture[] Families, Vector2 Gaps)
{
    // The same for every length of road, so that a stored alley's knots can be dragged onto a changed one.
    private const int KnotsBesideRoad = 80;

    private const float OutskirtsShare = 0.33f;
    private const float RowSpacing = KitPart.Depth + 3;

    private static readonly Vector2 Terraced = new(0.05f, 0.5f);
    private static readonly Vector2 Detached = new(6, 30);
    private static readonly Vector2 FarApart = new(130, 210);

    /// <summary>Copies of one family, far apart, that face along the spline.</summary>
    public bool IsLandmarks { get; private init; }

    /// <summary>Metres at the spline's end where no building begins, so that the last one does not run out of spline.</summary>
    public float EndTrimming { get; private init; } = 8;

    /// <summary>Where two buildings want the same ground, the earlier alley keeps it.</summary>
    public static List<AlleyPlan> For(StageDesign stage)
    {
        var (road, districts) = (stage.Road, Districts.Of(stage));
        var front = road.HalfWidth + Road.PavementWidth + KitPart.Depth / 2;
        var (start, end) = (road.CityStart, road.Length + RowSpacing);
        var border = float.Lerp(start, end, OutskirtsShare);

        AlleyPlan Beside(string name, Side side, float setback, float from, float to, Architecture[] families, Vector2 gaps)
        {
            var knots = Enumerable.Range(0, KnotsBesideRoad)
                .Select(i => road.At(float.Lerp(from, to, i / (KnotsBesideRoad - 1f))).Beside(side == Side.Left ? -setback : setback));
            return new AlleyPlan($"{side} {name}", [.. side == Side.Left ? knots : knots.Reverse()], setback, families, gaps);
        }

        AlleyPlan Across(string name, float beyondEnd, float width, Architecture[] families)
        {
            var middle = road.At(road.Length + beyondEnd);
            return new AlleyPlan(name, [middle.Beside(-width / 2), middle.Beside(width / 2)], beyondEnd, families, Terraced);
        }

        IEnumerable<AlleyPlan> OnBothSides(Func<Side, AlleyPlan> plan) => [plan(Side.Left), plan(Side.Right)];
        return
        [
            Across("hall at the end", KitPart.Depth, Architecture.Halls.Widths[0], [Architecture.Halls]),
            .. OnBothSides(side => Beside("outskirts", side, front, start, border, districts.Outskirts, Terraced)),
            .. OnBothSides(side => Beside("centre", side, front, border + 6, end, districts.Centre, Terraced)),
            Across("row behind the hall", KitPart.Depth + RowSpacing, 4 * front, districts.Centre),
            .. OnBothSides(side => Beside("second row", side, front + RowSpacing, start + 20, end, districts.Behind, Detached)),
            .. OnBothSides(side => Beside("landmarks", side, front + 2 * RowSpacing, start + 30, end, [districts.Landmark], FarApart))
                .Select(plan => plan with { IsLandmarks = true }),
        ];
    }
}
