/*
 * Checks the wallet, its counters and the levels bought with XP, including what is left after a
 * kill, a quit or a damaged save. Tests set balances through the game or write raw values with
 * QuorvelSaveManager, then relaunch and read them back. A change made in memory proves nothing
 * about storage until the game has been relaunched.
 */
using static Quorvel.Game.CurrencyType;

namespace Quorvel.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void A_new_player_has_full_oil_and_nothing_else()
    {
        using var game = TestGame.Start();

        // Comparing whole strings in order pins the save names as well as the counts. Balances are
        // stored under these names, so a changed name would lose the player's balance.
        Assert.Equal(
            ["Currency_Coin 0", "Currency_Star 0", "Currency_Gem 0", "Currency_SkillPoint 0", "Currency_Oil 30", "Currency_XP 0"],
            game.Wallet.CurrencyList.Select(currency => $"{currency.GetSaveName()} {currency.CurrencyCount}"));
    }

    [Fact]
    public void A_payment_takes_all_of_its_price_or_nothing_and_survives_a_kill()
    {
        using var game = TestGame.Start();
        game.SetBalance(Coin, 100);
        // The handlers are attached after the balance is set, so the list holds only what the
        // payments raise.
        List<string> heard = [];
        game.Currency(Coin).OnCurrencyNotEnough += () => heard.Add("refused");
        game.Currency(Coin).OnCurrencyCountChange += (old, now, change) => heard.Add($"{old} {now} {change}");

        // A payment in no currency is refused even at a price of 0. For coins, 101 out of 100 is
        // refused untouched, while exactly 100 is accepted and leaves 0.
        Assert.False(game.Wallet.Transaction(None, 0));
        Assert.False(game.Wallet.Transaction(Coin, 101));
        Assert.True(game.Wallet.Transaction(Coin, 100));
        game.KillAndRelaunch();

        Assert.Equal(["refused", "100 0 -100"], heard);
        Assert.Equal(0, game.Balance(Coin));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_quit_during_start_up_leaves_the_balances_alone(int frames)
    {
        using var game = TestGame.Start();
        game.SetBalance(Coin, 700);
        game.Kill();
        // Stops the start-up after one to four frames. A quit at that point must not write
        // balances that have not been loaded yet over the stored ones.
        game.Frames(frames);

        game.QuitAndRelaunch();

        Assert.Equal((700, 30), (game.Balance(Coin), game.Balance(Oil)));
    }

    [Fact]
    public void A_counter_that_was_hidden_shows_the_current_balance()
    {
        using var game = TestGame.Start();
        var counter = CurrencyCounter.Build(Coin);
        game.Scene.Add(counter.Object);
        game.Seconds(0.2f);

        counter.Object.IsActive = false;
        game.SetBalance(Coin, 42);
        // The counter has to refresh as it becomes active, since no frame runs before its text is
        // read.
        counter.Object.IsActive = true;

        Assert.Equal("42", counter.Text_CurrencyText.Text);
    }

    [Fact]
    public void The_oil_counter_says_full_in_the_players_language()
    {
        using var game = TestGame.Start();
        var counter = CurrencyCounter.Build(Oil);
        game.Scene.Add(counter.Object);
        Assert.Equal("پُر", counter.Text_Extra!.Text);

        // Switching the language must rewrite a label that is already on screen, again without a
        // frame in between.
        game.Runtime.Localizer.Select(game.Runtime.Localizer.Find("en"));

        Assert.Equal("Full", counter.Text_Extra.Text);
    }

    [Fact]
    public void XP_buys_one_level_at_once_and_the_next_at_the_end_of_the_frame()
    {
        using var game = TestGame.Start();
        game.Seconds(1);
        List<(int, int, int)> announced = [];
        game.Game.GetPlayerXPManager().OnLevelUP += (level, required, xp) => announced.Add((level, required, xp));

        game.Currency(XP).AddCurrencyCount(500);
        // The first level costs 100, so 500 XP leave 400 and the next level needs 282. Paying that
        // leaves 118, which is short of the 519 for the one after, so the levelling stops at 2.
        Assert.Equal([(1, 282, 400)], announced);
        game.Frames(3);
        Assert.Equal([(1, 282, 400), (2, 519, 118)], announced);

        game.KillAndRelaunch();
        Assert.Equal((2, 118), (game.PlayerLevel, game.Balance(XP)));
    }

    [Fact]
    public void A_level_always_costs_some_XP()
    {
        using var game = TestGame.Start();
        // With a base of 0 the computed price would be nothing and levels would rise without end.
        // Two XP buying exactly two levels shows a minimum price of 1.
        game.Game.GetPlayerXPManager().BaseXP = 0;

        game.SetBalance(XP, 2);
        game.Frames(10);

        Assert.Equal((2, 0), (game.PlayerLevel, game.Balance(XP)));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void A_tampered_save_can_be_played_without_a_balance_going_negative(int stored)
    {
        using var game = TestGame.Start();
        var (stage, scene) = (game.Maps.MapData[0].AssetName, game.Maps.MapData[0].SceneName);
        // Progress marks are damaged together with the balances, because rewards are worked out
        // from them too.
        string[] marks =
            ["PlayerXP_Level", "LevelRewardClamiedCount_0", "0_LastGrantedXP", $"Currency_Star_{stage}", $"LevelPlayCount_{scene}"];
        foreach (var key in game.Wallet.CurrencyList.Select(currency => currency.GetSaveName()).Concat(marks))
        {
            QuorvelSaveManager.SaveCurrency(key, stored);
        }

        game.KillAndRelaunch();
        game.StartBareRace();
        game.EndRace();
        game.ClaimRewards();

        Assert.All(game.Wallet.CurrencyList, currency => Assert.True(currency.CurrencyCount >= 0, currency.AssetName));
        // A negative save counts as zero, so the finish brings the stars to 5. A full balance has
        // to stay at the maximum, where plain addition would wrap round to a negative number.
        Assert.Equal(stored < 0 ? 5 : int.MaxValue, game.Balance(Star));
        Assert.True(game.PlayerLevel > 0);
        Assert.True(QuorvelSaveManager.GetLevelRewardClamiedCount(0) > 0);
        Assert.True(QuorvelSaveManager.GetLevelPlayCount(scene) > 0);
    }
}
