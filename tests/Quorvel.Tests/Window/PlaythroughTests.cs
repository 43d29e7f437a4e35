using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quorvel.Tests;

/// <summary>Plays the real executable with real mouse and key events.</summary>
[Collection(nameof(WindowTests))]
public sealed class PlaythroughTests(VirtualScreen screen) : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Dictionary<string, Target> _buttons = LearnButtons();
    private GameProcess _game = null!;

    private int RailHits => Regex.Count(_game.Log, $"Collide with : .*, layer is : {Layers.GuardRail}");

    [Fact]
    public void From_the_menu_through_a_race_and_a_pause_to_the_result()
    {
        _game = new GameProcess(screen.Name, _folder.Location);
        var menu = Await("Race");
        Assert.NotNull(_buttons["Race"].OffCorner);
        Assert.False(_buttons["Race"].ShowsCornerIn(menu));
        Click("Race");
        Await("Back");
        Click("Card");
        Click("Play");

        _game.Until(() => _game.Log.Contains("FPS at current"));
        screen.Do("keydown Up keydown Left");
        _game.Until(() => RailHits > 0);
        var race = screen.Look();
        Click("Pause");
        Await("Continue");
        _game.Until(() => PictureStandsStill());
        Click("Continue");
        CrashUntilTheRaceEnds();
        var result = Await("Retry");
        _game.Signal("TERM");

        Assert.Equal((0, ""), _game.Outcome());
        Assert.DoesNotContain("[Error]", _game.Log);
        Assert.All([menu, race, result], picture => Assert.True(picture.ColorCount > 300));
        Assert.True(race.ChangeFrom(menu) > 0.9 && result.ChangeFrom(race) > 0.9);
        AssertTheRaceWasRecorded();
    }

    [Fact]
    public void The_menu_takes_a_click_that_is_over_within_one_frame_as_soon_as_it_is_drawn()
    {
        _game = new GameProcess(screen.Name, _folder.Location);
        var point = _buttons["Race"].Point;
        Await("Race");
        screen.Do($"mousemove {(int)point.X} {(int)point.Y} click 1");

        Await("Back");
    }

    // Both drawing contexts must follow the window: drawn at its first size, half of the menu's car and of the road came
    // out small in a corner, or left holes.
    [Fact]
    public void A_window_resized_in_the_menu_and_in_a_race_draws_as_one_opened_at_its_new_size()
    {
        var (openedMenu, openedRace) = MenuAndRaceAtRest(_folder["opened"], resize: false);
        _game.Dispose();
        var (resizedMenu, resizedRace) = MenuAndRaceAtRest(_folder["resized"], resize: true);

        // The show-off camera goes on turning, so one of the pictures of the menu as it was opened shows it from about the
        // same side; the vehicle comes to rest a little to one side or the other. Drawn at the first size, the vehicle and
        // the road changed 9 to 11 squares of the menu, and 14 to 27 of the race by twice as much.
        var menu = resizedMenu[resizedMenu.Length / 2];
        Assert.InRange(openedMenu.Min(picture => menu.SquaresChangedFrom(picture, by: 0.15f)), 0, 4);
        Assert.InRange(resizedRace.SquaresChangedFrom(openedRace, by: 0.3f), 0, 4);
    }

    // A window smaller than the screen is centred just after it has appeared, under a pointer that was already where
    // Start comes and does not move again.
    [Fact]
    public void The_menu_takes_a_click_where_the_pointer_rests_after_the_window_was_centred_under_it()
    {
        const float scale = 0.75f;
        var screenSize = new Vector2(VirtualScreen.Width, VirtualScreen.Height);
        var (window, corner) = (screenSize * scale, screenSize * (1 - scale) / 2);
        foreach (var name in _buttons.Keys.ToList())
        {
            _buttons[name] = _buttons[name].Within(corner, scale);
        }

        var start = _buttons["Race"].Point;
        Assert.True(start.X < window.X && start.Y < window.Y, "The pointer is over the window where it first appears, too.");
        screen.Do($"mousemove {(int)start.X} {(int)start.Y}");
        _game = new GameProcess(screen.Name, _folder.Location, "--size", $"{window.X}x{window.Y}");
        Await("Race");
        screen.Do("click 1");

        Await("Back");
        Click("Card");
        Await("Play");
    }

    // A window manager may move the window under a pointer that stays where it is, as the library does when it centres one.
    [Fact]
    public void The_menu_takes_a_click_where_the_pointer_rests_after_the_window_moved_under_it()
    {
        const float scale = 0.75f;
        var (learnt, screenSize) = (new Dictionary<string, Target>(_buttons), new Vector2(VirtualScreen.Width, VirtualScreen.Height));
        var (window, centred) = (screenSize * scale, screenSize * (1 - scale) / 2);
        var moved = centred - new Vector2(60, 40);
        _game = new GameProcess(screen.Name, _folder.Location, "--size", $"{window.X}x{window.Y}");
        _buttons["Race"] = learnt["Race"].Within(centred, scale);
        Await("Race");

        var start = learnt["Race"].Within(moved, scale).Point;
        screen.Do($"mousemove {(int)start.X} {(int)start.Y}");
        Thread.Sleep(300);
        screen.Do($"search --name Quorvel windowmove %@ {(int)moved.X} {(int)moved.Y}");
        _buttons["Race"] = learnt["Race"].Within(moved, scale);
        Await("Race");
        screen.Do("click 1");

        _buttons["Back"] = learnt["Back"].Within(moved, scale);
        Await("Back");
    }

    public void Dispose()
    {
        screen.Do("keyup Up keyup Left keyup Right mouseup 1 mousemove 0 0");
        _game.Dispose();
        _folder.Dispose();
    }

    // The game without a window lays its screens out alike, so it can say where to click.
    private static Dictionary<string, Target> LearnButtons()
    {
        using var game = TestGame.Start();
        var buttons = new Dictionary<string, Target>();
        void Learn(string name, string path) => buttons[name] = Target.Of(Assert.Single(game.Shown<Button>(path)));

        Learn("Race", "Home/Race");
        game.ClickThrough("Home/Race");
        Learn("Back", "Stage list/Back");
        buttons["Card"] = Target.Of(game.Cards[0].SelectButton);
        game.PickStage(0);
        Learn("Play", "Play");
        game.StartRace(0);
        Learn("Pause", "Pause");
        game.ClickThrough("Pause");
        Learn("Continue", "Continue");
        game.Click("Continue");
        game.Race.OnRaceEnd(EndRaceReason.DeadHealth);
        game.Seconds(2);
        Learn("Retry", "Retry");
        return buttons;
    }

    // The menu over a few seconds after it showed, and the race when the vehicle has about come to rest after the start.
    // A window that keeps its size goes through the same waits, so that the pictures come from about the same moments.
    private (VirtualScreen.Screenshot[] Menu, VirtualScreen.Screenshot Race) MenuAndRaceAtRest(string dataFolder, bool resize)
    {
        var (first, between) = resize ? ("640x360", (Width: 1000, Height: 600)) : ("1280x720", (Width: 1280, Height: 720));
        _game = new GameProcess(screen.Name, dataFolder, "--size", first);
        _game.Until(() => _game.Log.Contains("Car selection index"));
        Resize(1280, 720);
        Thread.Sleep(1500);
        var menu = Enumerable.Range(0, 25).Select(_ =>
        {
            Thread.Sleep(120);
            return screen.Look();
        }).ToArray();
        Click("Race");
        Click("Card");
        Click("Play");
        _game.Until(() => _game.Log.Contains("FPS at current"));
        Resize(between.Width, between.Height);
        Resize(1280, 720);
        Thread.Sleep(8000);
        return (menu, screen.Look());
    }

    private void Resize(int width, int height)
    {
        screen.Do($"search --name Quorvel windowsize %@ {width} {height} windowmove %@ 0 0");
        Thread.Sleep(500);
    }

    private VirtualScreen.Screenshot Await(string button)
    {
        var picture = screen.Look();
        _game.Until(() => _buttons[button].IsShownIn(picture = screen.Look()), what: $"the button {button}");
        return picture;
    }

    // The game looks at the mouse once a frame, so the button is held until it is seen to be pressed: darker than at rest.
    private void Click(string button)
    {
        var point = _buttons[button].Point;
        Await(button);
        _game.Until(() => IsSteady(point));
        var atRest = screen.Look().At(point).Rgb.Length();
        screen.Do($"mousemove {(int)point.X} {(int)point.Y} mousedown 1");
        _game.Until(() => screen.Look().At(point).Rgb.Length() < atRest * 0.93f, what: $"{button} to be pressed");
        screen.Do("mouseup 1");
    }

    private bool IsSteady(Vector2 point)
    {
        var before = screen.Look().At(point);
        Thread.Sleep(100);
        return screen.Look().At(point) == before;
    }

    private bool PictureStandsStill()
    {
        var before = screen.Look();
        Thread.Sleep(200);
        return screen.Look().ChangeFrom(before) < 0.01;
    }

    // A vehicle that scrapes along one rail takes one hit, so it is sent across to the other each time.
    private void CrashUntilTheRaceEnds()
    {
        for (var (steering, other) = ("Right", "Left"); !RaceHasEnded(); (steering, other) = (other, steering))
        {
            var hits = RailHits;
            screen.Do($"keyup {other} keydown {steering}");
            _game.Until(() => RailHits > hits || RaceHasEnded(), TimeSpan.FromMinutes(4));
        }

        bool RaceHasEnded() => _game.Read(AnalyticsService.FileName).Contains("level_completed");
    }

    private void AssertTheRaceWasRecorded()
    {
        var events = File.ReadAllLines(_folder[AnalyticsService.FileName]).Select(line => JsonElement.Parse(line)).ToList();
        Assert.Equal("login app_open start_time fps level_completed", string.Join(' ', events.Select(line => line.GetProperty("name"))));
        Assert.True(events[^1].GetProperty("params").GetProperty("car_hit_count").GetInt32() > 0);

        var savePath = _folder[QuorvelSaveManager.PlayerAssetsCacheSaveFileName];
        var save = new SaveStore(new Disk(), TimeProvider.System, savePath, new GameSettings().SavePassword);
        save.ReadFromDisk();
        Assert.Equal(1, save.Load("LevelPlayCount_Map_Stage_01", SaveType.Int, 0));

        // On a slow machine one unit may have come back meanwhile.
        Assert.InRange(save.Load("Currency_Oil", SaveType.Int, 0), 25, 26);
    }
}
