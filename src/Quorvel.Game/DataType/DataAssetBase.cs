namespace Quorvel.Game;

/// <summary>The base of every data asset of the game.</summary>
public abstract class DataAssetBase : DataAsset;
