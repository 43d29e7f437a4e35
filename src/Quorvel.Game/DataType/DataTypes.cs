namespace Quorvel.Game;

/// <summary>The restart commands, which carry the player's wish across a reload of the gameplay scene.</summary>
public static class DataTypes
{
    public const string Command_RetryGame = "RetryGame";
    public const string Command_OpenStage = "OpenStage";
}
