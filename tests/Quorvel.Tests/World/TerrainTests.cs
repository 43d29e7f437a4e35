/*
 * Checks how terrain is simplified with distance and how its detail settings follow the camera.
 * The first tests build a chunk from a small height map and inspect the meshes it offers for
 * growing allowances, using signed areas to find holes, folds and flipped triangles. The middle
 * ones put a chunk under a Terrain and look at the mesh chosen after a frame. The last ones load
 * terrains as additive scenes, or start a race, to see which of them the tuner changes and what it
 * puts back.
 */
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
        // Neighbouring chunks meet without cracks only if every border point survives. The corners
        // come up twice and the set merges them: 16 cells a side leave 64 points.
        var border = Enumerable.Range(0, Cells + 1)
            .SelectMany(i => new[] { map.PointAt(i, 0), map.PointAt(i, Cells), map.PointAt(0, i), map.PointAt(Cells, i) }).ToHashSet();

        // Rising allowances from 0 to 9.9 meet the levels from fine to coarse, and Distinct keeps
        // the first sight of each.
        Mesh[] levels = [.. Enumerable.Range(0, 100).Select(tenths => chunk.Within(tenths / 10f)).Distinct()];

        Assert.Equal(3, levels.Length);
        Assert.Equal(levels.OrderByDescending(level => level.TriangleCount), levels);
        Assert.All(levels, level =>
        {
            var triangles = level.Indices.Select(index => level.Vertices[index].Position).Chunk(3).ToList();
            // Half the cross product's Y is the area seen from above, positive while the triangle
            // faces up. Slopes do not change it, so a level without holes or overlaps adds up to
            // the chunk's 160 by 160 m.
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

        // The hills stay within 8 m of zero, so an allowance of 1000 would let any unpinned point
        // go.
        Assert.Contains(Chunk(map).Within(1000).Vertices, vertex => vertex.Position == map.PointAt(5, 7));
    }

    [Fact]
    public void Round_a_pinned_road_the_coarse_levels_keep_fine_cells_and_leave_the_road_where_it_is()
    {
        var map = Hills();
        // Four pinned rows form a road that climbs 0.3 m per column, up to 4.8 m at column 16, and
        // breaks off against the hills on both sides.
        for (var column = 0; column <= Cells; column++)
        {
            for (var row = 6; row <= 9; row++)
            {
                (map.Heights[column, row], map.IsPinned[column, row]) = (column * 0.3f, true);
            }
        }

        var chunk = Chunk(map);
        Mesh[] levels = [.. Enumerable.Range(0, 100).Select(metres => chunk.Within(metres)).Distinct()];

        // With a single level, the comparison of the last with the first would say nothing.
        Assert.True(levels.Length > 1);
        Assert.True(levels[^1].TriangleCount < levels[0].TriangleCount * 2 / 3);
        Assert.All(levels, level =>
        {
            var triangles = level.Indices.Select(index => level.Vertices[index].Position).Chunk(3).ToList();
            // SurfaceAt divides by a triangle's area, so flat or flipped triangles have to be
            // ruled out first.
            Assert.All(triangles, corners => Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0));
            Assert.Equal(160 * 160, triangles.Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2), tolerance: 1);
            for (var column = 0; column <= Cells; column++)
            {
                for (var row = 6; row <= 9; row++)
                {
                    Assert.Equal(map.Heights[column, row], SurfaceAt(triangles, map.PointAt(column, row)), tolerance: 0.01f);
                }
            }
        });
    }

    [Fact]
    public void Drawing_follows_the_pixel_error_and_the_detail_distance()
    {
        using var world = TestWorld.Empty();
        world.Scene.Add("Camera", new Vector3(80, 0, -100)).Add(new Camera());
        var (chunk, terrain) = (Chunk(Hills()), world.Scene.Add("Terrain").Add(new Terrain { Size = Size, PixelError = 1 }));
        terrain.AddChunk(chunk, new Material());
        terrain.AddDetail(Plants.Bush(Rgba.White), new Material());
        // The views come in the order in which they were added: the chunk's first, then the
        // detail's.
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

        // This is the middle of the chunk, 80 m from each of its sides.
        camera.Object.Position = new Vector3(80, 0, 80);
        world.Frames(1);

        Assert.Same(chunk.Finest, view.Mesh);
    }

    /// <summary>
    /// The terrain spans 0 to 1000 m, so its middle is at 500. The cameras are 0, 300 and 480 m
    /// from it along the ground, and settings fall with that distance. At 500 m, on the very edge,
    /// or 50 m up, the camera no longer counts as over the terrain, which keeps its own 7 and 1.
    /// </summary>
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
        // Both terrains cover the same ground, so this shows that the tuner stops at the first
        // match.
        Assert.Equal((7, 1), (second.DetailDistance, second.PixelError));

        // The next collection finds these, and they are what comes back.
        (first.DetailDistance, first.PixelError) = (8, 2);
        LoadTerrain(world, "Third");
        // Second goes before the tuner does, so putting the old settings back has to cope with a
        // terrain that is already gone.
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

        // In any other scene a camera over the middle would raise this to 250, as in the first
        // case above.
        Assert.Equal(7, LoadTerrain(world, GameplayScene.Name).DetailDistance);
    }

    [Fact]
    public void In_a_race_started_from_the_menu_the_tuner_follows_the_vehicle()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        var terrains = game.Runtime.Scenes.FindAll<Terrain>();
        // The numbers are copied out now because the race changes the terrains themselves. They
        // are matched by index afterwards.
        var before = terrains.ConvertAll(terrain => terrain.DetailDistance);

        game.DriveUntil(() => game.Race.RaceTimer > 12);

        Assert.InRange(terrains.Where((terrain, i) => terrain.DetailDistance != before[i]).Count(), 1, 4);
    }

    private static HeightMap Hills()
    {
        var map = new HeightMap(Vector2.Zero, cellSize: 10, Cells, Cells);
        for (var i = 0; i < map.Heights.Length; i++)
        {
            // Heights are filled column by column: with 17 points to a column, i = 20 is column 1,
            // row 3.
            var (column, row) = Math.DivRem(i, Cells + 1);
            map.Heights[column, row] = 8 * MathF.Sin(column / 2f) * MathF.Cos(row / 3f);
        }

        return map;
    }

    // The height of the triangle that lies over the point.
    private static float SurfaceAt(List<Vector3[]> triangles, Vector3 point)
    {
        // Twice the signed area of a triangle seen from above. The sign tells which way round its
        // corners run.
        static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);
        foreach (var t in triangles)
        {
            // Putting the point in place of one corner gives that corner's weight, and the three
            // weights add up to the whole area. Halfway between A and B they are a half, a half
            // and zero, so the height is the mean of the two.
            var (area, toA, toB, toC) = (Turn(t[0], t[1], t[2]), Turn(point, t[1], t[2]), Turn(t[0], point, t[2]), Turn(t[0], t[1], point));
            // Multiplying by the area makes the test work for either winding. Zero has to pass,
            // since the points asked for are often corners themselves.
            if (toA * area >= 0 && toB * area >= 0 && toC * area >= 0)
            {
                return (toA * t[0].Y + toB * t[1].Y + toC * t[2].Y) / area;
            }
        }

        // NaN is within no tolerance of a height, so a hole in the mesh fails the test that asked.
        return float.NaN;
    }

    private static TerrainChunk Chunk(HeightMap map) => new(map, 0, 0, (_, _, _) => Rgba.White);

    /// <summary>
    /// Loads a scene holding one terrain beside those already there, and returns that same terrain
    /// for the test to watch. Its 7 and 1 differ from what the tuner sets, which shows whether it
    /// was touched. The two frames let the load finish and the tuner react.
    /// </summary>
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
