/*
 * Starts the real executable on a virtual screen and checks how launches succeed, are refused or
 * are ended by a signal. Each test prepares the data folder first, since the game reads it while
 * starting, then launches a GameProcess and waits on its log, the screen or its exit. Refusals go
 * through AssertRefused. The screen is shared by the collection, while the folder belongs to one
 * test.
 */
using System.Diagnostics;

namespace Quorvel.Tests;

/// <summary>Window tests draw in software, so they run alone rather than fight the other tests for the processor.</summary>
[CollectionDefinition(nameof(WindowTests), DisableParallelization = true)]
public sealed class WindowTests : ICollectionFixture<VirtualScreen>;

[Collection(nameof(WindowTests))]
public sealed class LaunchTests(VirtualScreen screen) : IDisposable
{
    private const string SaveFile = QuorvelSaveManager.PlayerAssetsCacheSaveFileName;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's files.
    /// </summary>
    private readonly TempFolder _folder = new();

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_game_draws_its_menu_keeps_a_second_copy_out_and_quits_in_good_order(string signal)
    {
        File.WriteAllText(_folder["game.log"], "the launch before");
        File.WriteAllText(_folder[GameSettings.FileName], """{"savePassword": "hush-hush"}""");
        using var game = new GameProcess(screen.Name, _folder.Location);
        // The log line alone would not prove that anything was drawn, so the picture must also
        // hold more than 300 colours.
        game.Until(() => game.Log.Contains("Car selection index") && screen.Look().ColorCount > 300);

        // The first copy is still running on the same data folder, which is what the second must
        // notice.
        using var second = new GameProcess(screen.Name, _folder.Location);
        AssertRefused(second, "Another copy");
        game.Signal(signal);

        Assert.Equal((0, ""), game.Outcome());
        Assert.Equal("the launch before", game.Read("game.previous.log"));
        Assert.DoesNotContain("hush-hush", game.Log);
        // The save opens with the password from the settings file, so that setting was really
        // used.
        Assert.NotEmpty(SaveEnvelope.Open(File.ReadAllBytes(_folder[SaveFile]), "hush-hush"));
    }

    [Theory]
    [InlineData("--size 12", "--size")]
    [InlineData("--language de", "'de'")]
    [InlineData("--fly", "--fly")]
    public void A_bad_option_is_refused(string options, string reason)
    {
        using var game = new GameProcess(screen.Name, _folder.Location, options.Split(' '));

        AssertRefused(game, reason);
        // The refusal must come before the game creates anything in its data folder.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Location));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4999")]
    public void Without_a_display_the_game_says_so(string? display)
    {
        using var game = new GameProcess(display, _folder.Location);

        AssertRefused(game, "no display");
    }

    [Theory]
    [InlineData("""{"savePassword": hush}""", "Line 1")]
    [InlineData("""{"savePasword": "hush"}""", "savePasword")]
    [InlineData("""{"analyticsEndpoint": "file:///hush"}""", "http")]
    public void Bad_settings_are_refused_without_being_quoted(string settings, string reason)
    {
        // Each bad settings text contains "hush", so finding that word in the terminal output
        // would mean the file's content was quoted.
        File.WriteAllText(_folder[GameSettings.FileName], settings);
        File.WriteAllText(_folder[SaveFile], "untouched");
        using var game = new GameProcess(screen.Name, _folder.Location);

        Assert.DoesNotContain("hush", AssertRefused(game, reason));
        Assert.Equal("untouched", game.Read(SaveFile));
    }

    [Fact]
    public void A_data_folder_or_a_save_that_cannot_be_opened_stops_the_launch()
    {
        File.WriteAllText(_folder["file"], "");
        // A directory under the save's name exists but cannot be opened as a file.
        Directory.CreateDirectory(_folder[SaveFile]);
        using var inAFile = new GameProcess(screen.Name, _folder["file"]);
        using var withoutSave = new GameProcess(screen.Name, _folder.Location);

        AssertRefused(inAFile, "cannot be used");
        AssertRefused(withoutSave, $"{SaveFile} cannot be opened");
    }

    [Theory]
    [InlineData(SaveFile, StrangeFile.Pipe)]
    [InlineData(SaveFile, StrangeFile.Endless)]
    [InlineData(SaveFile + Disk.TemporarySuffix, StrangeFile.Pipe)]
    [InlineData(GameSettings.FileName, StrangeFile.Pipe)]
    [InlineData(GameSettings.FileName, StrangeFile.Huge)]
    [InlineData(".lock", StrangeFile.Pipe)]
    [InlineData(".lock", StrangeFile.Endless)]
    [InlineData(".lock", StrangeFile.Huge)]
    public void A_pipe_or_a_device_in_place_of_a_file_that_the_launch_needs_stops_it_at_once(string file, string kind)
    {
        StrangeFile.Make(kind, _folder[file]);
        // Opening a pipe can block until another process opens its far end, so the time limit
        // catches a launch that hangs. It covers starting the program too.
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(screen.Name, _folder.Location);

        AssertRefused(game, $"{file} cannot be opened");
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
    }

    [Fact]
    public void Pipes_in_place_of_the_files_that_the_game_can_do_without_do_not_stop_it()
    {
        StrangeFile.Make(StrangeFile.Pipe, _folder[Preferences.FileName]);
        StrangeFile.Make(StrangeFile.Pipe, _folder[AnalyticsService.FileName]);
        using var game = new GameProcess(screen.Name, _folder.Location);
        // Both messages must appear before the signal, or the game might end without having met
        // both pipes.
        game.Until(() => game.Log.Contains("count as empty") && game.Log.Contains("Analytics cannot be recorded"));

        game.Signal("TERM");

        Assert.Equal(0, game.Outcome().Code);
    }

    [Fact]
    public void A_signal_ends_a_launch_that_waits_on_a_display_which_does_not_answer()
    {
        using var stalled = new VirtualScreen();
        stalled.Freeze();
        using var game = new GameProcess(stalled.Name, _folder.Location);
        // Gives the launch a second to reach the point where it waits for the frozen server.
        Thread.Sleep(1000);

        game.Signal("TERM");

        Assert.NotEqual(0, game.Outcome().Code);
    }

    [Fact]
    public void A_disk_too_full_for_the_save_and_for_the_error_about_it_does_not_end_the_game()
    {
        // Writes to /dev/full fail for lack of space, so the link makes the temporary file
        // impossible to write while the save itself stays intact.
        var temporary = File.CreateSymbolicLink(_folder[SaveFile + Disk.TemporarySuffix], "/dev/full");
        // There is no settings file here, so the default password is the one the game will use.
        var before = SaveEnvelope.Seal("{}"u8, new GameSettings().SavePassword);
        File.WriteAllBytes(_folder[SaveFile], before);
        using var game = GameProcess.WithFullTerminal(screen.Name, _folder.Location);
        game.Until(() => game.Log.Contains("could not be written") && game.Log.Contains("remained xp"));
        Assert.Equal(before, File.ReadAllBytes(_folder[SaveFile]));

        // This removes the link and not the device, so the save made while quitting can succeed
        // and grow beyond the sealed "{}".
        temporary.Delete();
        game.Signal("TERM");

        Assert.Equal(0, game.Outcome().Code);
        Assert.True(new FileInfo(_folder[SaveFile]).Length > before.Length);
    }

    /// <summary>
    /// The game processes are locals of the tests and so are gone before the folder is deleted.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Waits for the game to exit, then requires code 1 and exactly one line on the terminal that
    /// contains the reason. Trimming the end keeps the last line break from counting as a second
    /// line. The whole text is returned for further checks.
    /// </summary>
    private static string AssertRefused(GameProcess game, string reason)
    {
        var (code, terminal) = game.Outcome();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(terminal.TrimEnd().Split('\n')));
        return terminal;
    }
}
