namespace Quorvel.Tests;

/// <summary>The real disk, without the slow flush, that can refuse changes or die between two of them.</summary>
public sealed class TestDisk : Disk
{
    public bool IsFull { get; set; }

    /// <summary>How many more changes happen. The write that comes next is cut in half, and nothing after it happens.</summary>
    public int? ChangesBeforeDeath { get; set; }

    public bool HasDied => ChangesBeforeDeath < 0;

    /// <summary>How often the save file has been replaced.</summary>
    public int SaveWrites { get; private set; }

    public override void Write(string path, byte[] bytes)
    {
        if (!HasDied)
        {
            File.WriteAllBytes(path, Survives() && !IsFull ? bytes : bytes[..(bytes.Length / 2)]);
        }

        if (IsFull)
        {
            throw new IOException("No space left on device");
        }
    }

    public override void Rename(string from, string to)
    {
        if (Survives())
        {
            base.Rename(from, to);
            SaveWrites += Path.GetFileName(to) == QuorvelSaveManager.PlayerAssetsCacheSaveFileName ? 1 : 0;
        }
    }

    public override void Delete(string path)
    {
        if (Survives())
        {
            base.Delete(path);
        }
    }

    private bool Survives() => ChangesBeforeDeath is null || --ChangesBeforeDeath >= 0;
}
