/*
 * Plays whole rounds of random input, to show that no balance goes negative and that progress
 * survives a relaunch. Play sets up a game from its seed, lets a RandomPlayer act 500 times among
 * random relaunches, race endings and walks to the menu, and finally has
 * AssertTheNextLaunchHasAllProgress compare balances, level and vehicles across a kill.
 */
using Xunit.Abstractions;

namespace Quorvel.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int InputsPerRound = 500;
    private const int UsualRounds = 4;

    private readonly Tally _tally = new();

    [Fact]
    public void Random_input_logs_no_error_loses_no_progress_and_always_leaves_a_way_out()
    {
        Rounds.Play(UsualRounds, Play);

        output.WriteLine(_tally.ToString());
    }

    private static void MakeRich(TestGame game) =>
        game.Wallet.CurrencyList.Where(currency => currency != game.Oil && currency.CurrencyType != CurrencyType.XP).ToList()
            .ForEach(currency => game.SetBalance(currency.CurrencyType, 60_000));

    private static void AssertTheNextLaunchHasAllProgress(TestGame game, bool diskWasFull)
    {
        game.WalkToMainMenu();
        var before = Progress();
        // Progress made while the disk was full may be missing from it, so space is freed and the
        // game quits in the regular way before the kill.
        if (diskWasFull)
        {
            game.Disk.IsFull = false;
            game.Runtime.Quit();
        }

        game.KillAndRelaunch();
        Assert.Equal(before, Progress());

        // Reads the game afresh on each call, so the second one sees the relaunched game. Oil is
        // left out.
        string Progress() =>
            string.Join(' ', game.Wallet.CurrencyList.Where(currency => currency != game.Oil).Select(currency => currency.CurrencyCount))
            + $" at level {game.PlayerLevel} with {game.Game.GetInventoryManager().MyOwnedQuorvels.Count} vehicles";
    }

    private void Play(int seed)
    {
        var random = new Random(seed);
        // Seed 7 gives all three: it is odd, leaves 3 when divided by 4 and 2 when divided by 5.
        var (hasTouch, isRich, diskFills) = (seed % 2 == 1, seed % 4 >= 2, seed % 5 == 2);
        using var game = TestGame.Start(new LaunchOptions(hasTouch, random.OneOf([.. Texts.Languages])));
        game.FramesPerSecond = 25;
        if (isRich)
        {
            MakeRich(game);
        }

        if (diskFills)
        {
            game.Log.AllowError("could not be written");
        }

        var player = new RandomPlayer(game, random, _tally);
        for (var i = 0; i < InputsPerRound; i++)
        {
            // Before the first input too, so that some clicks fall into the start-up.
            if (i == 0 || random.OneIn(400))
            {
                // Rounds beyond the usual ones keep the scenery, so seeds 0 to 3 run without it.
                Relaunch(game, withScenery: seed >= UsualRounds);
            }

            // The exclusive or flips the disk between full and free, and only in rounds that fill
            // it.
            game.Disk.IsFull ^= diskFills && random.OneIn(50);
            player.Act();
            Assert.All(game.Runtime.Shared<CurrencyAssets>().All, currency => Assert.True(currency.CurrencyCount >= 0));
            SometimesEndTheRace(game, random);
            SometimesWalkOut(game, random);
        }

        AssertTheNextLaunchHasAllProgress(game, diskFills);
    }

    private void Relaunch(TestGame game, bool withScenery)
    {
        game.Kill();
        _tally.Count("launch");
        if (!withScenery)
        {
            game.StripStages();
        }
    }

    private void SometimesWalkOut(TestGame game, Random random)
    {
        if (random.OneIn(100))
        {
            game.WalkToMainMenu();
            _tally.Count("walk to the main menu");
        }
    }

    // Random steering would never reach the finish line.
    private void SometimesEndTheRace(TestGame game, Random random)
    {
        if (game.Runtime.Scenes.Find<GameMode>() is { bRaceStarted: true } race && race.QuorvelCar.IsAlive()
            && game.Runtime.Time.Scale > 0 && random.OneIn(4))
        {
            // One time in three any reason is drawn, the finish line among them; otherwise it is
            // the finish line.
            var reason = random.OneIn(3) ? random.OneOf(Enum.GetValues<EndRaceReason>()) : EndRaceReason.PassFinishLine;
            race.OnRaceEnd(reason);
            _tally.Count($"race ended: {reason}");
            _tally.Count($"race on: {race.CurrentMapData.AssetName}");
        }
    }
}
