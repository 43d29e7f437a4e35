namespace Quorvel.Engine;

/// <summary>Holds the pending waits and resumes them in the order in which they began.</summary>
internal sealed class Scheduler(FrameTime time)
{
    // Sixty frames of 1/60 s add up to a hair under a second.
    private const double Tolerance = 1e-6;

    private readonly List<Pending> _timed = [];
    private readonly List<Pending> _atFrameEnd = [];

    public void Add(Wait wait, Action resume)
    {
        var list = wait.Kind == WaitKind.EndOfFrame ? _atFrameEnd : _timed;
        var due = Clock(wait) + wait.Seconds - Tolerance;
        list.Add(new Pending(wait, due, time.FrameNumber, resume));
    }

    public void ResumeDue() => Resume(_timed);

    public void ResumeEndOfFrame() => Resume(_atFrameEnd);

    // Waits that begin during the pass are appended behind the ones it looks at, and so are left for the next.
    private void Resume(List<Pending> list)
    {
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var pending = list[i];
            if (pending.Wait.Owner is { } owner && !owner.IsAlive())
            {
                continue;
            }

            if (IsDue(pending))
            {
                pending.Resume();
            }
            else
            {
                list[kept++] = pending;
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    private bool IsDue(in Pending pending) =>
        pending.Wait.Kind == WaitKind.EndOfFrame
        || pending.Wait.Token.IsCancellationRequested
        || (time.FrameNumber > pending.Frame && Clock(pending.Wait) >= pending.Due);

    private double Clock(in Wait wait) => wait.Kind == WaitKind.GameTime ? time.Now : time.RealNow;

    private readonly record struct Pending(Wait Wait, double Due, long Frame, Action Resume);
}
