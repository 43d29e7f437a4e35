/*
 * Checks when a challenge counts as met, what the result screen shows of it and when its skill
 * point is paid. Tests install challenges through RaceWith or use the stage's own, report
 * collisions, speeds or coins straight to the challenge manager, end the race and read the flag,
 * the screen and the save. Claim has to be clicked before a balance is read, since that is where
 * the tests expect the payment. Several relaunch the game to prove that progress was stored and
 * not just held in memory.
 */
namespace Quorvel.Tests;

public sealed class ChallengeTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 4, false)]
    public void Collisions_can_only_fail_a_challenge_and_the_finish_completes_it(int allowed, int collisions, bool kept)
    {
        var challenge = Challenges.Collisions(allowed);
        using var game = RaceWith(challenge);
        var judge = game.Game.GetChallengeManager();
        var failures = 0;
        judge.ChallengeFailed += _ => failures++;

        // Reaching the allowance still keeps the challenge: two hits of two allowed pass. Four
        // hits go over it twice, yet ChallengeFailed may be raised only once.
        for (var i = 0; i < collisions; i++)
        {
            judge.OnCollided();
        }

        // Even a drive without a hit is not complete here, because a later collision could still
        // spoil it.
        Assert.False(challenge.ChallengeIsCompleted);
        game.EndRace();

        Assert.Equal((kept, kept ? 0 : 1), (challenge.ChallengeIsCompleted, failures));
        Assert.Equal(kept, game.Shows("Challenge 1/Completed"));
        Assert.Equal(kept, QuorvelSaveManager.LoadChallenge($"Challenge_NoCollision_{game.Race.CurrentMapData.AssetName}"));
    }

    [Theory]
    [InlineData(EndRaceReason.PassFinishLine, 0, true)]
    [InlineData(EndRaceReason.PassFinishLine, 2, true)]
    [InlineData(EndRaceReason.EndTime, 0, false)]
    [InlineData(EndRaceReason.DeadHealth, 1, false)]
    public void Only_a_race_that_crosses_the_finish_line_drives_clean(EndRaceReason reason, int collisions, bool kept)
    {
        var challenge = Challenges.Collisions(2);
        using var game = RaceWith(challenge);
        // Starts as null so that a race that never ended cannot be mistaken for one that ended
        // with the enum's default value.
        var ended = default(EndRaceReason?);
        game.Race.OnRaceEnded += end => ended = end;
        for (var i = 0; i < collisions; i++)
        {
            game.Game.GetChallengeManager().OnCollided();
        }

        switch (reason)
        {
            case EndRaceReason.DeadHealth:
                // Damage equal to the full health empties it in one go, which ends the race
                // without driving into anything.
                game.Car.AddDamage(game.Car.CarMaxHealth);
                game.Seconds(0.8f);
                break;
            case EndRaceReason.EndTime:
                game.Until(() => game.Race.bRaceEnded, limit: game.Race.EndRaceTime + 1);
                game.Seconds(0.8f);
                break;
            default:
                game.EndRace();
                break;
        }

        Assert.Equal(reason, ended);
        Assert.Equal((kept, kept), (challenge.ChallengeIsCompleted, game.Shows("Challenge 1/Completed")));
        Assert.Equal(kept, QuorvelSaveManager.LoadChallenge($"Challenge_NoCollision_{game.Race.CurrentMapData.AssetName}"));

        // The next win pays the skill point only for a challenge that was really met, since this one is not met again.
        game.KillAndRelaunch();
        // A new challenge object carries no completed flag over from the first race, so a payment
        // can only rest on what was saved.
        game.Maps.MapData[0].RuleData.ChallengeList = [Challenges.Collisions(2)];
        game.StartBareRace();
        // Three hits exceed the allowance of two, so this race cannot earn the point itself.
        for (var i = 0; i < 3; i++)
        {
            game.Game.GetChallengeManager().OnCollided();
        }

        game.EndRace();
        game.Click("Claim");
        Assert.Equal(kept ? 1 : 0, game.Balance(CurrencyType.SkillPoint));
    }

    [Fact]
    public void A_top_speed_reached_before_a_kill_is_paid_by_the_next_finish()
    {
        using var game = TestGame.Start();
        game.StartBareRace();
        var challenge = game.Race.CurrentMapRuleData.ChallengeList[0];
        // The threshold is inclusive: a tenth below NeededPoint does nothing, and exactly
        // NeededPoint completes the challenge before the race is over.
        game.Game.GetChallengeManager().TopSpeedPeak(challenge.NeededPoint - 0.1f);
        Assert.False(challenge.ChallengeIsCompleted);
        game.Game.GetChallengeManager().TopSpeedPeak(challenge.NeededPoint);

        game.KillAndRelaunch();
        game.StartBareRace();
        game.EndRace();
        game.Click("Claim");

        // The test reports no peak in the second race, so the point for the speed comes from what
        // was stored before the kill.
        Assert.Equal(2, game.Balance(CurrencyType.SkillPoint));
    }

    [Fact]
    public void A_top_speed_reached_after_the_finish_is_not_marked_as_paid()
    {
        using var game = RaceWith(Challenges.TopSpeed(500), Challenges.Collisions(0));
        game.EndRace();

        // The peak arrives between the finish and the claim. Only the clean drive is paid, and the
        // stage's stored count must also stay at 1, or the speed point would be lost to later
        // races.
        game.Game.GetChallengeManager().TopSpeedPeak(500);
        game.Click("Claim");

        Assert.Equal(1, game.Balance(CurrencyType.SkillPoint));
        Assert.Equal(1, QuorvelSaveManager.LoadCurrency($"Currency_SkillPoint_{game.Race.CurrentMapData.AssetName}"));
    }

    [Fact]
    public void The_result_lists_three_challenges_at_most_and_a_coin_challenge_with_its_progress()
    {
        // A top speed challenge serves as the base and is then turned into one for 30 coins. It
        // sits third of four, so it is the last one the screen still shows.
        var coins = Challenges.TopSpeed(0);
        (coins.ChallengeType, coins.NeededPoint) = (ChallengeType.CollectCoin, 30);
        using var game = RaceWith(Challenges.TopSpeed(500), Challenges.Collisions(0), coins, Challenges.TopSpeed(600));
        game.Game.GetChallengeManager().OnCoinCollected();

        game.EndRace();

        Assert.Equal(3, game.Shown<TextWidget>("Result/Description").Count);
        Assert.Contains("30", game.TextOf("Challenge 3/Description"));
        Assert.Equal("1/30", game.TextOf("Challenge 3/Progress"));
    }

    private static TestGame RaceWith(params List<ChallengeData> challenges)
    {
        var game = TestGame.Start();
        // The list is replaced before the race starts, so that the race is set up with these
        // challenges from its beginning.
        game.Maps.MapData[0].RuleData.ChallengeList = challenges;
        game.StartBareRace();
        return game;
    }
}
