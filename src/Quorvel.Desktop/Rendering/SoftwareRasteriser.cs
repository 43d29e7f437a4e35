using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>What draws on a Linux machine without a graphics card. It sorts triangles on our thread and fills them in on its own.</summary>
internal static partial class SoftwareRasteriser
{
    private const uint ColorBuffer = 0x4000, DepthBuffer = 0x100, StencilBuffer = 0x400, RendererName = 0x1F01;

    // As the renderers that draw on the processor name themselves.
    private static readonly string[] Names = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "basic render driver"];

    /// <summary>Whether the window's context draws in software. It is known once the first window is open.</summary>
    public static bool IsInUse { get; private set; }

    /// <summary>Asks the current context what draws for it. Elsewhere than on Linux the game has not met one that draws in software.</summary>
    public static void Recognise() => IsInUse = OperatingSystem.IsLinux() && IsSoftware(RendererOfCurrentContext());

    internal static bool IsSoftware(string? renderer) =>
        renderer is not null && Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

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
        IsInUse && RendererOfCurrentContext() is { } name && name.StartsWith("llvmpipe", StringComparison.Ordinal);

    /// <summary>Depth shares its words with the stencil, and sparing that unused byte makes a clear several times as slow.</summary>
    public static void Clear() => Clear(ColorBuffer | DepthBuffer | StencilBuffer);

    private static string? RendererOfCurrentContext() => Marshal.PtrToStringUTF8(GetString(RendererName));

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint buffers);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial nint GetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
