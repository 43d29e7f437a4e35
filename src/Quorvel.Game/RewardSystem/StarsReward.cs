/*
 * Pays for improvement on a stage's stored best star count. CalculateReward, run just before the
 * race ends, compares the race's stars with that best and sets the payout and the flag. Grant then
 * pays and calls RememberGrant, which raises the stored best only if the flag is set.
 */
namespace Quorvel.Game;

/// <summary>Pays only the stars beyond the best that were claimed on the stage before.</summary>
public sealed class StarsReward : RewardBase
{
    /// <summary>The last computation found more stars than the stage remembers.</summary>
    public bool b_SaveNewCount { get; private set; }

    public override CurrencyType PaidIn => CurrencyType.Star;

    private static int EarnedStars => Game.GetGameMode().RaceResultData.TotalStars;

    public override void CalculateReward()
    {
        var key = GetFullSaveAddress();
        var saved = Remembered(key);
        Log.Info($"StarsSaveName : {key}, LastSavedStars : {saved}, TotalNewStars : {EarnedStars}");
        // A best of 2 and a race of 3 stars pays 1; a race of 1 star gives -1, which becomes 0 and
        // leaves the flag off, so a worse race cannot lower the best.
        RewardCount = Math.Max(EarnedStars - saved, 0);
        b_SaveNewCount = RewardCount > 0;
    }

    public void RememberRewardedStars()
    {
        var key = GetFullSaveAddress();
        Log.Warning($"starts at : {key}, should save : {b_SaveNewCount}");
        if (b_SaveNewCount)
        {
            QuorvelSaveManager.SaveCurrency(key, EarnedStars);
            Log.Warning($"TotalNewStars : {EarnedStars} saved!");
        }
    }

    public string GetFullSaveAddress() => StageKey(Currency, RacedStage);

    public string GetFullSaveAddress(CurrencyData currencyData, MapData mapData) => StageKey(currencyData, mapData);

    /// <summary>
    /// The result is false both when nothing is stored and when the stored count is zero or below,
    /// which Remembered reads as 0.
    /// </summary>
    public bool StarsOfThisMap(out int starsCount, MapData mapData)
    {
        var key = StageKey(Currency, mapData);
        starsCount = Remembered(key);
        Log.Warning($"stars at : {key} - is {starsCount}");
        return starsCount > 0;
    }

    public void RemoveRememberSaveFile(CurrencyData skillCurrency, MapData mapData)
    {
        var key = StageKey(skillCurrency, mapData);
        Log.Info($"star Key Removed : {key}");
        QuorvelSaveManager.RemoveCurrency(key);
    }

    protected override void RememberGrant() => RememberRewardedStars();
}
