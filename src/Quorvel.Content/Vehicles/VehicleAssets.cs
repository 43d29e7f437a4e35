/*
 * Defines the four purchasable vehicles and registers their models, previews and skins with the
 * runtime's assets. Vehicle puts one entry together: Item supplies texts and icon, Skin turns the
 * offers into skins, and a template builds the actual car later. Registration happens while All is
 * initialised, so Runtime.Current must be ready before this class is constructed.
 */
using static Quorvel.Game.ColorHelper;
using static Quorvel.Game.ColorHelper.Colors;

namespace Quorvel.Content;

/// <summary>The vehicle catalogue, in garage order. Saves refer to the identifiers, the names and the order of the skins.</summary>
public sealed class VehicleAssets
{
    /// <summary>
    /// The first paint is the free one in all four entries, and it also colours the icon.
    /// </summary>
    public List<CarData> All { get; } =
    [
        Vehicle(1001, "Patrol", VehicleModel.Patrol, VehicleHandling.Patrol, price: 0,
            [Free(White), Coins(Black, 400), Coins(Blue, 600), Coins(Green, 900), Skill(Gold, 2)]),
        Vehicle(1002, "Ambulance", VehicleModel.Ambulance, VehicleHandling.Ambulance, price: 3000,
            [Free(White), Coins(Yellow, 600), Coins(Orange, 900), Coins(Turquoise, 1200), Skill(Black, 2)]),
        Vehicle(1003, "FireEngine", VehicleModel.FireEngine, VehicleHandling.FireEngine, price: 7000,
            [Free(Red), Coins(Lime, 800), Coins(Orange, 1100), Coins(Navy, 1500), Skill(Black, 3)]),
        Vehicle(1004, "Interceptor", VehicleModel.Interceptor, VehicleHandling.Interceptor, price: 12000,
            [Free(Blue), Coins(Silver, 1000), Coins(Red, 1400), Coins(Black, 1800), Skill(Purple, 3)]),
    ];

    /// <summary>Models the vehicles and draws their icons ahead of the garage's first opening. Any thread may call this.</summary>
    public void Prepare()
    {
        foreach (var vehicle in All)
        {
            // Reading Made is what triggers the drawing, so the value is dropped. Icons of another
            // type give null and are skipped.
            _ = (vehicle.QuorvelBasicData.CarIcon as DeferredPicture)?.Made;
        }
    }

    /// <summary>
    /// Free is just a coin price of 0, not a separate kind of offer.
    /// </summary>
    private static Offer Free(Colors color) => Coins(color, 0);

    private static Offer Coins(Colors color, int price) => new(color, CurrencyType.Coin, price);

    private static Offer Skill(Colors color, int price) => new(color, CurrencyType.SkillPoint, price);

    private static CarData Vehicle(int id, string name, Lazy<VehicleModel> model, VehicleHandling handling, int price, Offer[] paints)
    {
        // An empty paint list would throw here, as the first colour is needed for the icon.
        var item = Item(name, VehiclePortrait.Of(model, VehiclePaints.Shade(paints[0].Color)));
        var skins = new QuorvelSkinData { AssetName = $"Skins_{name}", Skins = [.. paints.Select(paint => Skin(name, paint))] };
        // The lambda below captures this variable, not its present null. It is assigned in the
        // return statement, so the template must not be built before then.
        CarData data = null!;

        // Built in the chosen paint, or it would flash in another one until its skin has loaded.
        var template = new Template(() =>
            VehicleRig.Build(data, model.Value, handling, VehiclePaints.Of(paints[skins.ChoosedSkinIndex].Color)).Object);
        return data = new CarData
        {
            InstanceId = id,
            AssetName = $"Car_{name}",
            QuorvelBasicData = item,
            QuorvelReference = Register($"Vehicle_{name}", () => template),
            PriceType = CurrencyType.Coin,
            CarPurchasePrice = price,
            CarUpgradeData = handling.NewUpgrades($"Upgrades_{name}"),
            QuorvelSkins = skins,
        };
    }

    private static ItemData Item(string name, Picture icon)
    {
        var key = name.ToLowerInvariant();
        return new ItemData
        {
            AnalyticsName = key,
            Name = new($"vehicle.{key}.name"),
            Description = new($"vehicle.{key}.description"),
            CarIcon = icon,
            CarPreview = Register($"Preview_{name}", () => icon),
        };
    }

    /// <summary>
    /// Vehicle and colour form the key, as in Skin_Patrol_White, so a vehicle can't list one colour
    /// twice without repeating a key.
    /// </summary>
    private static SkinData Skin(string vehicle, Offer paint) =>
        new(Register($"Skin_{vehicle}_{paint.Color}", () => VehiclePaints.Of(paint.Color)), paint.Color, paint.Currency, paint.Price);

    private static AssetKey<T> Register<T>(string key, Func<T> make) where T : class => Runtime.Current.Assets.Register(key, make);

    private readonly record struct Offer(Colors Color, CurrencyType Currency, int Price);
}
