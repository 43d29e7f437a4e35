using System.Diagnostics;

namespace Quorvel.Bench;

/// <summary>Milliseconds: all of a frame, and the part of it that is not drawing.</summary>
internal readonly record struct FrameCost(double Total, double Logic);

internal readonly record struct Load(double Seconds, bool BarMoved);

/// <summary>A new player's game in a real window, stepped by a sixtieth of a second as fast as it will go.</summary>
internal sealed class BenchedGame : IDisposable
{
    private const int FrameRate = 60;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvel-bench-");
    private readonly Stopwatch _drawing = new();
    private readonly Action _draw;

    public BenchedGame()
    {
        Host = new DesktopHost(new HostOptions(_folder.FullName));
        _draw = () =>
        {
            _drawing.Restart();
            Host.Renderer.Draw();
            _drawing.Stop();
        };
    }

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public DesktopHost Host { get; }
    public GameMode Race => GameInstance.Instance.GetGameMode();
    public MapManager Maps => GameInstance.Instance.GetMapManager();

    public int[] PublishedStages => [.. Maps.MapData.Index().Where(stage => stage.Item.LevelIsPublished).Select(stage => stage.Index)];

    /// <summary>Milliseconds. The window library's own clear, so that the yardstick stays put when the game's renderer changes.</summary>
    public double EmptyFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Raylib_cs.Rlgl.EnableDepthMask();
        Raylib_cs.Rlgl.ClearScreenBuffers();
        Host.Present(frameRate: 0);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public FrameCost Frame(int frameRate = 0)
    {
        var start = Stopwatch.GetTimestamp();
        Host.Runtime.Tick(1.0 / FrameRate, _draw);
        var logic = Stopwatch.GetElapsedTime(start) - _drawing.Elapsed;
        Host.Present(frameRate);
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic.TotalMilliseconds);
    }

    /// <summary>At the game's own frame rate, as a player would wait for it.</summary>
    public void Until(Func<bool> arrived)
    {
        do
        {
            Frame(FrameRate);
        }
        while (!arrived());
    }

    public void UntilMenu() => Until(() => GameInstance.Instance.GetMainMenuUI().PresentQuorvel.IsAlive());

    public Load LoadFromMenu(int stage)
    {
        QuorvelSaveManager.SaveStageSelectIndex(stage);
        return Timed(() => Maps.LoadMapAdditive(Maps.MapData[stage]));
    }

    public Load Retry()
    {
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);
        return Timed(() => Maps.UnloadMap(bRestartGameplayMap: true));
    }

    public void BackToMenu()
    {
        QuorvelSaveManager.DeleteRestartCommand();
        Maps.UnloadMap(bRestartGameplayMap: true);
        UntilMenu();
    }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
    }

    // Up to the first frame that is drawn with the vehicle on the road.
    private Load Timed(Action begin)
    {
        var (watch, shown) = (Stopwatch.StartNew(), new HashSet<float>());
        begin();
        Until(() => !Race.bCarSpawnedInLevel);
        Until(() =>
        {
            shown.Add(GameInstance.Instance.GetMainMenuUI().LoadingBarSlider.Value);
            return Race.bCarSpawnedInLevel;
        });
        Frame();
        return new Load(watch.Elapsed.TotalSeconds, BarMoved: shown.Count > 3);
    }
}
