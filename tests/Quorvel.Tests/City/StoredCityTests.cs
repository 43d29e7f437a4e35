/*
 * Checks cities against the road they belong to, both those stored for the stages and a small one
 * that is built, stored and then re-placed along a different road. AssertLines does the geometry
 * for both: no part may reach into the road, and buildings must line both of its sides without
 * large gaps.
 */
using Quorvel.Author;

namespace Quorvel.Tests;

public sealed class StoredCityTests
{
    public static TheoryData<int> StageNumbers => [.. Stages.All.Select(stage => stage.Number)];

    [Theory]
    [MemberData(nameof(StageNumbers))]
    public void The_stored_city_lines_the_road_as_it_lies_now_and_stays_off_it(int number)
    {
        // Relies on the stages being listed in the order of their numbers, starting at 1.
        var stage = Stages.All[number - 1];
        var city = StoredCity.Of(stage);
        var planned = AlleyPlan.For(stage).SelectMany(plan => plan.Knots);
        // Pairs stored and planned knots in order, so the largest distance tells whether the road
        // was changed after its city was built.
        var drift = city.Alleys.SelectMany(alley => alley.Knots).Zip(planned, Vector3.Distance);

        Assert.True(drift.Max() < 0.05f, $"The road has moved: run scripts/author city build {number}");
        AssertLines(stage.Road, city);
        Assert.Equal(stage.Road.At(Road.Start).Position.Y, StartMarker.Build(stage).Position.Y, 0.01f);
        Assert.All([StagePicture.Card, StagePicture.Popup], picture => Assert.True(EmbeddedFile.Exists(picture.FileName(stage))));
    }

    [Fact]
    public void A_re_placed_city_keeps_its_buildings_and_lines_the_new_road()
    {
        var before = SmallTown(turn: -30);
        var after = SmallTown(turn: 30);
        // The trip through bytes makes Replace work on a city as it is read from a file.
        var built = StoredCity.FromBytes(CityWorkshop.Build(before, seed: 5).ToBytes());

        var moved = CityWorkshop.Replace(after, built);

        AssertLines(after.Road, moved);
        // Positions may change with the road, but the buildings must keep the same parts in the
        // same order.
        Assert.Equal(built.Alleys[1].Buildings.SelectMany(PartsOf), moved.Alleys[1].Buildings.SelectMany(PartsOf));
        static IEnumerable<KitPart> PartsOf(StoredBuilding building) => building.Parts.Select(placed => placed.Part);
    }

    /// <summary>
    /// Copies the first stage with a road of its own: 100 straight, then 120 of city that bends by
    /// the given turn.
    /// </summary>
    private static StageDesign SmallTown(float turn) => Stages.All[0] with
    {
        Road = new Road(width: 16, country: [Section.Straight(100)], city: [new Section(Length: 120, turn)]),
    };

    private static void AssertLines(Road road, StoredCity city)
    {
        var kit = new CityKit();
        var centreLine = Array.ConvertAll(Road.Steps(0, road.Length, step: 2), distance => road.At(distance).Position.Flat());
        foreach (var placed in city.Parts.Where(placed => !placed.Part.IsMiddle))
        {
            var (body, trim) = (kit[placed.Part].Body.Bounds, kit[placed.Part].Trim.Bounds);
            var room = body.Including(trim.Min).Including(trim.Max);
            // Undoing the part's yaw brings road points into its own frame, where its bounds are
            // an axis-aligned box to measure from.
            var toPart = Quaternion.Inverse(Rotations.Yaw(placed.Yaw));
            var nearest = centreLine.Where(point => Vector3.Distance(point, placed.Position.Flat()) < 30)
                .Select(point => room.DistanceTo(Vector3.Transform(point - placed.Position.Flat(), toPart)));
            // Beyond the road's end there is no carriageway to keep clear, so a distance of more
            // than 1 from the centre line is enough there.
            var isPastTheEnd = Vector3.Dot(placed.Position - centreLine[^1], road.At(road.Length).Forward) > 0;
            Assert.All(nearest, distance => Assert.True(distance > (isPastTheEnd ? 1 : road.HalfWidth), $"{placed} is on the road"));
        }

        var feet = city.Alleys.SelectMany(alley => alley.Buildings).Select(building => building.Position).ToList();
        // All buildings stand level with the finish, within 0.3.
        Assert.All(feet, foot => Assert.Equal(road.At(road.Finish).Position.Y, foot.Y, 0.3f));
        foreach (var point in Road.Steps(road.CityStart + 20, road.Length, step: 25).Select(road.At))
        {
            // At each step a building must stand within 25 of a point 20 out from the centre line,
            // on the left and on the right.
            Assert.All([-1, 1], side => Assert.Contains(feet, foot => Vector3.Distance(foot, point.Beside(side * 20)) < 25));
        }
    }
}
