/*
 * Computes a stage's XP from the quality of play and the number of times its rewards were claimed.
 * UpdateRequiredData must supply the stage index and quality before CalculateReward runs, since
 * the index also selects the save keys. RewardManager raises the claim count only after Grant, so
 * the first payout is computed with a count of 0.
 */
namespace Quorvel.Game;

/// <summary>Pays a stage's XP at its first claim, and a smaller amount at each later one.</summary>
public sealed class XPReward : RewardBase
{
    /// <summary>What a first claim of full quality pays.</summary>
    public int LevelXP = 1000;

    public int ReplayXP = 100;
    public float LevelPlayQuality;

    /// <summary>The stage's index.</summary>
    public int CurrentLevel = -1;

    public override CurrencyType PaidIn => CurrencyType.XP;

    public void UpdateRequiredData(int level, float quality) => (CurrentLevel, LevelPlayQuality) = (level, quality);

    public override void CalculateReward()
    {
        var claims = QuorvelSaveManager.GetLevelRewardClamiedCount(CurrentLevel);
        Log.Info($"Num Of reward claimed of level : {CurrentLevel}, is : {claims}");
        var granted = (int)MathF.Floor(LevelPlayQuality * LevelXP);
        if (claims < 1)
        {
            RewardCount = granted;
            QuorvelSaveManager.SaveLastGrantedXP_LevelReward(CurrentLevel, granted);
            return;
        }

        var last = Math.Max(QuorvelSaveManager.LoadLastGrantedXP_LevelReward(CurrentLevel), 0);
        Log.Info($"LastGranted : {last}");
        // A replay pays ReplayXP plus any rise over the last full grant: with 100 for a replay,
        // 500 granted before and 600 now, it pays 200.
        RewardCount = ReplayXP;
        if (granted > last)
        {
            RewardCount += granted - last;
            QuorvelSaveManager.SaveLastGrantedXP_LevelReward(CurrentLevel, granted);
        }
    }

    public void RememberRewardedXP()
    {
        // Overwrites the stage's entry with this claim's payout; it is not a running sum.
        QuorvelSaveManager.SaveCurrency(GetXPFullSaveName(), RewardCount);
        Log.Info($"XP Saved : {RewardCount} saved!");
    }

    public string GetXPFullSaveName() => StageKey(Currency, RacedStage);

    public string GetXPFullSaveName(CurrencyData currencyData, MapData mapData) => StageKey(currencyData, mapData);

    protected override void RememberGrant() => RememberRewardedXP();
}
