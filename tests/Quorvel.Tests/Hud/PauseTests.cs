/*
 * Pauses the game during the countdown, during a race and in the very frame in which a race ends,
 * and checks that time stops and starts again as it should. The pause works through
 * Runtime.Time.Scale, which is 0 while paused and 1 otherwise. Test seconds go on passing during a
 * pause, so a wait followed by an unchanged value proves the freeze.
 */
namespace Quorvel.Tests;

public sealed class PauseTests
{
    [Fact]
    public void A_pause_holds_the_countdown_where_it_is()
    {
        using var game = TestGame.Start();
        game.LoadStage(0);
        game.Until(() => game.TextOf("Count") == "1");

        game.Click("Pause");
        game.Seconds(3);
        Assert.Equal("1", game.TextOf("Count"));
        Assert.False(game.Shows("Pause"));
        Assert.Equal(1, Assert.Single(game.Shown<ScreenRect>("PauseWindow")).Opacity);

        game.Click("Continue");
        // The "1" has its full second left and the last word lasts 0.5 s, which makes 1.5 s: the
        // three paused seconds did not count.
        Assert.Equal(1.5f, game.Until(() => game.Race.bRaceStarted), 0.06f);
        Assert.False(game.Shows("PauseWindow") || game.Shows("PauseBackground"));
    }

    [Fact]
    public void A_pause_freezes_the_race_and_covers_its_buttons()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        game.Click("Nitro");
        game.Car.AddDamage(20);
        // 0.55 s after the hit the flash is still fading and the trail still moving, so these
        // values would change if time ran on.
        game.Seconds(0.55f);
        // A tuple boxed as an object compares by value, so two snapshots are equal when all six
        // readings are.
        object Everything() => (
            game.TextOf("RaceTime"),
            game.TextOf("NitroCount"),
            game.Find<PowerupUIActivationStatus_Slider>().CurrentValue,
            game.Car.TurboAccelerationMultiplier,
            game.Find<ScreenDamageEffectUI>().ScreenImage.Color.A,
            game.Find<HealthBarUI>().HealthDelay.FillAmount);

        game.Click("Pause");
        var paused = Everything();
        game.Click("Nitro");
        game.Seconds(3);
        Assert.Equal(paused, Everything());

        game.Click("Continue");
        game.Frames(1);
        Assert.NotEqual(paused, Everything());
    }

    [Fact]
    public void Leaving_asks_first_and_returns_to_a_running_menu_without_a_reward()
    {
        using var game = TestGame.Start();
        var coins = game.Balance(CurrencyType.Coin);
        game.StartRace(0);
        game.Click("Nitro");
        // A pending retry must not turn the way out into a new race.
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);

        game.Click("Pause");
        game.Click("Leave");
        game.Click("AreYouSure/Back");
        Assert.True(game.Shows("PauseWindow") && !game.Shows("AreYouSure"));
        // Going back from the question leads to the pause window, so time still stands still.
        Assert.Equal(0, game.Runtime.Time.Scale);

        game.Click("Leave");
        game.ThroughReload(() =>
        {
            // An impatient player clicks twice.
            var confirm = Assert.Single(game.Shown<Button>("ConfirmLeave"));
            game.Click(confirm);
            game.Click(confirm);
        });
        game.Seconds(3);

        Assert.True(game.Shows("Home"));
        Assert.Equal((1, coins), (game.Runtime.Time.Scale, game.Balance(CurrencyType.Coin)));
    }

    [Fact]
    public void A_race_that_ends_in_the_frame_of_the_pause_is_not_left_frozen()
    {
        using var game = TestGame.Start();
        game.StartRace(0);

        // The button is held while the timer is set to its end. The release then completes the
        // click in the same step in which the race ends, and the end of the race has to win.
        game.Press(Assert.Single(game.Shown<Button>("Pause")));
        game.Race.RaceTimer = game.Race.EndRaceTime;
        game.Release();

        Assert.True(game.Race.bRaceEnded);
        Assert.Equal(1, game.Runtime.Time.Scale);
        Assert.False(game.Shows("PauseWindow") || game.Shows("PauseBackground") || game.Shows("Pause"));
    }
}
