namespace Quorvel.Desktop;

/// <summary>The folder of the player's files, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            _lock = Lock(PathOf(".lock"));
        }
        catch (Exception error) when (error is ArgumentException || Disk.IsRefusal(error))
        {
            throw new LaunchException($"The data folder {path} cannot be used: {error.Message}");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorvel");

    public string Location { get; }

    public string PathOf(string file) => Path.Combine(Location, file);

    /// <summary>Null when there is no such file; one that is there but cannot be opened stops the launch.</summary>
    public byte[]? Read(string file)
    {
        try
        {
            return new Disk().Read(PathOf(file));
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            throw CannotBeOpened(PathOf(file), error);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static LaunchException CannotBeOpened(string path, Exception error) => new($"{path} cannot be opened: {error.Message}");

    // Opened for reading only, so a folder that has become read-only still lets the player in. The system lets go of
    // the lock however the process ends.
    private FileStream Lock(string path)
    {
        try
        {
            Disk.RefusePipe(path);
        }
        catch (IOException error)
        {
            throw CannotBeOpened(path, error);
        }

        FileStream file;
        try
        {
            file = new FileStream(path, File.Exists(path) ? FileMode.Open : FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"Another copy of the game is using the data folder {Location}.");
        }

        // It holds nothing, and is read through like any file of the game's, so that a device or a huge file in its place
        // is refused as they are.
        try
        {
            Disk.ReadThrough(file, Stream.Null);
            return file;
        }
        catch (IOException error)
        {
            file.Dispose();
            throw CannotBeOpened(path, error);
        }
    }
}
