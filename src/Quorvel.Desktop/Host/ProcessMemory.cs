using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Keeps the process from holding on to memory that only a load needed.</summary>
internal sealed unsafe class ProcessMemory
{
    // A load allocates this several times over; a race would take a quarter of an hour to.
    private const long MostScrapBytes = 20_000_000;

    private long _allocatedBefore;

    public bool IsCluttered => GC.GetTotalAllocatedBytes() - _allocatedBefore > MostScrapBytes;

    /// <summary>A load leaves behind the last scene and several times as much in scraps, which no race would get round to.</summary>
    public void GiveBackUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedBefore = GC.GetTotalAllocatedBytes();

        // Without a graphics card, textures and meshes live in the C library's heap, and that of most Linux systems keeps its holes.
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
