namespace Quorvel.Engine;

/// <summary>Finds the button under the mouse and tells it of presses, releases and clicks; and clicks the buttons of keys.</summary>
public sealed class Pointer
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private bool _wasDown;

    public Button? Hovered { get; private set; }

    /// <summary>The button on which the mouse went down, until it comes up.</summary>
    public Button? Held { get; private set; }

    /// <summary>The button that a click at this window position would reach.</summary>
    public static Button? ButtonAt(Vector2 pixel)
    {
        if (!IsOverAnyButton(Canvas.FromWindow(pixel)))
        {
            return null;
        }

        var canvases = Runtime.Current.Active<Canvas>();
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (canvases[i].WorldScale is null && Hits(canvases[i].Object, Canvas.FromWindow(pixel), out var button))
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>The button that <paramref name="key"/> would press now: the frontmost of its own that a click can reach.</summary>
    public static Button? ButtonOf(Key key)
    {
        var buttons = Runtime.Current.Active<Button>();
        for (var i = buttons.Length - 1; i >= 0; i--)
        {
            if (Array.IndexOf(buttons[i].Keys, key) >= 0 && ButtonAt(Canvas.ToWindow(buttons[i].Rect.CenterOnCanvas)) == buttons[i])
            {
                return buttons[i];
            }
        }

        return null;
    }

    internal void Dispatch(Runtime runtime)
    {
        DispatchKeys(runtime.Input);
        Hovered = ButtonAt(runtime.Input.MousePosition);
        if (runtime.Input.MouseIsDown == _wasDown)
        {
            return;
        }

        _wasDown = runtime.Input.MouseIsDown;
        var released = Held;
        Held = _wasDown ? Hovered : null;
        Held?.Press();
        released?.Release();
        if (released is not null && released == Hovered)
        {
            released.Click();
        }
    }

    private static void DispatchKeys(Input input)
    {
        foreach (var key in AllKeys)
        {
            if (input.WasPressed(key))
            {
                ButtonOf(key)?.Click();
            }
        }
    }

    // Nearly always false in a race, which saves a walk through every widget.
    private static bool IsOverAnyButton(Vector2 point)
    {
        foreach (var button in Runtime.Current.Active<Button>())
        {
            if (button.Rect.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    // Front to back. A hit without a button is something that only blocks.
    private static bool Hits(SceneObject node, Vector2 point, out Button? button)
    {
        button = null;
        if (!node.IsActive || node.Rect is not { } rect)
        {
            return false;
        }

        var hit = false;
        for (var i = node.Children.Length - 1; i >= 0 && !hit; i--)
        {
            hit = Hits(node.Children[i], point, out button);
        }

        var own = node.Get<Button>();
        if (!hit && (own is not null || node.Get<ImageWidget>() is { BlocksClicks: true }) && rect.Contains(point))
        {
            (hit, button) = (true, own is { IsInteractable: true } ? own : null);
        }

        button = rect.TakesInput ? button : null;
        return hit;
    }
}
