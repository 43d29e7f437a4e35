/*
 * Gives a test a new folder of its own and deletes it with its contents.
 */
namespace Quorvel.Tests;

public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public string this[string file] => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
