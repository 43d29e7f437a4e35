/*
 * Checks that Escape and P lead from each screen to the one that the matching button would. GoTo
 * clicks its way to a named screen, the test taps a key, and Seen names the screen in front before
 * and after. GoTo, Seen and the Screens table share the same names, so a new screen needs an entry
 * in all three, unless the game already starts there.
 */
namespace Quorvel.Tests;

public sealed class KeyTests
{
    /// <summary>
    /// Holds the starting screen, the key and the screen expected afterwards. Equal names mean that
    /// the key does nothing there, as with P on the question whether to leave.
    /// </summary>
    public static TheoryData<string, Key, string> Screens => new()
    {
        { "Home", Key.Escape, "Home" },
        { "Home", Key.P, "Home" },
        { "Stages", Key.Escape, "Home" },
        { "Stage popup", Key.Escape, "Stages" },
        { "Garage", Key.Escape, "Home" },
        { "Offer", Key.Escape, "Garage" },
        { "Paints", Key.Escape, "Garage" },
        { "Countdown", Key.Escape, "Paused" },
        { "Race", Key.Escape, "Paused" },
        { "Race", Key.P, "Paused" },
        { "Paused", Key.Escape, "Race" },
        { "Paused", Key.P, "Race" },
        { "Leaving?", Key.Escape, "Paused" },
        { "Leaving?", Key.P, "Leaving?" },
        { "Claimed", Key.Escape, "Levelled up" },
        { "Levelled up", Key.Escape, "Result" },
        { "Video", Key.Escape, "Result" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_key_presses_what_a_click_would_on_each_screen(string screen, Key key, string after)
    {
        using var game = TestGame.Start(new LaunchOptions(Language: "en"));
        GoTo(game, screen);
        // Makes sure that GoTo arrived. Otherwise a case that expects no change could pass on the
        // wrong screen.
        Assert.Equal(screen, Seen(game));

        game.Tap(key);
        game.Seconds(0.5f);

        Assert.Equal(after, Seen(game));
    }

    // The window sees the key go down and up between two frames, and holds it in neither.
    [Fact]
    public void A_tap_shorter_than_a_frame_still_pauses_and_goes_on()
    {
        using var game = TestGame.Start(new LaunchOptions(Language: "en"));
        GoTo(game, "Race");

        // Notes the press without holding the key, and one frame must be enough to act on it.
        game.Runtime.Input.NotePress(Key.P);
        game.Frames(1);
        Assert.Equal("Paused", Seen(game));

        game.Runtime.Input.NotePress(Key.Escape);
        game.Frames(1);
        Assert.Equal("Race", Seen(game));
    }

    private static void GoTo(TestGame game, string screen)
    {
        // "Home" has no case because the game starts there. A misspelled name also falls through,
        // and the first assertion of the test then catches it.
        switch (screen)
        {
            case "Stages" or "Stage popup":
                game.ClickThrough("Race");
                if (screen == "Stage popup")
                {
                    game.PickStage(0);
                }

                break;
            case "Garage" or "Offer" or "Paints":
                game.ClickThrough(screen switch
                {
                    "Offer" => ["Garage", "Top speed/Upgrade"],
                    "Paints" => ["Garage", "Paint"],
                    _ => ["Garage"],
                });
                break;
            case "Countdown":
                // Loads the stage directly, since StartBareRace returns with the race already
                // started and the countdown over.
                game.StripStages();
                game.LoadStage(0);
                break;
            case "Race" or "Paused" or "Leaving?":
                game.StartBareRace();
                game.ClickThrough(screen == "Race" ? [] : screen == "Paused" ? ["Pause"] : ["Pause", "Leave"]);
                break;
            case "Claimed" or "Levelled up":
                game.StartBareRace();
                game.EndRace();
                game.ClickThrough(screen == "Claimed" ? ["Claim"] : ["Claim", "Claim window/OK"]);
                // For "Claimed" the condition holds at once. For "Levelled up" it waits until the
                // OK button shows, as Escape has nothing to press before that.
                game.Until(() => screen == "Claimed" || game.Shows("XP window/OK"), limit: 60);
                break;
            case "Video":
                game.StartBareRace();
                game.EndRace();
                game.ClickThrough("Double");
                game.Until(() => game.Shows("CloseVideo"));
                break;
        }
    }

    // The frontmost of what the player sees.
    private static string Seen(TestGame game) =>
        game.Shows("Video") ? "Video"
        : game.Shows("AreYouSure") ? "Leaving?"
        : game.Shows("PauseWindow") && game.Runtime.Time.Scale == 0 ? "Paused"
        : game.Shows("Claim window") ? "Claimed"
        : game.Shows("XP window") ? "Levelled up"
        : game.Shows("Result") ? "Result"
        : game.Race.bCarSpawnedInLevel && game.Runtime.Time.Scale == 1 ? game.Race.bRaceStarted ? "Race" : "Countdown"
        : game.Shows("Offer") ? "Offer"
        : game.Shows("Stage popup") ? "Stage popup"
        : game.Shows("Paints") ? "Paints"
        : game.Menu.MenuState switch
        {
            MainMenuState.MainMenu when game.Shows("Home") => "Home",
            MainMenuState.StageSelection => "Stages",
            MainMenuState.CarSelection => "Garage",
            _ => "nothing known",
        };
}
