/*
 * Checks how oil, the currency that starting a race costs, refills with time: one unit per 150 s
 * up to a full tank of 30, through pauses, relaunches, moved clocks, time zones, cultures and
 * damaged preferences. Typically a test spends a full tank down to a known count, which starts the
 * wait, then moves the clock or the zone, relaunches, and lets the game run briefly before it
 * reads the count and the time shown. The clock has to move before that last run, because the
 * credit arrives during it. Tests that fake a stored date write the preferences between start and
 * relaunch.
 */
using System.Globalization;

namespace Quorvel.Tests;

public sealed class OilTests
{
    /// <summary>
    /// The button and its price share the prefix in start, so one body serves the stage popup and
    /// the result screen. The price is red at 3 and has its first colour back at 5, which is what a
    /// start costs.
    /// </summary>
    [Theory]
    [InlineData("Play")]
    [InlineData("Retry")]
    public void A_race_that_the_oil_cannot_pay_for_shows_its_price_red_and_says_when_it_can_start(string start)
    {
        using var game = TestGame.Start(new LaunchOptions(Language: "en"));
        if (start == "Play")
        {
            game.ClickThrough("Home/Race");
            game.PickStage(0);
        }
        else
        {
            game.StartBareRace();
            game.EndRace(reason: EndRaceReason.DeadHealth);
        }

        var price = Assert.Single(game.Shown<TextWidget>($"{start}/Price"));
        var payable = price.Color;
        game.SetBalance(CurrencyType.Oil, 3);
        Assert.Equal(Theme.Danger, price.Color);

        // The next unit in 100.5 s, the one after that 150 s later.
        game.Oil.LastRefillTime = game.Runtime.WallClock.GetLocalNow() - TimeSpan.FromSeconds(49.5);
        game.Click(start);

        // From 3 to 5 two units are missing, so the wait is 100.5 + 150 = 250.5 s, shown without
        // its fraction as 04:10.
        Assert.Equal("Not enough oil. You can start in 04:10.", game.TextOf("Oil note/Message"));
        // Finding the same game object three seconds later proves that the refused click reloaded
        // nothing.
        var screen = game.Game;
        game.Seconds(3);
        Assert.Equal((3, false, true), (game.Balance(CurrencyType.Oil), game.Shows("Oil note"), game.Shows(start)));
        Assert.Same(screen, game.Game);

        game.SetBalance(CurrencyType.Oil, 5);
        Assert.Equal(payable, price.Color);
    }

    /// <summary>
    /// Seconds to run before reading the count. A full wait of 150 s less 1.05 s leaves 148.95 s,
    /// which shows as 02:28.
    /// </summary>
    private const float OneTick = 1.05f;

    /// <summary>
    /// A stored date and the count expected from a start at 10. Unreadable text and a date in the
    /// far future credit nothing, while the earliest date is worth far more periods than fit and
    /// stops at the full 30.
    /// </summary>
    public static TheoryData<string, int> StoredDates => new()
    {
        { "not a date", 10 },
        { "", 10 },
        { DateTime.MinValue.ToString("G", CultureInfo.CurrentCulture), 30 },
        { DateTime.MaxValue.ToString("G", CultureInfo.CurrentCulture), 10 },
    };

    [Fact]
    public void Oil_counts_down_to_its_next_unit_and_stops_when_full()
    {
        using var game = StartWithOil(29);
        game.Seconds(OneTick);
        Assert.Equal("02:28", game.Oil.TimeDisplay);

        // Thirty minutes hold 12 periods but the tank has room for one unit, so the surplus is
        // dropped. Once full, no wait runs and no date stays stored.
        game.Clock.Now += TimeSpan.FromMinutes(30);
        game.Seconds(2 * OneTick);

        Assert.Equal((30, "Full"), (game.Oil.CurrencyCount, game.Oil.TimeDisplay));
        Assert.False(game.Oil.IsDateSaveKeyCreated());
    }

    /// <summary>
    /// Whole periods become units and the remainder shortens the next wait: 740 s = 4 * 150 + 140,
    /// so 10 becomes 14 and 10 s are left.
    /// </summary>
    [Theory]
    [InlineData(160, 11, 140)]
    [InlineData(290, 11, 10)]
    [InlineData(740, 14, 10)]
    public void Time_away_is_credited_in_whole_periods_and_the_rest_still_counts(int secondsAgo, int oil, int secondsToWait)
    {
        using var game = StartWithOil(10);
        var lastRefill = game.Runtime.WallClock.GetLocalNow().DateTime - TimeSpan.FromSeconds(secondsAgo);
        StoreLocalTimeAlone(game, lastRefill.ToString("G", CultureInfo.CurrentCulture));

        game.KillAndRelaunch();
        game.Seconds(2 * OneTick);

        Assert.Equal(oil, game.Oil.CurrencyCount);
        // The slack of 4 s covers the two ticks that run after the relaunch and the fraction of a
        // second that the "G" format drops.
        Assert.InRange(SecondsShown(game), secondsToWait - 4, secondsToWait);
    }

    /// <summary>
    /// 310 s hold two whole periods. They must not show while the race is paused, nor be lost when
    /// it goes on.
    /// </summary>
    [Fact]
    public void Oil_earned_during_a_pause_arrives_after_it()
    {
        using var game = StartWithOil(10);
        game.Race.PauseGame();
        game.Clock.Now += TimeSpan.FromSeconds(310);
        game.Seconds(2 * OneTick);
        Assert.Equal(10, game.Oil.CurrencyCount);

        game.Race.UnPauseGame();
        game.Seconds(OneTick);

        Assert.Equal(12, game.Oil.CurrencyCount);
    }

    /// <summary>
    /// The step forward of 100 s is shorter than a period, so even a wait begun afresh at the
    /// relaunch has no unit due.
    /// </summary>
    [Fact]
    public void A_clock_set_back_and_forward_again_earns_nothing()
    {
        using var game = StartWithOil(10);
        game.Clock.Now -= TimeSpan.FromSeconds(100);
        game.KillAndRelaunch();
        game.Seconds(OneTick);
        Assert.Equal(10, game.Oil.CurrencyCount);

        game.Clock.Now += TimeSpan.FromSeconds(100);
        game.Seconds(OneTick);

        Assert.Equal(10, game.Oil.CurrencyCount);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(24 * 60 * 60)]
    public void A_clock_set_back_never_shows_more_than_one_period_and_pays_after_it(int secondsBack)
    {
        using var game = StartWithOil(10);
        game.Clock.Now -= TimeSpan.FromSeconds(secondsBack);
        game.KillAndRelaunch();
        // Starting from 0 makes the lower bound of 140 below also prove that the event was raised.
        var longest = 0;
        game.Oil.OnUpdateRemainingTime += _ => longest = Math.Max(longest, SecondsShown(game));

        // The loop makes 21 rounds of about 8 s, some 169 s together: enough for one unit and too
        // little for a second.
        for (var waited = 0; waited < 168; waited += 8)
        {
            game.Clock.Now += TimeSpan.FromSeconds(7);
            game.Seconds(OneTick);
        }

        Assert.Equal(11, game.Oil.CurrencyCount);
        Assert.InRange(longest, 140, 150);
    }

    /// <summary>
    /// The stored refill lies four years in the future after the step back. The wait has to restart
    /// from the new time, so that 310 s later two units have come.
    /// </summary>
    [Fact]
    public void A_clock_that_was_years_ahead_does_not_leave_the_tank_dry_for_years()
    {
        using var game = StartWithOil(0);
        game.Clock.Now = game.Clock.Now.AddYears(-4);
        game.KillAndRelaunch();
        game.Seconds(OneTick);
        Assert.Equal(0, game.Oil.CurrencyCount);

        game.Clock.Now += TimeSpan.FromSeconds(310);
        game.KillAndRelaunch();
        game.Seconds(OneTick);

        Assert.Equal(2, game.Oil.CurrencyCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-3)]
    public void A_kill_at_any_point_of_a_refill_neither_loses_nor_repeats_it(int hoursMovedAfter)
    {
        // Lets the disk die after 0 changes, then after 1, and so on, until a run finishes without
        // dying. That covers each point of the refill without knowing how many changes it makes.
        for (var (changes, wasCutShort) = (0, true); wasCutShort; changes++)
        {
            using var game = StartWithOil(10);
            game.Clock.Now += TimeSpan.FromSeconds(460);
            game.Disk.ChangesBeforeDeath = changes;
            game.Seconds(OneTick);
            wasCutShort = game.Disk.HasDied;

            game.Clock.Zone = ZoneAhead(hoursMovedAfter);
            game.KillAndRelaunch();
            game.Seconds(OneTick);

            // 460 s are three periods and 10 s, hence 13. The number of changes sits on both sides
            // so that a failure names the point of the kill.
            Assert.Equal((changes, 13), (changes, game.Oil.CurrencyCount));
        }
    }

    // Written under one culture and read under another, either with the moment beside the local time or, as an earlier
    // build left it, with the local time alone.
    [Theory]
    [InlineData("", "fa-IR", false)]
    [InlineData("fa-IR", "en-US", false)]
    [InlineData("en-GB", "", false)]
    [InlineData("ar-SA", "en-GB", false)]
    [InlineData("", "fa-IR", true)]
    [InlineData("fa-IR", "en-US", true)]
    [InlineData("en-GB", "", true)]
    [InlineData("ar-SA", "en-GB", true)]
    public void An_hour_away_earns_its_24_units_under_another_language_setting(string writtenUnder, string readUnder, bool localTimeAlone)
    {
        // The culture set below outlives the test on its thread, so it is put back even when an
        // assertion fails.
        var device = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(writtenUnder);
            using var game = StartWithOil(5);
            if (localTimeAlone)
            {
                game.Runtime.Preferences.Delete(CurrencyData_Oil.LastRefillMomentKey);
            }

            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(readUnder);
            game.Clock.Now += TimeSpan.FromHours(1);
            game.KillAndRelaunch();
            game.Seconds(OneTick);

            // 3600 / 150 = 24. Starting from 5 ends at 29, one short of full, so the cap cannot
            // hide a surplus.
            Assert.Equal(5 + 24, game.Oil.CurrencyCount);
        }
        finally
        {
            CultureInfo.CurrentCulture = device;
        }
    }

    /// <summary>
    /// Three hours are 72 periods, so counting by local time would fill the tank or put the last
    /// refill in the future. The 140 s waited before the second move must still count, leaving
    /// about 10 s.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(-3, 140)]
    public void A_move_to_another_time_zone_neither_fills_the_tank_nor_throws_the_wait_away(int hoursAhead, int secondsWaited)
    {
        using var game = StartWithOil(25);
        game.Clock.Now += TimeSpan.FromSeconds(secondsWaited);

        game.Clock.Zone = ZoneAhead(hoursAhead);
        game.KillAndRelaunch();
        game.Seconds(2 * OneTick);

        Assert.Equal(25, game.Oil.CurrencyCount);
        Assert.InRange(SecondsShown(game), 150 - secondsWaited - 4, 150 - secondsWaited);
    }

    // Central European time, whose clocks go forward at the end of March and back at the end of October, at 01:00 UTC.
    [Theory]
    [InlineData(3, 31)]
    [InlineData(10, 27)]
    public void A_change_of_season_turns_the_clock_but_not_the_wait(int month, int day)
    {
        using var game = TestGame.Start();
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Seasonal", TimeSpan.FromHours(1), "Seasonal", "Winter", "Summer", [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);
        // Starts 50 s before the change, and the step of 100 s below ends 50 s after it. Zone and
        // clock are set before the oil is spent, because spending starts the wait.
        game.Clock.Now = new DateTimeOffset(2030, month, day, 1, 0, 0, TimeSpan.Zero) - TimeSpan.FromSeconds(50);
        game.Wallet.Transaction(CurrencyType.Oil, game.Oil.MaxOil - 25);

        game.Clock.Now += TimeSpan.FromSeconds(100);
        game.KillAndRelaunch();
        game.Seconds(2 * OneTick);

        Assert.Equal(25, game.Oil.CurrencyCount);
        Assert.InRange(SecondsShown(game), 150 - 100 - 4, 150 - 100);
    }

    [Theory]
    [MemberData(nameof(StoredDates))]
    public void A_bad_stored_date_cannot_break_the_count(string date, int expected)
    {
        using var game = StartWithOil(10);
        StoreLocalTimeAlone(game, date);

        game.KillAndRelaunch();
        game.Seconds(OneTick);

        Assert.Equal(expected, game.Oil.CurrencyCount);
    }

    /// <summary>
    /// Two attempts to spend 5 out of 4, one on either side of a relaunch, add up to one report, so
    /// the relaunch must not forget it. Spending 1, which 4 can cover, makes the next report
    /// possible.
    /// </summary>
    [Fact]
    public void Running_dry_is_reported_once_until_oil_is_spent_again()
    {
        // Has to match the logged text as it is spelled there.
        const string Report = "No Oild Event Sent";
        using var game = StartWithOil(4);
        game.Wallet.Transaction(CurrencyType.Oil, 5);
        game.KillAndRelaunch();
        game.Wallet.Transaction(CurrencyType.Oil, 5);
        Assert.Equal(1, game.Log.Count(Report));

        game.Wallet.Transaction(CurrencyType.Oil, 1);
        game.Wallet.Transaction(CurrencyType.Oil, 5);

        Assert.Equal(2, game.Log.Count(Report));
    }

    /// <summary>
    /// The first failed load gives back the 5 paid, from 15 to 20. The second was not paid for and
    /// must add nothing, nor may the relaunch.
    /// </summary>
    [Fact]
    public void A_stage_that_cannot_load_returns_its_oil_but_only_what_was_paid()
    {
        using var game = StartWithOil(20);
        game.Log.AllowError("Nowhere");
        game.Maps.MapData[0].SceneName = "Nowhere";
        game.Wallet.Transaction(CurrencyType.Oil, 5);

        game.ThroughReload(() => game.Maps.LoadMapAdditive(game.Maps.MapData[0]));
        Assert.Equal(20, game.Oil.CurrencyCount);
        game.ThroughReload(() => game.Maps.LoadMapAdditive(game.Maps.MapData[0]));
        game.KillAndRelaunch();

        Assert.Equal(20, game.Oil.CurrencyCount);
    }

    /// <summary>
    /// Turns "02:28" into 148. "Full" has no colon and throws, so a full tank cannot pass for a
    /// wait.
    /// </summary>
    private static int SecondsShown(TestGame game) => game.Oil.TimeDisplay.Split(':') is [var minutes, var seconds]
        ? 60 * int.Parse(minutes, CultureInfo.InvariantCulture) + int.Parse(seconds, CultureInfo.InvariantCulture)
        : throw new FormatException($"\"{game.Oil.TimeDisplay}\" is no time to wait.");

    // As an earlier build left the preferences.
    private static void StoreLocalTimeAlone(TestGame game, string date)
    {
        // Deleting the moment matters as much as writing the date, for it would still hold the
        // true time of the refill.
        game.Runtime.Preferences.SetText(CurrencyData_Oil.LastRefillTimeKey, date);
        game.Runtime.Preferences.Delete(CurrencyData_Oil.LastRefillMomentKey);
    }

    private static TimeZoneInfo ZoneAhead(int hours) => hours == 0
        ? TimeZoneInfo.Utc
        : TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), $"UTC{hours:+0;-0}", $"UTC{hours:+0;-0}");

    /// <summary>
    /// The game starts with a full tank and Transaction takes a positive amount as spending, so
    /// this leaves count units. Below a full tank it also starts the wait. The caller disposes the
    /// game.
    /// </summary>
    private static TestGame StartWithOil(int count)
    {
        var game = TestGame.Start();
        game.Wallet.Transaction(CurrencyType.Oil, game.Oil.MaxOil - count);
        return game;
    }
}
