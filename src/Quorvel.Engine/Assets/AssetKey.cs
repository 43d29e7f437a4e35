namespace Quorvel.Engine;

/// <summary>Names an asset of the library, and remembers the last load that was made through it.</summary>
public sealed class AssetKey<T>(string name) where T : class
{
    public string Name { get; } = name;

    public LoadHandle<T>? Handle { get; private set; }

    /// <summary>Whether the library knows the key.</summary>
    public bool IsValid => Runtime.Current.Assets.Contains(Name);

    public LoadHandle<T> Load() => Handle = Runtime.Current.Assets.Load<T>(Name);

    public override string ToString() => Name;
}
