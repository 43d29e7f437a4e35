namespace Quorvel.Engine;

public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    Space,
    Escape,
    P,
}

/// <summary>The keyboard and the mouse. The host writes them before each frame.</summary>
public sealed class Input
{
    // Axis units a second. Easing in makes a tap a small correction; letting go is quicker, so the turn ends with the key.
    private const float PressRate = 4.5f;
    private const float ReleaseRate = 8;

    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _heldLastFrame = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pressed = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _tapped = new bool[Enum.GetValues<Key>().Length];
    private float _horizontal;
    private float _vertical;

    /// <summary>In pixels from the window's top left corner.</summary>
    public Vector2 MousePosition { get; set; } = new(-1, -1);

    public bool MouseIsDown { get; set; }

    public bool IsHeld(Key key) => _held[(int)key];

    public void SetHeld(Key key, bool held) => _held[(int)key] = held;

    /// <summary>The key went down since the last frame, and may have come up again already.</summary>
    public void NotePress(Key key) => _tapped[(int)key] = true;

    /// <summary>The key went down in this frame. Holding it down does not repeat.</summary>
    public bool WasPressed(Key key) => _pressed[(int)key];

    /// <summary>"Horizontal" or "Vertical", from -1 to 1, on the arrows and on WASD.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => _horizontal,
        "Vertical" => _vertical,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    internal void BeginFrame(float seconds)
    {
        for (var key = 0; key < _held.Length; key++)
        {
            (_pressed[key], _heldLastFrame[key], _tapped[key]) = ((_held[key] && !_heldLastFrame[key]) || _tapped[key], _held[key], false);
        }

        _horizontal = Eased(_horizontal, Pull(Key.Right, Key.D) - Pull(Key.Left, Key.A), seconds);
        _vertical = Eased(_vertical, Pull(Key.Up, Key.W) - Pull(Key.Down, Key.S), seconds);
    }

    private int Pull(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1 : 0;

    private static float Eased(float value, int target, float seconds) =>
        Maths.MoveToward(value * target < 0 ? 0 : value, target, (target == 0 ? ReleaseRate : PressRate) * seconds);
}
