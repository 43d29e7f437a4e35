namespace Quorvel.Content;

/// <summary>The course of a stage's road. A distance is in metres along it on the map, from its closed rear end.</summary>
public sealed class Road
{
    /// <summary>The distance of the start marker.</summary>
    public const float Start = 50;

    /// <summary>Metres of pavement behind each of the city's barriers.</summary>
    public const float PavementWidth = 5;

    /// <summary>Metres from the centre line within which the city's ground is level with its street.</summary>
    public const float CityReach = 55;

    private const float RunOut = 150;
    private const int KnotSpacing = 12;

    // Metres over which a change of steering, a change of slope and the top of a hump are eased.
    private const int BendEasing = 21;
    private const int SlopeEasing = 61;
    private const int HumpEasing = 11;

    // One for each metre.
    private readonly RoadPoint[] _points;

    public Road(float width, IReadOnlyList<Section> country, IReadOnlyList<Section> city)
    {
        var (sections, length) = (new List<PlacedSection>(), 0);
        foreach (var section in (Section[])[Section.Straight(Start), .. country, .. city, Section.Straight(RunOut)])
        {
            sections.Add(new PlacedSection(section, length, length += (int)MathF.Round(section.Length)));
        }

        (HalfWidth, Sections, Length) = (width / 2, sections, length);
        (CityStart, Finish) = (sections[country.Count].To, sections[^1].From);
        _points = Trace();
    }

    /// <summary>Metres from the centre line to either rail, all along the road.</summary>
    public float HalfWidth { get; }

    public float Length { get; }

    /// <summary>The city runs from this distance to the road's end, all on one level.</summary>
    public float CityStart { get; }

    public float Finish { get; }
    public IReadOnlyList<PlacedSection> Sections { get; }

    /// <summary>Beyond its ends, the road is taken to run straight on.</summary>
    public RoadPoint At(float distance)
    {
        var i = Math.Clamp((int)distance, 0, _points.Length - 2);
        var (from, to, t) = (_points[i], _points[i + 1], distance - i);
        return new RoadPoint(from.Position + (to.Position - from.Position) * t, float.Lerp(from.Heading, to.Heading, t));
    }

    public Section SectionAt(float distance) => Sections.Last(placed => placed.From <= distance).Section;

    /// <summary>Distances from <paramref name="from"/> to <paramref name="to"/>, both included, evenly and at most a step apart.</summary>
    public static float[] Steps(float from, float to, float step)
    {
        var count = (int)MathF.Ceiling((to - from) / step);
        return [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, i / (float)count))];
    }

    /// <summary>The distance of the road's nearest point on the map, and how many metres away that is.</summary>
    /// <remarks>The search is quicker when it is given the stretch in which that point lies.</remarks>
    public (float Along, float Away) Nearest(Vector3 point, float from = 0, float to = float.MaxValue)
    {
        const int Stride = 32;
        var (best, bestSquared) = (0, float.MaxValue);
        for (var i = Math.Max((int)from, 0) / Stride * Stride; i < _points.Length && i <= to; i += Stride)
        {
            Try(i);
        }

        for (var step = Stride / 2; step > 0; step /= 2)
        {
            var around = best;
            Try(Math.Max(around - step, 0));
            Try(Math.Min(around + step, _points.Length - 1));
        }

        return (best, MathF.Sqrt(bestSquared));

        void Try(int index)
        {
            var squared = (_points[index].Position - point).Flat().LengthSquared();
            if (squared < bestSquared)
            {
                (best, bestSquared) = (index, squared);
            }
        }
    }

    public Spline CentreLine() => new(Steps(0, Length, KnotSpacing).Select(distance => At(distance).Position));

    private static float[] Eased(float[] values, int window)
    {
        var eased = new float[values.Length];
        for (var i = 0; i < eased.Length; i++)
        {
            for (var j = i - window / 2; j <= i + window / 2; j++)
            {
                eased[i] += values[Math.Clamp(j, 0, values.Length - 1)] / window;
            }
        }

        return eased;
    }

    private RoadPoint[] Trace()
    {
        var turns = Eased(EachMetre((placed, _) => placed.Section.Turn / placed.Length), BendEasing);
        var slopes = Eased(EachMetre((placed, _) => placed.Section.Rise / placed.Length), SlopeEasing);
        var humps = Eased(EachMetre((placed, t) => placed.Section.Hump * MathF.Pow(1 - MathF.Abs(2 * t - 1), 2)), HumpEasing);
        var points = new RoadPoint[turns.Length + 1];
        var level = default(RoadPoint);
        for (var i = 0; i < turns.Length; i++)
        {
            var midway = level with { Heading = level.Heading + turns[i] / 2 };
            level = new RoadPoint(level.Position + midway.Forward + Vector3.UnitY * slopes[i], level.Heading + turns[i]);
            points[i + 1] = level with { Position = level.Beside(0, humps[i]) };
        }

        return points;
    }

    /// <param name="value">Is given the metre's section and how far through it the metre lies, from 0 to 1.</param>
    private float[] EachMetre(Func<PlacedSection, float, float> value) =>
        [.. Sections.SelectMany(placed => Enumerable.Range(0, placed.Length).Select(i => value(placed, i / (float)placed.Length)))];
}

/// <summary>A section between two distances of its road.</summary>
public readonly record struct PlacedSection(Section Section, int From, int To)
{
    public int Length => To - From;
    public float Middle => (From + To) / 2f;
}
