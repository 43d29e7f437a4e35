namespace Quorvel.Game;

/// <summary>A bar that empties while a power-up lasts and then removes itself.</summary>
public sealed class PowerupUIActivationStatus_Slider : Component
{
    public required Slider Slider;

    public ItemBase? Powerup { get; private set; }

    /// <summary>The seconds that the bar started with.</summary>
    public float MaxValue { get; private set; } = 1;

    /// <summary>The seconds that are left.</summary>
    public float CurrentValue { get; private set; }

    public void InitSlider(float newMaxValue, ItemBase powerup)
    {
        MaxValue = CurrentValue = newMaxValue;
        Slider.Value = 0;
        Powerup = powerup;
    }

    protected override void Frame()
    {
        CurrentValue -= Time.Delta;
        Slider.Value = CurrentValue / MaxValue;
        if (CurrentValue <= 0)
        {
            IsEnabled = false;
            Object.Destroy();
        }
    }
}
