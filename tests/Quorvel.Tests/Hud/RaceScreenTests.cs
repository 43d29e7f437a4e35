/*
 * Plays a race and compares what the screen shows with the state of the race and the car. Most
 * tests start a race, change something through input or directly on Race and Car, let frames pass
 * and read the texts and widgets. Covered are the countdown, keyboard and touch driving, the
 * speedometer needle, the star times, the nitro bar and the stored layouts.
 */
namespace Quorvel.Tests;

public sealed class RaceScreenTests
{
    [Fact]
    public void The_countdown_steps_to_go_and_then_gives_way_to_the_overlay()
    {
        using var game = TestGame.Start();
        Assert.False(game.Shows("Counter") || game.Shows("Overlay") || game.Shows("Pause") || game.Shows("ChallengeTab"));

        game.LoadStage(0);
        var counter = game.Race.TimeCounter;
        // The "3" stays for the length of the intro animation and a further 1.5 s, so its length
        // is taken from the animation itself.
        var intro = counter.TimerAnimationComponent.LengthOf(counter.IntroAnimationName);
        Assert.Equal(("3", counter.TimerNormalColor), (game.TextOf("Count"), counter.TimerText.Color));
        (string Text, Rgba Color, float After)[] steps =
            [("2", counter.TimerNormalColor, intro + 1.5f), ("1", counter.TimerWarningColor, 1), ("برو!", counter.TimerLastColor, 1)];
        foreach (var (text, color, after) in steps)
        {
            // A second start must not disturb the running one.
            counter.ActiveTimer();
            // Until returns the time since the previous step. A restart by the extra ActiveTimer
            // call would make this wait longer.
            Assert.Equal(after, game.Until(() => game.TextOf("Count") == text), 0.05f);
            Assert.Equal(color, counter.TimerText.Color);
            Assert.False(game.Shows("Overlay") || game.Shows("Nitro"));
        }

        Assert.Equal(0.5f, game.Until(() => game.Race.bRaceStarted), 0.05f);
        Assert.True(game.Shows("Overlay") && game.Shows("Counter"));
        Assert.False(game.Shows("TouchControls"));
        game.Seconds(0.4f);
        Assert.False(game.Shows("Counter"));
    }

    [Fact]
    public void The_keyboard_drives_on_a_PC_and_the_instruments_follow()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        var ui = game.Find<QuorvelCarUI>();
        // Brings the angle into the range from -180 to 180, so that 240 degrees reads as -120.
        float Needle() => (ui.SpeedIndicatorPivot.Object.Rotation.ToEuler().Z + 180) % 360 - 180;

        game.Seconds(1);
        Assert.Equal(0, game.Car.MoveInput);

        game.Runtime.Input.SetHeld(Key.Up, true);
        game.Until(() => game.Car.CurrentGear == 4);
        game.Frames(1);
        Assert.Equal("4/6", game.TextOf("Gear"));
        Assert.Equal(NumberText.RaceTime(game.Race.RaceTimer), game.TextOf("RaceTime"));
        // The needle rests at 120 and falls 0.75 degrees per km/h, so 320 km/h would put it at
        // -120.
        Assert.Equal(120 - 0.75f * game.Car.GetCurrentSpeedInKM(), Needle(), 1f);

        // The car is now faster than the full scale, and the needle must stop at the end of the
        // dial.
        ui.SpeedMeterMaxSpeed = 10;
        game.Frames(1);
        Assert.Equal(-120, Needle(), 0.01f);
    }

    [Fact]
    public void The_touch_buttons_drive_for_as_long_as_they_are_held()
    {
        using var game = TestGame.Start(new LaunchOptions(Touch: true));
        game.StartRace(0);

        // Steering keeps the throttle at 1, and Stop takes it to 0. Releasing either returns to
        // full throttle and straight wheels.
        foreach (var (button, inputs) in new[] { ("SteerLeft", (1f, -1f)), ("SteerRight", (1f, 1f)), ("Stop", (0f, 0f)) })
        {
            game.Press(Assert.Single(game.Shown<Button>(button)));
            Assert.Equal(inputs, (game.Car.MoveInput, game.Car.SteerInput));
            game.Release();
            Assert.Equal((1, 0), (game.Car.MoveInput, game.Car.SteerInput));
        }

        // Left is held through its handler because the mouse can press one button at a time. Left
        // and right together cancel out.
        game.Find<QuorvelCarUI>().OnTurnLeftPressed();
        game.Press(Assert.Single(game.Shown<Button>("SteerRight")));
        Assert.Equal(0, game.Car.SteerInput);

        // The race ends with a button still down. A release normally restores the throttle to 1,
        // which must not happen after the end.
        game.Race.OnRaceEnd(EndRaceReason.EndTime);
        game.Release();
        Assert.Equal(0, game.Car.MoveInput);
        Assert.All(["TouchControls", "Overlay", "Nitro", "Pause", "ChallengeTab"], name => Assert.False(game.Shows(name), name));
    }

    [Fact]
    public void The_stars_drop_as_their_times_pass()
    {
        using var game = TestGame.Start();
        game.Maps.MapData[0].RuleData.EndTimeQualityList =
            [new(MapDifficultyStar.Star_1, 120), new(MapDifficultyStar.Star_2, 90), new(MapDifficultyStar.Star_3, 60)];
        game.StartRace(0);
        var ui = game.Find<QuorvelCarUI>();
        (int, string) Panel() => (game.Shown<ImageWidget>("TimeStar").Count, game.TextOf("NextStarTime"));

        Assert.Equal((3, "01:00:00"), Panel());
        game.Race.RaceTimer = 60;
        // At exactly 60 s the third star is still held. The next frame takes the timer past it,
        // and the panel turns to the 90 s of the second star.
        ui.OnNextBestTimeChanged();
        Assert.Equal((3, "01:00:00"), Panel());
        game.Frames(1);
        Assert.Equal((2, "01:30:00"), Panel());
        game.Race.RaceTimer = 90;
        game.Frames(1);
        Assert.Equal((1, "02:00:00"), Panel());
        game.Race.RaceTimer = 121;
        ui.OnNextBestTimeChanged();
        // Past 120 s there is no star left and no next time to show.
        Assert.Equal((0, ""), Panel());
    }

    [Fact]
    public void Each_nitro_restarts_the_one_bar_which_ends_with_the_boost()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        float Bar() => Assert.Single(game.Shown<Slider>("NitroTime")).Value;
        Assert.Equal("3", game.TextOf("NitroCount"));

        game.Click("Nitro");
        game.Seconds(1);
        // A boost lasts 2 s, so half the bar is left after one.
        Assert.Equal(0.5f, Bar(), 0.02f);

        // The second nitro fills the bar again and runs its own 2 s instead of adding to what was
        // left.
        game.Click("Nitro");
        Assert.Equal(1, Bar(), 0.02f);
        Assert.Equal(2, game.Until(() => game.Car.TurboAccelerationMultiplier == 1), 0.05f);
        game.Frames(1);
        Assert.False(game.Shows("NitroBar"));

        game.Click("Nitro");
        game.Seconds(1);
        // The three nitros are used up, so this click must neither refill the bar nor take the
        // count below 0.
        game.Click("Nitro");
        Assert.Equal(0.5f, Bar(), 0.03f);
        Assert.Equal("0", game.TextOf("NitroCount"));

        game.KillAndRelaunch();
        game.StartRace(0);
        Assert.Equal("3", game.TextOf("NitroCount"));
    }

    [Theory]
    [InlineData(CanvasLayoutType.Portrait, "Data/UI/Portrait.Json")]
    [InlineData(CanvasLayoutType.Landscape, "Data/UI/Landscape.Json")]
    public void The_stored_layouts_are_what_the_screen_writes(CanvasLayoutType type, string file)
    {
        using var game = TestGame.Start();
        var ui = game.Find<QuorvelCarUI>();

        ui.SaveLayout(type);

        Assert.Equal(File.ReadAllText(Path.Combine(game.Folder.Location, file)), ui.GetLayoutTextFile(type));
    }
}
