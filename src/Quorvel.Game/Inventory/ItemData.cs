namespace Quorvel.Game;

/// <summary>What describes a vehicle or an item.</summary>
public class ItemData : DataAssetBase
{
    public required string AnalyticsName;
    public required LocalizedText Name;
    public required LocalizedText Description;
    public required Picture CarIcon;
    public AssetKey<Picture>? CarPreview;
}
