/*
 * Drives the game through launch, scene reload, kill and quit, and checks what comes through.
 * Settings written through QuorvelSaveManager before such a break are read again after it, so the
 * order is to save, to break off, then to look at the menu, the race and the log. A kill and a
 * quit differ: the quit discards a pending restart command and writes out what was held in memory.
 * The remaining tests cover early input, the single game instance, the launch language and the
 * orientation event.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Start_up_reads_the_save_then_selects_Persian_then_announces_itself()
    {
        // The saved 7 stands for the first step of start-up and the language for the second.
        // English is selected before the frames run, so that the later change to Persian can be
        // seen.
        using var game = TestGame.Start();
        QuorvelSaveManager.SaveCurrency("Marker", 7);
        game.Kill();
        game.Runtime.Localizer.Select(game.Runtime.Localizer.Find("en"));

        game.Frames(1);
        var announcements = 0;
        game.Race.OnGameInit += () => announcements++;
        // State is a local function and reads afresh at each call. The three results show one step
        // per frame: the save is read, then Persian is selected, then OnGameInit is raised.
        Assert.Equal((7, false, 0), State());
        game.Frames(1);
        Assert.Equal((7, true, 0), State());
        game.Frames(1);
        Assert.Equal((7, true, 1), State());
        Assert.Equal(60, game.Runtime.Display.TargetFrameRate);

        (int, bool, int) State() => (QuorvelSaveManager.LoadCurrency("Marker"), GameInstance.IsLanguagePersian(), announcements);
    }

    [Theory]
    [InlineData("", 0, MainMenuState.MainMenu)]
    [InlineData("Nonsense", 0, MainMenuState.MainMenu)]
    [InlineData("OpenStage", 0, MainMenuState.StageSelection)]
    [InlineData("RetryGame", 0, MainMenuState.LoadingScene)]
    [InlineData("RetryGame", 99, MainMenuState.MainMenu)]
    [InlineData("RetryGame", -1, MainMenuState.MainMenu)]
    public void A_restart_command_acts_on_one_load_only(string command, int stage, MainMenuState expected)
    {
        using var game = TestGame.Start();
        game.Seconds(1);
        // Stages 99 and -1 are refused with a logged error, which has to be allowed beforehand and
        // is counted below.
        game.Log.AllowError("to retry");
        QuorvelSaveManager.SaveRestartCommand(command);
        QuorvelSaveManager.SaveStageSelectIndex(stage);

        game.ThroughReload(game.Maps.ReloadGameplayScene);

        // A retry of a stage that exists is the one case that goes on into a race, so a spawned
        // car and a loaded menu exclude each other.
        var retries = expected == MainMenuState.LoadingScene;
        Assert.Equal(expected, game.Menu.MenuState);
        Assert.Equal((retries, !retries), (game.Race.bCarSpawnedInLevel, game.Maps.MainMenuIsLoaded));
        Assert.Single(game.Runtime.Scenes.FindAll<QuorvelCarArcade>());
        Assert.Equal(stage == 0 ? 0 : 1, game.Log.Count("to retry"));
        // The command has been used up by now. If it stayed in the save, the next load would act
        // on it again.
        game.Seconds(1);
        Assert.Equal("", QuorvelSaveManager.LoadRestartCommand());
    }

    [Theory]
    [InlineData("\"x\"")]
    [InlineData("2.5")]
    [InlineData("1099511627776")]
    [InlineData("[1]")]
    public void A_retry_of_a_stage_that_is_no_whole_number_in_range_opens_the_menu(string stored)
    {
        using var game = TestGame.Start();
        game.Log.AllowError("to retry");
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);
        // The setter takes an int, so the bad value is put into the file by hand. 1099511627776 is
        // 2 to the power of 40 and too large for 32 bits.
        var preferences = JsonNode.Parse(File.ReadAllText(game.Folder[Preferences.FileName]))!;
        preferences[QuorvelSaveManager.StageSelectIndexSaveName] = JsonNode.Parse(stored);
        File.WriteAllText(game.Folder[Preferences.FileName], preferences.ToJsonString());

        // A quit would drop the restart command, and then the menu would open whatever the stage
        // index was.
        game.KillAndRelaunch();

        Assert.Equal((MainMenuState.MainMenu, true, false), (game.Menu.MenuState, game.Maps.MainMenuIsLoaded, game.Race.bCarSpawnedInLevel));
        Assert.Equal(1, game.Log.Count("to retry"));
    }

    [Fact]
    public void Quitting_drops_the_restart_command_and_writes_what_was_only_in_memory()
    {
        using var game = TestGame.Start();
        game.LoadStage(0);
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);

        game.QuitAndRelaunch();

        Assert.True(game.Maps.MainMenuIsLoaded);
        // Loading the stage counted one play, and that count has to reach the disk through the
        // quit.
        Assert.Equal(1, QuorvelSaveManager.GetLevelPlayCount(game.Maps.MapData[0].SceneName));
    }

    // The player aims at the button where it comes to rest.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_takes_a_click_in_the_first_frame_after_it_is_drawn(bool afterARace)
    {
        // A first game is run until its menu is at rest, just to learn where the button ends up.
        // It is disposed of before the game under test is launched.
        Vector2 garage;
        using (var settled = TestGame.Start())
        {
            garage = Canvas.ToWindow(settled.Menu.QuorvelSelectionButton.Rect.CenterOnCanvas);
        }

        using var game = TestGame.Launch();
        if (afterARace)
        {
            game.UntilSettled();
            game.StartBareRace();
            game.ClickThrough("Pause", "Leave");
            game.Click("ConfirmLeave");
            game.Frames(1);
        }

        // Waiting stops in the first frame in which the menu is active, when it may still be
        // moving. The press then lasts one frame.
        game.Until(() => game.Game.IsAlive() && game.Menu.MenuObjectUI.IsActiveInScene);
        game.Runtime.Input.MousePosition = garage;
        game.Runtime.Input.MouseIsDown = true;
        game.Frames(1);
        game.Release();

        Assert.Equal(MainMenuState.CarSelection, game.Menu.MenuState);
    }

    [Fact]
    public void A_second_game_instance_removes_itself()
    {
        using var game = TestGame.Start();
        var first = game.Game;

        var second = game.Scene.Add("Impostor").Add(new GameInstance());

        // No frame is run after the Add, so the second instance must have given way while it was
        // being added.
        Assert.Same(first, GameInstance.Instance);
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void The_language_asked_for_at_launch_outlasts_every_start_up()
    {
        using var game = TestGame.Start(new LaunchOptions(Language: "en"));

        // Start-up selects Persian when no language was asked for, so a reload that forgot the
        // launch option would show here.
        game.ThroughReload(game.Maps.ReloadGameplayScene);

        Assert.Equal("Garage", game.TextOf("Home/menu.garage"));
    }

    [Fact]
    public void Turning_the_window_is_announced_once()
    {
        using var game = TestGame.Start();
        var changes = new List<(ScreenOrientation, ScreenOrientation)>();
        game.Game.OnScreenOrientationChanged += (from, to) => changes.Add((from, to));

        // 600 by 900 is taller than wide, hence portrait. Three frames are run to catch an event
        // that is repeated while the size stays the same.
        game.Runtime.Display.Size = new Vector2(600, 900);
        game.Frames(3);

        Assert.Equal([(ScreenOrientation.Landscape, ScreenOrientation.Portrait)], changes);
    }
}
