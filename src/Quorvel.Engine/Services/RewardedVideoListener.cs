namespace Quorvel.Engine;

public readonly record struct VideoReward(bool IsRewarded, string PlacementId);

public readonly record struct VideoError(string PlacementId, string Reason);

/// <summary>What the rewarded-video service has to tell. The first argument is the service.</summary>
public sealed class RewardedVideoListener
{
    public EventHandler<VideoError>? Failed { get; init; }
    public EventHandler<string>? Loaded { get; init; }
    public EventHandler<VideoReward>? Closed { get; init; }
}
