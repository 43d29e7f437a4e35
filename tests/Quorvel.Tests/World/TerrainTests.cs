namespace Quorvel.Tests;

public sealed class TerrainTests
{
    private const int Cells = TerrainChunk.Cells;

    private static readonly Vector3 Size = new(1000, 100, 1000);

    [Fact]
    public void Every_level_covers_the_chunk_and_keeps_all_of_its_border()
    {
        var map = Hills();
        var chunk = Chunk(map);
        var border = Enumerable.Range(0, Cells + 1)
            .SelectMany(i => new[] { map.PointAt(i, 0), map.PointAt(i, Cells), map.PointAt(0, i), map.PointAt(Cells, i) }).ToHashSet();

        Mesh[] levels = [.. Enumerable.Range(0, 100).Select(tenths => chunk.Within(tenths / 10f)).Distinct()];

        Assert.Equal(3, levels.Length);
        Assert.Equal(levels.OrderByDescending(level => level.TriangleCount), levels);
        Assert.All(levels, level =>
        {
            var triangles = level.Indices.Select(index => level.Vertices[index].Position).Chunk(3).ToList();
            var areas = triangles.ConvertAll(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
            Assert.Superset(border, triangles.SelectMany(corners => corners).ToHashSet());
            Assert.All(areas, area => Assert.True(area > 0));
            Assert.Equal(160 * 160, areas.Sum(), tolerance: 1);
        });
    }

    [Fact]
    public void A_pinned_point_is_kept_at_any_distance()
    {
        var map = Hills();
        map.IsPinned[5, 7] = true;

        Assert.Contains(Chunk(map).Within(1000).Vertices, vertex => vertex.Position == map.PointAt(5, 7));
    }

    [Fact]
    public void Drawing_follows_the_pixel_error_and_the_detail_distance()
    {
        using var world = TestWorld.Empty();
        world.Scene.Add("Camera", new Vector3(80, 0, -100)).Add(new Camera());
        var (chunk, terrain) = (Chunk(Hills()), world.Scene.Add("Terrain").Add(new Terrain { Size = Size, PixelError = 1 }));
        terrain.AddChunk(chunk, new Material());
        terrain.AddDetail(Plants.Bush(Rgba.White), new Material());
        var views = terrain.Object.GetInChildren<MeshView>();

        world.Frames(1);
        Assert.Same(chunk.Finest, views[0].Mesh);

        (terrain.PixelError, terrain.DetailDistance) = (50, 25);
        world.Frames(1);
        Assert.True(views[0].Mesh.TriangleCount < chunk.Finest.TriangleCount / 4);
        Assert.Equal(25, views[1].VisibleRange.To);
    }

    [Fact]
    public void The_ground_is_refined_as_the_camera_comes_near()
    {
        using var world = TestWorld.Empty();
        var camera = world.Scene.Add("Camera", new Vector3(80, 0, -2000)).Add(new Camera());
        var (chunk, terrain) = (Chunk(Hills()), world.Scene.Add("Terrain").Add(new Terrain { Size = Size }));
        terrain.AddChunk(chunk, new Material());
        var view = terrain.Object.GetInChildren<MeshView>()[0];
        world.Frames(1);
        Assert.NotSame(chunk.Finest, view.Mesh);

        camera.Object.Position = new Vector3(80, 0, 80);
        world.Frames(1);

        Assert.Same(chunk.Finest, view.Mesh);
    }

    [Theory]
    [InlineData(500, 0, 500, 250, 50)]
    [InlineData(500, 49, 800, 100, 20)]
    [InlineData(20, 0, 500, 30, 3)]
    [InlineData(0, 0, 500, 7, 1)]
    [InlineData(500, 50, 500, 7, 1)]
    public void The_tuner_sets_the_first_terrain_under_the_camera_until_it_is_destroyed(int x, int y, int z, float detail, float error)
    {
        using var world = TestWorld.Empty();
        world.Scene.Add("Camera", new Vector3(x, y, z)).Add(new Camera());
        var tuner = world.Scene.Add("Tuner").Add(new AdjustTerrainDetail());
        var (first, second) = (LoadTerrain(world, "First"), LoadTerrain(world, "Second"));

        Assert.Equal((detail, error), (first.DetailDistance, first.PixelError));
        Assert.Equal((7, 1), (second.DetailDistance, second.PixelError));

        // The next collection finds these, and they are what comes back.
        (first.DetailDistance, first.PixelError) = (8, 2);
        LoadTerrain(world, "Third");
        second.Object.Destroy();
        tuner.Object.Destroy();
        world.Frames(1);
        Assert.Equal((8, 2), (first.DetailDistance, first.PixelError));
    }

    [Fact]
    public void The_gameplay_scene_is_not_collected()
    {
        using var world = TestWorld.Empty();
        world.Scene.Add("Camera", new Vector3(500, 0, 500)).Add(new Camera());
        world.Scene.Add("Tuner").Add(new AdjustTerrainDetail());

        Assert.Equal(7, LoadTerrain(world, GameplayScene.Name).DetailDistance);
    }

    [Fact]
    public void In_a_race_started_from_the_menu_the_tuner_follows_the_vehicle()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        var terrains = game.Runtime.Scenes.FindAll<Terrain>();
        var before = terrains.ConvertAll(terrain => terrain.DetailDistance);

        game.DriveUntil(() => game.Race.RaceTimer > 12);

        Assert.InRange(terrains.Where((terrain, i) => terrain.DetailDistance != before[i]).Count(), 1, 4);
    }

    private static HeightMap Hills()
    {
        var map = new HeightMap(Vector2.Zero, cellSize: 10, Cells, Cells);
        for (var i = 0; i < map.Heights.Length; i++)
        {
            var (column, row) = Math.DivRem(i, Cells + 1);
            map.Heights[column, row] = 8 * MathF.Sin(column / 2f) * MathF.Cos(row / 3f);
        }

        return map;
    }

    private static TerrainChunk Chunk(HeightMap map) => new(map, 0, 0, (_, _, _) => Rgba.White);

    private static Terrain LoadTerrain(TestWorld world, string sceneName)
    {
        var terrain = new Terrain { Size = Size, DetailDistance = 7, PixelError = 1 };
        world.Runtime.Scenes.Register(sceneName, scene =>
        {
            scene.Add("Terrain").Add(terrain);
            return [];
        });
        world.Runtime.Scenes.Load(sceneName, SceneLoadMode.Additive);
        world.Frames(2);
        return terrain;
    }
}
