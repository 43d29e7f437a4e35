namespace Quorvel.Tests;

/// <summary>The whole game without a window.</summary>
public sealed partial class TestGame : TestWorld
{
    private readonly LaunchOptions _options;

    private TestGame(LaunchOptions options) => _options = options;

    public GameInstance Game => GameInstance.Instance;
    public GameMode Race => Game.GetGameMode();
    public MapManager Maps => Game.GetMapManager();
    public MainMenuUI Menu => Game.GetMainMenuUI();
    public QuorvelCarArcade Car => Race.QuorvelCar;

    /// <summary>A new player's game, at the main menu.</summary>
    public static TestGame Start(LaunchOptions? options = null)
    {
        var game = Launch(options);
        game.UntilSettled();
        return game;
    }

    /// <summary>A new player's game before its first frame.</summary>
    public static TestGame Launch(LaunchOptions? options = null)
    {
        var game = new TestGame(options ?? new LaunchOptions());
        game.Kill();
        return game;
    }

    /// <summary>The process dies on the spot; the next one is launched, but has not run a frame yet.</summary>
    public void Kill()
    {
        Disk = new TestDisk();
        NewRuntime();
        QuorvelGame.Launch(Runtime, new GameSettings(), _options);
    }

    public void KillAndRelaunch()
    {
        Kill();
        UntilSettled();
    }

    public void QuitAndRelaunch()
    {
        Runtime.Quit();
        KillAndRelaunch();
    }

    /// <summary>Steps until the menu has moved into place, or a retried stage has its vehicle.</summary>
    public void UntilSettled()
    {
        Frames(1);
        Until(() => Menu.PresentQuorvel.IsAlive() || Race.bCarSpawnedInLevel);
        Seconds(Race.bCarSpawnedInLevel ? 0 : 0.4f);
    }

    /// <summary>Steps through the reload of the gameplay scene that <paramref name="action"/> brings about.</summary>
    public void ThroughReload(Action action)
    {
        var before = Game;
        action();
        Until(() => Game != before);
        UntilSettled();
    }

    /// <summary>Loads a stage without paying for it, up to the start of the countdown.</summary>
    public void LoadStage(int index)
    {
        QuorvelSaveManager.SaveStageSelectIndex(index);
        Maps.LoadMapAdditive(Maps.MapData[index]);
        Until(() => Race.bCarSpawnedInLevel);
    }

    /// <summary>Loads a stage and sits through the countdown.</summary>
    public void StartRace(int index)
    {
        LoadStage(index);
        Until(() => Race.bRaceStarted);
    }
}
