namespace Quorvel.Game;

public sealed class PowerUpData : ItemData
{
    /// <summary>The race screen's button for the power-up.</summary>
    public required Template UIActivationButton;

    /// <summary>The bar that shows how long it still lasts.</summary>
    public required Template UIActivatedStatus;
}
