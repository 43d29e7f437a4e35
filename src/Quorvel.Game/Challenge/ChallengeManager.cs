namespace Quorvel.Game;

public sealed class ChallengeManager : Component;
