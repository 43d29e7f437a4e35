namespace Quorvel.Game;

/// <summary>Boosts the race vehicle for a short while.</summary>
public sealed class PowerUpItem_Nitro : ItemBase
{
    public float TurboAcceleration = 2;

    /// <summary>Metres a second on top of every gear's limit.</summary>
    public float TurboSpeedLimitExceed = 30;

    /// <summary>Seconds from the latest use.</summary>
    public float ActiveTime = 2;

    public float Timer;

    private Routine? _boost;

    public QuorvelCarArcade? OwnerCar { get; private set; }
    public InventoryManager? PlayerInventory { get; private set; }

    public override void Use(Component invoker)
    {
        var gameMode = GameInstance.Instance.GetGameMode();
        IsEnabled = true;
        OwnerCar = gameMode.GetDrivableQuorvel();
        PlayerInventory = gameMode.PlayerController.InventoryManagerComponent;
        Log.Info($"Nitro Activated by : {invoker.Object.Name}");
        OwnerCar.ActiveTurbo(TurboAcceleration, TurboSpeedLimitExceed);
        PlayerInventory.AnnouncePowerup(this);
        _boost?.Stop();
        _boost = ActivationTime(OwnerCar);
    }

    protected override void Started() => (IsEnabled, Timer) = (false, 0);

    // The item is in no scene, so the wait is the game instance's and ends with the race's scene.
    private async Routine ActivationTime(QuorvelCarArcade boosted)
    {
        await GameInstance.Instance.Wait.Seconds(ActiveTime);
        boosted.DeactiveTurbo();
    }
}
