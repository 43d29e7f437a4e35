namespace Quorvel.Game;

public sealed class AnalyticsManager : Component;
