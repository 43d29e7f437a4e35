namespace Quorvel.Game;

public sealed class RewardManager : Component;
