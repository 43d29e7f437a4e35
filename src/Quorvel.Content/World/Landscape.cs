using static Quorvel.Content.Noise;

namespace Quorvel.Content;

/// <summary>The lie of the land round a road: level beside it and in the city, rising to hills that hide where it ends.</summary>
public sealed class Landscape
{
    public const float CellSize = 10;
    public const float ChunkSize = CellSize * TerrainChunk.Cells;

    // Metres from the centre line within which there is ground.
    private const float Reach = 300;

    // Metres beyond the rails that stay level: a cell's diagonal, so that no triangle slopes up into the road.
    private const float Verge = 14;

    // Metres between the points that stand for the road when seen from afar.
    private const float RoadStep = 100;

    // Metres over which the verge gives way to open country, and to a lake.
    private const float Foothills = 55;
    private const float LakeBank = 22;

    private const float BelowRoad = 0.3f;
    private const float BelowStreet = 0.05f;
    private const float FieldSize = 80;

    private static readonly Rgba Paving = Rgba.Hex(0x8E9098);
    private static readonly Rgba Sand = Rgba.Hex(0xE2CE96);

    private readonly Road _road;
    private readonly Biome _biome;
    private readonly float[] _roadSteps;
    private readonly Vector3[] _roadPoints;
    private readonly Lake[] _lakes;
    private readonly (Vector3 Center, float Radius)[] _clearings;
    private readonly (float Along, float Away)[,] _toRoad;

    public Landscape(Road road, Biome biome)
    {
        (_road, _biome) = (road, biome);
        _roadSteps = Road.Steps(0, road.Length, RoadStep);
        _roadPoints = Array.ConvertAll(_roadSteps, distance => road.At(distance).Position);
        _lakes = [.. Lake.Along(road)];
        _clearings = [.. Landmark.Along(road).Select(sight => (sight.Place.Position, sight.What.Clearing))];

        var area = Bounds.Around(_roadPoints).Grown(Reach);
        var (corner, chunks) = (area.Min, area.Size / ChunkSize + Vector3.One);
        var (columns, rows) = ((int)chunks.X * TerrainChunk.Cells, (int)chunks.Z * TerrainChunk.Cells);
        Map = new HeightMap(new Vector2(corner.X, corner.Z), CellSize, columns, rows);
        _toRoad = new (float, float)[columns + 1, rows + 1];
        Chunks =
        [
            .. from column in Enumerable.Range(0, (int)chunks.X)
               from row in Enumerable.Range(0, (int)chunks.Z)
               where road.Nearest(corner + new Vector3(column + 0.5f, 0, row + 0.5f) * ChunkSize).Away < Reach
               select (column * TerrainChunk.Cells, row * TerrainChunk.Cells),
        ];
        Parallel.ForEach(Chunks, Shape);
    }

    public HeightMap Map { get; }

    /// <summary>The first cell of each chunk that has ground.</summary>
    public IReadOnlyList<(int Column, int Row)> Chunks { get; }

    /// <summary>Metres from the centre line.</summary>
    public float AwayFromRoad(Vector3 point)
    {
        var (x, z, within) = Map.CellAt(point);
        return float.Lerp(
            float.Lerp(_toRoad[x, z].Away, _toRoad[x + 1, z].Away, within.X),
            float.Lerp(_toRoad[x, z + 1].Away, _toRoad[x + 1, z + 1].Away, within.X),
            within.Y);
    }

    /// <summary>Whether the nearest stretch of road is a street.</summary>
    public bool IsByCity(Vector3 point)
    {
        var (column, row, _) = Map.CellAt(point);
        return _toRoad[column, row].Along > _road.CityStart - CellSize;
    }

    /// <summary>Whether plants can stand on this point of the ground.</summary>
    public bool IsOpen(Vector3 point) =>
        AwayFromRoad(point) > (IsByCity(point) ? Road.CityReach + CellSize : _road.HalfWidth + 2)
        && !IsShore(point)
        && Steepness(point, Vector3.UnitX) + Steepness(point, Vector3.UnitZ) < 0.9f
        && Array.TrueForAll(_clearings, clearing => (point - clearing.Center).Flat().Length() > clearing.Radius);

    public Rgba? FieldAt(Vector3 point)
    {
        var field = (point - Map.PointAt(0, 0)) / FieldSize;
        var (x, z) = ((int)field.X, (int)field.Z);
        return _biome.Fields.Length > 0 && Speckle(x, z) < _biome.FieldShare && AwayFromRoad(point) > _road.HalfWidth + Verge
            ? _biome.Fields[(int)(Speckle(z, x + 99) * _biome.Fields.Length)]
            : null;
    }

    public Rgba GrassAt(Vector3 point) => Rgba.Lerp(_biome.Ground.Dark, _biome.Ground.Light, Rolling(point, 64));

    public Rgba? Paint(Vector3 a, Vector3 b, Vector3 c)
    {
        if (IsPaved(a) && IsPaved(b) && IsPaved(c))
        {
            return null;
        }

        var middle = (a + b + c) / 3;
        var speckle = Speckle((int)middle.X, (int)middle.Z);
        return Cover(middle, Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y, speckle).Shade(0.955f + 0.09f * speckle);
    }

    private Rgba Cover(Vector3 point, float flatness, float speckle)
    {
        if (IsShore(point))
        {
            return flatness > 0.99999f ? _biome.Water : Sand;
        }

        if (IsByCity(point) && AwayFromRoad(point) < Road.CityReach)
        {
            return Paving;
        }

        if (point.Y > _biome.SnowLine + speckle * 14 && flatness > 0.7f)
        {
            return Rgba.White;
        }

        return flatness < 0.84f ? _biome.Cliffs[(int)MathF.Abs(point.Y / 8) % _biome.Cliffs.Length] : FieldAt(point) ?? GrassAt(point);
    }

    // Under the road or its pavements, with a margin for a triangle that cuts the inside of a bend.
    private bool IsPaved(Vector3 point)
    {
        var (column, row, _) = Map.CellAt(point + new Vector3(CellSize / 2));
        var (along, away) = _toRoad[column, row];
        var pavement = along > _road.CityStart + CellSize ? Road.PavementWidth - 1 : 0;
        return along > CellSize && along < _road.Length - CellSize && away < _road.HalfWidth + pavement;
    }

    private bool IsShore(Vector3 point) => Array.Exists(_lakes, lake => lake.Wets(point));

    private float Steepness(Vector3 point, Vector3 way) => MathF.Abs(Map.Ground(point + way).Y - point.Y);

    // Neighbours both write the points of their shared border, with the same values.
    private void Shape((int Column, int Row) chunk)
    {
        var (from, to) = RoadInReach(Map.PointAt(chunk.Column + TerrainChunk.Cells / 2, chunk.Row + TerrainChunk.Cells / 2));
        for (var column = chunk.Column; column <= chunk.Column + TerrainChunk.Cells; column++)
        {
            for (var row = chunk.Row; row <= chunk.Row + TerrainChunk.Cells; row++)
            {
                var point = Map.PointAt(column, row).Flat();
                var (along, away) = _toRoad[column, row] = _road.Nearest(point, from, to);
                Map.Heights[column, row] = Height(point, along, away);
                Map.IsPinned[column, row] = away < _road.HalfWidth + Verge;
            }
        }
    }

    /// <summary>The stretch that holds the nearest point of road for all of a chunk.</summary>
    private (float From, float To) RoadInReach(Vector3 center)
    {
        var reach = _road.Nearest(center).Away + ChunkSize * 1.5f;
        var inReach = _roadSteps.Where((_, i) => (_roadPoints[i] - center).Flat().Length() < reach).ToArray();
        return (inReach[0] - RoadStep, inReach[^1] + RoadStep);
    }

    private float Height(Vector3 point, float along, float away)
    {
        var urban = SmoothStep(_road.CityStart - 150, _road.CityStart - 30, along);
        var level = float.Lerp(_road.HalfWidth, Road.CityReach, urban) + Verge;
        var (wild, water, slope) = (WildHeight(point, away - level), float.MinValue, Foothills);
        foreach (var lake in _lakes)
        {
            (wild, slope) = (lake.Dig(point, wild), float.Lerp(slope, LakeBank, lake.Nearness(point)));
            water = lake.Holds(point) ? lake.Center.Y : water;
        }

        var roadside = _road.At(along).Position.Y - (urban < 1 ? BelowRoad : BelowStreet);
        var height = MathF.Max(float.Lerp(roadside, wild, SmoothStep(level, level + slope, away)), water);
        foreach (var (center, radius) in _clearings)
        {
            var share = SmoothStep(radius + 25, radius, (point - center).Flat().Length()) * SmoothStep(level, level + 5, away);
            height = float.Lerp(height, center.Y - BelowRoad, share);
        }

        return height;
    }

    private float WildHeight(Vector3 point, float beyondVerge)
    {
        var (swell, hills) = _biome.Relief;
        return RoadLevelAround(point)
            + swell * (Rolling(point, 130) - 0.35f + (Rolling(point, 47) - 0.5f) * 0.35f)
            + hills * SmoothStep(20, 230, beyondVerge) * (0.25f + 0.75f * Rolling(point, 190))
            + _biome.Mesas * SmoothStep(0.56f, 0.66f, Rolling(point, 110) * SmoothStep(10, 55, beyondVerge))
            + swell * 0.05f * Speckle((int)point.X, (int)point.Z);
    }

    // A weighted mean, since the nearest point's height jumps midway between two stretches of road.
    private float RoadLevelAround(Vector3 point)
    {
        var (sum, weights) = (0f, 0f);
        foreach (var onRoad in _roadPoints)
        {
            var squared = (onRoad - point).Flat().LengthSquared() + 2500;
            (sum, weights) = (sum + onRoad.Y / (squared * squared), weights + 1 / (squared * squared));
        }

        return sum / weights;
    }
}
