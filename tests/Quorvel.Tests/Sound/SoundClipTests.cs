/*
 * Checks the samples of each vehicle sound for peak level, loudness and a loop without a click.
 */
namespace Quorvel.Tests;

public sealed class SoundClipTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_runs_from_its_end_into_its_start() => Assert.All(VehicleSounds.Clips, clip =>
    {
        var samples = clip.Samples;
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.05f, 0.7f);

        // The wave bends no more sharply at the seam than it does nearby.
        float[] joined = [.. samples[^400..], .. samples[..400]];
        // The second difference at i; of the 800 joined samples, just 399 and 400 have neighbours
        // across the seam.
        float Bend(int i) => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);
        Assert.True(MathF.Max(Bend(399), Bend(400)) <= Enumerable.Range(1, 798).Except([399, 400]).Max(Bend));
    });
}
