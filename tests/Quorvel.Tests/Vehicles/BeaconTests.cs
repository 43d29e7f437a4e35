/*
 * Steps a small test world through time and reads the beacon's state from the material of the lens
 * beside it. Fit puts the beacon and an empty mesh on one object, and each test then advances the
 * world and compares colours or the emission switch.
 */
namespace Quorvel.Tests;

public class BeaconTests
{
    private static readonly Rgba Blue = new(0, 0.5f, 1);

    [Theory]
    [InlineData(false, "--####--------")]
    [InlineData(true, "--####--####--")]
    public void A_beacon_keeps_its_rhythm_even_in_a_pause(bool loops, string expected)
    {
        using var world = TestWorld.Empty();
        var lens = Fit(world, new QuorvelLightAnimation { StartDelay = 1, IsLoop = loops });
        // Scaled time stands still from here, so the rhythm shows only if the beacon does not
        // depend on it.
        world.Runtime.Time.Scale = 0;
        // Starting a quarter second in keeps the half-second samples off the switching moments:
        // dark until 1, lit from 1 to 3, and with a loop lit again from 4 to 6.
        world.Seconds(0.25f);

        var seen = "";
        while (seen.Length < expected.Length)
        {
            seen += lens.Material.Emits ? '#' : '-';
            world.Seconds(0.5f);
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void The_flicker_trades_base_colour_for_emission_on_the_beacons_own_material()
    {
        // Pairs of an intensity and the time until the next step.
        using var world = TestWorld.Empty(new ScriptedRandom(0.5f, 1, 1, 1, 0, 1));
        var shared = new Material();
        var lens = Fit(world, new QuorvelLightAnimation { EmmisionLightColor = Blue, EmmisionLightChangeTimeRange = new(0, 0.5f) }, shared);

        // The first pair gives intensity 0.5 and the longest wait, 0.5 seconds, so each sample
        // falls midway through a step. Emission is the colour times four times the intensity.
        world.Seconds(0.25f);
        Assert.Equal((Blue * 0.5f, Blue * 2), (lens.Material.BaseColor, lens.Material.EmissionColor));

        // At full intensity the base colour stops at a dark floor instead of black.
        world.Seconds(0.5f);
        Assert.Equal((new Rgba(0.1f, 0.01f, 0.01f).Packed, Blue * 4), (lens.Material.BaseColor.Packed, lens.Material.EmissionColor));

        world.Seconds(0.5f);
        Assert.Equal((Blue, Rgba.Clear), (lens.Material.BaseColor, lens.Material.EmissionColor));
        Assert.Equal((Rgba.White, false), (shared.BaseColor, shared.Emits));
    }

    [Fact]
    public void A_stopped_beacon_stays_as_it_was()
    {
        using var world = TestWorld.Empty();
        var beacon = new QuorvelLightAnimation { IsLoop = true };
        var lens = Fit(world, beacon);
        world.Seconds(1);
        var light = lens.Material.EmissionColor;

        beacon.StopLighting();
        world.Seconds(4);

        Assert.Equal((light, true), (lens.Material.EmissionColor, lens.Material.Emits));
    }

    private static MeshView Fit(TestWorld world, QuorvelLightAnimation beacon, Material? material = null)
    {
        var lamp = world.Scene.Add("Beacon");
        lamp.Add(beacon);
        return lamp.Add(new MeshView(new Mesh([], []), material ?? new Material()));
    }
}
