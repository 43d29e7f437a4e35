namespace Quorvel.Game;

public sealed class CoinReward : RewardBase
{
    /// <summary>The count follows the quality of the race instead of being <see cref="CoinRewardCount"/>.</summary>
    public bool DynamicReward;

    public int CoinRewardCount;

    /// <summary>The counts at quality 0 and at quality 1.</summary>
    public Vector2 RewardRange;

    /// <summary>The quality of the last race.</summary>
    public float DynamicRewardLerpValue;

    public override CurrencyType PaidIn => CurrencyType.Coin;

    public void SetRewardLerpValue(float lerp) => DynamicRewardLerpValue = lerp;

    public override void CalculateReward() => RewardCount = DynamicReward
        ? (int)MathF.Round(RewardRange.X + DynamicRewardLerpValue * (RewardRange.Y - RewardRange.X), MidpointRounding.ToEven)
        : CoinRewardCount;

    internal override void ResetForRace()
    {
        base.ResetForRace();
        if (!DynamicReward)
        {
            CalculateReward();
        }
    }
}
