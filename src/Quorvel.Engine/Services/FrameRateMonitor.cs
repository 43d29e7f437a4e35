namespace Quorvel.Engine;

/// <summary>Counts real frames against real time, whatever the time scale.</summary>
public sealed class FrameRateMonitor
{
    private readonly double[] _recent = new double[30];
    private int _frames;

    /// <summary>Over the last thirty frames.</summary>
    public float FramesPerSecond => _recent.Sum() is > 0 and var seconds ? (float)(Math.Min(_frames, _recent.Length) / seconds) : 0;

    internal void Count(double seconds) => _recent[_frames++ % _recent.Length] = seconds;
}
