/*
 * Turns the stage's completed challenges into skill points by comparing their number with the
 * total stored for that stage. CalculateReward sets the payout and the flag when the race has
 * ended; a later Grant adds the payout to the balance and, through RememberGrant, stores the new
 * total if the flag is set. The computation must therefore come before the claim.
 */
namespace Quorvel.Game;

/// <summary>Pays one point, once, for each completed challenge of the stage.</summary>
public sealed class SkillpointReward : RewardBase
{
    /// <summary>The last computation found more completed challenges than the stage remembers.</summary>
    public bool b_SaveNewCount { get; private set; }

    public override CurrencyType PaidIn => CurrencyType.SkillPoint;

    private static int CompletedChallenges =>
        Game.GetChallengeManager().CurrentMapChallenges.Count(challenge => challenge.ChallengeIsCompleted);

    public override void CalculateReward()
    {
        var key = GetSkillpointFullSaveName();
        var (saved, total) = (Remembered(key), CompletedChallenges);
        Log.Info($"SkillpointSaveName : {key}, LastSavedSkillPoint : {saved}, TotalNewSkillpoint : {total}");
        // With 2 remembered and 3 completed this pays 1; with 3 remembered it pays 0 and the flag
        // stays off.
        RewardCount = Math.Max(total - saved, 0);
        b_SaveNewCount = RewardCount > 0;
    }

    public void RememberRewardedSkillpoint()
    {
        var key = GetSkillpointFullSaveName();
        Log.Info($"SkillpointSaveName : {key}, b_SaveNewCount : {b_SaveNewCount}");
        if (b_SaveNewCount)
        {
            // Stores the total, not RewardCount, so doubling the payout does not change what
            // counts as already paid.
            QuorvelSaveManager.SaveCurrency(key, CompletedChallenges);
            Log.Info($"TotalNewSkillpoint : {CompletedChallenges} saved!");
        }
    }

    public string GetSkillpointFullSaveName() => StageKey(Currency, RacedStage);

    public string GetSkillpointFullSaveName(CurrencyData currencyData, MapData mapData) => StageKey(currencyData, mapData);

    public bool SkillPointsOfThisMap(out int starsCount, MapData mapData)
    {
        starsCount = Remembered(StageKey(Currency, mapData));
        return starsCount > 0;
    }

    /// <summary>
    /// Once the key is gone the stage remembers 0, so its completed challenges are paid again.
    /// </summary>
    public void RemoveRememberSaveFile(CurrencyData skillCurrency, MapData mapData)
    {
        var key = StageKey(skillCurrency, mapData);
        Log.Info($"Key Removed : {key}");
        QuorvelSaveManager.RemoveCurrency(key);
    }

    protected override void RememberGrant() => RememberRewardedSkillpoint();
}
