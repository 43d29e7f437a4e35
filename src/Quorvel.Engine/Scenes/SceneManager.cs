namespace Quorvel.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Goes on top of the loaded scenes.</summary>
    Additive,
}

/// <summary>Loads and unloads scenes at the start of a frame, before anything else runs in it.</summary>
public sealed class SceneManager(Waits wait)
{
    private readonly OrderedDictionary<string, SceneBuilder> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<PendingLoad> _loads = [];
    private Scene? _active;

    /// <summary>Raised after the scene's components were created and enabled, before they start.</summary>
    public event Action<Scene, SceneLoadMode>? SceneLoaded;

    /// <summary>Empty for a layer that is not in use.</summary>
    public string[] LayerNames { get; } = [.. Enumerable.Repeat("", LayerMask.LayerCount)];

    /// <summary>Where objects without a parent are created.</summary>
    public Scene ActiveScene
    {
        get => _active is { IsLoaded: true } ? _active : _loaded[0];
        set => _active = value;
    }

    /// <summary>The order of registration gives the build index.</summary>
    public void Register(string name, SceneBuilder builder) => _builders[name] = builder;

    public Scene? Loaded(string name) => _loaded.Find(scene => scene.Name == name);

    public LoadHandle<Scene> Load(int buildIndex, SceneLoadMode mode) => Load(_builders.GetAt(buildIndex).Key, mode);

    public LoadHandle<Scene> Load(string name, SceneLoadMode mode)
    {
        var scene = new Scene(name);
        var load = new PendingLoad(scene, mode, Build(scene).GetEnumerator(), new LoadHandle<Scene>());
        _loads.Enqueue(load);
        return load.Handle;
    }

    /// <summary>Takes the scene down at the end of the frame.</summary>
    public async Routine Unload(Scene scene)
    {
        await wait.EndOfFrame();
        if (_loaded.Remove(scene))
        {
            scene.TakeDown();
        }
    }

    /// <summary>The first <typeparamref name="T"/> on an active object of the loaded scenes.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in _loaded.SelectMany(scene => scene.Roots))
        {
            root.Collect(found);
        }

        return found;
    }

    internal void AdvanceLoads()
    {
        if (!_loads.TryPeek(out var load))
        {
            return;
        }

        try
        {
            if (load.Steps.MoveNext())
            {
                load.Handle.Progress = load.Steps.Current;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error($"The scene \"{load.Scene.Name}\" could not be loaded: {error}");
            _loads.Dequeue().Handle.Fail();
            return;
        }

        Activate(_loads.Dequeue());
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
        {
            _loaded[^1].TakeDown();
            _loaded.RemoveAt(_loaded.Count - 1);
        }
    }

    // An iterator, so that an unknown name fails inside the load like any other fault.
    private IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in _builders[scene.Name](scene))
        {
            yield return progress;
        }
    }

    private void Activate(PendingLoad load)
    {
        if (load.Mode == SceneLoadMode.Single)
        {
            UnloadAll();
        }

        _loaded.Add(load.Scene);
        load.Scene.Wake();
        Guarded.Run(() => SceneLoaded?.Invoke(load.Scene, load.Mode));
        load.Handle.Succeed(load.Scene);
    }

    private sealed record PendingLoad(Scene Scene, SceneLoadMode Mode, IEnumerator<float> Steps, LoadHandle<Scene> Handle);
}
