/*
 * Drives a game without a window and reads the lamps from the vehicle's own objects: the brake
 * lamps by their material's colours, the head lamps by whether their pool of light is active.
 */
namespace Quorvel.Tests;

public class VehicleLampTests
{
    [Fact]
    public void The_brake_lamps_are_lit_only_while_the_vehicle_slows_down()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        var lamps = game.Find<QuorvelBrakeLight>().Object.Require<MeshView>().Material;

        game.Runtime.Input.SetHeld(Key.Space, true);
        // Emission above 1 counts as lit; the base colour must be pure red by then.
        game.Until(() => lamps.EmissionColor.R > 1, limit: 2);
        Assert.Equal(new Rgba(1, 0, 0), lamps.BaseColor);

        game.Runtime.Input.SetHeld(Key.Space, false);
        game.Runtime.Input.SetHeld(Key.Up, true);
        game.Until(() => lamps.EmissionColor.R < 0.1f, limit: 1);
        Assert.True(lamps.BaseColor.R < 1);
    }

    [Fact]
    public void The_head_lamps_light_the_road_at_night_but_not_by_day()
    {
        using var game = TestGame.Start();
        var pool = game.Menu.PresentQuorvel!.GetInChildren<MeshView>().Single(view => view.Object.Name == "Light on the road");

        game.Scene.Add(Sky.Build(Mood.Night));
        game.Frames(2);
        Assert.True(pool.IsActive);

        // The night sky is not removed first, so the lamps must follow the sky added last.
        game.Scene.Add(Sky.Build(Mood.Overcast));
        game.Frames(2);
        Assert.False(pool.IsActive);
    }
}
