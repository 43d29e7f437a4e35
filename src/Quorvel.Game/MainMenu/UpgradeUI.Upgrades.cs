/*
 * Fills the four upgrade rows and runs the window where an upgrade is paid for. A row's request
 * reaches RequestUpgrade, which stores the offer and opens the window; ApplyUpgrade then charges
 * for the stored offer, raises the level and refreshes the rows; CloseUpgradeNotificationWindow
 * plays the closing clip and hides the window after a delay. Upgrades are told apart by name, and
 * two switches map a name to its price and to its action. The stored offer is the link between
 * these steps, so RequestUpgrade has to come before ApplyUpgrade.
 */
using static Quorvel.Game.CarUpgradeData;

namespace Quorvel.Game;

// The four upgrade rows, and the window in which the player accepts an offer.
public sealed partial class UpgradeUI
{
    public const string IdleClip = "A_UpgradeAcceptWindow_Idle";
    public const string ApplyClip = "A_UpgradeAcceptWindow_ApplyUpgrade";
    public const string CloseClip = "A_UpgradeAcceptWindow_CloseUpgrade";
    public const float CloseSeconds = 0.3f;

    public static readonly Vector3 BackVFXScale = new(50, 50, 1);

    public required SceneObject UpgradeWindow;
    public required CarUpgradeUITemplate UpgradeUI_TopSpeed;
    public required CarUpgradeUITemplate UpgradeUI_Acceleration;
    public required CarUpgradeUITemplate UpgradeUI_Steer;
    public required CarUpgradeUITemplate UpgradeUI_Health;

    public required SceneObject UpgradeTransactionWindow;
    public required Button Button_UpgradeTransactionWindow_Upgrade;
    public required Button Button_UpgradeTransactionWindow_CloseUpgrade;
    public required RowLayout UpgradeTransactionQuickInfoPanel;
    public required RowLayout UpgradeAttibuteChangePanel;
    public required SceneObject UpgradeWindowArrow;
    public required SceneObject UpgradeWindowBackVFX;
    public required TextWidget Text_UpgradeTransactionWindow_CurrentLevel;
    public required TextWidget Text_UpgradeTransactionWindow_NextLevel;
    public required TextWidget Text_UpgradeTransactionWindow_UpgradeName;
    public required TextWidget Text_UpgradeTransactionWindow_CurrentValue;
    public required TextWidget Text_UpgradeTransactionWindow_NextValue;
    public required TextWidget Text_UpgradeTransactionWindow_PriceValue;
    public required ImageWidget Image_UpgradeTransactionWindow_PriceIcon;
    public required TextWidget Text_UpgradeTransactionWindow_Warning;
    public required LocalizedText Local_NotEnoughCoin;

    // The offer that the window was last opened with.
    public CarUpgradeData SelectedUpgradeData { get; private set; } = null!;
    public string SelectedUpgradeName { get; private set; } = "";
    public int SelectedUpgradeNextLevel { get; private set; }
    public LocalizedText? LastLocalOnUpgradeTransactionWindow { get; private set; }

    /// <summary>
    /// Builds a new list on each read, but with the same four rows, so handlers added through one
    /// list can be removed through another.
    /// </summary>
    private List<CarUpgradeUITemplate> UpgradeRows => [UpgradeUI_TopSpeed, UpgradeUI_Acceleration, UpgradeUI_Steer, UpgradeUI_Health];
    private ClipPlayer OfferClips => UpgradeTransactionWindow.Require<ClipPlayer>();
    private ScreenRect OfferRect => UpgradeTransactionWindow.Require<ScreenRect>();

    /// <summary>
    /// The price is that of reaching nextLevel, not of leaving it. An unknown name costs 0 here,
    /// whereas UpgradeOf throws for it.
    /// </summary>
    public static float GetLevelUpPrice(CarUpgradeData upgradeData, string levelUpName, int nextLevel) => levelUpName switch
    {
        TopSpeedName => upgradeData.GetTopSpeedLevelUpPrice(nextLevel),
        AccelerationName => upgradeData.GetAccelerationLevelUpPrice(nextLevel),
        SteerName => upgradeData.GetSteerLevelUpPrice(nextLevel),
        HealthName => upgradeData.GetHealthLevelUpPrice(nextLevel),
        _ => 0,
    };

    public void CloseUpgradeNotificationWindow()
    {
        // An offer that is fading out can no longer be accepted.
        OfferRect.TakesInput = false;
        OfferClips.Play(CloseClip);
        // Not awaited: the window stays active while the clip plays, and the routine hides it
        // afterwards.
        _ = DisableNotifWindow();
    }

    /// <summary>
    /// Returns the action without running it, so the caller can look it up before paying and run it
    /// after.
    /// </summary>
    private static (Action LevelUp, string AnalyticsType) UpgradeOf(CarUpgradeData data, string upgradeName) => upgradeName switch
    {
        TopSpeedName => (data.ApplyTopSpeedLevelUp, "top_speed"),
        AccelerationName => (data.ApplyAccelerationLevelUp, "acceleration"),
        SteerName => (data.ApplySteerLevelUp, "steer"),
        HealthName => (data.ApplyHealthLevelUp, "health"),
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeName), upgradeName, "There is no such upgrade."),
    };

    private void InitQuorvelUpgradeUI()
    {
        var data = SelectedCarData.CarUpgradeData;
        // Levels are loaded before they are read below; otherwise the rows could show what was in
        // memory before.
        data.LoadAllAttributes();
        Fill(UpgradeUI_TopSpeed, TopSpeedName, data.TopSpeedLevel, data.GetTopSpeedLevel, inPercent: false);
        Fill(UpgradeUI_Acceleration, AccelerationName, data.AccelerationLevel, data.GetAccelerationLevel, inPercent: true);
        Fill(UpgradeUI_Steer, SteerName, data.SteerLevel, data.GetSteerLevel, inPercent: true);
        Fill(UpgradeUI_Health, HealthName, data.HealthLevel, data.GetHealthLevel, inPercent: false);

        // Each row gets its present value and the one after it: at level 3, the values for levels
        // 3 and 4.
        void Fill(CarUpgradeUITemplate row, string name, int level, Func<int, float> valueAt, bool inPercent) =>
            row.FillData(data, name, level, valueAt(level), valueAt(level + 1), inPercent);
    }

    private void RequestUpgrade(
        CarUpgradeData upgradeData, string upgradeName, int currentLevel, float currentValue, float nextValue, LocalizedText local)
    {
        (SelectedUpgradeData, SelectedUpgradeName, SelectedUpgradeNextLevel) = (upgradeData, upgradeName, currentLevel + 1);
        LastLocalOnUpgradeTransactionWindow = local;
        Text_UpgradeTransactionWindow_CurrentLevel.Text = currentLevel.ToText();
        Text_UpgradeTransactionWindow_NextLevel.Text = SelectedUpgradeNextLevel.ToText();
        Text_UpgradeTransactionWindow_UpgradeName.Text = local.Get();
        Text_UpgradeTransactionWindow_CurrentValue.Text = currentValue.ToText();
        Text_UpgradeTransactionWindow_NextValue.Text = nextValue.ToText();
        Text_UpgradeTransactionWindow_PriceValue.Text = GetLevelUpPrice(upgradeData, upgradeName, SelectedUpgradeNextLevel).ToText();
        // Hides the warning that a refused payment may have left from the previous offer.
        Text_UpgradeTransactionWindow_Warning.Object.IsActive = false;

        Button_UpgradeTransactionWindow_Upgrade.IsInteractable = true;
        // Closing is held back until the player presses Upgrade; ApplyUpgrade enables it as its
        // first step.
        Button_UpgradeTransactionWindow_CloseUpgrade.IsInteractable = false;
        // Undoes what closing did to the window, which would otherwise reopen without reacting to
        // input.
        OfferRect.TakesInput = true;
        UpgradeTransactionWindow.IsActive = true;
        OfferClips.Play(IdleClip);
    }

    private void ApplyUpgrade()
    {
        // Comes before the payment, so that the player can also close the window after a refusal.
        Button_UpgradeTransactionWindow_CloseUpgrade.IsInteractable = true;
        // The cast drops a fraction: a price of 149.9 is charged as 149.
        var price = (int)GetLevelUpPrice(SelectedUpgradeData, SelectedUpgradeName, SelectedUpgradeNextLevel);
        // An unknown name throws here, before any coins are taken.
        var (levelUp, analyticsType) = UpgradeOf(SelectedUpgradeData, SelectedUpgradeName);
        // Read before the level is raised, because that may create the very save file whose
        // absence marks a first upgrade.
        var isFirst = !SelectedUpgradeData.AnySaveFileExist();
        // The payment and the new level share one write scope. A refusal shows the warning and
        // returns with the level unchanged and the Upgrade button still enabled, so the player can
        // try again.
        using (QuorvelSaveManager.InOneWrite())
        {
            if (!Currencies.Transaction(CurrencyType.Coin, price))
            {
                Text_UpgradeTransactionWindow_Warning.Text = Local_NotEnoughCoin.Get();
                Text_UpgradeTransactionWindow_Warning.Object.IsActive = true;
                return;
            }

            levelUp();
        }

        // The window keeps showing the offer, which must not be paid again.
        Button_UpgradeTransactionWindow_Upgrade.IsInteractable = false;
        OfferClips.Play(ApplyClip);
        // Levels count from 0: with a level count of 5, the offer for level 4 is the last.
        var isLast = SelectedUpgradeNextLevel == SelectedUpgradeData.LevelCount(SelectedUpgradeName) - 1;
        Analytics.CarUpgradeEvent.LogUpgradeCar(SelectedCarName, analyticsType, isFirst ? 1 : 0, isLast ? 1 : 0);
        // The rows still show the old level and values, and their next request is built from them.
        InitQuorvelUpgradeUI();
    }

    private async Routine DisableNotifWindow()
    {
        // Leaves time for the closing clip before the window is switched off.
        await Wait.Seconds(CloseSeconds);
        // RequestUpgrade sets neither this scale nor the effect below, so they are put back here
        // for the next opening.
        UpgradeAttibuteChangePanel.Object.LocalScale = Vector3.One;
        UpgradeTransactionWindow.IsActive = false;
        UpgradeWindowBackVFX.IsActive = true;
        UpgradeWindowBackVFX.LocalScale = BackVFXScale;
    }

    private void UpdateTransactionQuickInfoAlignment()
    {
        var rightToLeft = GameInstance.IsLanguagePersian() || GameInstance.IsLanguageArabic();
        UpgradeTransactionQuickInfoPanel.ArrangeFor(rightToLeft);
        UpgradeAttibuteChangePanel.ArrangeFor(rightToLeft);
        // A scale of -1 on the x axis mirrors the arrow, so that it points from the current value
        // to the next in right-to-left layouts too.
        UpgradeWindowArrow.LocalScale = new Vector3(rightToLeft ? -1 : 1, 1, 1);
    }
}
