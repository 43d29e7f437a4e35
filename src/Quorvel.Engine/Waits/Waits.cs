using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>
/// The waits that a routine can await. A cancelled one throws <see cref="OperationCanceledException"/> on the frame
/// loop's next pass; one whose owner was destroyed never resumes at all.
/// </summary>
public readonly struct Waits
{
    private readonly Scheduler _scheduler;
    private readonly Component? _owner;

    internal Waits(Scheduler scheduler, Component? owner) => (_scheduler, _owner) = (scheduler, owner);

    public Wait NextFrame(CancellationToken token = default) => RealSeconds(0, token);

    /// <summary>After this frame is drawn; from there, after the next one is.</summary>
    public Wait EndOfFrame(CancellationToken token = default) => new(_scheduler, _owner, WaitKind.EndOfFrame, 0, token);

    /// <summary>Game time, which a pause stops. Lasts at least until the next frame.</summary>
    public Wait Seconds(float seconds, CancellationToken token = default) =>
        new(_scheduler, _owner, WaitKind.GameTime, seconds, token);

    public Wait RealSeconds(float seconds, CancellationToken token = default) =>
        new(_scheduler, _owner, WaitKind.RealTime, seconds, token);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
}

public readonly struct Wait : INotifyCompletion
{
    private readonly Scheduler _scheduler;

    internal Wait(Scheduler scheduler, Component? owner, WaitKind kind, float seconds, CancellationToken token) =>
        (_scheduler, Owner, Kind, Seconds, Token) = (scheduler, owner, kind, seconds, token);

    public bool IsCompleted => Token.IsCancellationRequested;

    internal Component? Owner { get; }
    internal WaitKind Kind { get; }
    internal float Seconds { get; }
    internal CancellationToken Token { get; }

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _scheduler.Add(this, continuation);

    public void GetResult() => Token.ThrowIfCancellationRequested();
}
