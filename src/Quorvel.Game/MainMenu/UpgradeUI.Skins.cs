/*
 * Lets the player try on, buy and choose skins for the picked vehicle. OpenSkinWindow rebuilds one
 * button per skin, and the buttons report back through three events: a selection loads the skin, a
 * choice saves its index, and a purchase request pays, records the skin, chooses it and rebuilds
 * the panel. A skin that was merely tried on stays loaded until EndSkinPreview loads the chosen
 * one again, so the ways out of the garage panel call it.
 */
namespace Quorvel.Game;

// The paint panel. Any skin can be tried on; one that is owned is also chosen by that.
public sealed partial class UpgradeUI
{
    private const float WarningSeconds = 2;

    public required Button Button_OpenSkinWindow;
    public required SceneObject SkinWindow;
    public required Template<SkinSelectUITemplate> SkinSelectButtonTemplate;
    public required SceneObject SkinButtonsParent;
    public required SceneObject NotEnougCoinWarning;

    /// <summary>In skin order.</summary>
    public List<SkinSelectUITemplate> SkinButtonsList { get; } = [];

    // Only a vehicle with skins has skin buttons.
    private QuorvelSkinData Skins => SelectedCarData.QuorvelSkins!;

    /// <summary>Back to the upgrades, in the chosen skin.</summary>
    public void CloseSkinWindow()
    {
        EndSkinPreview();
        OnOpenQuorvelSelectionWindow();
    }

    private void OpenSkinWindow()
    {
        (UpgradeWindow.IsActive, SkinWindow.IsActive) = (false, true);
        // Old buttons are removed before new ones are made, so the panel can be reopened while it
        // is showing, as happens after a purchase. A vehicle without skins ends up with an empty
        // list.
        SkinButtonsList.ForEach(RemoveSkinButton);
        SkinButtonsList.Clear();
        foreach (var (index, skin) in (SelectedCarData.QuorvelSkins?.Skins ?? []).Index())
        {
            AddSkinButton(index, skin);
        }
    }

    private void AddSkinButton(int index, SkinData skin)
    {
        var button = SkinSelectButtonTemplate.Create(SkinButtonsParent);
        SkinButtonsList.Add(button);
        // Skins are identified by their position in the list, in the purchased list and in the
        // saved choice alike, so reordering the skins would change which ones count as owned.
        var isPurchased = Skins.PurchasedSkinList.Contains(index);
        button.InitSkinUI(index, isPurchased, skin.CurrencyType, skin.PurchasePrice, ColorHelper.GetColorValue(skin.SkinColor));
        button.RequestSkinPurchase += RequestPurchaseSkin;
        button.SkinSelected += SkinSelected;
        button.SkinChoosed += SkinChoosed;
        // Handlers are already attached at this point, so what SelectSkin raises is received. An
        // index that matches no skin leaves the panel without a selected button.
        if (index == Skins.ChoosedSkinIndex)
        {
            button.SelectSkin();
        }
    }

    private void RemoveSkinButton(SkinSelectUITemplate button)
    {
        button.RequestSkinPurchase -= RequestPurchaseSkin;
        button.SkinSelected -= SkinSelected;
        button.SkinChoosed -= SkinChoosed;
        button.Object.Destroy();
    }

    private void SkinSelected(SkinSelectUITemplate button)
    {
        foreach (var other in SkinButtonsList.Where(other => other != button))
        {
            other.UnselectSkin();
            // Trying on an unowned skin must not clear the mark of the chosen one, because the
            // saved choice has not changed. An owned skin takes the mark over.
            if (button.IsPurchased)
            {
                other.UnchooseSkin();
            }
        }

        Log.Warning($"Button Load Skin with id : {button.SkinID}");
        Skins.LoadSkinAsync(button.SkinID);
    }

    private void SkinChoosed(SkinSelectUITemplate skinButton)
    {
        Log.Info($"SkinChoosed : {skinButton.SkinID}");
        ChooseSkin(skinButton.SkinID);
    }

    private void RequestPurchaseSkin(SkinSelectUITemplate button, int skinIndex, CurrencyType currencyType, int price)
    {
        // The payment and the purchased index share one write scope. A refusal leaves it before
        // the list is touched.
        using (QuorvelSaveManager.InOneWrite())
        {
            if (!Currencies.Transaction(currencyType, price))
            {
                Log.Info("Not Enough Coin to purchase Skin");
                // The warning runs on its own, so the write scope closes at once instead of
                // staying open for two seconds.
                _ = ShowNotEnoughCoinWarning();
                return;
            }

            Skins.PurchasedSkinList.Add(skinIndex);
            Skins.SavePurchasedSkin();
        }

        // The choice is a preference, in another file: it follows the purchase so that it never names an unpaid skin.
        ChooseSkin(skinIndex);
        // Rebuilding the buttons shows the new skin as purchased. Since its index was stored just
        // before, it is also the one that gets selected.
        OpenSkinWindow();
        Analytics.PurchaseSkinEvent.LogPurchasedSkin(SelectedCarName, Skins.Skins[skinIndex].SkinColor.ToString());
    }

    private void ChooseSkin(int index)
    {
        Skins.ChoosedSkinIndex = index;
        Skins.SaveLastChoosedSkin();
    }

    private void EndSkinPreview()
    {
        if (SelectedCarData.QuorvelSkins is { } skins)
        {
            skins.LoadSkinAsync(skins.ChoosedSkinIndex);
        }
    }

    private async Routine ShowNotEnoughCoinWarning()
    {
        // A second refusal while the warning is up does not extend it: with refusals at 0 and 1.5
        // seconds, it still disappears at 2.
        if (!NotEnougCoinWarning.IsActive)
        {
            NotEnougCoinWarning.IsActive = true;
            await Wait.Seconds(WarningSeconds);
            NotEnougCoinWarning.IsActive = false;
        }
    }
}
