/*
 * Connects the garage's buttons, upgrade rows and language changes to the handlers in the rest of
 * the class. Enabled attaches the handlers and Disabled detaches the same ones, so the garage can
 * be hidden and shown again without reacting twice. Vehicle buttons are created once, in Started,
 * and afterwards are merely reconnected. Connecting them also picks the chosen vehicle, which
 * gives the other panels their data.
 */
namespace Quorvel.Game;

/// <summary>The garage. This file wires it up; the others sell its vehicles, upgrades and skins.</summary>
public sealed partial class UpgradeUI : Component
{
    public required Button Button_BackToMainMenu;

    private static GameInstance Game => GameInstance.Instance;
    private static CurrencyManager Currencies => Game.GetCurrencyManager();
    private static InventoryManager Inventory => Game.GetInventoryManager();
    private static AnalyticsManager Analytics => Game.GetAnalyticsManager();

    public void OnOpenQuorvelSelectionWindow() => (UpgradeWindow.IsActive, SkinWindow.IsActive) = (true, false);

    protected override void Enabled()
    {
        Button_BackToMainMenu.Clicked += BackToMainMenu;
        Button_BuyQuorvel.Clicked += RequestPurchaseQuorvel;
        Button_SelectQuorvel.Clicked += ChooseSelectedQuorvelInMenu;
        Button_UpgradeTransactionWindow_Upgrade.Clicked += ApplyUpgrade;
        Button_UpgradeTransactionWindow_CloseUpgrade.Clicked += CloseUpgradeNotificationWindow;
        Button_OpenSkinWindow.Clicked += OpenSkinWindow;
        UpgradeRows.ForEach(row => row.OnRequestUpgrade += RequestUpgrade);
        Runtime.Localizer.SelectedLocaleChanged += OnSelectedLocaleChanged;
        // Showing the garage again goes back to the chosen vehicle, whichever one was on show when
        // it was hidden.
        ConnectCarButtons();
    }

    protected override void Started()
    {
        // Buttons must exist before they are connected; on an empty list ConnectCarButtons does
        // nothing.
        CreateCarButtons();
        ConnectCarButtons();
        UpdateTransactionQuickInfoAlignment();
    }

    protected override void Disabled()
    {
        Button_BackToMainMenu.Clicked -= BackToMainMenu;
        Button_BuyQuorvel.Clicked -= RequestPurchaseQuorvel;
        Button_SelectQuorvel.Clicked -= ChooseSelectedQuorvelInMenu;
        Button_UpgradeTransactionWindow_Upgrade.Clicked -= ApplyUpgrade;
        Button_UpgradeTransactionWindow_CloseUpgrade.Clicked -= CloseUpgradeNotificationWindow;
        Button_OpenSkinWindow.Clicked -= OpenSkinWindow;
        UpgradeRows.ForEach(row => row.OnRequestUpgrade -= RequestUpgrade);
        // The buttons stay in the list and lose just their handler, which ConnectCarButtons adds
        // again. A handler added here needs its counterpart in Enabled.
        QuorvelSelectButtonList.ForEach(button => button.OnUICarSelectionSelect -= OnSelectNewCarButton);
        Runtime.Localizer.SelectedLocaleChanged -= OnSelectedLocaleChanged;
    }

    private void BackToMainMenu()
    {
        // The vehicle would otherwise keep a skin that was tried on but not chosen.
        EndSkinPreview();
        Game.GetMainMenuUI().OnCloseQuorvelSelectWindow();
    }

    private void OnSelectedLocaleChanged(Locale locale)
    {
        DescribeSelectedCar();
        UpdateBuyQuorvelButtonTextLocal();
        UpdateTransactionQuickInfoAlignment();
        // Changes the text alone: whether the warning is visible is left to RequestUpgrade and
        // ApplyUpgrade.
        Text_UpgradeTransactionWindow_Warning.Text = Local_NotEnoughCoin.Get();
        // Null until the first offer has been opened, when there is no upgrade name to translate.
        if (LastLocalOnUpgradeTransactionWindow is { } upgradeName)
        {
            Text_UpgradeTransactionWindow_UpgradeName.Text = upgradeName.Get();
        }
    }
}
