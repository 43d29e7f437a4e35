namespace Quorvel.Game;

/// <summary>Where a stage's race vehicle is created.</summary>
public sealed class PlayerStart : Component;
