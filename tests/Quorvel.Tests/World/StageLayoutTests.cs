/*
 * Checks the geometry of the stages' roads and the mud lying on them. Two theories take a stage's
 * index and sample its road at even steps, one against the generated landscape and one against the
 * rest of the same road. The mud test runs the first stage and throws the car at the mud from
 * either side of the road.
 */
namespace Quorvel.Tests;

public sealed class StageLayoutTests
{
    public static readonly TheoryData<int> EveryStage = [.. Enumerable.Range(0, Stages.All.Count)];

    [Theory]
    [MemberData(nameof(EveryStage))]
    public void The_ground_stays_just_below_the_road_and_level_under_the_city(int index)
    {
        var road = Stages.All[index].Road;
        var ground = new Landscape(road, Stages.All[index].Biome()).Map;
        foreach (var distance in Road.Steps(0, road.Length, 2))
        {
            var isCity = distance > road.CityStart;
            var reach = isCity ? Road.CityReach : road.HalfWidth + 1;
            foreach (var point in Road.Steps(-reach, reach, 3).Select(offset => road.At(distance).Beside(offset)))
            {
                // The verge reaches 1.1 m down, and buildings stand at the street's height.
                var depth = point.Y - ground.Ground(point).Y;
                Assert.True(depth > 0.02f && depth < (isCity ? 0.1f : 1.1f), $"The ground is {depth} m below the road at {distance} m.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(EveryStage))]
    public void No_stretch_of_road_comes_near_another(int index)
    {
        var road = Stages.All[index].Road;
        var distances = Road.Steps(0, road.Length, 20);

        // Points up to 300 m apart along the road are near each other anyway, so they are left
        // out: from 0 m, the first one compared lies at 320 m. Min throws on an empty sequence, so
        // a road must be longer than that.
        var gaps = distances.SelectMany(from => distances.Where(to => to > from + 300)
            .Select(to => Vector3.Distance(road.At(from).Position, road.At(to).Position)));

        // Each side of the road claims CityReach, so two stretches need twice that between them.
        Assert.True(gaps.Min() > 2 * Road.CityReach);
    }

    [Fact]
    public void Mud_holds_the_vehicle_in_its_half_of_the_road_only()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        var road = Stages.All[0].Road;
        var (section, approach) = road.Sections.Where(placed => placed.Section.Mud is not null)
            .Select(placed => (placed.Section, road.At(placed.Middle - 30))).First();

        bool IsHeldAt(float offset)
        {
            // The factor turns the offset toward the mud's side, so 3 lands in the mud's half and
            // -1 in the other. The throw starts 30 m short of the mud's middle.
            game.Car.Throw(approach.Beside(offset * (int)section.Mud!.Value), approach.Heading, speed: 30);
            game.Seconds(1);
            return game.Car.GearIsLocked;
        }

        Assert.False(IsHeldAt(-1));
        Assert.True(IsHeldAt(3));
    }
}
