namespace Quorvel.Game;

/// <summary>Something a stage pays. The count is computed in place at the end of each race.</summary>
public abstract class RewardBase : DataAssetBase
{
    public required Picture RewardIcon;
    public required LocalizedText RewardDisplayName;

    /// <summary>What the next claim grants.</summary>
    public int RewardCount;

    public bool RewardIsDoubled;

    public abstract CurrencyType PaidIn { get; }

    protected static GameInstance Game => GameInstance.Instance;
    protected static MapData RacedStage => Game.GetGameMode().CurrentMapData;

    protected CurrencyData Currency => Game.GetCurrencyManager().GetCurrencyByType(PaidIn)!;

    public virtual void CalculateReward() { }

    public void DoubleReward() => (RewardIsDoubled, RewardCount) = (true, 2 * RewardCount);

    /// <summary>Undoes what the last race did to the reward.</summary>
    internal virtual void ResetForRace() => RewardIsDoubled = false;

    /// <summary>Adds the count to its currency and stores the balance.</summary>
    internal void Grant()
    {
        Currency.AddCurrencyCount(RewardCount);
        Currency.Save();
        RememberGrant();
    }

    /// <summary>The save key of what a stage has paid in a currency.</summary>
    protected static string StageKey(CurrencyData currency, MapData stage) => $"{currency.GetSaveName()}_{stage.AssetName}";

    protected static int Remembered(string key) => Math.Max(QuorvelSaveManager.LoadCurrency(key), 0);

    protected virtual void RememberGrant() { }
}
