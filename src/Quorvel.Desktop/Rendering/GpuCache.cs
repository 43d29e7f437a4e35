namespace Quorvel.Desktop;

/// <summary>The graphics card's copies of things, each made when it is first drawn.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : notnull where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> _copies = [];

    public int Count => _copies.Count;

    public TCopy this[TKey key] => _copies.TryGetValue(key, out var copy) ? copy : _copies[key] = upload(key);

    public void Clear()
    {
        foreach (var copy in _copies.Values)
        {
            copy.Dispose();
        }

        _copies.Clear();
    }
}
