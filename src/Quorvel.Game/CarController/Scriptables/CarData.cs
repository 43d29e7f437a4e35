namespace Quorvel.Game;

/// <summary>One vehicle of the catalogue. The save knows it by its instance identifier.</summary>
public sealed class CarData : DataAssetBase
{
    public required ItemData QuorvelBasicData;
    public required AssetKey<Template> QuorvelReference;
    public CurrencyType PriceType;
    public int CarPurchasePrice;
    public required CarUpgradeData CarUpgradeData;
    public QuorvelSkinData? QuorvelSkins;
}
