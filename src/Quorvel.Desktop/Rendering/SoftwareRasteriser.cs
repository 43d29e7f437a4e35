using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>What draws on a Linux machine without a graphics card. It sorts triangles on our thread and fills them in on its own.</summary>
internal static partial class SoftwareRasteriser
{
    private const uint ColorBuffer = 0x4000, DepthBuffer = 0x100, StencilBuffer = 0x400, RendererName = 0x1F01;

    public static bool IsInUse { get; } = OperatingSystem.IsLinux() && !Directory.Exists("/dev/dri");

    /// <summary>Sets its threads to work on what was drawn so far. Left alone, they idle until the frame is presented.</summary>
    public static void BeginFilling()
    {
        if (IsInUse)
        {
            Flush();
        }
    }

    /// <summary>
    /// Whether the current context's rasteriser is the one whose threads serve every context of the process and fill in
    /// what each hands over, one batch after another in the order they came, so that a second context may draw beside it.
    /// Another may fill two contexts' triangles at once, or keep each one's pixels to itself until it presents.
    /// </summary>
    public static bool SharesItsThreadsInOrder() =>
        IsInUse && Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name && name.StartsWith("llvmpipe", StringComparison.Ordinal);

    /// <summary>Depth shares its words with the stencil, and sparing that unused byte makes a clear several times as slow.</summary>
    public static void Clear() => Clear(ColorBuffer | DepthBuffer | StencilBuffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint buffers);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial nint GetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
