using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>What draws on a Linux machine without a graphics card. It sorts triangles on our thread and fills them in on its own.</summary>
internal static partial class SoftwareRasteriser
{
    public static bool IsInUse { get; } = OperatingSystem.IsLinux() && !Directory.Exists("/dev/dri");

    /// <summary>Sets its threads to work on what was drawn so far. Left alone, they idle until the frame is presented.</summary>
    public static void BeginFilling()
    {
        if (IsInUse)
        {
            Flush();
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
