/*
 * Places a random number of details at random spots on one level of a building. SpawnDetailMesh
 * draws the number and an entry for each, and TryToPlace looks for a spot clear of the items that
 * this object has placed before.
 */
namespace Quorvel.Game;

/// <summary>Scatters tanks, aerials and the like over a roof, so that none touches another.</summary>
public sealed class BuildingRoofItems : BuildingDetail
{
    public BuildingRoofItems() => DetailLevel = BuildingLevel.Top;

    private static RandomSource Random => Runtime.Current.Random;

    public override void SpawnDetailMesh(BuildingGenerator builder)
    {
        Log.Info("Spawn Roof Item");
        var count = Random.Integer(ItemsCountRange.X, ItemsCountRange.Y + 1);

        // A plain entry has no limits to place an item by.
        var candidates = DetailTemplates.OfType<DetailTemplate>().Where(entry => entry.Active).ToList();
        for (var i = 0; i < count && candidates.Count > 0; i++)
        {
            TryToPlace(Random.DrawLots(candidates), builder);
        }
    }

    private void TryToPlace(DetailTemplate entry, BuildingGenerator builder)
    {
        var height = GetHeightBasedOnLevel(builder, DetailLevel);
        var halfSize = entry.Template.Build().Require<MeshView>().WorldBounds.HalfSize;
        // An item that finds no free spot within its tries is left out, so fewer than the drawn
        // count may appear; with 0 tries none does.
        for (var attempt = 0; attempt < OverlapCheckMaxAttempts; attempt++)
        {
            var (x, y, z) = (Random.Real(entry.ItemPosXLimit), Random.Real(entry.ItemPosYLimit), Random.Real(entry.ItemPosZLimit));
            // With the top ending at 11 and a Y limit of (-2, -1), the item's origin lies 9 to 10
            // above the building's.
            var spot = builder.Object.Position + new Vector3(x, height + y, z);
            if (!Overlaps(new Bounds(spot - halfSize, spot + halfSize)))
            {
                var item = entry.Template.Create(spot, Quaternion.Identity, builder.Object);
                item.LocalRotation = Rotations.Yaw(Random.Real(entry.ItemRotation));
                item.IsStatic = true;
                SpawnedDetails.Add(item);
                return;
            }
        }
    }

    /// <summary>
    /// Items already destroyed take up no room.
    /// </summary>
    private bool Overlaps(Bounds room) =>
        SpawnedDetails.Exists(item => item.IsAlive() && item.Require<MeshView>().WorldBounds.Touches(room));
}
