using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The part of the window that a context draws into, in pixels from its lower left corner.</summary>
internal readonly partial record struct Viewport(int X, int Y, int Width, int Height)
{
    private const uint ViewportSetting = 0x0BA2;

    public static unsafe Viewport OfCurrentContext()
    {
        var corners = stackalloc int[4];
        GetIntegers(ViewportSetting, corners);
        return new Viewport(corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>Into the current context.</summary>
    public void Apply() => SetViewport(X, Y, Width, Height);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetIntegerv")]
    private static unsafe partial void GetIntegers(uint setting, int* values);

    [LibraryImport("libGL.so.1", EntryPoint = "glViewport")]
    private static partial void SetViewport(int x, int y, int width, int height);
}
