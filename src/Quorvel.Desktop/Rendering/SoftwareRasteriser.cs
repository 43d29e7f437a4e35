using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>What draws on a Linux machine without a graphics card. It sorts triangles on our thread and fills them in on its own.</summary>
internal static partial class SoftwareRasteriser
{
    private const uint ColorBuffer = 0x4000, DepthBuffer = 0x100, StencilBuffer = 0x400;

    public static bool IsInUse { get; } = OperatingSystem.IsLinux() && !Directory.Exists("/dev/dri");

    /// <summary>Sets its threads to work on what was drawn so far. Left alone, they idle until the frame is presented.</summary>
    public static void BeginFilling()
    {
        if (IsInUse)
        {
            Flush();
        }
    }

    /// <summary>Depth shares its words with the stencil, and sparing that unused byte makes a clear several times as slow.</summary>
    public static void Clear() => Clear(ColorBuffer | DepthBuffer | StencilBuffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint buffers);

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
