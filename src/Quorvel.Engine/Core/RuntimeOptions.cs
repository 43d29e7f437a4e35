namespace Quorvel.Engine;

/// <summary>What a runtime takes from the outside world.</summary>
public sealed record RuntimeOptions(string DataFolder, ILogSink LogSink)
{
    public Disk Disk { get; init; } = new();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public RandomSource Random { get; init; } = new(new Random());
}
