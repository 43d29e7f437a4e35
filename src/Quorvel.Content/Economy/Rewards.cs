namespace Quorvel.Content;

/// <summary>Declares what a stage pays.</summary>
public static class Rewards
{
    /// <summary>One reward of each kind.</summary>
    /// <param name="coins">For a finish at the time limit, and for one at the tightest time threshold.</param>
    /// <param name="firstXP">What the stage's first claim pays.</param>
    /// <param name="replayXP">What each later claim pays.</param>
    public static List<RewardBase> ForStage((int Slowest, int Fastest) coins, int firstXP, int replayXP) =>
    [
        new CoinReward
        {
            RewardIcon = Icons.Coin,
            RewardDisplayName = new("reward.coins"),
            DynamicReward = true,
            RewardRange = new Vector2(coins.Slowest, coins.Fastest),
        },
        new StarsReward { RewardIcon = Icons.Star, RewardDisplayName = new("reward.stars") },
        new SkillpointReward { RewardIcon = Icons.SkillPoint, RewardDisplayName = new("reward.skillPoints") },
        new XPReward
        {
            RewardIcon = Icons.XP,
            RewardDisplayName = new("reward.xp"),
            LevelXP = (int)(firstXP / RewardManager.XPQuality),
            ReplayXP = replayXP,
        },
    ];
}
