/*
 * Builds one building from box parts of known sizes and checks where they stand and how they turn.
 * The constructor sets up the world, the random source and the generator, and a test then switches
 * on the parts it needs. Run feeds scripted draws to one operation in the order in which it asks
 * for them; a build asks for the base, then the number of middles, each middle and the top. Which
 * parts are switched on thus decides what a draw means, so settings come before Run.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public sealed class BuildingGeneratorTests : IDisposable
{
    private static readonly Vector3 Origin = new(100, 10, 50);

    private readonly ScriptedRandom _random = new();
    private readonly TestWorld _world;
    private readonly BuildingGenerator _building;

    public BuildingGeneratorTests()
    {
        _world = TestWorld.Empty(_random);
        _building = _world.Scene.Add("Building", Origin).Add(new BuildingGenerator
        {
            BuildingBase = { BaseTemplates = [Part("Shop", 4), Part("Hall", 6, width: 12)] },
            BuildingMiddle = { MiddleTemplates = [Part("Low", 3), Part("High", 5)], MiddleHeightOffset = 1, MultiMiddleOffset = 0.5f },
            BuildingTop = { TopTemplates = [Part("Flat", 1), Part("Dome", 7)] },
        });
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// MultiMiddleOffset adds 0.5 above each middle: High stands at 6 + 3 + 0.5 = 9.5 and Dome at
    /// 9.5 + 5 + 0.5 = 15. MiddleHeightOffset shows only where the base height is ignored, putting
    /// Low at 1. Without middles neither offset applies.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Hall 0, Low 6, High 9.5, Dome 15", 15)]
    [InlineData(false, false, "Hall 0, Dome 6", 6)]
    [InlineData(true, true, "Hall 0, Low 1, High 4.5, Dome 10", 10)]
    [InlineData(true, false, "Hall 0, Dome 0", 0)]
    public void Each_part_stands_on_the_one_below(bool ignoreBase, bool hasMiddles, string stack, float endOfMiddle)
    {
        (_building.BuildingMiddle.IgnoreBaseMeshHeight, _building.BuildingMiddle.bGenerateMiddleBuilding) = (ignoreBase, hasMiddles);
        _building.BuildingTop.bGenerateTopBuilding = true;
        // Build has to clear this child as well, since the stack compared below does not contain
        // it.
        _building.Object.AddChild("Left there by hand");

        Run(_building.Build, hasMiddles ? [1, 1, 0, 1, 1] : [1, 1]);

        var parts = _building.LivingChildren();
        Assert.Equal(stack, string.Join(", ", parts.Select(part => FormattableString.Invariant($"{part.Name} {part.LocalPosition.Y}"))));
        Assert.All(parts, part => Assert.True(part.IsStatic));
        Assert.Equal((12, 6), (_building.GetBaseWidth(), _building.GetBuildingHeightAtEndOfBase()));
        Assert.Equal((endOfMiddle, endOfMiddle + 7), (_building.GetBuildingHeightAtEndOfMiddle(), _building.GetBuildingHeight()));
    }

    [Fact]
    public void Random_turns_never_drift_and_go_around_the_snapped_angles()
    {
        BuildWithTwoMiddlesAndATop();
        // These turns all go to the limit, so if turns added up, the angles after the next run
        // would show it.
        Run(_building.RandomizeRotation, 1, 1, 1, 1);
        // A draw from 0 to 1 maps to -5 to 5 degrees: 0.7 gives -5 + 7 = 2.
        Run(_building.RandomizeRotation, 1, 0, 0.5f, 0.7f);
        Assert.Equal([5, -5, 0, 2], _building.LivingChildren().Select(Blocks.Yaw));

        // The base may not snap, and the shared angle is drawn although each middle gets its own.
        Run(_building.SnapRotation, 0, 0.3f, 1);
        Assert.Equal([5, 90, -90, 2], _building.LivingChildren().Select(Blocks.Yaw));

        // The destroyed middle takes no draw, so three are enough. The remaining one turns by 5
        // around its snapped -90, which gives -85.
        _building.BuildingMiddle.SpawnedMiddles[0].Destroy();
        Run(_building.RandomizeRotation, 0, 1, 0);
        Assert.Equal([-5, -85, -5], _building.LivingChildren().Select(Blocks.Yaw));
    }

    [Fact]
    public void A_shared_snap_turns_all_middles_alike_and_leaves_the_top()
    {
        BuildWithTwoMiddlesAndATop();
        (_building.BuildingBase.bGenerateBaseBuilding, _building.BuildingBase.SnapAllowedRotation) = (true, [0, 45]);
        _building.BuildingMiddle.ApplySameSnapRotationToAllMiddle = true;

        // The first draw picks 45 from the base's two angles, the second an angle that both
        // middles share.
        Run(_building.SnapRotation, 1, 0.3f);

        Assert.Equal([45, 90, 90, 0], _building.LivingChildren().Select(Blocks.Yaw));
    }

    [Fact]
    public void Roof_items_are_drawn_by_lot_and_never_touch()
    {
        var items = new BuildingRoofItems
        {
            ItemsCountRange = (3, 3),
            OverlapCheckMaxAttempts = 2,
            DetailTemplates =
            [
                new TemplateBase { Active = true, Template = Part("Without limits", 2, 2) },
                new DetailTemplate { Template = Part("Switched off", 2, 2) },
                new DetailTemplate { Active = true, Template = Part("Tank", 2, 2) },
                new DetailTemplate { Active = true, Template = Part("Dish", 2, 2) },
            ],
        };
        (_building.GenerateBuildingDetails, _building.BuildingDetails) = (true, [items]);
        // Just two lots are drawn, for Tank and Dish, as the plain TemplateBase and the inactive
        // template do not take part. The lower lot wins, and a tie goes to the earlier template.
        float[] tankOnATie = [0.4f, 0.4f, /* spot */ 0, 0, 0, /* yaw */ 0];
        // The first spot has x = -5 + 0.2 * 10 = -3, which is 2 from the tank. Two boxes 2 wide
        // touch at that distance, and touching counts as overlap.
        float[] dishAtTheSecondTry = [0.4f, 0.1f, /* just touching */ 0.2f, 0, 0, /* free */ 1, 1, 0.5f, /* yaw */ 0.25f];
        // Both spots are taken. After the two attempts allowed the item is dropped without a yaw
        // draw, so two of the three items exist.
        float[] noRoom = [0, 1, 0, 0, 0, 1, 1, 0.5f];

        Run(_building.Build, [0, 0, .. tankOnATie, .. dishAtTheSecondTry, .. noRoom]);

        Assert.Equal([("Tank", 0), ("Dish", 90)], items.SpawnedDetails.Select(item => (item.Name, item.Yaw())));
        AssertAt(Origin + new Vector3(-5, 2, -5), items.SpawnedDetails[0]);
        AssertAt(Origin + new Vector3(5, 3, 0), items.SpawnedDetails[1]);
    }

    /// <summary>
    /// The can stands 5 out from a wall that is itself 5 from the centre, and 1 up. OnPositiveY is
    /// no wall, and there the can stays at the building's origin.
    /// </summary>
    [Theory]
    [InlineData(SpawnSurfaceDirection.OnPositiveX, 10, 1, 5, 90)]
    [InlineData(SpawnSurfaceDirection.OnPositiveZ, 5, 1, 10, 0)]
    [InlineData(SpawnSurfaceDirection.OnNegativeX, -10, 1, 5, -90)]
    [InlineData(SpawnSurfaceDirection.OnNegativeZ, 5, 1, -10, 180)]
    [InlineData(SpawnSurfaceDirection.OnPositiveY, 0, 0, 0, 0)]
    public void A_can_stands_by_its_face_for_draws_up_to_its_chance(SpawnSurfaceDirection face, float x, float y, float z, float yaw)
    {
        (_building.EnableGarbageCan, _building.GarbageCanModels, _building.GarbageCanHightOffset) = (true, [Part("Can", 1, 1)], 1);
        _building.SetGarbageCanSpawnSurface(face);
        // The draws are the base and the chance: 0.515 is too high, while 0.505 below passes and
        // is followed by the model and the place along the wall, where 1 means its end.
        Run(_building.Build, 0, 0.515f);
        Assert.Null(_building.SpawnedGarbageCan);

        Run(_building.Build, 0, 0.505f, 0, 1);
        var can = _building.SpawnedGarbageCan!;
        AssertAt(Origin + new Vector3(x, y, z), can);

        // Changing the face moves the existing can with a single draw, 0.5 being the middle of the
        // wall, but leaves its yaw as the build set it. The remainder makes 180 and -180 equal.
        Run(() => _building.SetGarbageCanSpawnSurface(SpawnSurfaceDirection.OnNegativeZ), 0.5f);
        AssertAt(Origin + new Vector3(0, 1, -10), can);
        Assert.Equal(0, MathF.IEEERemainder(can.Yaw() - yaw, 360));
    }

    [Fact]
    public void A_part_without_candidates_stops_the_build_there()
    {
        (_building.BuildingMiddle.bGenerateMiddleBuilding, _building.BuildingMiddle.MiddleTemplates) = (true, []);
        _building.BuildingTop.bGenerateTopBuilding = true;

        // The base already stands when the empty list is met, and the top is not reached.
        var error = Assert.Throws<InvalidOperationException>(() => Run(_building.Build, 0, 0));

        Assert.Contains("MiddleTemplates", error.Message);
        Assert.Equal("Shop", Assert.Single(_building.LivingChildren()).Name);
    }

    private void BuildWithTwoMiddlesAndATop()
    {
        _building.BuildingMiddle.bGenerateMiddleBuilding = _building.BuildingTop.bGenerateTopBuilding = true;
        Run(_building.Build, 0, 1, 0, 0, 0);
    }

    private void Run(Action operation, params float[] draws) => _random.Run(operation, draws);
}
