/*
 * Averages the frame rate over the last 30 durations, kept in a ring where Count overwrites the
 * oldest.
 */
namespace Quorvel.Engine;

/// <summary>Counts real frames against real time, whatever the time scale.</summary>
public sealed class FrameRateMonitor
{
    private const int FramesAveraged = 30;

    private readonly double[] _recent = new double[FramesAveraged];
    private long _frames;

    public float FramesPerSecond
    {
        get
        {
            var seconds = _recent.Sum();
            // Until the ring fills, only counted frames are divided: 3 in 0.05 seconds give 60.
            return seconds > 0 ? (float)(Math.Min(_frames, FramesAveraged) / seconds) : 0;
        }
    }

    internal void Count(double seconds) => _recent[_frames++ % FramesAveraged] = seconds;
}
