/*
 * Keeps the gameplay scene as the base and adds either the menu or a stage to it. Going back means
 * reloading that base scene: a restart command is saved beforehand, and OnSceneLoaded reads it to
 * choose between retrying a stage, opening the stage list and showing the plain menu. LoadMapAsync
 * reports its progress through the three events, and OnLoadMapEnd is what sets GameMode to work. A
 * stage that cannot be raced goes through AbandonStage, which takes the same reload path.
 */
namespace Quorvel.Game;

/// <summary>Loads the menu and the stages on top of the gameplay scene, and acts on the restart command after its reload.</summary>
public sealed class MapManager : Component
{
    private const float RestartCommandLifetime = 1;

    /// <summary>Every stage; a stage's position here is its index in the save.</summary>
    public List<MapData> MapData = [];

    public string GameplayMapName = "Map_Gameplay";
    public string MainMenuMapName = "Map_MainMenu";

    public delegate void DelegateOnLoadMapStart();

    public delegate void DelegateOnLoadMapProgress(float progress);

    public delegate void DelegateOnLoadMapEnd(MapData mapData);

    public event DelegateOnLoadMapStart? OnLoadMapStart;
    public event DelegateOnLoadMapProgress? OnLoadMapProgress;
    public event DelegateOnLoadMapEnd? OnLoadMapEnd;

    /// <summary>The scene of the last stage that finished loading; outlives the reload.</summary>
    public static string? LastPlayedMapName => Runtime.Shared<LastPlayed>().SceneName;

    /// <summary>
    /// Kept after the load has finished, because UnloadMap takes the stage's scene from it.
    /// </summary>
    public LoadHandle<Scene>? OperationHandle_MapLoader { get; private set; }
    /// <summary>
    /// Not null while a stage is loading, which is how LoadMapAdditive recognises a load under way.
    /// </summary>
    public Routine? MapLoaderRoutine { get; private set; }
    public LoadHandle<Scene>? AsyncOperation_LoadMainMenu { get; private set; }
    public bool MainMenuIsLoaded { get; private set; }

    public List<MapData> GetMapData() => MapData;

    public void LoadMapAdditive(MapData mapData)
    {
        _ = UnloadMainMenuMap();
        // A second request during a load is dropped, even if it names another stage.
        MapLoaderRoutine ??= LoadMapAsync(mapData);
    }

    public void UnloadMap(bool bRestartGameplayMap)
    {
        // Does nothing unless a stage has loaded successfully, so a call during a load does not
        // cancel it.
        if (OperationHandle_MapLoader is { Succeeded: true } load)
        {
            // The scene is handed over before the handle that holds it is released.
            _ = UnloadStage(load.Result, bRestartGameplayMap);
            load.Release();
        }
    }

    /// <summary>
    /// Single mode replaces the loaded scenes rather than adding to them, so the stage and the menu
    /// go too.
    /// </summary>
    public void ReloadGameplayScene() => Runtime.Scenes.Load(buildIndex: 0, SceneLoadMode.Single);

    /// <summary>Gives up a race that cannot begin, returns its oil and goes back to the stage list.</summary>
    public void AbandonStage(string reason)
    {
        Log.Error($"The stage cannot be raced: {reason}");
        GameInstance.Instance.GetCurrencyManager().RefundUnstartedRace();
        // Must be saved before the reload, since OnSceneLoaded looks for it as soon as the new
        // scene arrives.
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_OpenStage);
        ReloadGameplayScene();
    }

    protected override void Enabled() => Runtime.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void Disabled()
    {
        Runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        (OnLoadMapStart, OnLoadMapProgress, OnLoadMapEnd) = (null, null, null);
    }

    // Not this component's wait: the command must go even if the scene is reloaded meanwhile.
    private static async Routine RemoveRestartCommandWithDelay()
    {
        await Runtime.Wait.Seconds(RestartCommandLifetime);
        QuorvelSaveManager.DeleteRestartCommand();
    }

    private static void ShowMenu(MainMenuState state) => Runtime.Scenes.Find<MainMenuUI>()?.ChangeMenuState(state);

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        // Stages and the menu raise this event as well, and must not trigger the start-up steps
        // below.
        if (scene.Name != GameplayMapName)
        {
            return;
        }

        QuorvelSaveManager.SavePlayerAssetsCacheFileOnDisk();
        var command = QuorvelSaveManager.LoadRestartCommand();
        Log.Info(command);
        // The command was read above. Removing it later keeps it from being acted on again by a
        // reload after its lifetime.
        _ = RemoveRestartCommandWithDelay();
        // RetriedStage logs an error when it finds nothing, so it is asked only for a retry. If it
        // gives null, control falls through to the menu.
        if (command == DataTypes.Command_RetryGame && RetriedStage() is { } stage)
        {
            _ = RetryCurrentLevel(stage);
            return;
        }

        // There is no return here: the stage list still needs the menu scene loaded below.
        if (command == DataTypes.Command_OpenStage)
        {
            _ = RestartAndOpenStageMap();
        }

        _ = LoadMainMenuMap();
    }

    // An index that is no whole number reads as 0, and would race the first stage in its place.
    private MapData? RetriedStage()
    {
        var index = QuorvelSaveManager.LoadStageSelectIndex();
        var isWhole = !Runtime.Preferences.HoldsOtherThanInt(QuorvelSaveManager.StageSelectIndexSaveName);
        // An index outside the list gives null instead of throwing: with ten stages, both -1 and
        // 10 do.
        var stage = isWhole ? MapData.ElementAtOrDefault(index) : null;
        if (stage is null)
        {
            Log.Error(isWhole ? $"There is no stage {index} to retry; opening the menu." : "The stage to retry is no whole number; opening the menu.");
        }

        return stage;
    }

    private async Routine RetryCurrentLevel(MapData stage)
    {
        await Wait.NextFrame();
        ShowMenu(MainMenuState.LoadingScene);
        // The loading screen is requested a frame before the stage load begins.
        await Wait.NextFrame();
        LoadMapAdditive(stage);
    }

    private async Routine RestartAndOpenStageMap()
    {
        await Wait.NextFrame();
        ShowMenu(MainMenuState.StageSelection);
    }

    private async Routine LoadMainMenuMap()
    {
        // Waits at least one frame, then until the gameplay scene counts as loaded, before adding
        // the menu to it.
        do
        {
            await Wait.NextFrame();
        }
        while (Runtime.Scenes.Loaded(GameplayMapName) is null);

        // A repeated call keeps the first load. If that load fails, MainMenuIsLoaded stays false.
        AsyncOperation_LoadMainMenu ??= Runtime.Scenes.Load(MainMenuMapName, SceneLoadMode.Additive)
            .WhenDone(load => MainMenuIsLoaded = load.Succeeded);
    }

    private async Routine UnloadMainMenuMap()
    {
        // A menu still on its way in cannot be found by name yet, so this waits for its load, and
        // for any stage load in progress, before looking.
        while (OperationHandle_MapLoader is { IsDone: false } || AsyncOperation_LoadMainMenu is { IsDone: false })
        {
            await Wait.NextFrame();
        }

        if (Runtime.Scenes.Loaded(MainMenuMapName) is { } menu)
        {
            await Runtime.Scenes.Unload(menu);
            MainMenuIsLoaded = false;
        }
    }

    private async Routine LoadMapAsync(MapData mapData)
    {
        OnLoadMapStart?.Invoke();
        var load = OperationHandle_MapLoader = Runtime.Scenes.Load(mapData.SceneName, SceneLoadMode.Additive);
        while (!load.IsDone)
        {
            OnLoadMapProgress?.Invoke(load.Progress);
            await Wait.NextFrame();
        }

        // Finished does not mean successful; a missing scene refunds the race and leads back to
        // the stage list.
        if (load.Result is not { } scene)
        {
            AbandonStage($"its scene \"{mapData.SceneName}\" did not load.");
            return;
        }

        OnLoadMapEnd?.Invoke(mapData);
        // Cleared only after the handlers of OnLoadMapEnd have run, so a stage requested from one
        // of them is ignored.
        MapLoaderRoutine = null;
        Runtime.Shared<LastPlayed>().SceneName = mapData.SceneName;
        await Wait.EndOfFrame();
        Runtime.Scenes.ActiveScene = scene;
        // Reached only by a stage that loaded, so a failed attempt does not count as a play.
        QuorvelSaveManager.SavePlayCount(mapData.SceneName);
        Log.Warning($"LoadMapAsync, level name : {mapData.SceneName}");
    }

    private async Routine UnloadStage(Scene stage, bool thenReload)
    {
        // The stage must be gone before unused assets are freed, since it still uses its own until
        // then.
        await Runtime.Scenes.Unload(stage);
        Runtime.Assets.FreeUnused();
        if (thenReload)
        {
            ReloadGameplayScene();
        }
    }

    private sealed class LastPlayed
    {
        public string? SceneName;
    }
}
