/*
 * Binds a button to one inventory slot through InitButton. A press only asks the slot to consume;
 * its OnConsumeItem event then redraws the count and usability.
 */
namespace Quorvel.Game;

/// <summary>The race screen's button for one power-up slot.</summary>
public sealed class PowerUpUIButton : Component
{
    public required TextWidget PowerupCountText;

    public ItemSlot? Powerup { get; private set; }

    public void InitButton(ItemSlot powerup)
    {
        Powerup = powerup;
        ShowCount(powerup);
        powerup.OnConsumeItem += OnConsumeItem;
    }

    /// <summary>
    /// Does nothing until InitButton has given the button a slot.
    /// </summary>
    public void OnActivePowerup() => Powerup?.ConsumeItem(this);

    protected override void Disabled() => Powerup?.OnConsumeItem -= OnConsumeItem;

    private void OnConsumeItem(ItemSlot powerup) => ShowCount(powerup);

    private void ShowCount(ItemSlot powerup)
    {
        PowerupCountText.Text = powerup.Count.ToText();
        Object.Get<Button>()?.IsInteractable = powerup.CanConsumeItem();
    }
}
