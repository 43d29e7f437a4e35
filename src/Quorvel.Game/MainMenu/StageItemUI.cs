/*
 * Shows one stage as a card and passes clicks on it to subscribers with the stage's data.
 * Initialize hands over the stage and picks the look: unpublished stages are greyed, stages with
 * claimed stars list their rewards, and the rest are locked or open by the star balance. The
 * picture loads separately: Initialize and Enabled both ask for it, and the handle is released on
 * disabling and by the callback that Initialize registers. The name is set at once, then fetched
 * again in Started and on a language change.
 */
namespace Quorvel.Game;

/// <summary>One card of the stage list: unpublished, played, locked or plain.</summary>
public sealed class StageItemUI : Component
{
    private const int MostStars = 5;
    private const int MostSkillPoints = 2;
    private const float PictureGrowth = 1.2f;
    private const float PictureLift = 20;

    private static readonly Rgba UnpublishedTint = new(0.5f, 0.5f, 0.5f);

    public required Button SelectButton;
    public required TextWidget StageName;
    public required TextWidget Text_LevelCounter;
    public required ImageWidget Image_LevelCounterBack;
    public required ImageWidget StageIamge;
    public required SceneObject PlayedWindowObject;
    public required Template<RewardUITemplate> RewardUITemplate;
    public required SceneObject PlayedWindowRewardParent;
    public required SceneObject LockedWindowObject;
    public required TextWidget Text_LockedWindowRequireStar;

    /// <summary>The plain look's line of text.</summary>
    public required SceneObject OpenCaption;

    public required SceneObject UnpublishedCaption;

    public delegate void DelegateOnUIStageSelect(MapData stageData);

    public event DelegateOnUIStageSelect? OnUIStageSelect;

    public MapData? StageData { get; private set; }
    public LoadHandle<Picture>? AsyncOperation_LoadStageImage { get; private set; }
    public int ClaimedStars { get; private set; }
    public int ClaimedSkillpoint { get; private set; }
    public int LevelCount { get; private set; }

    /// <summary>
    /// Throws if the currency manager has no star currency, since the result is used without a null
    /// check.
    /// </summary>
    private static int StarBalance => GameInstance.Instance.GetCurrencyManager().GetCurrencyByType(CurrencyType.Star)!.CurrencyCount;

    public void Initialize(MapData newStageData, int levelCount)
    {
        // A card made while the list is hidden is not created until it is shown, and may be destroyed first.
        Lifetime.Register(() => AsyncOperation_LoadStageImage?.Release());
        // Set before LoadStageImage runs, which starts no load while StageData is null.
        StageData = newStageData;
        UpdateStageName(newStageData.LevelDisplayName.Get());
        LoadStageImage();
        CheckMapState(newStageData);
        if (!newStageData.LevelIsPublished)
        {
            SelectButton.IsInteractable = false;
            StageIamge.Color = Image_LevelCounterBack.Color = UnpublishedTint;
            UnpublishedCaption.IsActive = true;
        }

        Text_LevelCounter.Text = levelCount.ToText();
        LevelCount = levelCount;
    }

    public void UpdateStageName(string text) => StageName.Text = text;

    /// <summary>
    /// The effect builds up over calls: two of them leave the picture at 1.44 times its scale and
    /// 40 units higher.
    /// </summary>
    public void MakeStageImageBigger()
    {
        StageIamge.Object.LocalScale *= PictureGrowth;
        StageIamge.Object.LocalPosition += PictureLift * Vector3.UnitY;
    }

    protected override void Enabled() => LoadStageImage();

    protected override void Started()
    {
        SelectButton.Clicked += OnSelect;
        Runtime.Localizer.SelectedLocaleChanged += OnSelectedLocaleChanged;
        OnSelectedLocaleChanged(Runtime.Localizer.SelectedLocale);
    }

    protected override void Disabled()
    {
        AsyncOperation_LoadStageImage?.Release();
        Runtime.Localizer.SelectedLocaleChanged -= OnSelectedLocaleChanged;
    }

    protected override void Destroyed() => OnUIStageSelect = null;

    private void OnSelect() => OnUIStageSelect?.Invoke(StageData!);

    private void OnSelectedLocaleChanged(Locale? locale) => StageData?.LevelDisplayName.Fetch(this, UpdateStageName);

    private void LoadStageImage()
    {
        // A picture that has already loaded is shown again without a new load, so Enabled and
        // Initialize may call this in either order.
        if (AsyncOperation_LoadStageImage is { Succeeded: true } load)
        {
            OnLoadStageImageCompleted(load);
            return;
        }

        // An unfinished or failed handle is released before the field is overwritten, because
        // nothing else here keeps a reference to it.
        AsyncOperation_LoadStageImage?.Release();
        AsyncOperation_LoadStageImage = StageData?.LevelImage.Load().WhenDone(OnLoadStageImageCompleted);
    }

    private void OnLoadStageImageCompleted(LoadHandle<Picture> handle)
    {
        // A failed load leaves the card with the picture it already had.
        if (handle.Succeeded)
        {
            StageIamge.Picture = handle.Result;
        }
    }

    /// <summary>
    /// Claimed stars are checked before the balance, so a played stage stays open even when it asks
    /// for more stars than the player has. Without claimed stars, a stage that asks for 5 is locked
    /// at a balance of 4 and open at 5.
    /// </summary>
    private void CheckMapState(MapData stage)
    {
        // Leaving here keeps both claimed counts at 0 and the three windows untouched; Initialize
        // then applies the grey look itself.
        if (!stage.LevelIsPublished)
        {
            return;
        }

        ReadClaimedRewards(stage);
        if (ClaimedStars > 0)
        {
            DisplayWhenPlayedBefore(stage);
        }
        else if (StarBalance < stage.requireStarsToUnlock)
        {
            DisplayWhenStarsAreNorEnough(stage);
        }
        else
        {
            OpenCaption.IsActive = true;
        }
    }

    /// <summary>
    /// Counts are assigned, not added up: of two star rewards that both report a count for this
    /// stage, the later one in the list wins.
    /// </summary>
    private void ReadClaimedRewards(MapData stage)
    {
        foreach (var reward in stage.RuleData.RewardList)
        {
            if (reward is StarsReward stars && stars.StarsOfThisMap(out var starCount, stage))
            {
                ClaimedStars = starCount;
            }
            else if (reward is SkillpointReward skill && skill.SkillPointsOfThisMap(out var skillPoints, stage))
            {
                ClaimedSkillpoint = skillPoints;
            }
        }
    }

    private void DisplayWhenPlayedBefore(MapData stage)
    {
        PlayedWindowObject.IsActive = true;
        foreach (var reward in stage.RuleData.RewardList.Where(reward => reward is StarsReward or SkillpointReward))
        {
            // Three claimed stars become 3 out of 5, and one skill point 1 out of 2.
            var (claimed, most) = reward is StarsReward ? (ClaimedStars, MostStars) : (ClaimedSkillpoint, MostSkillPoints);
            var tile = RewardUITemplate.Create(PlayedWindowRewardParent);
            tile.FillData(reward.RewardIcon, claimed.OutOf(most), Rgba.White, reward.RewardIsDoubled);
            tile.InactiveRewardUI();
        }
    }

    private void DisplayWhenStarsAreNorEnough(MapData stage)
    {
        LockedWindowObject.IsActive = true;
        // This is the whole requirement, not what is missing: a stage that asks for 5 shows 5 to a
        // player who has 3.
        Text_LockedWindowRequireStar.Text = stage.requireStarsToUnlock.ToText();
        SelectButton.IsInteractable = false;
    }
}
