using Xunit.Abstractions;

namespace Quorvel.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int InputsPerRound = 1000;

    private readonly Tally _tally = new();

    [Fact]
    public void Random_input_logs_no_error_overdraws_nothing_and_always_leaves_a_way_out()
    {
        try
        {
            Rounds.Play(usualCount: 4, Play);
        }
        finally
        {
            output.WriteLine(_tally.ToString());
        }
    }

    private void Play(int seed)
    {
        var (random, isRich) = (new Random(seed), seed % 4 >= 2);
        using var game = TestGame.Start(new LaunchOptions(Touch: seed % 2 == 1, random.OneOf([.. Texts.Languages])));
        game.FramesPerSecond = 25;
        if (isRich)
        {
            game.Wallet.CurrencyList.ForEach(currency => game.SetBalance(currency.CurrencyType, currency == game.Oil ? 30 : 60_000));
            game.KillAndRelaunch();
        }

        var player = new RandomPlayer(game, random, _tally);
        for (var i = 0; i < InputsPerRound; i++)
        {
            player.Act();
            Assert.All(game.Runtime.Shared<CurrencyAssets>().All, currency => Assert.True(currency.CurrencyCount >= 0));
            SometimesEndTheRace(game, random);
            if (random.OneIn(150))
            {
                game.WalkToMainMenu();
                _tally.Count("walk to the main menu");
            }
        }

        AssertAKillLosesNothing(game);
    }

    // Random steering would never reach the finish line.
    private void SometimesEndTheRace(TestGame game, Random random)
    {
        if (game.Runtime.Scenes.Find<GameMode>() is { bRaceStarted: true } race && race.QuorvelCar.IsAlive()
            && game.Runtime.Time.Scale > 0 && random.OneIn(4))
        {
            var reason = random.OneIn(3) ? random.OneOf(Enum.GetValues<EndRaceReason>()) : EndRaceReason.PassFinishLine;
            race.OnRaceEnd(reason);
            _tally.Count($"race ended: {reason}");
            _tally.Count($"race on: {race.CurrentMapData.AssetName}");
        }
    }

    private static void AssertAKillLosesNothing(TestGame game)
    {
        game.WalkToMainMenu();
        var before = Progress();
        game.KillAndRelaunch();
        Assert.Equal(before, Progress());

        string Progress() =>
            string.Join(' ', game.Wallet.CurrencyList.Where(currency => currency != game.Oil).Select(currency => currency.CurrencyCount))
            + $" at level {game.PlayerLevel} with {game.Game.GetInventoryManager().MyOwnedQuorvels.Count} vehicles";
    }
}
