/*
 * Drives the result screen from the end of a race to the ways out of it, and compares what its
 * widgets show with the run and the wallet. Most tests start a bare race in English, set the
 * timer, health or rewards, end the race, and then click and read widgets by name. Values have to
 * be set before the race ends, since the screen is filled from them at that point. Pauses between
 * steps give the stars, windows and bars time to move.
 */
namespace Quorvel.Tests;

public sealed class ResultScreenTests
{
    /// <summary>
    /// ShownActions keeps this order, so the lists that tests expect must follow it too.
    /// </summary>
    private static readonly string[] Actions = ["Claim", "Double", "Retry", "Stages"];

    [Fact]
    public void A_finish_shows_the_run_and_drops_its_stars_in_one_by_one()
    {
        using var game = StartRace();
        var rules = game.Race.CurrentMapRuleData;
        // 83.456 s is within the limits of 120 and 90 but not of 60, so two of the three marks
        // show. Time and health are cut, not rounded: 01:23:45 and 85%.
        rules.EndTimeQualityList = [new(default, 120), new(default, 90), new(default, 60)];
        (game.Race.RaceTimer, game.Car.CarHealth) = (83.456f, 85.9f);

        game.Race.OnRaceEnd(EndRaceReason.PassFinishLine);

        Assert.Equal("You made it!", game.TextOf("Result/Title"));
        Assert.Equal(("01:23:45", "85%"), (game.TextOf("Result/Time/Value"), game.TextOf("Result/Health/Value")));
        Assert.Equal((true, true, false), (game.Shows("Medal"), game.Shows("First star"), game.Shows("Second star")));
        Assert.Equal(["Claim", "Double"], ShownActions(game));
        // Reads the stars every half second: none at 0.5 s, then one more each time up to three at
        // 2 s. The repeated 3 proves that no fourth follows.
        foreach (var stars in (int[])[0, 1, 2, 3, 3])
        {
            game.Seconds(0.5f);
            Assert.Equal(stars, game.Result.Stars.Count(star => star.IsActive));
        }
    }

    /// <summary>
    /// An Interceptor starts with 75, so 60 is 60 / 75 = 80%. The fire engine's 115 is more than
    /// that and yet half, which a screen printing plain health would get wrong.
    /// </summary>
    [Theory]
    [InlineData(TestTrack.Interceptor, 0, 75, "100%")]
    [InlineData(TestTrack.Interceptor, 0, 60, "80%")]
    [InlineData(TestTrack.FireEngine, 0, 115, "50%")]
    [InlineData(TestTrack.Patrol, 1, 57.9f, "50%")]
    public void The_health_left_shows_as_a_share_of_what_the_vehicle_started_with(int vehicle, int level, float health, string shown)
    {
        using var game = TestTrack.Race(TestTrack.Straight(), vehicle, level);
        game.Car.CarHealth = health;

        game.Race.OnRaceEnd(EndRaceReason.PassFinishLine);

        Assert.Equal(shown, game.TextOf("Result/Health/Value"));
    }

    [Theory]
    [InlineData(EndRaceReason.DeadHealth, "Wrecked!")]
    [InlineData(EndRaceReason.EndTime, "Out of time!")]
    public void A_failed_run_is_red_and_offers_only_the_ways_out(EndRaceReason reason, string title)
    {
        using var game = StartRace();
        // A reward of zero must still get its tile: four tiles are expected, one of them reading
        // 0.
        game.Race.CurrentMapRuleData.RewardList.OfType<XPReward>().Single().LevelXP = 0;

        game.EndRace(reason: reason);

        var result = game.Result;
        Assert.Equal((title, "00:00"), (result.Title.Text, result.Text_RaceTime.Text));
        Assert.Equal(result.BackgroundEffectColorOnDead, result.BackgroundEffect.Color);
        // 21 is the highest ratio that the formula in Contrast can give, white on black, so only
        // the lower bound of 3 can fail a visible picture.
        Assert.InRange(Contrast(result.Image_TimeQuality.Color, Assert.Single(game.Shown<ImageWidget>("Result/Time")).Color), 3, 21);
        Assert.Equal(["Retry", "Stages"], ShownActions(game));
        Assert.DoesNotContain(["Star", "Challenge 1", "Sparkles", "Claimed"], name => game.Shows($"Result/{name}"));
        Assert.Equal(4, result.RewardUIInstances.Count);
        Assert.Contains(result.RewardUIInstances, tile => tile.Text_RewardCount.Text == "0");

        game.ThroughReload(() => game.Click("Result/Stages"));
        Assert.Equal(MainMenuState.StageSelection, game.Menu.MenuState);
    }

    /// <summary>
    /// The levels take 100 and then 282 points, so 500 XP end at level 2 with 500 - 100 - 282 = 118
    /// of 519. Exactly 100 XP stop on a full bar at level 1.
    /// </summary>
    [Theory]
    [InlineData(500, "0 0/100, 0 100/100, 1 100/100, 1 282/282, 2 282/282, 2 118/519")]
    [InlineData(100, "0 0/100, 0 100/100, 1 100/100")]
    public void The_XP_window_fills_the_bar_level_by_level(int xp, string milestones)
    {
        using var game = StartRace();
        // This finish pays half of LevelXP, so twice the wanted amount is set.
        game.Race.CurrentMapRuleData.RewardList.OfType<XPReward>().Single().LevelXP = 2 * xp;
        game.EndRace();
        game.Click("Claim");
        game.Seconds(0.4f);
        game.Click("Claim window/OK");

        List<(string Level, string Points, float Bar)> seen = [];
        // The condition doubles as a recorder: it notes level, points and bar whenever Until asks,
        // and ends once the OK button shows.
        game.Until(() =>
        {
            seen.Add((game.TextOf("XP window/Level"), game.TextOf("XP window/Points"), game.Result.Slider_PlayerXP.Value));
            return game.Shows("XP window/OK");
        });

        // Keeps the moments when the bar is exactly empty or full, and the last one, which may lie
        // between. Distinct folds repeated frames into one.
        var emptyFullAndLast = seen.Where(frame => frame.Bar is 0 or 1).Append(seen[^1]).Distinct();
        Assert.Equal(milestones, string.Join(", ", emptyFullAndLast.Select(frame => $"{frame.Level} {frame.Points}")));
    }

    [Fact]
    public void A_driven_finish_pays_what_its_tile_shows_once_and_leads_to_the_ways_out()
    {
        using var game = TestGame.Start();
        game.FinishStage(0);
        game.Seconds(0.8f);
        // Read before the claim, so that the coin counter is held against what was promised. The
        // check against "0" below keeps two zeros from passing as a match.
        var promised = game.Result.RewardUIInstances[0].Text_RewardCount.Text;

        game.ClaimRewards();
        game.Click("Claim");

        Assert.NotEqual("0", promised);
        Assert.Equal(promised, game.TextOf("Result/Coin counter/Count"));
        Assert.Equal(4, game.Shown<ImageWidget>("Rewards/Claimed").Count);
        Assert.Equal(Actions, ShownActions(game));
    }

    [Fact]
    public void A_retry_needs_five_oil_and_once_paid_cannot_be_turned_into_leaving()
    {
        using var game = StartRace();
        game.EndRace(reason: EndRaceReason.DeadHealth);
        game.SetBalance(CurrencyType.Oil, 4);
        game.Click("Retry");
        Assert.Equal("NotEnough", Assert.Single(game.Shown<ClipPlayer>("Result/Oil counter")).Current?.Name);
        game.SetBalance(CurrencyType.Oil, 10);

        // All three clicks fall within one reload. Of 10 oil 5 remain, so the second click did not
        // pay again, and the spawned car shows that the stage button did not win.
        game.ThroughReload(() =>
        {
            game.Click("Retry");
            game.Click("Retry");
            game.Click("Result/Stages");
        });

        Assert.True(game.Race.bCarSpawnedInLevel);
        Assert.Equal(5, game.Balance(CurrencyType.Oil));
    }

    /// <summary>
    /// Closing takes the buttons away without claiming, so all 5 stars must still be there to claim
    /// after reopening.
    /// </summary>
    [Fact]
    public void A_closed_result_can_be_opened_again_and_claimed()
    {
        using var game = StartRace();
        game.EndRace();

        game.Click("Result/Close");
        Assert.Empty(ShownActions(game));
        game.Seconds(0.4f);
        game.Click("Reopen");
        game.Seconds(0.8f);
        game.Click("Claim");

        Assert.Equal(5, game.Balance(CurrencyType.Star));
    }

    [Fact]
    public void The_rows_follow_a_change_of_language()
    {
        using var game = TestGame.Start();
        game.StartBareRace();
        game.EndRace();
        // Compares positions afresh on each call. The language that the game starts with here puts
        // the time to the right of its picture, and English turns that round.
        bool ReadsLeftToRight() => game.Result.Text_RaceTime.Rect.CenterOnCanvas.X < game.Result.Image_TimeQuality.Rect.CenterOnCanvas.X;
        Assert.False(ReadsLeftToRight());

        game.Runtime.Localizer.Select(game.Runtime.Localizer.Find("en"));
        game.Frames(1);

        Assert.True(ReadsLeftToRight());
        Assert.Contains("Reach", game.TextOf("Result/Challenge 1/Description"));
    }

    /// <summary>
    /// "3/5" is text and not a number, so it stays as it is when doubled. Sparkles and the Claimed
    /// mark exclude each other, and zero gets the latter.
    /// </summary>
    [Theory]
    [InlineData("15", true, "30")]
    [InlineData("0", false, "0")]
    [InlineData("3/5", true, "3/5")]
    public void A_tile_greys_a_zero_and_doubles_only_a_number(string count, bool sparkles, string doubled)
    {
        using var world = TestWorld.Empty();
        var tile = RewardTile.Counted();
        world.Scene.Add(tile.Object);

        tile.FillData(Icons.Coin, count, Rgba.White, doubledReward: false);
        tile.DoubleReward();

        Assert.Equal((sparkles, !sparkles, doubled), (world.Shows("Sparkles"), world.Shows("Claimed"), world.TextOf("Count")));
    }

    private static TestGame StartRace()
    {
        var game = TestGame.Start(new LaunchOptions(Language: "en"));
        game.StartBareRace();
        return game;
    }

    // Of the watch's yellow face, tinted, against the row that it lies on. A picture needs 3 to 1 to be made out.
    private static double Contrast(Rgba tint, Rgba row)
    {
        static double Luminance(Vector3 rgb) => (0.2126 * Math.Pow(rgb.X, 2.2)) + (0.7152 * Math.Pow(rgb.Y, 2.2)) + (0.0722 * Math.Pow(rgb.Z, 2.2));
        // Blends the tinted face over the row by its opacity, as the eye sees it, before
        // comparing.
        var face = (Rgba.Hex(0xFFF08A) * tint).Rgb * tint.A + row.Rgb * (1 - tint.A);
        // The face is taken as the lighter of the two. A darker one gives less than 1 and so fails
        // the limit of 3.
        return (Luminance(face) + 0.05) / (Luminance(row.Rgb) + 0.05);
    }

    private static string[] ShownActions(TestGame game) => [.. Actions.Where(name => game.Shows($"Result/{name}"))];
}
