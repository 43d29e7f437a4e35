/*
 * Fills the result screen when a race ends and keeps its texts and row direction in step with the
 * chosen language. Started hides the screen and subscribes; OnRaceEnded then leads to
 * ShowPlayResult, which shows time and health, starts the delayed reward tiles, and goes on to
 * either challenges and stars or the look of a failed run. Challenges and their rows are paired by
 * position. RewardUIInstances fills later than the rest, once DisplayRewardWithDelay has waited.
 */
namespace Quorvel.Game;

/// <summary>The screen that closes a race. This file shows the run; the others hold what the player can do there.</summary>
public sealed partial class PlayResultUI : Component
{
    // By then every listener of the race's end has computed its reward.
    private const float RewardsDelay = 0.25f;
    private const float FirstStarDelay = 0.75f;
    private const float StarInterval = 0.5f;

    public required SceneObject PlayResultObject;
    public required TextWidget Title;
    public required ImageWidget BackgroundEffect;
    public Rgba BackgroundEffectColorOnDead = new(1, 0, 0);

    /// <summary>Of the time-quality icon after a failed run. It must stand out from the row that it lies on.</summary>
    public Rgba TimeQualityColorOnDead = Rgba.Black;
    public required LocalizedText Title_Success;
    public required LocalizedText Title_WhenCrashed;
    public required LocalizedText Title_WhenTimeEnd;

    /// <summary>Stands for any number of time stars; the other two icons are not shown.</summary>
    public required Picture FirstQualityIcon;

    public Picture? SecondQualityIcon;
    public Picture? ThirdQualityIcon;
    public required ScreenRect TimeGroup;
    public required TextWidget Text_RaceTime;
    public required ImageWidget Image_TimeQuality;
    public required ScreenRect HealthGroup;
    public required TextWidget Text_Health;
    public required ImageWidget Image_HealthQualityFirstStar;
    public required ImageWidget Image_HealthQualitySecondStar;
    public required ChallengeUIField ChallengeUIField01;
    public required ChallengeUIField ChallengeUIField02;
    public required ChallengeUIField ChallengeUIField03;
    public required ScreenRect RewardParent;
    public required Template<RewardUITemplate> RewardUITemplate;
    public List<SceneObject> Stars = [];

    /// <summary>
    /// Null until Started has run; the race handler is subscribed after it is set.
    /// </summary>
    public GameMode GameMode { get; private set; } = null!;

    /// <summary>One tile for each reward, in the order of the stage's rewards.</summary>
    public List<RewardUITemplate> RewardUIInstances { get; } = [];

    private static GameInstance Game => GameInstance.Instance;
    private static List<RewardBase> Rewards => Game.GetRewardManager().CurrentMapRewards;
    private static List<ChallengeData> Challenges => Game.GetChallengeManager().CurrentMapChallenges;

    /// <summary>
    /// The order decides which challenge each row shows. Zip stops at the shorter side, so a fourth
    /// challenge would get no row and a spare row gets no text.
    /// </summary>
    private ChallengeUIField[] ChallengeRows => [ChallengeUIField01, ChallengeUIField02, ChallengeUIField03];

    public void ClosePlayResult() => PlayResultObject.IsActive = false;

    protected override void Started()
    {
        ClosePlayResult();
        GameMode = Game.GetGameMode();
        GameMode.OnRaceEnded += ShowPlayResult;
        RewardClaimButton.Clicked += Button_ClaimReward;
        RewardClaimDoubleButton.Clicked += Button_DoubleCoin;
        RewardNotifyOkButton.Clicked += Button_RewardNotifyOK;
        Runtime.Localizer.SelectedLocaleChanged += OnSelectedLocaleChanged;
        // The event reports changes, not the present locale, so that one is applied here. If none
        // is selected yet, OnSelectedLocaleChanged does it later.
        if (Runtime.Localizer.SelectedLocale is { } locale)
        {
            UpdateArrangement(locale);
        }
    }

    protected override void Disabled()
    {
        if (GameMode.IsAlive())
        {
            GameMode.OnRaceEnded -= ShowPlayResult;
        }

        // The localizer is reached through the static Runtime, so a handler left on it would still
        // be called for a disabled screen.
        Runtime.Localizer.SelectedLocaleChanged -= OnSelectedLocaleChanged;
    }

    private static void AddArgumentToString(ChallengeData challenge)
    {
        if (challenge.ChallengeType == ChallengeType.CollectCoin)
        {
            // Must be set before the description's Get, which fills the argument in. F0 writes no
            // decimals.
            challenge.ChallengeDescription.Arguments = [challenge.NeededPoint.ToText("F0")];
        }
    }

    private static void UpdateChallengeText(ChallengeData challenge, TextWidget textbox)
    {
        if (challenge.ChallengeType == ChallengeType.CollectCoin)
        {
            textbox.Text = $"{Game.GetChallengeManager().CollectedCoin.ToText()}/{challenge.NeededPoint.ToText()}";
        }
    }

    // A count of 0 has ticked its tile, which after a failed run would read as a reward won.
    private static void ShowAsMissed(RewardUITemplate tile)
    {
        tile.InactiveRewardUINoCheckBox();
        tile.Image_ClaimedRewardCheckbox.Object.IsActive = false;
    }

    private void ShowPlayResult(EndRaceReason endRaceReason)
    {
        PlayResultObject.IsActive = true;
        GameMode.ToggleShowOff(true, GameMode.QuorvelCar.Object);
        ShowTimeAndHealth(GameMode.RaceResultData);
        // Hides all the rows first; ShowChallenges brings back those that have a challenge, so
        // after a failed run none is seen.
        Array.ForEach(ChallengeRows, row => row.Object_Challenge.IsActive = false);
        // Not awaited: the tiles appear after RewardsDelay, so the code below must not count on
        // RewardUIInstances.
        _ = DisplayRewardWithDelay(endRaceReason);
        // A reason without a title of its own leaves the present text in place.
        Title.Text = TitleFor(endRaceReason)?.Get() ?? Title.Text;
        if (endRaceReason == EndRaceReason.PassFinishLine)
        {
            ShowChallenges();
            _ = PlayStarsAnimation();
        }
        else
        {
            ShowFailure();
        }
    }

    private LocalizedText? TitleFor(EndRaceReason endRaceReason) => endRaceReason switch
    {
        EndRaceReason.PassFinishLine => Title_Success,
        EndRaceReason.DeadHealth => Title_WhenCrashed,
        EndRaceReason.EndTime => Title_WhenTimeEnd,
        _ => null,
    };

    /// <summary>
    /// The health percentage is cut, not rounded: 50 of 60 gives 83%. A HealthStar of 1 lights the
    /// first star, 2 lights both, and any other value neither.
    /// </summary>
    private void ShowTimeAndHealth(RaceResultData result)
    {
        Text_RaceTime.Text = NumberText.RaceTime(GameMode.RaceTimer);
        Image_TimeQuality.Picture = FirstQualityIcon;
        Image_TimeQuality.Object.IsActive = result.TimeStars > 0;
        // As the health bar shows it, of the vehicle's own full health.
        Text_Health.Text = $"{((int)(result.Health * 100 / GameMode.QuorvelCar.CarMaxHealth)).ToText()}%";
        Image_HealthQualityFirstStar.Object.IsActive = result.HealthStar is 1 or 2;
        Image_HealthQualitySecondStar.Object.IsActive = result.HealthStar is 2;
    }

    private void ShowChallenges()
    {
        // Fills in the descriptions of the rows before the loop shows them.
        UpdateChallengeDescription();
        foreach (var (challenge, row) in Challenges.Zip(ChallengeRows))
        {
            row.Object_Challenge.IsActive = true;
            row.Image_Checkbox.Object.IsActive = row.Image_Skillpoint.Object.IsActive = challenge.ChallengeIsCompleted;
            UpdateChallengeText(challenge, row.Text_Progress);
        }
    }

    /// <summary>
    /// Has to run after ShowTimeAndHealth, since it writes over the race time set there. The
    /// rewards count as missed, so the claim buttons go and the exits are offered at once.
    /// </summary>
    private void ShowFailure()
    {
        BackgroundEffect.Color = BackgroundEffectColorOnDead;
        Text_RaceTime.Text = "00:00";
        Image_TimeQuality.Color = TimeQualityColorOnDead;
        HideClaimButtons();
        ShowExits();
    }

    private async Routine DisplayRewardWithDelay(EndRaceReason endRaceReason)
    {
        await Wait.Seconds(RewardsDelay);
        RewardUIInstances.AddRange(Rewards.Select(reward => CreateTile(reward, RewardParent)));
        if (endRaceReason != EndRaceReason.PassFinishLine)
        {
            // Comes after the tiles are made because FillData may already have ticked some of
            // them.
            RewardUIInstances.ForEach(ShowAsMissed);
        }
    }

    private async Routine PlayStarsAnimation()
    {
        await Wait.Seconds(FirstStarDelay);
        // The total is read after the first delay. Three stars light up at 0.75, 1.25 and 1.75
        // seconds; a total above the number of star objects lights those there are, and 0 lights
        // none.
        foreach (var star in Stars.Take(GameMode.RaceResultData.TotalStars))
        {
            star.IsActive = true;
            await Wait.Seconds(StarInterval);
        }
    }

    private RewardUITemplate CreateTile(RewardBase reward, ScreenRect parent)
    {
        var tile = RewardUITemplate.Create(parent.Object);
        // FillData recognises an empty reward by comparing this text with "0", so a format that
        // writes zero in another way would leave such a tile looking unclaimed.
        tile.FillData(reward.RewardIcon, reward.RewardCount.ToText(), Rgba.White, reward.RewardIsDoubled);
        return tile;
    }

    private void OnSelectedLocaleChanged(Locale local)
    {
        // Runs even while the screen is hidden. The descriptions are rewritten because they hold
        // text already fetched in the previous language.
        UpdateChallengeDescription();
        UpdateArrangement(local);
    }

    private void UpdateChallengeDescription()
    {
        Challenges.ForEach(AddArgumentToString);
        foreach (var (challenge, row) in Challenges.Zip(ChallengeRows))
        {
            row.Text_Description.Text = challenge.ChallengeDescription.Get();
        }
    }

    private void UpdateArrangement(Locale local)
    {
        SceneObject[] rows = [TimeGroup.Object, HealthGroup.Object, .. ChallengeRows.Select(row => row.Object_Challenge)];
        foreach (var row in rows)
        {
            // A row without a RowLayout keeps its arrangement.
            row.Get<RowLayout>()?.ArrangeFor(local.IsRightToLeft);
        }
    }
}
