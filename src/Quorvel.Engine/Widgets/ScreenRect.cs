namespace Quorvel.Engine;

/// <summary>
/// A rectangle on a canvas, placed by anchors within its parent's; +Y is up. Its object's scale and turn about Z apply
/// around the pivot, and its object's local position is a further shift, which leaves the layout alone.
/// </summary>
public sealed class ScreenRect : Component
{
    /// <summary>The anchors' corners, as fractions of the parent.</summary>
    public Vector2 AnchorMin = new(0.5f), AnchorMax = new(0.5f);

    /// <summary>As a fraction of this rectangle.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition;

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta;

    /// <summary>Multiplies the alpha of this rectangle and of all under it.</summary>
    public float Opacity = 1;

    /// <summary>While false, no button in this rectangle or under it reacts.</summary>
    public bool TakesInput = true;

    /// <summary>Changes sides within its parent while a right-to-left language is selected.</summary>
    public bool FollowsLanguage;

    private (int Among, IFitsWidth? Fitter, ILaysOutChildren? Layout) _found;

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>As of the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From this rectangle, with its lower left corner at zero, to the canvas; as of the last layout.</summary>
    public Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>What the parents' opacity and a button's hover or press make of this rectangle's colours.</summary>
    public Rgba Tint { get; private set; } = Rgba.White;

    public Vector2 CenterOnCanvas => Vector2.Transform(Size / 2, ToCanvas);

    /// <summary>The lower left corner within the parent, when a layout group has chosen it.</summary>
    internal Vector2? Slot { get; set; }

    internal (Rgba Tint, float Scale) Feedback { get; set; } = (Rgba.White, 1);

    internal override bool TakesSteps => false;

    /// <summary>Leaves out a button's feedback, or a press near its edge would shrink it from under the pointer.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(ToCanvas, out var toLocal))
        {
            return false;
        }

        var point = Vector2.Transform(canvasPoint, toLocal * Matrix3x2.CreateScale(Feedback.Scale, Size / 2));
        return Vector2.Clamp(point, Vector2.Zero, Size) == point;
    }

    internal Vector2 SizeWithin(Vector2 parentSize)
    {
        var size = Vector2.Max(SizeDelta + (AnchorMax - AnchorMin) * parentSize, Vector2.Zero);
        return size with { X = Neighbours().Fitter?.FittedWidth() ?? size.X };
    }

    internal void Arrange(Vector2 parentSize, Matrix3x2 parentToCanvas, Rgba parentTint)
    {
        Size = SizeWithin(parentSize);
        var pivot = Slot is { } slot ? slot + Size * Pivot : AnchoredPivot(parentSize);
        var toParent = AroundPivot();
        toParent.Translation += pivot + new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y);
        ToCanvas = toParent * parentToCanvas;
        Tint = parentTint * Feedback.Tint * Rgba.White.WithAlpha(Opacity);

        Neighbours().Layout?.LayOut();
        foreach (var child in Object.Children)
        {
            if (child.IsActive)
            {
                child.Rect?.Arrange(Size, ToCanvas, Tint);
            }
        }
    }

    // Searched for again only when the object has gained a component: every rectangle needs them in every frame.
    private (IFitsWidth? Fitter, ILaysOutChildren? Layout) Neighbours()
    {
        if (_found.Among != Object.Components.Length)
        {
            _found = (Object.Components.Length, Object.Get<IFitsWidth>(), Object.Get<ILaysOutChildren>());
        }

        return (_found.Fitter, _found.Layout);
    }

    private Matrix3x2 AroundPivot()
    {
        var (scale, turn, fromPivot) = (Object.LocalScale, Object.LocalRotation, Matrix3x2.CreateTranslation(-Size * Pivot));
        if (Feedback.Scale == 1 && scale == Vector3.One && turn.IsIdentity)
        {
            return fromPivot;
        }

        return Matrix3x2.CreateScale(Feedback.Scale, Size / 2)
            * fromPivot
            * Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
    }

    private Vector2 AnchoredPivot(Vector2 parentSize)
    {
        var pivot = Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentSize + AnchoredPosition;
        var mirrored = FollowsLanguage && Runtime.Localizer.IsRightToLeft;
        return mirrored ? pivot with { X = parentSize.X - pivot.X + Size.X * (2 * Pivot.X - 1) } : pivot;
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);
}
