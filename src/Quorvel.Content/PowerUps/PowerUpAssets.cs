namespace Quorvel.Content;

/// <summary>The power-ups, and the ones that a new player starts with.</summary>
public sealed class PowerUpAssets
{
    private const int StarterNitros = 3;

    public PowerUpItem_Nitro Nitro { get; } = Register(new PowerUpItem_Nitro
    {
        BasicData = new PowerUpData
        {
            AssetName = "PowerUp_Nitro",
            AnalyticsName = "nitro",
            Name = new("nitro.name"),
            Description = new("nitro.description"),
            CarIcon = Icons.Bolt,
            UIActivationButton = new Template<PowerUpUIButton>(NitroWidgets.Button),
            UIActivatedStatus = new Template<PowerupUIActivationStatus_Slider>(NitroWidgets.Bar),
        },
    });

    public List<ItemBase> All => [Nitro];

    public List<ItemSlot> Starters => [new(Nitro, StarterNitros)];

    // An item lives on an object that is in no scene. The save finds it again by its data's name.
    private static T Register<T>(T item) where T : ItemBase
    {
        var name = item.BasicData.AssetName;
        Runtime.Current.Assets.Register<ItemBase>(name, () => item);
        return new SceneObject(name).Add(item);
    }
}
