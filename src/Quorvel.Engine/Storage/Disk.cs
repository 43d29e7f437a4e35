namespace Quorvel.Engine;

/// <summary>The file operations that progress depends on. Virtual so that a test can fail or cut short any of them.</summary>
public class Disk
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Whether <paramref name="error"/> is the file system saying no, rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Returns only once the bytes have reached the disk itself.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Whenever the process dies, the file holds either its old bytes or the new ones.</summary>
    public void Replace(string path, byte[] bytes)
    {
        Write(path + TemporarySuffix, bytes);
        Rename(path + TemporarySuffix, path);
    }
}
