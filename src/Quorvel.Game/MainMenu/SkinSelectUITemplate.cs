/*
 * Shows one paint's colour, price and state, and passes clicks on as events. Selecting and
 * choosing are separate steps with a mark each: a click selects the paint, and only a purchased
 * one goes on to be chosen. The button takes no payment and does not clear the marks of other
 * buttons; that is left to the code that uses it, through the events, UnselectSkin and
 * UnchooseSkin.
 */
namespace Quorvel.Game;

/// <summary>One paint's button in the garage, with its price until it is bought.</summary>
public sealed class SkinSelectUITemplate : Component
{
    public required SceneObject PurchaseButtonGroup;
    public required Button Button_SelectSkin;
    public required Button Button_PurchaseSkin;
    public required TextWidget Text_Price;
    public required ImageWidget Image_CurrencyType;

    /// <summary>Marks the paint that the vehicle is shown in.</summary>
    public required ImageWidget Image_Select;

    /// <summary>Marks the paint that the vehicle races in.</summary>
    public required ImageWidget Image_Choose;

    public delegate void DelegateRequestSkinPurchase(SkinSelectUITemplate button, int skinID, CurrencyType currencyType, int price);

    public delegate void DelegateSelectSkin(SkinSelectUITemplate skinButton);

    public delegate void DelegateChooseSkin(SkinSelectUITemplate skinButton);

    public event DelegateRequestSkinPurchase? RequestSkinPurchase;
    public event DelegateSelectSkin? SkinSelected;
    public event DelegateChooseSkin? SkinChoosed;

    public bool IsPurchased { get; private set; }
    public int SkinID { get; private set; }
    public CurrencyType CurrencyType { get; private set; }
    public int Price { get; private set; }

    /// <summary>
    /// Sets everything except the two marks. The price is filled in even for a purchased paint, but
    /// its group is hidden.
    /// </summary>
    public void InitSkinUI(int skinID, bool bIsPurchased, CurrencyType currencyType, int price, Rgba skinColor)
    {
        Log.Info($"skinID : {skinID}, bIsPurchased : {bIsPurchased}");
        (SkinID, CurrencyType, Price, IsPurchased) = (skinID, currencyType, price, bIsPurchased);
        PurchaseButtonGroup.IsActive = !bIsPurchased;
        Text_Price.Text = price.ToText();
        // A currency type that the manager does not find leaves the image without a picture.
        Image_CurrencyType.Picture = GameInstance.Instance.GetCurrencyManager().GetCurrencyByType(currencyType)?.CurrencyIcon;
        Object.Require<ImageWidget>().Color = skinColor;
    }

    public void SelectSkin()
    {
        // Set before the event, so a listener that clears marks has to leave this button out, or
        // clear it before this one is clicked.
        Image_Select.Object.IsActive = true;
        SkinSelected?.Invoke(this);
        // An unpurchased paint stops here: it is selected but not chosen.
        if (IsPurchased)
        {
            ChooseSkin();
        }
    }

    /// <summary>
    /// Does not look at IsPurchased itself; SelectSkin tests it first, and other callers have to do
    /// the same.
    /// </summary>
    public void ChooseSkin()
    {
        Image_Choose.Object.IsActive = true;
        SkinChoosed?.Invoke(this);
    }

    public void UnselectSkin() => Image_Select.Object.IsActive = false;

    public void UnchooseSkin() => Image_Choose.Object.IsActive = false;

    /// <summary>
    /// Only asks. IsPurchased and the price stay as they are until InitSkinUI is called again with
    /// the new state.
    /// </summary>
    public void PurchaseSkin() => RequestSkinPurchase?.Invoke(this, SkinID, CurrencyType, Price);

    protected override void Started()
    {
        Button_SelectSkin.Clicked += SelectSkin;
        Button_PurchaseSkin.Clicked += PurchaseSkin;
    }
}
