namespace Quorvel.Game;

/// <summary>Shows the panels of the menu's state, the loading screen and the presented vehicle.</summary>
public sealed class MainMenuUI : Component
{
    public MainMenuState MenuState = MainMenuState.MainMenu;
    public required SceneObject MenuObjectUI;
    public required Button LevelSelectionButton;
    public required Button QuorvelSelectionButton;
    public required SceneObject LoadingScreenObjectUI;
    public required Slider LoadingBarSlider;
    public required TextWidget LoadingPercentageText;

    public PlayerController? PlayerController { get; private set; }
    public SceneObject? PresentQuorvel { get; private set; }

    private static GameInstance Game => GameInstance.Instance;

    public void ChangeMenuState(MainMenuState newState)
    {
        MenuState = newState;
        UpdateMenuBasedOnState();
    }

    public void UpdateMenuBasedOnState()
    {
        DisableAllUIOject();
        MenuObjectUI.IsActive = MenuState == MainMenuState.MainMenu;
        LoadingScreenObjectUI.IsActive = MenuState == MainMenuState.LoadingScene;
    }

    public void DisableAllUIOject() => MenuObjectUI.IsActive = LoadingScreenObjectUI.IsActive = false;

    public void LoadPlayerSelectedValidCar()
    {
        // A retry goes straight to the stage, with no menu scene to show a vehicle in.
        if (MenuState != MainMenuState.LoadingScene)
        {
            var inventory = PlayerController!.InventoryManagerComponent;
            PlayerController.LoadCustomCar(inventory.QuorvelList[inventory.SelectedCarIndex].QuorvelReference);
        }
    }

    protected override void Enabled() => DisableAllUIOject();

    protected override void Started()
    {
        Game.GetGameMode().OnGameInit += LoadMainMenu;
        var maps = Game.GetMapManager();
        maps.OnLoadMapStart += OnLoadSceneStart;
        maps.OnLoadMapEnd += OnLoadSceneEnd;
        maps.OnLoadMapProgress += OnLoadSceneProgress;
        PlayerController = Game.GetPlayerController();
        PlayerController.OnLoadCustomCar += OnLoadPlayerCar;
        PlayerController.InventoryManagerComponent.OnLoadInventoryDataCompleted += LoadPlayerSelectedValidCar;
    }

    protected override void Disabled()
    {
        if (Game.IsAlive() && Game.GetMapManager() is { } maps)
        {
            maps.OnLoadMapStart -= OnLoadSceneStart;
            maps.OnLoadMapEnd -= OnLoadSceneEnd;
            maps.OnLoadMapProgress -= OnLoadSceneProgress;
        }

        PlayerController?.OnLoadCustomCar -= OnLoadPlayerCar;
        PlayerController?.InventoryManagerComponent.OnLoadInventoryDataCompleted -= LoadPlayerSelectedValidCar;
    }

    private void LoadMainMenu() => UpdateMenuBasedOnState();

    private void OnLoadSceneStart()
    {
        MenuObjectUI.IsActive = false;
        LoadingScreenObjectUI.IsActive = true;
        PresentQuorvel?.Destroy();
        PresentQuorvel = null;
        Game.GetGameMode().ToggleShowOff(false, null);
    }

    private void OnLoadSceneProgress(float progress)
    {
        LoadingBarSlider.Value = progress;
        LoadingPercentageText.Text = ((int)Math.Round(progress * 100f, MidpointRounding.ToEven)).ToText();
    }

    private void OnLoadSceneEnd(MapData mapData) => LoadingScreenObjectUI.IsActive = false;

    private void OnLoadPlayerCar(SceneObject instance) => _ = WaitTillMainMenuMapLoadedThenSpawnQuorvel(instance);

    private async Routine WaitTillMainMenuMapLoadedThenSpawnQuorvel(SceneObject spawnedCar)
    {
        while (!Game.GetMapManager().MainMenuIsLoaded)
        {
            await Wait.EndOfFrame();
        }

        if (spawnedCar.IsAlive())
        {
            PresentQuorvel = spawnedCar;
            Game.GetGameMode().ToggleShowOff(true, spawnedCar);
            spawnedCar.Require<QuorvelCarArcade>().TurnOffCar(bForceStop: true);
            spawnedCar.Rotation = Rotations.Yaw(PlayerController.ShowOffYaw);
        }
    }
}
