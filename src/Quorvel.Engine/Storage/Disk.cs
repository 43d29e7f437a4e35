namespace Quorvel.Engine;

/// <summary>The file operations that progress depends on. Virtual so that a test can fail or cut short any of them.</summary>
public class Disk
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Far more than any file of the game's holds; whatever holds more is not one of them.</summary>
    public const int LargestFile = 64 << 20;

    private const int ChunkSize = 1 << 16;

    /// <summary>Whether <paramref name="error"/> is the file system saying no, rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Opening a pipe or a socket would wait for its other end for good.</summary>
    /// <exception cref="IOException">One stands at <paramref name="path"/>.</exception>
    public static void RefusePipe(string path)
    {
        if (FileKind.IsPipe(path))
        {
            throw new IOException("It is a pipe or a socket, not a file.");
        }
    }

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">A pipe, a device or anything else that is not a file of the game's stands there.</exception>
    public virtual byte[]? Read(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        RefusePipe(path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        ReadThrough(file, bytes);
        return bytes.ToArray();
    }

    /// <summary>Copies the rest of <paramref name="file"/> to <paramref name="into"/>.</summary>
    /// <exception cref="IOException">It holds more than <see cref="LargestFile"/>.</exception>
    public static void ReadThrough(Stream file, Stream into)
    {
        // A device such as /dev/zero reads without end, and its length says nothing.
        var chunk = new byte[ChunkSize];
        long length = 0;
        for (var read = file.Read(chunk); read > 0; read = file.Read(chunk))
        {
            length += read;
            if (length > LargestFile)
            {
                throw new IOException($"It holds more than {LargestFile >> 20} MB, which no file of the game's does.");
            }

            into.Write(chunk, 0, read);
        }
    }

    /// <summary>Returns only once the bytes have reached the disk itself.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        RefusePipe(path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// Whenever the process dies, the file holds either its old bytes or the new ones. When the disk says no, nothing is
    /// left of the try.
    /// </summary>
    public void Replace(string path, byte[] bytes)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            Write(temporary, bytes);
            Rename(temporary, path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            RemoveLeftover(temporary);
            throw;
        }
    }

    // What the write left, cut short or whole. A folder or a link there is somebody else's.
    private void RemoveLeftover(string temporary)
    {
        try
        {
            if (File.Exists(temporary) && new FileInfo(temporary).LinkTarget is null)
            {
                Delete(temporary);
            }
        }
        catch (Exception error) when (IsRefusal(error))
        {
        }
    }
}
