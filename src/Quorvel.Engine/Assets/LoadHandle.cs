using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>One load of an asset, an object or a scene.</summary>
public sealed class LoadHandle<T> where T : class
{
    private Action<LoadHandle<T>>? _completed;

    /// <summary>0 to 1.</summary>
    public float Progress { get; internal set; }

    public T? Result { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>The load has succeeded or failed.</summary>
    public bool IsDone { get; private set; }

    [MemberNotNullWhen(true, nameof(Result))]
    public bool Succeeded => Result is not null;

    internal Action? Released { get; set; }

    /// <summary>Calls back when the load ends, or at once if it has. A load released before its end calls nobody.</summary>
    public LoadHandle<T> WhenDone(Action<LoadHandle<T>> callback)
    {
        if (IsDone)
        {
            callback(this);
        }
        else
        {
            _completed += callback;
        }

        return this;
    }

    /// <summary>Gives up this claim on what was loaded. Releasing twice does nothing.</summary>
    public void Release()
    {
        if (IsValid)
        {
            (IsValid, Result, _completed) = (false, null, null);
            Released?.Invoke();
        }
    }

    internal void Succeed(T result)
    {
        (Result, Progress) = (result, 1);
        End();
    }

    internal void Fail() => End();

    private void End()
    {
        IsDone = true;
        Guarded.Run(() => _completed?.Invoke(this));
        _completed = null;
    }
}
