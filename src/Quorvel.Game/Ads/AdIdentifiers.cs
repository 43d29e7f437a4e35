namespace Quorvel.Game;

/// <summary>What the rewarded-video service knows the game and its one placement by. Each is a UUID.</summary>
public readonly record struct AdIdentifiers(string Application, string DoubleCoinPlacement);
