/*
 * Moves a start marker above a floor and checks when it drops, where it lands and which debug
 * labels show. Every search that finds the floor starts the two seconds anew.
 */
namespace Quorvel.Tests;

public sealed class StartMarkerTests
{
    [Fact]
    public void The_marker_drops_two_seconds_after_the_last_search_that_found_a_floor()
    {
        using var world = TestWorld.Empty();
        world.Scene.Add("Floor", new Vector3(0, -1, 0)).Add(new BoxCollider { Size = new Vector3(50, 2, 50) });
        var marker = world.Scene.Add("Start", new Vector3(0, 10.5f, 0)).Add(new PlayerStart { FloorOffset = Vector3.UnitY });
        IEnumerable<string> Labels() =>
            world.Runtime.Shared<DebugDrawing>().Collect().SelectMany(sketch => sketch.Labels).Select(label => label.Text);

        // From 10.5 above the floor's top at 0 the search finds nothing; from 9 it does.
        marker.FindFloor();
        Assert.Null(marker.GoToFloorRoutine);
        Assert.Equal(["Player Start Location"], Labels());

        marker.Object.Position = new Vector3(0, 9, 0);
        marker.FindFloor();
        world.Seconds(1);
        marker.Object.Position = new Vector3(7, 9, 0);
        marker.FindFloor();
        Assert.Equal(2, world.Until(() => marker.Object.Position.Y < 9), 0.05f);
        // X comes from the latest search, and Y is the floor's 0 plus the offset of 1.
        Blocks.AssertAt(new Vector3(7, 1, 0), marker.Object);
        Assert.Contains("Floor", Labels());

        world.Seconds(1.1f);
        Assert.Equal(["Player Start Location"], Labels());
    }
}
