using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Tells a pipe or a socket from a file without waiting on it: opening one in the usual way waits for a writer.</summary>
internal static partial class FileKind
{
    // O_RDONLY | O_NONBLOCK | O_CLOEXEC, as Linux numbers them.
    private const int OpenWithoutWaiting = 0x800 | 0x80000;
    private const int FromCurrentPosition = 1;
    private const int CannotSeek = 29;

    /// <summary>What cannot be opened at all is left for the opening that follows to report.</summary>
    public static bool IsPipe(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        var handle = Open(path, OpenWithoutWaiting);
        if (handle < 0)
        {
            return false;
        }

        var isPipe = Seek(handle, 0, FromCurrentPosition) < 0 && Marshal.GetLastPInvokeError() == CannotSeek;
        _ = Close(handle);
        return isPipe;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "lseek", SetLastError = true)]
    private static partial long Seek(int handle, long offset, int whence);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
