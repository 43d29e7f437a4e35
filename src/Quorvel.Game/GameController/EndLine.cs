namespace Quorvel.Game;

/// <summary>The finish line: ends the race when the vehicle enters the trigger volume on its object.</summary>
public sealed class EndLine : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Get<QuorvelCarArcade>() is not null)
        {
            GameInstance.Instance.GetGameMode().OnRaceEnd(EndRaceReason.PassFinishLine);
        }
    }
}
