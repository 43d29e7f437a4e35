/*
 * Checks the mixer by the stereo samples it produces, without a sound device. Hear advances the
 * world one frame at a time, lets the mixer listen to the runtime and mixes a sixtieth of a
 * second, so world and sound keep step. Play puts a source with the test clip into the scene and
 * starts it. Two tests look only at whether a source is playing and leave the mixer out.
 */
namespace Quorvel.Tests;

public sealed class MixerTests : IDisposable
{
    private const int FramesAStep = Mixer.SampleRate / 60;

    // It begins at its crest, where cutting in or out would click the most.
    private static readonly SoundClip Hum = new("Hum", 0.5f, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            // At 100 Hz, half a second holds 50 whole waves, so the clip ends where it began and a
            // loop has no jump of its own.
            samples[i] = 0.5f * MathF.Cos(MathF.Tau * 100 * i / SoundClip.SampleRate);
        }
    });

    private readonly TestWorld _world = TestWorld.Empty();
    private readonly Mixer _mixer = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_clip_ends_by_the_real_clock_and_its_pitch_even_in_a_pause()
    {
        _world.Runtime.Time.Scale = 0;
        var source = Play(new SoundSource());
        _world.Seconds(0.25f);
        source.Pitch = 0.5f;

        // The first quarter of a second uses up half of the clip at full pitch. The other half, at
        // half pitch, takes 0.5 seconds, even though the game's time stands still.
        Assert.Equal(0.5f, _world.Until(() => !source.IsPlaying), 0.02f);
    }

    [Fact]
    public void A_source_that_is_switched_off_stops_and_does_not_resume()
    {
        var source = Play(new SoundSource { Loops = true });
        source.Object.IsActive = false;
        // A start while the object is inactive must be ignored, not held until it is active again.
        source.Play();
        source.Object.IsActive = true;

        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0.75f, 75)]
    [InlineData(2, 200)]
    public void A_loop_sounds_at_its_pitch_through_a_long_frame(float pitch, int hertz)
    {
        Play(new SoundSource { Loops = true, Pitch = pitch });
        Hear(0.1f);
        var second = new Vector2[Mixer.SampleRate];
        // A whole second is mixed in one call without listening in between, as when a frame takes
        // very long.
        _mixer.Mix(second);

        // Counts the upward passages through zero, one to a wave: 100 Hz at a pitch of 0.75 gives
        // 75. One more or less depends on where the second cuts the wave.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), hertz - 1, hertz + 1);
    }

    [Fact]
    public void Starts_seams_jumps_restarts_and_stops_do_not_click()
    {
        var source = Play(new SoundSource { Loops = true });
        // Beginning with silence makes the very first sample count as a step too.
        List<Vector2> heard = [Vector2.Zero];
        foreach (var change in new Action[] { () => source.Volume = 0.1f, () => source.Volume = 1, source.Play, source.Object.Destroy })
        {
            // Each stretch is longer than the half-second clip, so it also crosses the seam of the
            // loop.
            heard.AddRange(Hear(0.6f));
            change();
        }

        heard.AddRange(Hear(0.5f));

        // Looks at the largest step between neighbouring frames. The upper bound catches a click;
        // the lower one proves that something was heard, as silence would give 0.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0.005f, 0.012f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Theory]
    [InlineData(0, 5, 0.5f, 0.5f)]
    [InlineData(0, 48, 0.125f, 0.125f)]
    [InlineData(5, 0, 0.274f, 0.652f)]
    public void A_sound_is_heard_from_where_the_camera_stands(float right, float ahead, float leftLevel, float rightLevel)
    {
        var eye = _world.Scene.Add("Eye").Add(new Camera()).Object;
        // The camera stands away from the origin and is turned, so the levels only come out right
        // if both its position and its direction are used.
        eye.SetPose(new Vector3(100, 0, 0), Rotations.Euler(0, 90, 0));
        Play(new SoundSource { IsPositional = true }).Object.Position = eye.PointToWorld(new Vector3(right, 0, ahead));

        // Keeps the last step alone, when the fade-in is over. It lasts longer than one wave of
        // 0.01 seconds, so it contains a crest.
        var heard = Hear(0.1f)[^FramesAStep..];

        Assert.Equal(leftLevel, heard.Max(frame => frame.X), 0.01f);
        Assert.Equal(rightLevel, heard.Max(frame => frame.Y), 0.01f);
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_allocates()
    {
        // Simply added up, forty crests of 0.5 would reach 20, far beyond full scale.
        for (var i = 0; i < 40; i++)
        {
            Play(new SoundSource { Loops = true });
        }

        // Mixing for a while first lets one-time allocations happen before the count is taken; the
        // same buffer is then filled again.
        var heard = Hear(0.2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Listen(_world.Runtime);
        _mixer.Mix(heard);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(heard.Max(frame => MathF.Abs(frame.X)), 0.9f, 0.99f);
    }

    private SoundSource Play(SoundSource source)
    {
        _world.Scene.Add("Source").Add(source).Clip = Hum;
        source.Play();
        return source;
    }

    private Vector2[] Hear(float seconds)
    {
        // The length is rounded to whole steps, so 0.1 seconds become 6.
        var heard = new Vector2[(int)MathF.Round(seconds * 60) * FramesAStep];
        for (var start = 0; start < heard.Length; start += FramesAStep)
        {
            _world.Frames(1);
            _mixer.Listen(_world.Runtime);
            _mixer.Mix(heard.AsSpan(start, FramesAStep));
        }

        return heard;
    }
}
