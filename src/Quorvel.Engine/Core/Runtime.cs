namespace Quorvel.Engine;

/// <summary>All the state of one running game, and the loop that advances it a frame at a time.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _shared = [];

    public Runtime(RuntimeOptions options)
    {
        _current = this;
        DataFolder = options.DataFolder;
        Disk = options.Disk;
        WallClock = options.WallClock;
        Random = options.Random;
        LogSink = options.LogSink;
        Scheduler = new Scheduler(Time);
        Scenes = new SceneManager(Wait);
        Scenes.SceneLoaded += (_, _) => Lifecycle.ForgetInactive();
        Assets = new AssetLibrary(Wait);
        Localizer = new Localizer();
        Preferences = new Preferences(Disk, Path.Combine(DataFolder, Preferences.FileName));
    }

    /// <summary>The runtime of this thread. A game lives on one thread, so tests can run many side by side.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public string DataFolder { get; }
    public Disk Disk { get; }
    public TimeProvider WallClock { get; }
    public RandomSource Random { get; }
    public ILogSink LogSink { get; }
    public FrameTime Time { get; } = new();
    public Display Display { get; } = new();
    public Input Input { get; } = new();
    public Pointer Pointer { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public SceneManager Scenes { get; }
    public AssetLibrary Assets { get; }
    public Localizer Localizer { get; }
    public Preferences Preferences { get; }

    /// <summary>Waits that belong to no object and so outlive every scene.</summary>
    public Waits Wait => new(Scheduler, owner: null);

    internal Scheduler Scheduler { get; }
    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>The one <typeparamref name="T"/> of this run, made on first use: data assets and what outlives a scene.</summary>
    public T Shared<T>() where T : class, new() =>
        _shared.TryGetValue(typeof(T), out var existing) ? (T)existing : Provide(new T());

    public T Provide<T>(T service) where T : class
    {
        _shared[typeof(T)] = service;
        return service;
    }

    /// <summary>What the host handed to <see cref="Provide"/>.</summary>
    public T Service<T>() where T : class => (T)_shared[typeof(T)];

    /// <summary>Every active <typeparamref name="T"/>, in step order. Read it at once: it is not a copy.</summary>
    public ReadOnlySpan<T> Active<T>() where T : Component => Lifecycle.Active<T>();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Tick(double seconds, Action? draw = null)
    {
        Time.BeginFrame(seconds);
        Scenes.AdvanceLoads();
        Input.BeginFrame(Time.RealDelta);
        Pointer.Dispatch(this);
        Lifecycle.StartPending();
        StepPhysics();
        Lifecycle.RunFrame();
        Scheduler.ResumeDue();
        ClipPlayer.AdvanceAll(this);
        Lifecycle.RunLateFrame();
        Canvas.ArrangeAll(this);
        draw?.Invoke();
        Scheduler.ResumeEndOfFrame();
        Lifecycle.FinishDestroys();
    }

    /// <summary>An orderly end: every component hears of it, then the scenes are taken down.</summary>
    public void Quit()
    {
        Lifecycle.RunQuitting();
        Scenes.UnloadAll();
    }

    /// <summary>Lets go of everything without telling the game, as the end of the process would.</summary>
    public void Dispose()
    {
        foreach (var service in _shared.Values.OfType<IDisposable>())
        {
            service.Dispose();
        }

        Physics.Dispose();
        if (_current == this)
        {
            _current = null;
        }
    }

    private void StepPhysics()
    {
        while (Time.TakePhysicsStep())
        {
            Physics.Step(Lifecycle);
        }

        Physics.PlaceForDrawing(Lifecycle);
    }
}
