/*
 * Prepares a rewarded video, shows it on request and passes on the reward. At start the component
 * configures the service, prepares the placement and registers a listener. PlayRewardedAd then
 * prepares again, polls until the video is loaded and shows it. The outcome comes back through the
 * listener's Closed callback, which raises OnReceiveReward.
 */
namespace Quorvel.Game;

/// <summary>Plays the rewarded video behind the result screen's double-coin button.</summary>
public sealed class RewardedAdManager : Component
{
    private const int LoadChecks = 5;
    private const float LoadCheckSeconds = 0.5f;

    public bool IsTestMode = true;

    /// <summary>A video was watched to its end; with its placement's identifier.</summary>
    public event Action<string>? OnReceiveReward;

    public RewardedVideoListener? Listener { get; private set; }

    public string AppID => Identifiers.Application;
    public string Ad_DoubleCoinAtResultScreen => Identifiers.DoubleCoinPlacement;

    private static RewardedVideoService Service => Runtime.Service<RewardedVideoService>();

    /// <summary>
    /// Chosen anew at each read, while the service is configured only in Started, so IsTestMode has
    /// to be settled before then for the application and the placement to match.
    /// </summary>
    private AdIdentifiers Identifiers => IsTestMode ? Runtime.Service<GameSettings>().TestAds : Runtime.Service<GameSettings>().LiveAds;

    public void PlayRewardedAd() => _ = ShowOnceLoaded(Ad_DoubleCoinAtResultScreen);

    protected override void Started()
    {
        Service.Configure(AppID);
        Service.Prepare(Ad_DoubleCoinAtResultScreen);
        Listener = new RewardedVideoListener { Failed = OnError, Loaded = OnRewardedLoaded, Closed = OnRewardedClosed };
        Service.Register(Listener);
    }

    // The service outlives the scene, and only the live manager may hear of a reward.
    protected override void Destroyed()
    {
        // Null when the component is destroyed before it has started.
        if (Listener is not null)
        {
            Service.Unregister(Listener);
        }
    }

    private static void OnRewardedLoaded(object? caller, string placementId) => Log.Info($"Placement ID : {placementId}");

    private static void OnError(object? caller, VideoError error) => Log.Info($"placement: {error.PlacementId} error: {error.Reason}");

    private void OnRewardedClosed(object? caller, VideoReward reward)
    {
        // A video can close without a reward, so closing alone raises nothing.
        if (reward.IsRewarded)
        {
            OnReceiveReward?.Invoke(reward.PlacementId);
        }
    }

    private async Routine ShowOnceLoaded(string placement)
    {
        Log.Info("Play Rewarded Ad");
        Service.Prepare(placement);
        var loaded = false;
        for (var check = 0; check < LoadChecks && !loaded; check++)
        {
            loaded = Service.IsLoaded(placement);
            Log.Info($"Wait for add to load. loaded : {loaded}");
            // Also waits after a successful check, so a loaded video shows after 0.5 seconds, and
            // the wait ends after 5 × 0.5 = 2.5 seconds at the latest.
            await Wait.Seconds(LoadCheckSeconds);
        }

        // Asks again rather than using the loop's result, so a video that loads during the last
        // wait still counts.
        if (Service.IsLoaded(placement))
        {
            Service.Show(placement);
        }
        else
        {
            Log.Warning("There is no ad to show!");
        }
    }
}
