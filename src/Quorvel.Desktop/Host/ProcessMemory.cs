using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Keeps the process from holding on to memory that only a load needed.</summary>
internal static unsafe class ProcessMemory
{
    /// <summary>A load leaves behind the last scene and several times as much in scraps, which no race would get round to.</summary>
    public static void GiveBackUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Without a graphics card, textures and meshes live in the C library's heap, and that of most Linux systems keeps its holes.
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
