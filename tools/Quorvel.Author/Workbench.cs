using Quorvel.Desktop;

namespace Quorvel.Author;

/// <summary>A runtime for one job, stepped by hand, that leaves the player's data alone. An error in its log ends the command.</summary>
internal sealed class Workbench : ILogSink, IDisposable
{
    private const double FrameSeconds = 1 / 60.0;

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("quorvel-author-");
    private IPhotographer? _photographer;
    private string? _error;

    public Workbench(int seed = 0) =>
        Runtime = new Runtime(new RuntimeOptions(_dataFolder.FullName, this) { Random = new RandomSource(new Random(seed)) });

    public Runtime Runtime { get; }

    /// <summary>The first call opens a hidden window, which lasts as long as the bench.</summary>
    public IPhotographer HirePhotographer() => _photographer ??= Runtime.Provide<IPhotographer>(new Photographer(Runtime));

    public Scene OpenEmptyScene()
    {
        Runtime.Scenes.Register("Workshop", _ => []);
        return Load("Workshop");
    }

    /// <summary>Starts the game, as far as its main menu.</summary>
    public void LaunchGame()
    {
        QuorvelGame.Launch(Runtime, new GameSettings(), new LaunchOptions());
        StepUntil(() => Runtime.Scenes.Find<MapManager>() is { MainMenuIsLoaded: true }, "the main menu");
    }

    /// <summary>The stage's world in place of the menu's or the last stage's, without a race. The game must be launched.</summary>
    public Scene OpenStage(StageDesign stage)
    {
        _ = Runtime.Scenes.Unload(Runtime.Scenes.Loaded(MenuScene.Name) ?? Runtime.Scenes.ActiveScene);
        return Runtime.Scenes.ActiveScene = Load(stage.SceneName);
    }

    /// <summary>Starts the game and a race on the stage, as far as the countdown.</summary>
    public GameMode LoadRace(StageDesign stage)
    {
        LaunchGame();
        var (maps, race) = (GameInstance.Instance.GetMapManager(), GameInstance.Instance.GetGameMode());
        maps.LoadMapAdditive(maps.MapData.Single(map => map.SceneName == stage.SceneName));
        StepUntil(() => race.bCarSpawnedInLevel, "the vehicle");
        return race;
    }

    public void Step(float seconds)
    {
        var end = Runtime.Time.Now + seconds;
        StepUntil(() => Runtime.Time.Now >= end, "time to pass");
    }

    public void StepUntil(Func<bool> condition, string what, float limitSeconds = 30, Action? beforeFrame = null)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            _error ??= waited > limitSeconds ? $"Waited in vain for {what}." : null;
            FailOnError();
            beforeFrame?.Invoke();
            Runtime.Tick(FrameSeconds);
        }

        FailOnError();
    }

    public void FailOnError()
    {
        if (_error is not null)
        {
            throw new AuthorException(_error);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    void ILogSink.Write(LogLevel level, string message) => _error ??= level == LogLevel.Error ? message : null;

    private Scene Load(string name)
    {
        var load = Runtime.Scenes.Load(name, SceneLoadMode.Additive);
        StepUntil(() => load.IsDone, name);
        return load.Result!;
    }
}
