/*
 * Checks how the alley tools place buildings along a spline: the spacing, the two rows, trimming,
 * following a moved spline, and clearing. The helpers at the end put a generator or a maker on a
 * straight spline, 100 long unless a test says otherwise, with huts of a known width, so that
 * expected positions can be worked out by hand. Settings have to be made before Build, which reads
 * them. One test scripts its random draws, and there the order of the draws matters.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public sealed class AlleyTests
{
    private static readonly Vector2 NoGap = Vector2.Zero;

    [Fact]
    public void Two_rows_share_a_template_and_the_larger_shift_moves_the_next_slot_on()
    {
        var random = new ScriptedRandom();
        using var world = TestWorld.Empty(random);
        var alley = OnAStraight(world, new AlleyGenerator { BuildingsTemplate = [Hut(10, "Narrow"), Hut(20, "Wide")], EndTrimming = 60 });
        alley.BuildingSpaceOffset = new Vector2(0, 20);

        // The lots, then for each row its shift, its base and the base's yaw.
        random.Run(alley.Build, 0.2f, 0.7f, 0.45f, 0, 0.5f, 0.6f, 0, 0.5f, /* second slot */ 0.9f, 0.1f, 0.1f, 0, 0.5f, 0, 0, 0.5f);

        Assert.Equal(["Narrow", "Narrow", "Wide", "Wide"], alley.LivingChildren().Select(building => building.Name));
        // The lower lot wins: 0.2 against 0.7 picks Narrow, 0.9 against 0.1 picks Wide. A building
        // stands at the slot's start plus half its width plus its draw times the offset of 20: 0 +
        // 5 + 9 = 14 and 0 + 5 + 12 = 17. The larger shift starts the next slot at 10 + 12 = 22,
        // which gives 22 + 10 + 2 = 34 and 22 + 10 + 0 = 32.
        Vector3[] spots = [new(5, 0, 14), new(-5, 0, 17), new(5, 0, 34), new(-5, 0, 32)];
        Assert.All(alley.BuildingOnAlleyList, (placed, i) => AssertAt(spots[i], placed.SpawnedBuilding));
        Assert.Equal(0.17f, alley.BuildingOnAlleyList[1].SplineTime, 1e-4f);
    }

    /// <summary>
    /// Slots are 10 long: trims of 30 and 26 leave 44 of 100, room for four. An end trim longer
    /// than the spline still yields one slot when the start is 0, but a start of 60 past the
    /// trimmed end at 50 yields none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(30, 26, 4)]
    [InlineData(0, 500, 1)]
    [InlineData(60, 50, 0)]
    public void Trimming_decides_how_many_slots_fit(float start, float end, int buildings)
    {
        using var world = TestWorld.Empty();
        var alley = OneRow(world);
        (alley.StartTrimming, alley.EndTrimming) = (start, end);

        alley.Build();

        Assert.Equal(buildings, alley.BuildingList.Count);
    }

    [Fact]
    public void A_moved_spline_takes_its_buildings_along_in_their_rows_and_onto_the_ground()
    {
        using var world = TestWorld.Empty();
        // The top of this box lies at -8 + 1 = -7, the height expected of the buildings.
        world.Scene.Add("Ground", new Vector3(0, -8, 0)).Add(new BoxCollider { Size = new Vector3(500, 2, 500) });
        var alley = OnAStraight(world, new AlleyGenerator { BuildingsTemplate = [Hut(10)], BuildingSpaceOffset = NoGap });
        (alley.AutoBuildOnSplineMove, alley.TraceLayer, alley.CustomRotation) = (false, LayerMask.All, new Vector3(0, 30, 0));
        alley.Build();
        var (right, left) = (alley.BuildingList[0].Object, alley.BuildingList[1].Object);
        // The move has to cope with a building destroyed since the build.
        alley.BuildingList[2].Object.Destroy();

        alley.SplineContainer!.Main.Changed += alley.OnSplineChanged;
        alley.SplineContainer.Main.MoveKnot(1, new Vector3(200, 0, 200));

        // The pair keeps its place at 0.05 of the spline, which is now (10, 0, 10), and stands 5
        // to either side along X. The yaw of 75 is the spline's 45 plus the custom 30.
        AssertAt(new Vector3(15, -7, 10), right);
        AssertAt(new Vector3(5, -7, 10), left);
        Assert.Equal(75, left.Yaw());
    }

    /// <summary>
    /// Without the width the step is the spacing of 25; with it, the width of 20 plus the offset of
    /// 10. A pair at exactly 100, the spline's end, still counts.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 10f, 35, 60, 85 })]
    [InlineData(true, new[] { 10f, 40, 70, 100 })]
    public void The_maker_steps_by_its_spacing_or_by_the_width_and_builds_only_when_asked(bool byWidth, float[] distances)
    {
        using var world = TestWorld.Empty();
        var maker = Maker(world, width: 20);
        (maker.UseBuildingWidthAsSpacing, maker.Spacing, maker.BuildingSpaceOffset) = (byWidth, new(25), new(10));
        maker.StartSpace = 10;

        maker.Build();

        Assert.Equal(2 * distances.Length, maker.BuildingList.Count);
        Assert.All(maker.BuildingList, (copy, i) => AssertAt(new Vector3(i % 2 == 0 ? 5 : -5, 0, distances[i / 2]), copy));
        // Build places the generators without any mesh; the bases come with RandomizeBuildings,
        // one per building.
        Assert.Empty(maker.Object.GetInChildren<MeshView>());
        maker.RandomizeBuildings();
        Assert.Equal(2 * distances.Length, maker.Object.GetInChildren<MeshView>().Count);
    }

    [Fact]
    public void The_maker_falls_back_on_its_spacing_for_a_building_of_unknown_width()
    {
        using var world = TestWorld.Empty();
        var maker = Maker(world, width: 0.05f);
        (maker.UseBuildingWidthAsSpacing, maker.Spacing, maker.BuildingSpaceOffset) = (true, new(50), new(10));
        world.Log.AllowError("Can not retrieve building width");

        maker.Build();

        // The step becomes 50 + 10 = 60, so the last pair stands at 60, as 120 would lie past the
        // end.
        AssertAt(new Vector3(-5, 0, 60), maker.BuildingList[^1]);
        Assert.Equal(4, world.Log.Count("Can not retrieve building width"));
    }

    /// <summary>
    /// With neither width nor gap the position would never advance, so both tools must log an error
    /// instead of looping.
    /// </summary>
    [Theory]
    [InlineData(100, "neither width nor spacing")]
    [InlineData(0, "no length")]
    public void An_alley_that_could_never_end_stops_with_an_error(float length, string reason)
    {
        using var world = TestWorld.Empty();
        world.Log.AllowError(reason);

        OnAStraight(world, new AlleyGenerator { BuildingsTemplate = [Hut(0)], BuildingSpaceOffset = NoGap }, length).Build();
        OnAStraight(world, new AlleyMaker { BuildingTemplate = Hut(0), Spacing = NoGap }, length).Build();

        Assert.Equal(2, world.Log.Count(reason));
    }

    [Fact]
    public void The_marker_builds_and_clears_every_alley_and_only_the_exact_name_survives()
    {
        using var world = TestWorld.Empty();
        var marker = world.Scene.Add("Start").Add(new PlayerStart());
        var (first, second) = (OneRow(world), OneRow(world));
        Array.ForEach(["NoDestroy", "nodestroy", "NoDestroy "], name => first.Object.AddChild(name));

        marker.BuildCityAndRandomize();
        marker.BuildCityAndRandomize();
        // The second build replaces the ten buildings of the first. The eleventh child is the one
        // whose name matches in case and has no trailing space.
        Assert.Equal((11, 10), (first.LivingChildren().Count, second.LivingChildren().Count));

        marker.ClearCity();
        Assert.Equal("NoDestroy", Assert.Single(first.LivingChildren()).Name);
        Assert.Empty(second.BuildingOnAlleyList);
    }

    /// <summary>
    /// Ten samples lie 10 apart, so 37 comes out as 40; with no samples the distance is 0.
    /// </summary>
    [Theory]
    [InlineData(10, 40)]
    [InlineData(100, 37)]
    [InlineData(0, 0)]
    public void Distance_along_a_spline_is_that_of_the_nearest_sample(int samples, float distance)
    {
        using var world = TestWorld.Empty();
        var container = OneRow(world).SplineContainer;

        Assert.Equal(distance, SplineTools.SplineFunctions.GetDistanceAlongSpline(container, 0, new Vector3(9, 0, 37), samples), 0.01f);
    }

    private static AlleyGenerator OneRow(TestWorld world) =>
        OnAStraight(world, new AlleyGenerator { BuildingsTemplate = [Hut(10)], BuildingSpaceOffset = NoGap, SeperateBuldings = false });

    private static AlleyMaker Maker(TestWorld world, float width) => OnAStraight(world, new AlleyMaker { BuildingTemplate = Hut(width) });

    /// <summary>
    /// The spline runs from the origin along +Z, so Z is the distance along it and the sign of X
    /// tells the row. The container goes onto the object before the tool, so that it is there to be
    /// found.
    /// </summary>
    private static T OnAStraight<T>(TestWorld world, T tool, float length = 100) where T : AlleyTool
    {
        var alley = world.Scene.Add("Alley");
        var container = alley.Add(new SplineContainer(new Spline([Vector3.Zero, length * Vector3.UnitZ])));

        // A generator finds the container by itself.
        (tool as AlleyMaker)?.SplineContainer = container;
        return alley.Add(tool);
    }
}
