/*
 * Lists the vehicles as buttons, previews the picked one, sells it and makes it the current one. A
 * click reaches OnSelectNewCarButton, which records the pick, loads the vehicle and refreshes the
 * buttons, price, description and upgrade rows. Two states are kept apart: the selected button is
 * the one on show, the chosen button follows the index saved in the inventory. SelectedCarData is
 * also what the skin and upgrade panels work on, so a vehicle must be picked before they are used.
 */
namespace Quorvel.Game;

// The vehicle list. Picking a vehicle only shows it; choosing it makes it the one to race.
public sealed partial class UpgradeUI
{
    public required SceneObject QuorvelSelectionObjectUI;
    public required Template<CarSelectUITemplate> QuorvelSelectButtonTemplate;
    public required SceneObject QuorvelButtonsParent;
    public required TextWidget Text_QuorvelName;
    public required TextWidget Text_QuorvelDescription;
    public required Button Button_SelectQuorvel;
    public required Button Button_BuyQuorvel;
    public required ImageWidget Image_BuyQuorvelBtnPriceIcon;
    public required TextWidget Text_BuyQuorvelBtnPriceCount;
    public required TextWidget Text_BuyQuorvelBtnDescription;
    public required LocalizedText PurchaseLocalize;

    /// <summary>Red while the balance cannot pay for the picked vehicle.</summary>
    public required CurrencyPriceUI Price_BuyQuorvelBtn;

    /// <summary>Says after a refused purchase how much is missing.</summary>
    public required NotEnoughCurrencyUI NotEnoughForQuorvel;

    /// <summary>For a garage that shows a picture instead of the vehicle itself.</summary>
    public ImageWidget? QuorvelPreviewer;

    /// <summary>In catalogue order.</summary>
    public List<CarSelectUITemplate> QuorvelSelectButtonList { get; } = [];

    // Set once the garage has started.
    public CarSelectUITemplate SelectedQuorvelInSelectionMenu { get; private set; } = null!;
    public CarSelectUITemplate ChoosedQuorvelInSelectionMenu { get; private set; } = null!;
    public CarData SelectedCarData { get; private set; } = null!;

    private string SelectedCarName => SelectedCarData.QuorvelBasicData.AnalyticsName;

    private void CreateCarButtons()
    {
        foreach (var car in Inventory.QuorvelList)
        {
            var button = QuorvelSelectButtonTemplate.Create(QuorvelButtonsParent);
            QuorvelSelectButtonList.Add(button);
            button.FillData(car);
        }
    }

    private void ConnectCarButtons()
    {
        // Handlers are attached before OnSelect is called below, because SelectedCarData is
        // assigned nowhere but in this handler.
        QuorvelSelectButtonList.ForEach(button => button.OnUICarSelectionSelect += OnSelectNewCarButton);
        // Enabled also calls this, and while the list is still empty there is nothing to choose;
        // Started fills the list and calls again.
        if (QuorvelSelectButtonList.Count > 0)
        {
            MarkChosenCar();
            ChoosedQuorvelInSelectionMenu.OnSelect();
        }
    }

    /// <summary>
    /// The pick is stored first, since the methods called below read it from the properties and not
    /// from the parameters.
    /// </summary>
    private void OnSelectNewCarButton(CarData quorvelData, CarSelectUITemplate selectedButton)
    {
        (SelectedCarData, SelectedQuorvelInSelectionMenu) = (quorvelData, selectedButton);
        Game.GetPlayerController().LoadCustomCar(quorvelData.QuorvelReference);
        foreach (var other in QuorvelSelectButtonList.Where(button => button != selectedButton))
        {
            other.UnSelect();
        }

        var owned = Inventory.MyOwnedQuorvels.Contains(quorvelData);
        ShowCarActions(owned);
        if (!owned)
        {
            ShowPrice(quorvelData);
            UpdateBuyQuorvelButtonTextLocal();
        }

        (UpgradeWindow.IsActive, SkinWindow.IsActive) = (owned, false);
        DescribeSelectedCar();
        InitQuorvelUpgradeUI();
    }

    private void RequestPurchaseQuorvel()
    {
        // The payment and the new vehicle share one write scope. A refused payment returns before
        // the vehicle is added, and nothing is logged as sold.
        using (QuorvelSaveManager.InOneWrite())
        {
            if (!Currencies.Transaction(SelectedCarData.PriceType, SelectedCarData.CarPurchasePrice))
            {
                NotEnoughForQuorvel.Show(SelectedCarData.PriceType, SelectedCarData.CarPurchasePrice);
                return;
            }

            Inventory.AddNewCarToMyOwnedCar(SelectedCarData);
        }

        // Buying does not choose the vehicle: this swaps the buy button for the select button, and
        // the player still has to press that.
        ShowCarActions(owned: true);
        Analytics.PurchaseCarEvent.LogPurchasedCar(SelectedCarName);
    }

    private void ChooseSelectedQuorvelInMenu()
    {
        // The index goes first, because MarkChosenCar reads it back from the inventory.
        // ShowCarActions comes last, because it compares the picked button with the newly chosen
        // one.
        QuorvelSaveManager.SaveCarSelectionIndex(Inventory.QuorvelList.IndexOf(SelectedCarData));
        Inventory.AutoFillCurrentSelectedCarAssetRef();
        MarkChosenCar();
        ShowCarActions(owned: true);
    }

    private void MarkChosenCar()
    {
        // Buttons were created in catalogue order, so the saved index fits both lists. Reordering
        // the buttons alone would mark the wrong vehicle, and an index outside the list throws.
        ChoosedQuorvelInSelectionMenu = QuorvelSelectButtonList[Inventory.SelectedCarIndex];
        QuorvelSelectButtonList.ForEach(button => button.ToggleCheckbox(button == ChoosedQuorvelInSelectionMenu));
    }

    private void ShowCarActions(bool owned)
    {
        // An owned vehicle that is already chosen offers neither selecting nor buying.
        Button_SelectQuorvel.Object.IsActive = owned && SelectedQuorvelInSelectionMenu != ChoosedQuorvelInSelectionMenu;
        Button_OpenSkinWindow.Object.IsActive = owned;
        Button_BuyQuorvel.Object.IsActive = !owned;
        // A refusal shown for an earlier attempt would be out of date after a new pick or a
        // purchase.
        NotEnoughForQuorvel.Hide();
    }

    private void ShowPrice(CarData car)
    {
        var currency = Currencies.GetCurrencyByType(car.PriceType);
        Image_BuyQuorvelBtnPriceIcon.Picture = currency?.CurrencyIcon;
        Text_BuyQuorvelBtnPriceCount.Text = car.CarPurchasePrice.ToText();
        // With an unknown currency the price is still written, but without an icon, and the
        // balance check is left as it was.
        if (currency is not null)
        {
            Price_BuyQuorvelBtn.Show(currency, car.CarPurchasePrice);
        }
    }

    private void DescribeSelectedCar()
    {
        // Nothing is picked yet if the language changes before the first selection, so null is
        // skipped.
        if (SelectedCarData is { QuorvelBasicData: var car })
        {
            Text_QuorvelName.Text = car.Name.Get();
            Text_QuorvelDescription.Text = car.Description.Get();
        }
    }

    private void UpdateBuyQuorvelButtonTextLocal() => PurchaseLocalize.Fetch(this, text => Text_BuyQuorvelBtnDescription.Text = text);
}
