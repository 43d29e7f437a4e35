/*
 * Fills the popup from a stage's data and loads the stage once its oil is paid. OnStageUpdate has
 * to run first, because the play button and the language change both work from the
 * SelectedStageData that it stores. A press on play goes through the payment, the input lock and a
 * short wait to LoadMapAdditive. The case picture loads in the background, and its handle is kept
 * so that it can be released before another load or on disabling.
 */
namespace Quorvel.Game;

/// <summary>Tells about the picked stage, and takes the oil that starts it.</summary>
public sealed class StageInfoPopup : Component
{
    /// <summary>Seconds in which the player sees the oil go.</summary>
    private const float LoadDelay = 0.35f;

    public required TextWidget StageName;
    public required TextWidget StageDescription;
    public required ImageWidget CaseImage;
    public required SceneObject[] StageStarDifficulty;
    public required List<RewardUITemplate> RewardItems;
    public required Button PlayGameButton;
    public required NotEnoughOilUI NotEnoughOil;

    public MapData? SelectedStageData { get; private set; }
    public LoadHandle<Picture>? CaseImageLoadOperation { get; private set; }
    public string SelectedMapName { get; private set; } = "";

    private static GameInstance Game => GameInstance.Instance;

    public void OnStageUpdate(MapData stageData)
    {
        (SelectedStageData, SelectedMapName) = (stageData, stageData.SceneName);
        StageName.Text = stageData.LevelDisplayName.Get();
        UpdateDescriptionText(stageData.LevelDiscription.Get());
        ShowDifficulty((int)stageData.MapDifficulty);
        ShowRewards(stageData.RuleData.RewardList);
        if (stageData.CaseImage.IsValid)
        {
            // Releases the former stage's picture before asking for the next, so the popup holds
            // one handle at a time.
            CaseImageLoadOperation?.Release();
            CaseImageLoadOperation = stageData.CaseImage.Load().WhenDone(OnLoadCaseTextureCompleted);
        }
    }

    public void UpdateDescriptionText(string text) => StageDescription.Text = text;

    public void DisableAllDifficultyStar() => Array.ForEach(StageStarDifficulty, star => star.IsActive = false);

    public void DisableallRewardItems() => RewardItems.ForEach(tile => tile.Object.IsActive = false);

    protected override void Started()
    {
        PlayGameButton.Clicked += PlayGameButtonPressed;
        Runtime.Localizer.SelectedLocaleChanged += OnSelectedLocaleChanged;
    }

    protected override void Disabled()
    {
        CaseImageLoadOperation?.Release();
        Runtime.Localizer.SelectedLocaleChanged -= OnSelectedLocaleChanged;
    }

    /// <summary>
    /// The difficulty's number is the index of the last lit star, so 0 lights one star and 2 lights
    /// three. Take stops at the end of the array if the number is larger.
    /// </summary>
    private void ShowDifficulty(int lastStar)
    {
        DisableAllDifficultyStar();
        Log.Warning($"DifficultyMaxStar : {lastStar}");
        foreach (var star in StageStarDifficulty.Take(lastStar + 1))
        {
            star.IsActive = true;
        }
    }

    private void ShowRewards(List<RewardBase> rewards)
    {
        DisableallRewardItems();
        // Zip ends with the shorter list: five rewards on three tiles show the first three, and
        // with two rewards the third tile stays hidden, as all were switched off above.
        foreach (var (reward, tile) in rewards.Zip(RewardItems))
        {
            tile.Object.IsActive = true;
            tile.FillData(reward.RewardIcon, reward.RewardDisplayName.Get(), Rgba.White, doubledReward: false);
        }
    }

    private void OnLoadCaseTextureCompleted(LoadHandle<Picture> loadedSpriteHandle)
    {
        // After a failed load the image keeps the picture that it had.
        if (loadedSpriteHandle.Succeeded)
        {
            CaseImage.Picture = loadedSpriteHandle.Result;
        }
        else
        {
            Log.Info("OnLoadCaseTextureCompleted -> load Failed");
        }
    }

    private void PlayGameButtonPressed()
    {
        // Tests and pays in one call, so everything below it runs only when the oil has been
        // taken.
        if (!Game.GetCurrencyManager().Transaction(CurrencyType.Oil, CurrencyData_Oil.RacePrice))
        {
            Log.Info("Do Not Have Enough Coin");
            NotEnoughOil.Show();
            return;
        }

        // Without this, a second press during the wait would pay again and start a second load.
        PlayGameButton.IsInteractable = false;
        // Keeps the player from picking another stage during the wait, since SelectedStageData is
        // read only after it.
        Game.GetMainMenuUI().LockInput();
        _ = LoadMapWithLittleDelay();
        Log.Info("Oil Consumed");
    }

    private async Routine LoadMapWithLittleDelay()
    {
        await Wait.Seconds(LoadDelay);
        Game.GetMapManager().LoadMapAdditive(SelectedStageData!);
    }

    private void OnSelectedLocaleChanged(Locale locale)
    {
        // The language can change before any stage has been picked; then there is no text to
        // renew.
        if (SelectedStageData is not { } stage)
        {
            return;
        }

        stage.LevelDisplayName.Fetch(this, name => StageName.Text = name);
        stage.LevelDiscription.Fetch(this, UpdateDescriptionText);
        // Pairs rewards and tiles in the same order as ShowRewards, so each tile gets the text of
        // the reward that it shows.
        foreach (var (reward, tile) in stage.RuleData.RewardList.Zip(RewardItems))
        {
            tile.UpdateRewardCountAsDescriptionText(reward.RewardDisplayName);
        }
    }
}
