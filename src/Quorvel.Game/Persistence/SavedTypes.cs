using System.Text.Json.Nodes;

namespace Quorvel.Game;

/// <summary>How the game's lists are written in the save file.</summary>
internal static class SavedTypes
{
    public static readonly SaveType<List<int>> Numbers = SaveType.Int.List();
    public static readonly SaveType<List<string?>> Texts = SaveType.Text.List();

    public static readonly SaveType<List<CarSaveSlot>> Cars = new SaveType<CarSaveSlot>(
        nameof(CarSaveSlot),
        slot => new JsonObject { [nameof(CarSaveSlot.CarAssetPath)] = slot.CarAssetPath },
        node => new CarSaveSlot(SaveType.Member(node, nameof(CarSaveSlot.CarAssetPath), SaveType.Text))).List();

    /// <summary>
    /// An item is written as its data's asset name, which is also its key in the asset library. A count below zero, which
    /// only a tampered save holds, reads as none left.
    /// </summary>
    public static readonly SaveType<ItemSlot> Powerup = new(
        nameof(ItemSlot),
        slot => new JsonObject { [nameof(ItemSlot.Item)] = slot.Item.BasicData.AssetName, [nameof(ItemSlot.Count)] = slot.Count },
        node => new ItemSlot(
            Item(SaveType.Member(node, nameof(ItemSlot.Item), SaveType.Text)),
            Math.Max(0, SaveType.Member(node, nameof(ItemSlot.Count), SaveType.Int))));

    /// <summary>The power-up slots as they are stored, so that those which this build cannot read go back unchanged.</summary>
    public static readonly SaveType<List<JsonNode?>> StoredPowerups =
        new SaveType<JsonNode?>(Powerup.Name, node => node?.DeepClone(), node => node).List();

    private static ItemBase Item(string? key) =>
        Runtime.Current.Assets.Peek<ItemBase>(key ?? "") ?? throw new FormatException($"There is no item \"{key}\".");
}
