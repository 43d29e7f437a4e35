namespace Quorvel.Game;

/// <summary>Spends XP on levels. The XP count is what is left over after the levels gained, not a running total.</summary>
public sealed class PlayerXPManager : Component
{
    // Far beyond what play can reach; keeps a tampered level from overflowing.
    private const int HighestStoredLevel = 1_000_000;
    private const float OpeningPause = 0.5f;

    public required CurrencyData XPCurrency;

    /// <summary>The XP of level 1.</summary>
    public int BaseXP = 100;

    /// <summary>The exponent of the level curve.</summary>
    public float GrowthRate = 1.5f;

    public delegate void DelegateOnLevelUP(int currentLevel, int nextRequiredXP, int currentXP);

    /// <summary>Raised once after start-up, and for each level gained.</summary>
    public event DelegateOnLevelUP? OnLevelUP;

    public int PlayerLevel { get; private set; }
    public int PlayerNextLevel => PlayerLevel + 1;

    /// <summary>As of the start of the last check.</summary>
    public int NextLevelRequiredXP { get; private set; }

    /// <summary>The XP that it takes to reach <paramref name="level"/> from the one below; at least 1.</summary>
    public int GetXPRequiredForNextLevel(int level) => Math.Max((int)MathF.Floor(MathF.Pow(level, GrowthRate) * BaseXP), 1);

    /// <summary>Gains the first level that is due at once, and each further one at the end of a frame.</summary>
    public async Routine CheckLevelUP()
    {
        NextLevelRequiredXP = GetXPRequiredForNextLevel(PlayerNextLevel);
        Log.Info($"CheckLevelUP, xp count : {XPCurrency.CurrencyCount}, nextLevel : {PlayerNextLevel}, Reuqire : {NextLevelRequiredXP}");
        while (XPCurrency.CurrencyCount >= GetXPRequiredForNextLevel(PlayerNextLevel))
        {
            LevelUp();
            await Wait.EndOfFrame();
        }

        Log.Info($"remained xp : {XPCurrency.CurrencyCount}");
    }

    public void LevelUp()
    {
        XPCurrency.AddCurrencyCountNoDelegateCall(-GetXPRequiredForNextLevel(PlayerNextLevel));
        PlayerLevel++;
        using (QuorvelSaveManager.InOneWrite())
        {
            QuorvelSaveManager.SavePlayerXPLevel(PlayerLevel);
            XPCurrency.Save();
        }

        AnnounceLevel();
        Log.Info($"Level Up! New Level: {PlayerLevel}. Remaining XP: {XPCurrency.CurrencyCount}");
    }

    /// <summary>Takes effect with the next load of the gameplay scene.</summary>
    public void ResetPlayerLevelToZero() => QuorvelSaveManager.SavePlayerXPLevel(0);

    public void PrintLevelsRequiredXP(int maxLevel)
    {
        for (var level = 1; level <= maxLevel; level++)
        {
            Log.Info($"Level {level} : {GetXPRequiredForNextLevel(level)}");
        }
    }

    protected override void Enabled() => XPCurrency.OnCurrencyCountChange += OnCurrencyCountChange;

    protected override void Started() => _ = Open();

    protected override void Disabled() => XPCurrency.OnCurrencyCountChange -= OnCurrencyCountChange;

    private async Routine Open()
    {
        PlayerLevel = Math.Clamp(QuorvelSaveManager.LoadPlayerXPLevel(), 0, HighestStoredLevel);
        await Wait.Seconds(OpeningPause);
        AnnounceLevel();
        await Wait.Seconds(OpeningPause);
        await CheckLevelUP();
    }

    private void OnCurrencyCountChange(int oldValue, int newValue, int change) => _ = CheckLevelUP();

    private void AnnounceLevel() => OnLevelUP?.Invoke(PlayerLevel, GetXPRequiredForNextLevel(PlayerNextLevel), XPCurrency.CurrencyCount);
}
