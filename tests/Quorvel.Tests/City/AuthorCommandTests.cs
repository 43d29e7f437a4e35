/*
 * Runs author commands in-process against a temporary store and checks the exit code, the error
 * text and the files left behind. Normal output is discarded. A command line is split at spaces,
 * so its arguments cannot contain any; the store's path is added separately.
 */
using Quorvel.Author;

namespace Quorvel.Tests;

public sealed class AuthorCommandTests : IDisposable
{
    private const string CityFile = "Stage_07.city";

    private readonly TempFolder _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void A_seed_gives_the_same_city_again_and_clearing_leaves_no_building()
    {
        byte[] StoredBy(string command)
        {
            Assert.Equal((0, ""), Author(command));
            return File.ReadAllBytes(_store[CityFile]);
        }

        var first = StoredBy("city build 7 --seed 11");
        // Building with seed 12 in between means the second run with 11 has to write the file anew
        // to match.
        Assert.NotEqual(StoredCity.FromBytes(first).Parts, StoredCity.FromBytes(StoredBy("city build 7 --seed 12")).Parts);
        Assert.Equal(first, StoredBy("city build 7 --seed 11"));
        Assert.Empty(StoredCity.FromBytes(StoredBy("city clear 7")).Parts);
    }

    [Theory]
    [InlineData("city build 99", "There is no stage \"99\"")]
    [InlineData("city re-place 7", "cannot be read")]
    [InlineData("city re-place 1", "build the city first")]
    [InlineData("city clear all", "Stage_07.city cannot be written")]
    public void A_command_that_fails_says_why_in_one_line_and_changes_nothing(string command, string reason)
    {
        File.WriteAllText(_store[CityFile], "as it was");
        // A folder where the temporary file belongs makes writing fail, while the city file itself
        // can still be opened.
        Directory.CreateDirectory(_store[CityFile + Disk.TemporarySuffix]);

        var (exitCode, errors) = Author(command);

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        // GetFiles leaves folders out, so Single also shows that no other stage's file was
        // written.
        Assert.Equal("as it was", File.ReadAllText(Assert.Single(Directory.GetFiles(_store.Location))));
    }

    private (int ExitCode, string Errors) Author(string command)
    {
        var errors = new StringWriter();
        return (AuthorCommand.Run([.. command.Split(' '), "--store", _store.Location], TextWriter.Null, errors), errors.ToString());
    }
}
