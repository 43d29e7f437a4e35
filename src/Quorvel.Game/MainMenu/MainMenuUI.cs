/*
 * Switches the menu's panels by state: ChangeMenuState stores the state, and
 * UpdateMenuBasedOnState hides the panels and shows those that belong to it. Started subscribes to
 * the game mode, the map manager and the player controller, and the menu's buttons are wired once
 * OnGameInit arrives. The map manager's events drive the loading screen directly, without changing
 * MenuState. A vehicle comes in two steps: LoadPlayerSelectedValidCar asks the player controller
 * for it, and OnLoadCustomCar later hands over the instance, which is presented once the menu's
 * map is loaded.
 */
namespace Quorvel.Game;

/// <summary>Shows the panels of the menu's state, the loading screen and the presented vehicle.</summary>
public sealed class MainMenuUI : Component
{
    public MainMenuState MenuState = MainMenuState.MainMenu;
    public required SceneObject MenuObjectUI;
    public required Button LevelSelectionButton;
    public required Button QuorvelSelectionButton;
    public required SceneObject StageSelectionUIObject;
    public required SceneObject CurrencyUIOnStageSelection;
    public required StageInfoPopup StageInfoPopup;
    public required Template<StageItemUI> StageUITemplate;
    public required SceneObject StageUIParent;
    public required Button StageBackButton;
    public required SceneObject LoadingScreenObjectUI;
    public required Slider LoadingBarSlider;
    public required TextWidget LoadingPercentageText;
    public required UpgradeUI QuorvelUpgradeWindow;

    public PlayerController? PlayerController { get; private set; }
    public SceneObject? PresentQuorvel { get; private set; }
    public List<StageItemUI> StageUISpawnedStageButtons { get; } = [];

    private static GameInstance Game => GameInstance.Instance;

    public void ChangeMenuState(MainMenuState newState)
    {
        MenuState = newState;
        UpdateMenuBasedOnState();
    }

    public void UpdateMenuBasedOnState()
    {
        // Hiding first means that no case has to know which state came before. It also closes the
        // stage popup, which belongs to no state and is opened by OnStageSelect.
        DisableAllUIOject();
        switch (MenuState)
        {
            case MainMenuState.MainMenu:
                MenuObjectUI.IsActive = true;
                break;
            case MainMenuState.StageSelection:
                // OnStageSelect hides the currency panel when the popup opens, so entering this
                // state has to show it again.
                StageSelectionUIObject.IsActive = CurrencyUIOnStageSelection.IsActive = true;
                break;
            case MainMenuState.LoadingScene:
                LoadingScreenObjectUI.IsActive = true;
                break;
            case MainMenuState.CarSelection:
                QuorvelUpgradeWindow.Object.IsActive = true;
                QuorvelUpgradeWindow.OnOpenQuorvelSelectionWindow();
                break;
        }
    }

    public void DisableAllUIOject()
    {
        MenuObjectUI.IsActive = StageSelectionUIObject.IsActive = LoadingScreenObjectUI.IsActive = false;
        StageInfoPopup.Object.IsActive = QuorvelUpgradeWindow.Object.IsActive = false;
    }

    public void ActiveStageSelection() => ChangeMenuState(MainMenuState.StageSelection);

    public void OnStageBackButtonPressed() => ChangeMenuState(MainMenuState.MainMenu);

    public void OnOpenQuorvelSelectionWindow() => ChangeMenuState(MainMenuState.CarSelection);

    public void OnCloseQuorvelSelectWindow()
    {
        ChangeMenuState(MainMenuState.MainMenu);
        // Loads the vehicle that SelectedCarIndex names, so the menu presents the stored choice
        // whatever the window showed last.
        LoadPlayerSelectedValidCar();
    }

    /// <summary>For good: once a race is paid for, the next menu that the player sees is a new one.</summary>
    public void LockInput() => Object.Require<ScreenRect>().TakesInput = false;

    public void LoadPlayerSelectedValidCar()
    {
        // A retry goes straight to the stage, with no menu scene to show a vehicle in.
        if (MenuState != MainMenuState.LoadingScene)
        {
            var inventory = PlayerController!.InventoryManagerComponent;
            PlayerController.LoadCustomCar(inventory.QuorvelList[inventory.SelectedCarIndex].QuorvelReference);
        }
    }

    /// <summary>
    /// Nothing is shown until OnGameInit, when LoadMainMenu brings up the panels of the present
    /// state.
    /// </summary>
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
        // The vehicle can be looked up only after the inventory has loaded, because
        // SelectedCarIndex depends on the owned list.
        PlayerController.InventoryManagerComponent.OnLoadInventoryDataCompleted += LoadPlayerSelectedValidCar;
    }

    protected override void Disabled()
    {
        // The game instance may be destroyed before this component, for example on quitting, so it
        // is tested before its map manager is asked for.
        if (Game.IsAlive() && Game.GetMapManager() is { } maps)
        {
            maps.OnLoadMapStart -= OnLoadSceneStart;
            maps.OnLoadMapEnd -= OnLoadSceneEnd;
            maps.OnLoadMapProgress -= OnLoadSceneProgress;
        }

        // PlayerController is null if Started has not run; then there is nothing to unsubscribe.
        PlayerController?.OnLoadCustomCar -= OnLoadPlayerCar;
        PlayerController?.InventoryManagerComponent.OnLoadInventoryDataCompleted -= LoadPlayerSelectedValidCar;
    }

    private void LoadMainMenu()
    {
        UpdateMenuBasedOnState();
        LevelSelectionButton.Clicked += ActiveStageSelection;
        // Not awaited: the buttons below are wired at once, and the cards follow at the end of the
        // frame.
        _ = CreateLevelCards();
        StageBackButton.Clicked += OnStageBackButtonPressed;
        QuorvelSelectionButton.Clicked += OnOpenQuorvelSelectionWindow;
    }

    // A card's look depends on the star balance, which is loaded later in this frame.
    private async Routine CreateLevelCards()
    {
        await Wait.EndOfFrame();
        foreach (var stage in Game.GetMapManager().MapData)
        {
            var card = StageUITemplate.Create(StageUIParent);
            StageUISpawnedStageButtons.Add(card);
            // The card is already in the list here, so the count numbers the cards from 1.
            card.Initialize(stage, levelCount: StageUISpawnedStageButtons.Count);
            card.OnUIStageSelect += OnStageSelect;
        }
    }

    private void OnStageSelect(MapData stageData)
    {
        CurrencyUIOnStageSelection.IsActive = false;
        StageInfoPopup.Object.IsActive = true;
        StageInfoPopup.OnStageUpdate(stageData);
        // Saves the stage's place in MapData, counted from 0: the third stage is stored as 2.
        // Reordering MapData changes what a stored index means.
        QuorvelSaveManager.SaveStageSelectIndex(Game.GetMapManager().MapData.IndexOf(stageData));
    }

    /// <summary>
    /// Hides the panels one by one instead of changing MenuState. The presented vehicle is
    /// destroyed and forgotten here, so the show-off is switched off with no vehicle.
    /// </summary>
    private void OnLoadSceneStart()
    {
        StageInfoPopup.Object.IsActive = MenuObjectUI.IsActive = StageSelectionUIObject.IsActive = false;
        LoadingScreenObjectUI.IsActive = true;
        PresentQuorvel?.Destroy();
        PresentQuorvel = null;
        Game.GetGameMode().ToggleShowOff(false, null);
    }

    private void OnLoadSceneProgress(float progress)
    {
        LoadingBarSlider.Value = progress;
        // Rounds to a whole percent, with halves going to the even number: 0.256 gives 26, and
        // 0.125 gives 12.
        LoadingPercentageText.Text = ((int)Math.Round(progress * 100f, MidpointRounding.ToEven)).ToText();
    }

    private void OnLoadSceneEnd(MapData mapData) => LoadingScreenObjectUI.IsActive = false;

    private void OnLoadPlayerCar(SceneObject instance) => _ = WaitTillMainMenuMapLoadedThenSpawnQuorvel(instance);

    private async Routine WaitTillMainMenuMapLoadedThenSpawnQuorvel(SceneObject spawnedCar)
    {
        // The vehicle can be ready before the menu's map is, so this looks again at the end of
        // each frame until the map is there.
        while (!Game.GetMapManager().MainMenuIsLoaded)
        {
            await Wait.EndOfFrame();
        }

        // The instance may have been destroyed during the wait, and touching it then would fail.
        if (spawnedCar.IsAlive())
        {
            PresentQuorvel = spawnedCar;
            Game.GetGameMode().ToggleShowOff(true, spawnedCar);
            // The instance is a drivable vehicle, so it is stopped before it is turned to the
            // show-off angle.
            spawnedCar.Require<QuorvelCarArcade>().TurnOffCar(bForceStop: true);
            spawnedCar.Rotation = Rotations.Yaw(PlayerController.ShowOffYaw);
        }
    }
}
