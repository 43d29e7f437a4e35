namespace Quorvel.Game;

/// <summary>Holds a vehicle in a low gear for as long as it is in the mud.</summary>
public sealed class Env_Mud : Component
{
    public int GearOnMud = 1;

    protected override void TriggerEntered(Collider other) => Hold(other, locked: true);

    protected override void TriggerLeft(Collider other) => Hold(other, locked: false);

    private void Hold(Collider other, bool locked) =>
        other.Object.Get<QuorvelCarArcade>()?.ToggleSpeedLimitByGear(locked, GearOnMud);
}
