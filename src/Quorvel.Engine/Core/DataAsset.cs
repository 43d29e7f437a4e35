namespace Quorvel.Engine;

/// <summary>Authored data that is shared by reference and keeps its values from one scene to the next.</summary>
public abstract class DataAsset
{
    /// <summary>Part of save keys, so a shipped name must not change.</summary>
    public string AssetName { get; init; } = "";

    /// <summary>Fixed in the content for the assets that a save refers to by number.</summary>
    public int InstanceId { get; init; }

    protected static Runtime Runtime => Runtime.Current;

    public override string ToString() => AssetName;
}
