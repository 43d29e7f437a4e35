using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Runs the game in a window.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly Stack<IDisposable> _owned = [];
    private readonly ProcessMemory _memory = new();
    private readonly GameWindow _window;
    private readonly AudioOutput _audio;
    private readonly Action _draw;
    private long _lastFrame = Stopwatch.GetTimestamp();
    private bool _hasLoadedScene;
    private volatile bool _wasSignalled;
    private volatile bool _isRunning;

    /// <exception cref="LaunchException">Something that the player can mend is in the way. No file has been changed.</exception>
    public DesktopHost(HostOptions options)
    {
        try
        {
            QuitOn(PosixSignal.SIGINT);
            QuitOn(PosixSignal.SIGTERM);
            GameWindow.RequireDisplay();
            var folder = Own(new DataFolder(options.DataFolder));
            var settings = ReadSettings(folder);
            RequireReadableSave(folder);

            // Opening the window takes long enough for another core to model the menu's scenery.
            _ = Task.Run(Station.Prepare);
            _window = Own(new GameWindow(options.Size.Width, options.Size.Height));
            _audio = Own(new AudioOutput(VehicleSounds.Clips));
            Runtime = Own(new Runtime(new RuntimeOptions(folder.Location, Own(new LogFile(folder)))));
            Renderer = Own(new Renderer(Runtime));
            Runtime.Display.UrlOpener = Raylib.OpenURL;
            Runtime.Scenes.SceneLoaded += (_, _) => _hasLoadedScene = true;
            _draw = Renderer.Draw;
            QuorvelGame.Launch(Runtime, settings, options.Launch);
            _ = Task.Run(Runtime.Shared<VehicleAssets>().Prepare);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public Renderer Renderer { get; }

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    public void Run()
    {
        _isRunning = true;
        while (!_wasSignalled && !_window.WasClosed)
        {
            _window.Read(Runtime.Display, Runtime.Input);
            RunFrame();
        }

        Runtime.Quit();
    }

    /// <summary>One frame, with the input as it stands.</summary>
    public void RunFrame()
    {
        var now = Stopwatch.GetTimestamp();
        Runtime.Tick(Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds, _draw);
        _lastFrame = now;
        Present(Runtime.Display.TargetFrameRate);
    }

    /// <summary>Shows what was drawn and plays what sounds. A frame rate of 0 does not wait for the next frame.</summary>
    public void Present(int frameRate)
    {
        _audio.Follow(Runtime);
        _window.Present(frameRate);
        if (_hasLoadedScene)
        {
            SettleAfterLoad();
        }
        else if (_memory.IsCluttered)
        {
            _memory.GiveBackUnused();
        }
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
        {
            owned.Dispose();
        }
    }

    private static GameSettings ReadSettings(DataFolder folder)
    {
        try
        {
            return folder.Read(GameSettings.FileName) is { } file ? GameSettings.Parse(file) : new GameSettings();
        }
        catch (FormatException error)
        {
            throw new LaunchException($"{folder.PathOf(GameSettings.FileName)}: {error.Message}");
        }
    }

    // A save that cannot be opened must not pass for a new player's.
    private static void RequireReadableSave(DataFolder folder)
    {
        foreach (var source in SaveStore.Sources(folder.PathOf(QuorvelSaveManager.PlayerAssetsCacheSaveFileName)))
        {
            folder.Read(Path.GetFileName(source));
        }
    }

    // Twice, or the scraps of the load and those of making its textures would pile up.
    private void SettleAfterLoad()
    {
        _hasLoadedScene = false;
        _memory.GiveBackUnused();
        Renderer.Prepare();
        _memory.GiveBackUnused();
    }

    private void QuitOn(PosixSignal signal) => Own(PosixSignalRegistration.Create(signal, OnQuitSignal));

    // Keeps the process alive, so that the frame loop can end it in good order. Before that loop there is nothing to
    // put in order, and a second signal means that the loop is not getting there: then the process ends at once.
    private void OnQuitSignal(PosixSignalContext context)
    {
        context.Cancel = _isRunning && !_wasSignalled;
        _wasSignalled = true;
    }

    private T Own<T>(T owned) where T : IDisposable
    {
        _owned.Push(owned);
        return owned;
    }
}
