namespace Quorvel.Content;

/// <summary>The vehicle catalogue, in garage order.</summary>
public sealed class VehicleAssets
{
    public List<CarData> All { get; } = [Patrol()];

    private static CarData Patrol()
    {
        var assets = Runtime.Current.Assets;
        var item = new ItemData { AnalyticsName = "patrol", Name = new("game.title"), Description = new("game.title"), CarIcon = Icons.Flag };
        var upgrades = new CarUpgradeData { AssetName = "Upgrades_Patrol" };
        var skins = new QuorvelSkinData
        {
            AssetName = "Skins_Patrol",
            Skins = [new(assets.Register("Skin_Patrol_White", () => new Material()), ColorHelper.Colors.White, CurrencyType.Coin, 0)],
        };
        var mesh = new MeshBuilder().Box(Rgba.White, new(0, 0.7f, 0), new(2, 1, 4.5f))
            .Tube(Theme.Danger, new(0, 1.2f, 0), new(0, 1.8f, 0), 0.5f, 0.2f).ToMesh();
        var template = new Template(() =>
        {
            var root = new SceneObject("Patrol");
            var body = root.Add(new MeshView(mesh, new Material { Gloss = 1 }));
            root.Add(new QuorvelCarArcade { BasicData = item, UpgradeData = upgrades, SkinData = skins, QuorvelMesh = body });
            return root;
        });
        return new CarData
        {
            InstanceId = 1001,
            QuorvelBasicData = item,
            QuorvelReference = assets.Register("Vehicle_Patrol", () => template),
            CarUpgradeData = upgrades,
            QuorvelSkins = skins,
        };
    }
}
