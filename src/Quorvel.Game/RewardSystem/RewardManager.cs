namespace Quorvel.Game;

/// <summary>Has the raced stage's rewards computed when the race ends, and grants them when they are claimed.</summary>
public sealed class RewardManager : Component
{
    /// <summary>Every race counts as this good for its XP.</summary>
    public const float XPQuality = 0.5f;

    public List<RewardBase> CurrentMapRewards { get; private set; } = [];
    public GameMode GameMode { get; private set; } = null!;

    private int StageIndex => GameInstance.Instance.GetMapManager().MapData.IndexOf(GameMode.CurrentMapData);

    public void CalculateDynamicCoinReward(float dynamicLerpValue)
    {
        foreach (var coins in CurrentMapRewards.OfType<CoinReward>().Where(coins => coins.DynamicReward))
        {
            coins.SetRewardLerpValue(dynamicLerpValue);
            coins.CalculateReward();
        }
    }

    public void CheckStarsReward() => CalculateEach<StarsReward>();

    public void CalculateXP(float playLevelQuality)
    {
        foreach (var xp in CurrentMapRewards.OfType<XPReward>())
        {
            xp.UpdateRequiredData(StageIndex, playLevelQuality);
            xp.CalculateReward();
        }
    }

    public void CheckSkillpointReward() => CalculateEach<SkillpointReward>();

    /// <summary>The balances and the marks of what was paid reach the disk together: after a kill there is all of it or none.</summary>
    public void ClaimResource()
    {
        using var write = QuorvelSaveManager.InOneWrite();
        CurrentMapRewards.ForEach(reward => reward.Grant());
        QuorvelSaveManager.SaveLevelRewardClamiedCount(StageIndex);
        QuorvelSaveManager.SavePlayerAssetsCacheFileOnDisk();
    }

    protected override void Started()
    {
        GameMode = GameInstance.Instance.GetGameMode();
        GameMode.OnPreRaceEnded += OnPreRaceEnd;
        GameMode.OnRaceEnded += OnRaceEnd;
        GameMode.OnDrivingIsReady += OnDrivingIsReady;
    }

    protected override void Disabled()
    {
        if (GameMode.IsAlive())
        {
            GameMode.OnPreRaceEnded -= OnPreRaceEnd;
            GameMode.OnRaceEnded -= OnRaceEnd;
            GameMode.OnDrivingIsReady -= OnDrivingIsReady;
        }
    }

    private void OnDrivingIsReady(QuorvelCarArcade quorvelCar, QuorvelCamera quorvelCamera)
    {
        CurrentMapRewards = GameMode.CurrentMapData.RuleData.RewardList;
        CurrentMapRewards.ForEach(reward => reward.ResetForRace());
    }

    private void OnPreRaceEnd()
    {
        CalculateDynamicCoinReward(GameMode.RaceResultData.RaceTimeQualityNormalize);
        CheckStarsReward();
        CalculateXP(XPQuality);
    }

    // Later than the others, so that it counts the challenges which the end of the race completed.
    private void OnRaceEnd(EndRaceReason endRaceReason) => CheckSkillpointReward();

    private void CalculateEach<T>() where T : RewardBase
    {
        foreach (var reward in CurrentMapRewards.OfType<T>())
        {
            reward.CalculateReward();
        }
    }
}
