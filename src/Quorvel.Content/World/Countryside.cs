namespace Quorvel.Content;

/// <summary>Turns a landscape into terrains, with the trees, their shadows and the undergrowth on them.</summary>
internal sealed class Countryside(Landscape land, Biome biome, Mood mood)
{
    // The tuner coarsens a terrain by the camera's distance from its edge, so the ground is many small ones.
    private const int ChunksPerTerrain = 2;
    private const int TerrainCells = ChunksPerTerrain * TerrainChunk.Cells;

    // The tuner only finds a terrain whose origin is within half of this of the camera's height.
    private const float TerrainHeight = 400;

    // Holds until the camera comes over a terrain and the tuner takes it in hand.
    private const float PixelErrorFromAfar = 15;

    // Spots tried in each chunk, and in each patch of undergrowth.
    private const int TreeTries = 130;
    private const int UndergrowthTries = 90;
    private const int PatchesPerSide = 4;

    // Metres from the road's centre line.
    private const float DetailedTreesWithin = 48;
    private const float UndergrowthWithin = 26;

    // Metres from the camera.
    private const float TreeRange = 400;
    private const float ShadowRange = 130;

    private static readonly Material Solid = new();
    private static readonly Material Leafy = new() { IsTwoSided = true };
    private static readonly Material Shade = new() { Blend = Blend.Alpha, IsUnlit = true };

    // The chunks of each terrain, by its first cell.
    private readonly IGrouping<(int Column, int Row), (int Column, int Row)>[] _tiles =
        [.. land.Chunks.GroupBy(chunk => (chunk.Column / TerrainCells * TerrainCells, chunk.Row / TerrainCells * TerrainCells))];

    public int TerrainCount => _tiles.Length;

    /// <summary>Touches no shared state, so terrains can be built side by side.</summary>
    public SceneObject BuildTerrain(int index)
    {
        const float Side = ChunksPerTerrain * Landscape.ChunkSize;
        var (tile, dice) = (_tiles[index], Noise.Dice(index));
        var corner = land.Map.PointAt(tile.Key.Column, tile.Key.Row).Flat();
        var root = new SceneObject("Terrain") { LocalPosition = corner, Layer = Layers.Ground };
        var terrain = root.Add(new Terrain { Size = new Vector3(Side, TerrainHeight, Side), PixelError = PixelErrorFromAfar });
        foreach (var (column, row) in tile)
        {
            terrain.AddChunk(new TerrainChunk(land.Map, column, row, land.Paint), Solid);
            PlantTrees(root.AddChild("Woods", -corner), land.Map.PointAt(column, row), dice);
            PlantUndergrowth(terrain, land.Map.PointAt(column, row), dice);
        }

        return root;
    }

    private static void Plant(MeshBuilder mesh, Mesh plant, Vector3 spot, float scale, RandomSource dice)
    {
        var turn = Matrix4x4.CreateRotationY(dice.Real(0, MathF.Tau));
        mesh.Transform = Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(spot);
        mesh.Append(plant, Rgba.White.Shade(dice.Real(0.88f, 1.06f)));
    }

    private Vector3 Spot(Vector3 corner, float side, RandomSource dice) =>
        land.Map.Ground(corner + new Vector3(dice.Unit(), 0, dice.Unit()) * side);

    private void PlantTrees(SceneObject woods, Vector3 corner, RandomSource dice)
    {
        var (trees, shadows) = (new MeshBuilder(), new MeshBuilder());
        for (var i = 0; i < TreeTries; i++)
        {
            var spot = Spot(corner, Landscape.ChunkSize, dice);
            var away = land.AwayFromRoad(spot);
            var isNear = away < DetailedTreesWithin;
            if (dice.Unit() > TreeChance(spot, away) || !land.IsOpen(spot) || land.FieldAt(spot) is not null)
            {
                continue;
            }

            var (tree, scale) = (dice.Pick(isNear ? biome.Trees : biome.DistantTrees), dice.Real(0.85f, 1.4f));
            Plant(trees, tree, spot, scale, dice);
            if (isNear)
            {
                AddShadow(shadows, spot, tree.Bounds.Size * scale);
            }
        }

        woods.Show(trees, Solid, (0, TreeRange));
        woods.Show(shadows, Shade, (0, ShadowRange));
    }

    // Trees line the road, clear of the rails, and gather in groves beyond it.
    private float TreeChance(Vector3 spot, float away) => spot.Y > biome.SnowLine ? 0 : biome.Woods * away switch
    {
        < 14 => 0,
        < 28 => 0.7f,
        > 230 => 0,
        _ => Noise.SmoothStep(0.45f, 0.75f, Noise.Rolling(spot, 75)) * (land.IsByCity(spot) ? 0.1f : 0.5f),
    };

    private void AddShadow(MeshBuilder shadows, Vector3 foot, Vector3 size)
    {
        const int Sides = 6;
        var length = size.Y * MathF.Min(0.4f / mood.ToSun.Y * mood.ToSun.Flat().Length(), 0.6f);
        var (along, radius) = (-mood.ToSun.Flat().Normalized(), size.X * 0.7f);
        var (center, dark) = (foot + along * length * 0.7f, mood.Zenith.Shade(0.15f));
        MeshBuilder.Corner On(Vector3 point, float alpha) => new(land.Map.Ground(point) + Vector3.UnitY * 0.12f, dark.WithAlpha(alpha));
        Vector3 Stretched(Vector3 way) => way * radius + along * Vector3.Dot(way, along) * length;

        var rim = Array.ConvertAll(Rings.Level(default, 1, Sides), way => On(center + Stretched(way), 0));
        for (var i = 0; i < Sides; i++)
        {
            shadows.Face(On(center, 0.62f), rim[i], rim[(i + 1) % Sides]);
        }
    }

    private void PlantUndergrowth(Terrain terrain, Vector3 corner, RandomSource dice)
    {
        const float Side = Landscape.ChunkSize / PatchesPerSide;
        for (var patch = 0; patch < PatchesPerSide * PatchesPerSide; patch++)
        {
            var (mesh, patchCorner) = (new MeshBuilder(), corner + new Vector3(patch % PatchesPerSide, 0, patch / PatchesPerSide) * Side);
            var isByRoad = land.AwayFromRoad(patchCorner + new Vector3(Side / 2)) < UndergrowthWithin + Side / 4;
            for (var i = 0; isByRoad && i < UndergrowthTries; i++)
            {
                var spot = Spot(patchCorner, Side, dice);
                if (land.AwayFromRoad(spot) < UndergrowthWithin * dice.Real(0.5f, 1) && land.IsOpen(spot))
                {
                    Plant(mesh, dice.Pick(biome.Undergrowth), spot, dice.Real(0.7f, 1.3f), dice);
                }
            }

            if (!mesh.IsEmpty)
            {
                terrain.AddDetail(mesh.ToMesh(), Leafy);
            }
        }
    }
}
