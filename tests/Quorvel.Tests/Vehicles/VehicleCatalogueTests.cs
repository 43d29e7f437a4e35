/*
 * Walks the shared vehicle list and checks that each model, icon and set of paints can be made and
 * keeps within its limits.
 */
namespace Quorvel.Tests;

public class VehicleCatalogueTests
{
    [Fact]
    public void Every_vehicle_can_be_built_pictured_and_given_each_of_its_paints()
    {
        using var world = TestWorld.Empty();
        var assets = world.Runtime.Assets;

        Assert.All(world.Runtime.Shared<VehicleAssets>().All, vehicle =>
        {
            var meshes = assets.Peek<Template>(vehicle.QuorvelReference.Name)!.Build().GetInChildren<MeshView>().Select(view => view.Mesh);
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1500, 3500);
            // One NaN or infinite extent makes the length non-finite.
            Assert.All(meshes, mesh => Assert.True(float.IsFinite(mesh.Bounds.Size.Length())));

            var icon = (PixelPicture)((DeferredPicture)vehicle.QuorvelBasicData.CarIcon).Made;
            // Mean alpha is about the share of the icon that is covered, so an empty picture and a
            // filled square both fail.
            Assert.InRange(icon.Pixels.Average(pixel => Rgba.Unpack(pixel).A), 0.35, 0.85);

            var paints = vehicle.QuorvelSkins!.Skins.Select(skin => assets.Peek<Material>(skin.QuorvelSkin.Name)!).ToList();
            // Two skins with the same base colour count once.
            Assert.Equal(5, paints.DistinctBy(paint => paint.BaseColor).Count());
            Assert.All(paints, paint => Assert.True(paint.Emits, "The hit flash needs the paint's emission."));
        });
    }
}
