/*
 * Plays whole races with an automatic driver and checks that the stages can be won, but not too
 * easily. The racing tests get a game from Load, which stores the wanted stage and a retry command
 * and then lets the game settle into that race. They drive to the end and judge the finished
 * race's timer, stars and challenges. The last test drives nothing and compares prices, rewards
 * and unlock limits instead.
 */
using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

public sealed class BalanceTests
{
    private static readonly StageDesign[] Published = [.. Stages.All.Where(stage => stage.IsPublished)];

    [Theory]
    [MemberData(nameof(StageLayoutTests.EveryStage), MemberType = typeof(StageLayoutTests))]
    public void The_first_vehicle_finishes_without_upgrades_or_nitro_and_with_time_to_spare(int index)
    {
        using var game = Load(index, Patrol, level: 0);

        Assert.Equal(EndRaceReason.PassFinishLine, game.DriveToEnd());

        Assert.InRange(game.Race.RaceTimer, 50, 100);
        // Half as much time again must still fit the limit: a run of 80 seconds needs a limit
        // above 120.
        Assert.True(game.Race.RaceTimer * 1.5f < game.Race.EndRaceTime);
        Assert.Equal(index == 0 ? 3 : 2, game.Race.RaceResultData.TimeStars);
    }

    [Theory]
    [InlineData(0, Patrol, 0)]
    [InlineData(0, Interceptor, 0)]
    [InlineData(1, Patrol, 0)]
    [InlineData(2, Patrol, 1)]
    [InlineData(3, Patrol, 2)]
    [InlineData(4, Patrol, 3)]
    [InlineData(5, Interceptor, 2)]
    public void A_clean_run_in_a_fitting_vehicle_wins_five_stars_and_both_challenges(int index, int vehicle, int level)
    {
        using var game = Load(index, vehicle, level);

        Assert.Equal(EndRaceReason.PassFinishLine, game.DriveToEnd(new Driver(game.Runtime) { UsesNitro = true }));

        Assert.Equal((3, 2), (game.Race.RaceResultData.TimeStars, game.Race.RaceResultData.HealthStar));
        Assert.Equal([true, true], game.Race.CurrentMapRuleData.ChallengeList.Select(challenge => challenge.ChallengeIsCompleted));
    }

    [Fact]
    public void The_first_stage_forgives_a_player_who_reacts_only_twice_a_second()
    {
        using var game = Load(0, Patrol, level: 0);
        var driver = new Driver(game.Runtime);
        game.FramesPerSecond = 25;
        // The loop below ends with the race, so the race has to be running before the first input.
        game.Until(() => game.Race.bRaceStarted);

        while (!game.Race.bRaceEnded)
        {
            driver.Drive();
            // The driver's last input stays in force for this half second, which is what makes the
            // player slow.
            game.Seconds(0.5f);
        }

        // A race can also end short of the finish, so the distance shows that the road was really
        // driven.
        Assert.True(driver.Distance > Stages.All[0].Road.Finish - 30);
        Assert.InRange(game.Race.RaceResultData.TimeStars + game.Race.RaceResultData.HealthStar, 3, 5);
    }

    [Fact]
    public void Three_stars_a_stage_open_the_next_and_the_winnings_buy_the_garage()
    {
        using var game = TestGame.Launch();
        var vehicles = game.Runtime.Shared<VehicleAssets>().All;
        var paints = vehicles.SelectMany(vehicle => vehicle.QuorvelSkins!.Skins)
            .ToLookup(skin => skin.CurrencyType, skin => skin.PurchasePrice);
        var challenges = game.Runtime.Shared<StageAssets>().All.Where(map => map.LevelIsPublished)
            .Sum(map => map.RuleData.ChallengeList.Count);

        // Three stars from each earlier stage must be enough: the stage at index 2 may ask for 6
        // at most.
        Assert.All(Published, (stage, index) => Assert.InRange(stage.Rules.Unlock, 0, 3 * index));
        Assert.True(2 * Published[0].Rules.Coins.From >= vehicles[0].CarUpgradeData.GetTopSpeedLevelUpPrice(1));

        // Coins come with every run, but each challenge pays its skill point only once.
        Assert.Equal([CurrencyType.Coin, CurrencyType.SkillPoint], paints.Select(prices => prices.Key).Order());
        Assert.All(vehicles, vehicle => Assert.Equal(CurrencyType.Coin, vehicle.PriceType));
        Assert.True(paints[CurrencyType.SkillPoint].Sum() <= challenges);
    }

    private static TestGame Load(int index, int vehicle, int level)
    {
        var game = Owning(vehicle, level);
        QuorvelSaveManager.SaveStageSelectIndex(index);
        // The stage index and this command are both read from the save, so they are written before
        // the game runs on.
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);
        game.UntilSettled();
        return game;
    }
}
