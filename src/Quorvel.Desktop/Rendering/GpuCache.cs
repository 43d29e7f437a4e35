namespace Quorvel.Desktop;

/// <summary>The graphics card's copies of things, each made when it is first drawn.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : notnull where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> _copies = [];
    private readonly HashSet<TKey> _used = [];

    public int Count => _copies.Count;

    public TCopy this[TKey key]
    {
        get
        {
            _used.Add(key);
            return _copies.TryGetValue(key, out var copy) ? copy : _copies[key] = upload(key);
        }
    }

    /// <summary>Drops the copies that nobody has asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, copy) in _copies)
        {
            if (!_used.Contains(key))
            {
                copy.Dispose();
                _copies.Remove(key);
            }
        }

        _used.Clear();
    }

    public void Clear()
    {
        _used.Clear();
        Sweep();
    }
}
