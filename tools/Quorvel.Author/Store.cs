/*
 * Collects files in memory under their full destination and writes them together in Commit, by way
 * of temporary files beside the destinations. Add touches no disk, so a command that fails before
 * Commit leaves the stored content as it was. Refusals by the disk come out as AuthorException
 * with the path in the message.
 */
namespace Quorvel.Author;

/// <summary>The folder of stored content. A command's files are gathered first, and none is replaced until all have been written.</summary>
internal sealed class Store(string folder)
{
    private const string SolutionFile = "Quorvel.slnx";

    private readonly Disk _disk = new();
    /// <summary>
    /// Keyed by path: adding a path again replaces its bytes, and files are written in the order in
    /// which their paths were first added.
    /// </summary>
    private readonly OrderedDictionary<string, byte[]> _pending = [];

    public static string FindInSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, SolutionFile)))
        {
            // Parent is null at the top of the drive, which ends the climb.
            root = root.Parent ?? throw new AuthorException("The game's sources are not above this tool: give --store.");
        }

        return Path.Combine(root.FullName, "src", "Quorvel.Content", "Stored");
    }

    public StoredCity ReadCity(StageDesign stage)
    {
        var path = Path.Combine(folder, StoredCity.FileName(stage));
        try
        {
            return StoredCity.FromBytes(_disk.Read(path) ?? throw new AuthorException($"There is no {path}: build the city first."));
        }
        catch (Exception error) when (Disk.IsRefusal(error) || error is InvalidDataException)
        {
            throw new AuthorException($"{path} cannot be read: {error.Message}");
        }
    }

    /// <param name="name">In the store's folder, unless it is a full path.</param>
    public void Add(string name, byte[] bytes) => _pending[Path.Combine(folder, name)] = bytes;

    public void Commit(TextWriter output)
    {
        try
        {
            // Each pass covers all the files before the next begins, so a refused write stops the
            // command before the first rename.
            ForEachPending(path => _disk.Write(path + Disk.TemporarySuffix, _pending[path]));
            ForEachPending(path => _disk.Rename(path + Disk.TemporarySuffix, path));
            ForEachPending(path => output.WriteLine($"Wrote {path} ({_pending[path].Length} bytes)"));
        }
        finally
        {
            // A renamed file has no temporary left, so this finds something only after a failure.
            _pending.Keys.Select(path => path + Disk.TemporarySuffix).Where(File.Exists).ToList().ForEach(File.Delete);
        }
    }

    private void ForEachPending(Action<string> step)
    {
        // The steps run while the keys are being enumerated, so they must not add to the pending
        // files.
        foreach (var path in _pending.Keys)
        {
            try
            {
                step(path);
            }
            catch (Exception error) when (Disk.IsRefusal(error))
            {
                throw new AuthorException($"{path} cannot be written: {error.Message}");
            }
        }
    }
}
