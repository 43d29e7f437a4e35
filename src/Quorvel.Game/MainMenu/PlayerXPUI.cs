namespace Quorvel.Game;

/// <summary>The player's level and the way to the next one.</summary>
public sealed class PlayerXPUI : Component
{
    public required PlayerXPManager XPManager;
    public required TextWidget Text_CurrentLevel;
    public required TextWidget Text_CurrentXP;
    public required Slider Slider_LevelUpProgress;

    // The manager may have announced the level while this panel was hidden.
    protected override void Enabled()
    {
        XPManager.OnLevelUP += OnLevelUP;
        ShowPresentLevel();
    }

    // At launch the panel is shown a moment before the XP count is loaded.
    protected override void Started() => ShowPresentLevel();

    protected override void Disabled() => XPManager.OnLevelUP -= OnLevelUP;

    private void OnLevelUP(int currentLevel, int nextRequiredXP, int currentXP)
    {
        Log.Info($"OnLevel UP {currentLevel}, {nextRequiredXP}, {currentXP}");
        Show(currentLevel, nextRequiredXP, currentXP);
    }

    private void ShowPresentLevel() =>
        Show(XPManager.PlayerLevel, XPManager.GetXPRequiredForNextLevel(XPManager.PlayerLevel + 1), XPManager.XPCurrency.CurrencyCount);

    private void Show(int level, int requiredXP, int xp)
    {
        Text_CurrentLevel.Text = level.ToText();
        Text_CurrentXP.Text = xp.OutOf(requiredXP);
        Slider_LevelUpProgress.Value = (float)xp / requiredXP;
    }
}
