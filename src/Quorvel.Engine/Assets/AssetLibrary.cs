namespace Quorvel.Engine;

/// <summary>Makes assets by key when they are first loaded and keeps each for as long as a handle claims it.</summary>
public sealed class AssetLibrary(Waits wait)
{
    private readonly Dictionary<string, Entry> _entries = [];

    /// <summary>Raised by <see cref="FreeUnused"/>, so the host can drop its own copies of what is gone.</summary>
    public event Action? UnusedFreed;

    public AssetKey<T> Register<T>(string key, Func<T> make) where T : class
    {
        _entries[key] = new Entry(make);
        return new AssetKey<T>(key);
    }

    public bool Contains(string key) => _entries.ContainsKey(key);

    /// <summary>Completes in the next frame.</summary>
    public LoadHandle<T> Load<T>(string key) where T : class => Begin<T>(handle => Claim<T, T>(key, handle));

    /// <summary>Loads a template and creates a copy of it in the active scene. Releasing the handle destroys the copy.</summary>
    public LoadHandle<SceneObject> Instantiate(AssetKey<Template> key, Vector3 position, Quaternion rotation) =>
        Begin<SceneObject>(handle =>
        {
            var copy = Claim<Template, SceneObject>(key.Name, handle).Create(position, rotation);
            handle.Released += copy.Destroy;
            return copy;
        });

    /// <summary>The asset at once and without a claim on it, or null when the key names no <typeparamref name="T"/>.</summary>
    public T? Peek<T>(string key) where T : class => _entries.GetValueOrDefault(key)?.Asset as T;

    /// <summary>Forgets every asset that no handle claims.</summary>
    public void FreeUnused()
    {
        foreach (var entry in _entries.Values.Where(entry => entry.Claims == 0))
        {
            entry.Forget();
        }

        UnusedFreed?.Invoke();
    }

    private LoadHandle<T> Begin<T>(Func<LoadHandle<T>, T> produce) where T : class
    {
        var handle = new LoadHandle<T>();
        _ = Complete(handle, produce);
        return handle;
    }

    private async Routine Complete<T>(LoadHandle<T> handle, Func<LoadHandle<T>, T> produce) where T : class
    {
        await wait.NextFrame();
        try
        {
            if (handle.IsValid)
            {
                handle.Succeed(produce(handle));
            }
        }
        catch (Exception error)
        {
            Log.Error($"An asset could not be loaded: {error}");
            handle.Fail();
        }
    }

    private TAsset Claim<TAsset, TResult>(string key, LoadHandle<TResult> handle) where TResult : class
    {
        var entry = _entries[key];
        var asset = (TAsset)entry.Asset;
        entry.Claims++;
        handle.Released += () => entry.Claims--;
        return asset;
    }

    private sealed class Entry(Func<object> make)
    {
        private object? _asset;

        public int Claims { get; set; }

        public object Asset => _asset ??= make();

        public void Forget() => _asset = null;
    }
}
