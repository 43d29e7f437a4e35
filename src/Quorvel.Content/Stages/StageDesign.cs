namespace Quorvel.Content;

/// <summary>Everything that sets one stage apart from the others.</summary>
/// <param name="Number">From 1. Saves know a stage by the names made from it.</param>
public sealed record StageDesign(int Number)
{
    public required Mood Mood { get; init; }

    /// <summary>Called when the stage is loaded, since a biome holds meshes.</summary>
    public required Func<Biome> Biome { get; init; }

    public required Road Road { get; init; }
    public bool IsPublished { get; init; } = true;

    public StageRules Rules => StageRules.Table[Number - 1];
    public string AssetName => $"Stage_{Number:00}";
    public string SceneName => $"Map_{AssetName}";
}
