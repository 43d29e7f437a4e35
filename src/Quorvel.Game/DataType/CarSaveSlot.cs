namespace Quorvel.Game;

/// <summary>One owned vehicle in the save file.</summary>
/// <param name="CarAssetPath">The vehicle's instance identifier as decimal text.</param>
public readonly record struct CarSaveSlot(string? CarAssetPath);
