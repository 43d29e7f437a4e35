/*
 * Checks what a finished race pays: coins by quality, stars as an improvement on the stage's best,
 * XP by first or repeated claim, and doubling by video. StartRace gives stage 0 a known reward
 * list before the race loads; tests then end the race, claim, and compare a Progress snapshot of
 * the wallet and the claim count. Retry brings the same game to its next race, so balances add up
 * from run to run.
 */
using static Quorvel.Game.CurrencyType;

namespace Quorvel.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// Between 10 and 15, quality 0.5 gives 12.5 and 0.7 gives 13.5. Expecting 12 rules out
    /// rounding halves up, and 14 rules out cutting. Quality 2 goes past the upper end to 20.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 12)]
    [InlineData(0.7f, 14)]
    [InlineData(2, 20)]
    public void Coins_follow_the_quality_unclamped_and_round_halves_to_even(float quality, int expected)
    {
        var coins = (CoinReward)Rewards.ForStage((10, 15), firstXP: 0, replayXP: 0)[0];

        coins.SetRewardLerpValue(quality);
        coins.CalculateReward();

        Assert.Equal(expected, coins.RewardCount);
    }

    /// <summary>
    /// Stars go 3, 4, 4: the second run adds 4 - 3 = 1, and the third, with one star, takes none
    /// away. Coins are paid in full for each run, 100, 300 and 100. The first 500 XP leave 118 at
    /// level 2, and repeats add 100.
    /// </summary>
    [Fact]
    public void A_better_second_run_pays_only_the_difference_and_a_worse_one_takes_nothing_back()
    {
        using var game = StartRace();
        game.EndRace(timeStars: 1, healthStars: 2);
        game.ClaimRewards();
        Assert.Equal(new Progress(Coins: 100, Stars: 3, SkillPoints: 1, Level: 2, XP: 118, Claims: 1), Progress.Of(game));

        Retry(game);
        game.Game.GetChallengeManager().TopSpeedPeak(999);
        game.EndRace(timeStars: 3, healthStars: 1);
        game.ClaimRewards();
        Assert.Equal(new Progress(Coins: 400, Stars: 4, SkillPoints: 2, Level: 2, XP: 218, Claims: 2), Progress.Of(game));

        Retry(game);
        game.EndRace(timeStars: 1, healthStars: 0);
        game.ClaimRewards();
        Assert.Equal(new Progress(Coins: 500, Stars: 4, SkillPoints: 2, Level: 2, XP: 318, Claims: 3), Progress.Of(game));
        Assert.Equal(4, RememberedStars(game));
        // Two retries at 5 oil each, from a full tank of 30.
        Assert.Equal(20, game.Balance(Oil));
    }

    /// <summary>
    /// The failed run must not use up the first claim, so the next finish still brings the 500 XP
    /// of a first one and not the 100 of a repeat.
    /// </summary>
    [Fact]
    public void A_failed_run_pays_nothing_and_leaves_the_first_claim_whole()
    {
        using var game = StartRace();
        game.EndRace(reason: EndRaceReason.DeadHealth);

        Retry(game);
        Assert.Equal(default, Progress.Of(game));
        game.EndRace();
        game.ClaimRewards();

        Assert.Equal(new Progress(Coins: 300, Stars: 5, SkillPoints: 1, Level: 2, XP: 118, Claims: 1), Progress.Of(game));
    }

    /// <summary>
    /// Cuts the disk off after 0, 1, 2 and more changes until a claim gets through. The distinct
    /// outcomes must be nothing, then everything, with the stars remembered for the stage changing
    /// together with the wallet.
    /// </summary>
    [Fact]
    public void After_a_kill_at_any_point_of_a_claim_there_is_all_of_it_or_none()
    {
        List<(Progress, int)> outcomes = [];
        for (var (changes, wasCutShort) = (0, true); wasCutShort; changes++)
        {
            using var game = StartRace();
            game.EndRace();
            game.Disk.ChangesBeforeDeath = changes;
            game.Click("Claim");
            game.Frames(5);
            wasCutShort = game.Disk.HasDied;

            game.KillAndRelaunch();
            outcomes.Add((Progress.Of(game), RememberedStars(game)));
        }

        var all = new Progress(Coins: 300, Stars: 5, SkillPoints: 1, Level: 2, XP: 118, Claims: 1);
        Assert.Equal([(default, 0), (all, 5)], outcomes.Distinct());
    }

    [Fact]
    public void A_video_doubles_every_coin_reward_once_and_for_this_race_only()
    {
        var bonus = new CoinReward { RewardIcon = Icons.Coin, RewardDisplayName = new("reward.coins"), CoinRewardCount = 75 };
        using var game = StartRace(bonus);
        game.EndRace();

        game.Click("Double");
        // A second click must not double again: the claim brings 2 * 300 + 2 * 75 = 750. The next
        // race pays the plain 300 + 75 = 375.
        game.Click("Double");
        WatchVideo(game);
        Assert.Equal(["300", "5", "1", "500", "150"], game.Shown<TextWidget>("Rewards/Count").Select(count => count.Text));
        Assert.False(game.Result.RewardClaimDoubleButton.IsInteractable);
        game.ClaimRewards();
        Assert.Equal(750, game.Balance(Coin));

        Retry(game);
        game.EndRace();
        Assert.False(game.Shows("Doubled"));
        game.ClaimRewards();
        Assert.Equal(750 + 375, game.Balance(Coin));
    }

    [Fact]
    public void A_video_that_pays_out_after_the_claim_changes_nothing()
    {
        using var game = StartRace();
        game.EndRace();

        game.Click("Double");
        // Claiming while the video is still to come settles the reward at its single value, and
        // the later payout must change neither the balance nor the reward itself.
        game.Click("Claim");
        WatchVideo(game);

        Assert.Equal(300, game.Balance(Coin));
        Assert.Equal(300, game.Race.CurrentMapRuleData.RewardList[0].RewardCount);
        Assert.False(game.Shows("Doubled"));
    }

    private static TestGame StartRace(params RewardBase[] extras)
    {
        var game = TestGame.Start();
        // Extras go to the end, so the stage's coins stay at index 0, where a test reads them.
        game.Maps.MapData[0].RuleData.RewardList = [.. Rewards.ForStage((100, 300), firstXP: 500, replayXP: 100), .. extras];
        game.StartBareRace();
        return game;
    }

    private static void Retry(TestGame game)
    {
        game.ThroughReload(() => game.Click("Retry"));
        // The reload ends before the race has begun, so this waits for the start; the callers end
        // the race right after.
        game.Until(() => game.Race.bRaceStarted);
    }

    private static void WatchVideo(TestGame game)
    {
        // Waits for the video to appear before waiting for it to go. Without the first wait the
        // second would be met at once.
        game.Until(() => game.Runtime.Scenes.Find<VideoSpot>() is not null);
        game.Until(() => game.Runtime.Scenes.Find<VideoSpot>() is null);
    }

    private static int RememberedStars(TestGame game) => QuorvelSaveManager.LoadCurrency($"Currency_Star_{game.Maps.MapData[0].AssetName}");

    /// <summary>
    /// Compares by value, so one assertion covers all six numbers, and default stands for a player
    /// who has earned nothing.
    /// </summary>
    private readonly record struct Progress(int Coins, int Stars, int SkillPoints, int Level, int XP, int Claims)
    {
        public static Progress Of(TestGame game) => new(
            game.Balance(Coin),
            game.Balance(Star),
            game.Balance(SkillPoint),
            game.PlayerLevel,
            game.Balance(CurrencyType.XP),
            QuorvelSaveManager.GetLevelRewardClamiedCount(0));
    }
}
