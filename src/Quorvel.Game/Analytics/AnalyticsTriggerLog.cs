namespace Quorvel.Game;

/// <summary>A trigger volume that runs its action each time the vehicle drives into it.</summary>
public sealed class AnalyticsTriggerLog : Component
{
    public Action? Action;

    public void LogFpsAtCity() => GameInstance.Instance.GetAnalyticsManager().LogFPSAtCity();

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Get<QuorvelCarArcade>() is not null)
        {
            Action?.Invoke();
        }
    }
}
