/*
 * Simulates rewarded videos: Prepare starts a timed load, Show spends the loaded placement on a
 * new copy of the spot, and registered listeners are told the outcome. A placement moves from
 * _loading to _loaded, and leaves that when shown. Configure must be called before a load's wait
 * ends, or that load fails.
 */
namespace Quorvel.Engine;

/// <summary>There is no ad network on the desktop: this plays a spot of the game's own. A loaded spot can be shown once.</summary>
public sealed class RewardedVideoService(Waits wait, Template<VideoSpot> spot)
{
    private readonly List<RewardedVideoListener> _listeners = [];
    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _loaded = [];
    private string? _applicationId;
    private VideoSpot? _showing;

    public float LoadSeconds { get; set; } = 0.8f;

    public void Configure(string applicationId) => _applicationId = applicationId;

    public void Register(RewardedVideoListener listener) => _listeners.Add(listener);

    public void Unregister(RewardedVideoListener listener) => _listeners.Remove(listener);

    public bool IsLoaded(string placementId) => _loaded.Contains(placementId);

    public void Prepare(string placementId)
    {
        // Add returns false for a placement already loading, so repeated calls share one load and
        // one Loaded event.
        if (!IsLoaded(placementId) && _loading.Add(placementId))
        {
            _ = Load(placementId);
        }
    }

    /// <summary>Does nothing while a spot is showing.</summary>
    public void Show(string placementId)
    {
        if (_showing.IsAlive())
        {
            return;
        }

        // Remove both tests and spends the placement, so showing it again takes another Prepare.
        if (!_loaded.Remove(placementId))
        {
            Fail(placementId, "no video is loaded");
            return;
        }

        _showing = spot.Create(Vector3.Zero, Quaternion.Identity);
        _showing.Ended += wasWatched => Tell(listener => listener.Closed, new VideoReward(wasWatched, placementId));
    }

    private async Routine Load(string placementId)
    {
        await wait.RealSeconds(LoadSeconds);
        // Cleared before the outcome is known, so that a failed placement can be prepared again,
        // even from a Failed handler.
        _loading.Remove(placementId);
        if (_applicationId is null)
        {
            Fail(placementId, "the service is not configured");
            return;
        }

        _loaded.Add(placementId);
        Tell(listener => listener.Loaded, placementId);
    }

    private void Fail(string placementId, string reason) => Tell(listener => listener.Failed, new VideoError(placementId, reason));

    private void Tell<T>(Func<RewardedVideoListener, EventHandler<T>?> handlerOf, T news)
    {
        // Walks a copy, so a handler may register or unregister listeners; one removed midway
        // still gets this news.
        foreach (var listener in _listeners.ToArray())
        {
            handlerOf(listener)?.Invoke(this, news);
        }
    }
}
