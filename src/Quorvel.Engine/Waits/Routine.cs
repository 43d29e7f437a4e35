using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>
/// What an asynchronous method of the game returns. It runs on the main thread only and need not be awaited: an error
/// is logged where it happens, a cancelled wait ends it quietly, and either ends whoever awaits it as cancelled.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine : INotifyCompletion
{
    private IAsyncStateMachine? _machine;
    private Action? _resume;
    private Action? _continuation;
    private bool _wasCutShort;

    public bool IsCompleted { get; private set; }

    internal Action Resume => _resume ??= () =>
    {
        if (!IsCompleted)
        {
            _machine!.MoveNext();
        }
    };

    /// <summary>The routine never resumes from the wait that it is in.</summary>
    public void Stop() => Finish(cutShort: true);

    public Routine GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _continuation += continuation;

    public void GetResult()
    {
        if (_wasCutShort)
        {
            throw new OperationCanceledException();
        }
    }

    // The state machine starts on the stack and is boxed at its first wait.
    internal void Suspend<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        _machine ??= machine;
        awaiter.OnCompleted(Resume);
    }

    internal void Fail(Exception error)
    {
        if (error is not OperationCanceledException)
        {
            Log.Error(error);
        }

        Finish(cutShort: true);
    }

    internal void Finish(bool cutShort)
    {
        if (!IsCompleted)
        {
            (IsCompleted, _wasCutShort) = (true, cutShort);
            _continuation?.Invoke();
        }
    }
}

/// <summary>A routine with a result.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    private T _result = default!;

    public new Routine<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return _result;
    }

    internal void Finish(T result)
    {
        _result = result;
        Finish(cutShort: false);
    }
}
