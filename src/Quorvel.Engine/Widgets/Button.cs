namespace Quorvel.Engine;

/// <summary>Takes the pointer within its rectangle, and shows hover, press and disabled on everything under it.</summary>
public sealed class Button : Widget
{
    private const float FeedbackRate = 18;

    public bool IsInteractable = true;
    public Rgba DisabledTint = new(0.55f, 0.55f, 0.58f, 0.75f);
    public float HoverScale = 1.03f;

    /// <summary>Keys that press it as a click does, whenever a click on its middle would reach it.</summary>
    public Key[] Keys = [];

    /// <summary>The pointer went down and came up on the button.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer has gone meanwhile.</summary>
    public event Action? Released;

    protected override void Enabled() => Rect.Feedback = WantedFeedback();

    // In real time: buttons must answer while the game is paused.
    protected override void LateFrame()
    {
        var (wanted, shown, step) = (WantedFeedback(), Rect.Feedback, Time.RealDelta * FeedbackRate);
        Rect.Feedback = (Rgba.Lerp(shown.Tint, wanted.Tint, step), Maths.Lerp(shown.Scale, wanted.Scale, step));
    }

    internal void Click() => Guarded.Run(Clicked);

    internal void Press() => Guarded.Run(Pressed);

    internal void Release() => Guarded.Run(Released);

    private (Rgba Tint, float Scale) WantedFeedback() =>
        !IsInteractable ? (DisabledTint, 1)
        : Runtime.Pointer.Held == this ? (Rgba.White.Shade(0.85f), 0.96f)
        : Runtime.Pointer.Hovered == this ? (Rgba.White.Shade(1.15f), HoverScale)
        : (Rgba.White, 1);
}
