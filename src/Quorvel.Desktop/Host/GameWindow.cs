using System.Runtime.InteropServices;
using ConfigFlags = Raylib_cs.ConfigFlags;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Quorvel.Desktop;

/// <summary>The native window, its keyboard and its mouse.</summary>
internal sealed partial class GameWindow : IDisposable
{
    private static readonly (Key Key, KeyboardKey Physical)[] Keys =
    [
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.A, KeyboardKey.A), (Key.D, KeyboardKey.D), (Key.W, KeyboardKey.W), (Key.S, KeyboardKey.S),
        (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape), (Key.P, KeyboardKey.P),
    ];

    // The connection that proves there is a display.
    private static nint _display;

    private readonly ServerClicks? _clicks;
    private readonly ServerPointer? _pointer;
    private int _frameRate;
    private bool _mouseWasDown;
    private bool _pressIsUnseen;

    /// <param name="isShown">False for a window that is only drawn into, never looked at.</param>
    public GameWindow(int width, int height, bool isShown = true)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);

        // Multisampling nearly doubles the cost of drawing in software, and it can only be asked for as a window opens,
        // while only a window's context can tell what draws in it. So the first one stays hidden until that is known.
        Open(width, height, ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        SoftwareRasteriser.Recognise();
        if (!SoftwareRasteriser.IsInUse)
        {
            Raylib.CloseWindow();
            Open(width, height, ConfigFlags.Msaa4xHint);
        }

        if (isShown)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        _clicks = ListenForClicks();
        _pointer = _display == 0 ? null : new ServerPointer(_display);
    }

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>The window library crashes, rather than fails, when there is no display to open a window on.</summary>
    public static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // The connection stays open: a bare X server resets when its last client leaves, and would refuse the window meanwhile.
            if ((_display = XOpenDisplay(0)) == 0)
            {
                throw new LaunchException("There is no display to open a window on (check DISPLAY).");
            }
        }
        catch (DllNotFoundException)
        {
            throw new LaunchException("There is no display to open a window on (libX11 is not installed).");
        }
    }

    public void Read(Display display, Input input)
    {
        display.Size = new Vector2(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        input.MousePosition = _pointer?.From(Raylib.GetWindowPosition()) ?? Raylib.GetMousePosition();
        input.MouseIsDown = MouseIsDown();
        foreach (var (key, physical) in Keys)
        {
            input.SetHeld(key, Raylib.IsKeyDown(physical));
        }

        // A tap that is over within one frame leaves no trace in the keys' states, only in this queue.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (key, physical) in Keys)
            {
                if ((int)physical == pressed)
                {
                    input.NotePress(key);
                }
            }
        }
    }

    /// <summary>Shows what was drawn, then waits out the rest of the frame.</summary>
    public void Present(int frameRate)
    {
        if (frameRate != _frameRate)
        {
            _frameRate = frameRate;
            Raylib.SetTargetFPS(frameRate);
        }

        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();

    // The window library adds to the flags that it was given before, and keeps them from one window to the next.
    private static void Open(int width, int height, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Quorvel");
        if (!Raylib.IsWindowReady())
        {
            throw new LaunchException("The window could not be opened. The game needs OpenGL 3.3.");
        }
    }

    private static ServerClicks? ListenForClicks()
    {
        try
        {
            return ServerClicks.Listen(_display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    // A click that is over before the window library looks leaves the button as it was: it is shown held for one frame.
    // The server may tell of a press before the library has heard of it, or of the move that led there, so a press is
    // taken for such a click only when the library still shows none a frame later.
    private bool MouseIsDown()
    {
        var isDown = Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        var wasPressed = _clicks?.WasPressed() == true && Raylib.IsCursorOnScreen();
        var wasClickedUnseen = _pressIsUnseen && !isDown && !_mouseWasDown;
        _pressIsUnseen = wasPressed && !isDown;
        _mouseWasDown = isDown || wasClickedUnseen;
        return _mouseWasDown;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}
