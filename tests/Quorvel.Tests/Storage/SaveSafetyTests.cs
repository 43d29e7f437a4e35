/*
 * Puts the save store and the disk beneath it through deaths in mid-write, full disks, damaged
 * files and things that are not files of the game's, then checks what a later launch finds. Some
 * tests work on a bare SaveStore through the helpers at the end: SaveWithCoins plants a file,
 * Opened reads it into a new store, Write changes the coins and Coins reads them. Others run a
 * whole TestGame, or test Disk and Preferences directly. A store from Opened knows only what
 * reached the disk, so it stands for a relaunch.
 */
using System.Text;

namespace Quorvel.Tests;

public sealed class SaveSafetyTests : IDisposable
{
    private const string Password = "secret";

    // A pipe in the save's place used to hang the game for good; within this, a loaded test machine has answered.
    private static readonly TimeSpan PastABusyMachine = TimeSpan.FromSeconds(10);

    private readonly TestWorld _world = TestWorld.Empty();

    private string SavePath => _world.Folder["save"];

    [Theory]
    [InlineData("", 0, 1)]
    [InlineData("", 1, 1)]
    [InlineData("", 2, 2)]
    [InlineData(".tmp", 0, 1)]
    [InlineData(".tmp", 1, 1)]
    [InlineData(".tmp.bak", 0, 1)]
    [InlineData(".tmp.bak", 2, 2)]
    public void A_write_that_dies_at_any_step_leaves_the_old_save_or_the_new(string oldSaveSuffix, int changesBeforeDeath, int expected)
    {
        // Coins of 1 mark the old save and 2 the new. The move leaves the old save only under a
        // name that an interrupted write could leave behind; an empty suffix leaves it in place.
        Write(Opened(), 1);
        File.Move(SavePath, SavePath + oldSaveSuffix, overwrite: true);
        var disk = new TestDisk();
        var save = Opened(disk);

        // Set after opening, so changes made while recovering the old save do not count. With 0
        // the first write is cut in half, with 1 it is whole but the next change is lost, and with
        // 2 both happen and the new save counts.
        disk.ChangesBeforeDeath = changesBeforeDeath;
        Write(save, 2);

        Assert.Equal(expected, Coins(Opened()));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_file_and_the_progress_until_there_is_room()
    {
        _world.Log.AllowError("could not be written");
        var disk = new TestDisk();
        var save = Opened(disk);
        Write(save, 1);

        disk.IsFull = true;
        Write(save, 2);
        // Reading while a write is outstanding must not put the file's 1 over the 2 that exists
        // only in memory.
        save.ReadFromDisk();
        Assert.Equal((2, 1), (Coins(save), Coins(Opened())));
        Assert.Equal(1, _world.Log.Count("could not be written"));

        disk.IsFull = false;
        // Nothing new is stored here, so the 2 arrives only if the store still knows that it is
        // behind.
        save.WriteToDisk();
        Assert.Equal(2, Coins(Opened()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_that_a_full_disk_kept_out_reaches_it_at_the_next_chance_and_the_player_is_told_until_then(bool changesScene)
    {
        using var game = TestGame.Start();
        game.Log.AllowError("could not be written");
        game.SetBalance(CurrencyType.Coin, 5000);
        // The coins were saved before this, so what the disk lacks is the upgrades and the paint.
        game.Disk.IsFull = true;
        game.ClickThrough("Home/Garage", "Top speed/Upgrade", "Accept", "Done", "Steer/Upgrade", "Accept", "Done", "Paint");
        game.BuyPaint(2);
        game.ClickThrough("Garage/Back");
        Assert.True(game.Shows("Unsaved/save.behind"));

        game.Disk.IsFull = false;
        // Notes at each scene load whether the save is still behind. It must have caught up before
        // SceneLoaded is raised, not some time after.
        var wasBehindAtLoad = new List<bool>();
        game.Runtime.Scenes.SceneLoaded += (_, _) => wasBehindAtLoad.Add(QuorvelSaveManager.IsBehind);
        if (changesScene)
        {
            game.LoadStage(0);
        }
        else
        {
            game.Seconds(QuorvelSaveManager.CatchUpSeconds);
        }

        Assert.False(game.Shows("Unsaved"));
        Assert.DoesNotContain(true, wasBehindAtLoad);
        // Kill does not go through Quit, so the progress has to be on the disk already.
        game.KillAndRelaunch();
        var (upgrades, paint) = (game.Vehicles[0].CarUpgradeData, game.Vehicles[0].QuorvelSkins!.ChoosedSkinIndex);
        Assert.Equal((1, 1, 2), (upgrades.TopSpeedLevel, upgrades.SteerLevel, paint));
    }

    [Fact]
    public void A_folder_in_the_temporary_files_place_does_not_keep_a_new_player_out()
    {
        // Launch stops before the first frame, which leaves time to put the folder in the way.
        using var game = TestGame.Launch();
        game.Log.AllowError(QuorvelSaveManager.PlayerAssetsCacheSaveFileName);
        Directory.CreateDirectory(game.Folder[QuorvelSaveManager.PlayerAssetsCacheSaveFileName + Disk.TemporarySuffix]);

        game.UntilSettled();

        Assert.True(game.Shows("Home"));
    }

    [Fact]
    public void A_save_that_start_up_could_not_open_is_not_overwritten_by_a_retried_stage()
    {
        using var game = TestGame.Start();
        game.SetBalance(CurrencyType.Coin, 700);
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);
        game.Kill();
        game.Log.AllowError(nameof(IOException));
        // The file is locked only for the first frame. Afterwards it could be written again, and a
        // session that never read the 700 coins must still leave them alone, even when it quits.
        using (File.Open(game.Folder[QuorvelSaveManager.PlayerAssetsCacheSaveFileName], FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Frames(1);
        }

        game.Until(() => game.Log.Count("You played level") > 0);
        game.QuitAndRelaunch();

        Assert.Equal(700, game.Balance(CurrencyType.Coin));
    }

    [Fact]
    public void Nothing_of_a_batch_is_written_before_its_end()
    {
        var save = Opened();
        using (save.BeginBatch())
        {
            using (save.BeginBatch())
            {
                // Write asks for a write outright, yet that waits too, and closing the inner batch
                // does not release it.
                Write(save, 1);
            }

            Assert.False(File.Exists(SavePath));
        }

        Assert.Equal(1, Coins(Opened()));
    }

    [Fact]
    public void An_emptied_save_is_deleted_and_no_leftover_brings_it_back()
    {
        var save = Opened();
        Write(save, 1);
        // A lone .tmp.bak is read as the save when the save itself is gone, so emptying the save
        // has to remove this one too.
        File.Copy(SavePath, SavePath + ".tmp.bak");

        save.Delete("Coins");
        save.WriteToDisk();

        Assert.False(Opened().HasMemoryCopy);
    }

    [Fact]
    public void A_save_deleted_by_hand_does_not_come_back_from_what_earlier_writes_left()
    {
        Write(Opened(), 1);
        File.Copy(SavePath, SavePath + ".tmp.bak");
        // Opening or writing here has to clear the leftover, or the deletion below would bring
        // back the 1.
        Write(Opened(), 2);

        File.Delete(SavePath);

        Assert.False(Opened().HasMemoryCopy);
    }

    [Theory]
    [InlineData("1e400", 1)]
    [InlineData("\"12\"", 1)]
    [InlineData("[12]", 1)]
    [InlineData("12", 0)]
    public void A_value_that_cannot_be_read_is_kept_in_a_copy_of_the_file_before_a_write_replaces_it(string value, int copies)
    {
        _world.Log.AllowError("counts as missing");
        _world.Log.AllowError("It is kept as");
        var file = SaveWithCoins(value);
        var save = Opened();
        // Storing another entry leaves the unreadable coins in the file, so no copy is due yet.
        save.Store("Other", SaveType.Int, 1);
        save.WriteToDisk();
        Assert.Empty(Kept());

        Write(save, 5);
        // The first write over the coins makes the copy and this one adds none. The copy holds the
        // bytes as first read, without "Other", although that was written in between.
        Write(save, 6);

        Assert.Equal(Enumerable.Repeat(file, copies), Kept());
        Assert.Equal(6, Coins(Opened()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_that_the_disk_refuses_leaves_one_whole_copy_of_a_value_that_cannot_be_read_or_none(bool diskIsFull)
    {
        _world.Log.AllowError("counts as missing");
        _world.Log.AllowError("It is kept as");
        _world.Log.AllowError("could not be written");
        var file = SaveWithCoins("1e400");
        var disk = new TestDisk { IsFull = diskIsFull };
        var save = Opened(disk);

        // Or else the copy is made, and only the save's own write is refused.
        var inTheWay = new DirectoryInfo(SavePath + Disk.TemporarySuffix);
        // A folder under the temporary name blocks the save's own write but not the copy, which
        // has another name.
        if (!diskIsFull)
        {
            inTheWay.Create();
        }

        Write(save, 5);
        // Each retry meets the same refusal and must not add a copy. On the full disk, which
        // writes half of the bytes before it throws, no half copy may stay either.
        save.CatchUp();
        save.CatchUp();
        Assert.Equal(Enumerable.Repeat(file, diskIsFull ? 0 : 1), Kept());

        disk.IsFull = false;
        if (!diskIsFull)
        {
            inTheWay.Delete();
        }

        save.CatchUp();
        Write(save, 6);

        Assert.Equal([file], Kept());
        Assert.Equal(6, Coins(Opened()));
    }

    [Fact]
    public void Every_damaged_save_is_kept_as_it_was_and_the_player_starts_anew()
    {
        _world.Log.AllowError("It is kept as");
        Write(Opened(), 1);
        var whole = File.ReadAllBytes(SavePath);
        // These are sealed properly but hold no usable object: no text, a wrong root, an open
        // brace, a duplicate key, a lone surrogate and very deep nesting.
        string[] hostile = ["", "[]", "null", "{", """{"a":1,"a":2}""", """{"a":"\ud800"}""", new string('[', 100_000)];
        // The first three are cut short: nothing at all, a vector with 4 bytes of ciphertext, and
        // a file without its last block. Then come a wrong password and a byte that UTF-8 does not
        // allow.
        byte[][] damaged =
        [
            [], whole[..20], whole[..^16], SaveEnvelope.Seal("{}"u8, "another password"), SaveEnvelope.Seal([0x7B, 0xFF, 0x7D], Password),
            .. hostile.Select(text => SaveEnvelope.Seal(Encoding.UTF8.GetBytes(text), Password)),
        ];

        foreach (var file in damaged)
        {
            File.WriteAllBytes(SavePath, file);
            var save = Opened();
            Assert.False(save.HasMemoryCopy);
            Write(save, 5);
        }

        var kept = Directory.GetFiles(_world.Folder.Location, "save.damaged-*");
        // Both sides are sorted as hex, because the folder lists its files in no promised order.
        Assert.Equal(damaged.Select(Convert.ToHexString).Order(), kept.Select(File.ReadAllBytes).Select(Convert.ToHexString).Order());
        Assert.All(kept, path => Assert.Contains(_world.Log.Lines, line => line.EndsWith(path)));
    }

    [Theory]
    [InlineData(StrangeFile.Pipe)]
    [InlineData(StrangeFile.Endless)]
    [InlineData(StrangeFile.Huge)]
    public async Task What_is_not_a_file_of_the_games_is_refused_at_once(string kind)
    {
        StrangeFile.Make(kind, SavePath);
        // Uses the real Disk, since TestDisk has its own Write, and a separate task, since opening
        // a pipe can block for good.
        var reading = Task.Run(() => new Disk().Read(SavePath));
        await Assert.ThrowsAsync<IOException>(() => reading.WaitAsync(PastABusyMachine));

        var writing = Task.Run(() => new Disk().Write(SavePath, [1]));
        // WhenAny does not rethrow, so the write may succeed or fail as long as it ends in time.
        await Task.WhenAny(writing).WaitAsync(PastABusyMachine);
    }

    [Theory]
    [InlineData("""{"Stage": 3, "Odd": [1], "Big": 1e99}""", 3)]
    [InlineData("""{"Stage": "3"}""", 0)]
    [InlineData("""{"Stage": 3""", 0)]
    [InlineData("[3]", 0)]
    public void Preferences_give_what_can_be_read_and_are_written_at_each_change(string file, int expected)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.FileName], file);
        using var first = new Runtime(new RuntimeOptions(folder.Location, _world.Log));
        Assert.Equal(expected, first.Preferences.GetInt("Stage"));

        first.Preferences.SetText("Name", "سلام");

        // The first runtime is still open, so the name can only come from a write made at the
        // change itself.
        using var second = new Runtime(new RuntimeOptions(folder.Location, _world.Log));
        Assert.Equal((expected, "سلام"), (second.Preferences.GetInt("Stage"), second.Preferences.GetText("Name")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replace_that_the_disk_refuses_leaves_the_folder_as_it_was(bool diskIsFull)
    {
        // Or else a folder stands in the file's place, and the rename is refused.
        var disk = new TestDisk { IsFull = diskIsFull };
        if (diskIsFull)
        {
            File.WriteAllText(SavePath, "old");
        }
        else
        {
            Directory.CreateDirectory(SavePath);
        }

        // The folder is listed here and only the sorting is put off, so this is the state before
        // the replace.
        var before = Directory.GetFileSystemEntries(_world.Folder.Location).Order();

        // Either refusal comes once the temporary file has been started, so the replace has to
        // clean that up itself.
        Assert.True(Disk.IsRefusal(Record.Exception(() => disk.Replace(SavePath, [1, 2, 3, 4]))));
        Assert.Equal(before, Directory.GetFileSystemEntries(_world.Folder.Location).Order());
        Assert.Equal(diskIsFull ? "old" : null, File.Exists(SavePath) ? File.ReadAllText(SavePath) : null);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The value goes into the JSON as it stands, so a caller can plant one that is no int.
    /// </summary>
    private byte[] SaveWithCoins(string value)
    {
        var file = SaveEnvelope.Seal(Encoding.UTF8.GetBytes($$$"""{"Coins": {"__type": "int", "value": {{{value}}}}}"""), Password);
        File.WriteAllBytes(SavePath, file);
        return file;
    }

    private IEnumerable<byte[]> Kept() => Directory.GetFiles(_world.Folder.Location, "save.damaged-*").Select(File.ReadAllBytes);

    /// <summary>
    /// Gives 0 when the coins are missing or cannot be read.
    /// </summary>
    private static int Coins(SaveStore save) => save.Load("Coins", SaveType.Int, 0);

    private static void Write(SaveStore save, int coins)
    {
        save.Store("Coins", SaveType.Int, coins);
        save.WriteToDisk();
    }

    private SaveStore Opened(Disk? disk = null)
    {
        var save = new SaveStore(disk ?? new TestDisk(), _world.Clock, SavePath, Password);
        save.ReadFromDisk();
        return save;
    }
}
