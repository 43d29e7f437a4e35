namespace Quorvel.Game;

/// <summary>One paint of a vehicle.</summary>
public readonly record struct SkinData(
    AssetKey<Material> QuorvelSkin, ColorHelper.Colors SkinColor, CurrencyType CurrencyType, int PurchasePrice);
