namespace Quorvel.Game;

public sealed class RewardedAdManager : Component;
