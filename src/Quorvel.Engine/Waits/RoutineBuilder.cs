/*
 * Connects the state machine that the compiler makes of an async method to the routine which the
 * method returns. The compiled method calls Create, then Start, which runs the body at once up to
 * its first unfinished wait, and then hands Task to the caller. Each such wait goes to the
 * routine's Suspend, and the end of the body to Finish or Fail. Builders are copied along with the
 * state machine, so what changes is kept in the routine that the copies share.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>What the compiler needs in order to let an <c>async</c> method return a <see cref="Routine"/>.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to attach here: Suspend boxes the machine itself and keeps it in the routine.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => routine.Finish(cutShort: false);

    public void SetException(Exception error) => routine.Fail(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => routine.Suspend(ref awaiter, ref machine);

    // Only a thread-pool task comes this way, and it would resume the game off the main thread.
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A routine can only await the engine's waits and other routines.");
}

public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task => routine;

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    /// <summary>
    /// The routine stores the result before it completes, so a continuation run by Finish can
    /// already read it.
    /// </summary>
    public void SetResult(T result) => routine.Finish(result);

    public void SetException(Exception error) => routine.Fail(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => routine.Suspend(ref awaiter, ref machine);

    /// <summary>
    /// Goes through the plain builder so that both kinds refuse with the same exception.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        new RoutineBuilder(routine).AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
