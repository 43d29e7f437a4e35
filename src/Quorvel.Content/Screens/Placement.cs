namespace Quorvel.Content;

/// <summary>Chainable steps for building a screen as one tree. +Y is up.</summary>
public static class Placement
{
    /// <summary>Pins the widget's own <paramref name="anchor"/> point to its parent's, with an offset.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        var rect = widget.Object.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (anchor, anchor, anchor, new Vector2(x, y));
        return widget;
    }

    public static T Size<T>(this T widget, float width, float height) where T : Component
    {
        widget.Object.Rect!.SizeDelta = new Vector2(width, height);
        (widget as TextWidget)?.FitsWidth = false;
        return widget;
    }

    /// <summary>Stretches the widget over its parent.</summary>
    public static T Fill<T>(this T widget, float inset = 0) where T : Component => widget.Fill(inset, inset, inset, inset);

    public static T Fill<T>(this T widget, float left, float bottom, float right, float top) where T : Component
    {
        var rect = widget.Size(0, 0).Object.Rect!;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), -new Vector2(right, top));
        return widget;
    }

    /// <summary>Placed as given in English, and on the other side of its parent in Persian and Arabic.</summary>
    public static T Mirrored<T>(this T widget) where T : Component
    {
        widget.Object.Rect!.FollowsLanguage = true;
        return widget;
    }

    /// <summary>Turns an arrow or a bar round in Persian and Arabic. It turns about its middle, so place it first.</summary>
    public static T PointsWithLanguage<T>(this T widget) where T : Component
    {
        var rect = widget.Object.Rect!;
        rect.AnchoredPosition.X += (0.5f - rect.Pivot.X) * rect.SizeDelta.X;
        rect.Pivot.X = 0.5f;
        widget.Object.Add(new LanguageFlip());
        return widget;
    }

    /// <summary>Adds children, which are drawn in this order.</summary>
    public static T With<T>(this T parent, params IEnumerable<Component> children) where T : Component
    {
        foreach (var child in children)
        {
            parent.Object.AddChild(child.Object);
        }

        return parent;
    }

    /// <summary>Placed by <paramref name="tall"/> instead while the window is taller than wide.</summary>
    /// <param name="wide">Undoes what <paramref name="tall"/> changed beyond the widget's rectangle.</param>
    public static T WhenTall<T>(this T widget, Action<T> tall, Action<T>? wide = null) where T : Component
    {
        var arrangement = widget.Object.Get<TallArrangement>() ?? widget.Object.Add(new TallArrangement());
        arrangement.Add(() => tall(widget), wide is null ? null : () => wide(widget));
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Object.IsActive = false;
        return widget;
    }

    /// <summary>Lets these keys press the button as well, whenever a click could.</summary>
    public static Button PressedBy(this Button button, params Key[] keys)
    {
        button.Keys = keys;
        return button;
    }

    public static T Set<T>(this T component, Action<T> change) where T : Component
    {
        change(component);
        return component;
    }
}
