namespace Quorvel.Engine;

/// <summary>A bar that shows a value from 0 to 1.</summary>
public sealed class Slider(ImageWidget fill) : Widget
{
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = float.IsNaN(value) ? 0 : value;
    }
}
