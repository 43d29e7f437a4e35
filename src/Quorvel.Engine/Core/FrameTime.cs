namespace Quorvel.Engine;

/// <summary>The clocks of the frame loop, in seconds. Game time obeys <see cref="Scale"/>; real time does not.</summary>
public sealed class FrameTime
{
    public const float PhysicsStep = 0.02f;

    // A stall slows the game down rather than throwing the vehicle far ahead.
    private const double LongestFrame = 0.1;

    private double _unstepped;

    public FrameRateMonitor Monitor { get; } = new();
    public float Scale { get; set; } = 1;
    public long FrameNumber { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float PhysicsBlend => (float)(_unstepped / PhysicsStep);

    internal void BeginFrame(double seconds)
    {
        var scaled = Math.Min(seconds, LongestFrame) * Scale;
        Monitor.Count(seconds);
        FrameNumber++;
        Delta = (float)scaled;
        RealDelta = (float)seconds;
        Now += scaled;
        RealNow += seconds;
        _unstepped += scaled;
    }

    internal bool TakePhysicsStep()
    {
        if (_unstepped < PhysicsStep)
        {
            return false;
        }

        _unstepped -= PhysicsStep;
        return true;
    }
}
