using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Asks the X server where the pointer is. The window library hears of the pointer only when it moves, measured from
/// where the window stood then: when the window moves under a still pointer, as it does when the library centres it
/// just after it has appeared, the library has the pointer off by as much until it moves again, and a click lands there.
/// </summary>
internal sealed partial class ServerPointer(nint display)
{
    private readonly nint _root = XDefaultRootWindow(display);

    /// <summary>In pixels from the window's top left corner, which is at <paramref name="corner"/>; nothing while the pointer is on another screen.</summary>
    public Vector2? From(Vector2 corner) =>
        XQueryPointer(display, _root, out _, out _, out var x, out var y, out _, out _, out _) ? new Vector2(x, y) - corner : null;

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryPointer(
        nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int x, out int y, out uint buttons);
}
