namespace Quorvel.Engine;

/// <summary>Cancels the waits of an effect that each new trigger starts afresh.</summary>
public sealed class CancelSource
{
    private CancellationTokenSource _source = new();

    public CancellationToken Token => _source.Token;

    /// <summary>Ends the pending waits, and any that begin before the next <see cref="Renew"/>.</summary>
    public void Cancel() => _source.Cancel();

    /// <summary>Ends the pending waits and returns the token for new ones.</summary>
    public CancellationToken Renew()
    {
        _source.Cancel();
        _source.Dispose();
        _source = new CancellationTokenSource();
        return Token;
    }
}
