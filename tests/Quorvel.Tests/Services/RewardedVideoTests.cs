/*
 * Checks the offer to double a race's coins by watching a video, played through the game's own
 * buttons. Each test gets a fresh game, ends a race with FinishRace, asks for the video with
 * Double and compares the balance that Claim returns. That balance can stand for the payout
 * because it is zero until the claim.
 */
namespace Quorvel.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Watching_to_the_end_doubles_the_coins_once_however_often_it_was_asked_for(bool afterAReload)
    {
        var deadManagerHeard = false;
        if (afterAReload)
        {
            // Listens to the manager of the scene about to be unloaded; a reward after the reload
            // must not reach it.
            _game.Game.GetRewardedAdManager().OnReceiveReward += _ => deadManagerHeard = true;
            _game.ThroughReload(_game.Maps.ReloadGameplayScene);
        }

        var coins = FinishRace();
        _game.Click("Double");
        // The second request comes while the first is under way and must not open a second video.
        _game.Click("Double");
        _game.Seconds(3);
        Assert.Single(_game.Runtime.Scenes.FindAll<VideoSpot>());
        _game.Click("Claim");
        // A claim made while the video is open pays nothing yet.
        Assert.Equal(0, _game.Balance(CurrencyType.Coin));

        _game.Until(() => !_game.Shows("Video"));

        Assert.Equal(2 * coins, Claim());
        Assert.False(deadManagerHeard);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Closing_it_early_pays_nothing_extra_and_leaves_a_second_try(bool triesAgain, int factor)
    {
        var coins = FinishRace();
        _game.Click("Double");
        _game.Seconds(7);
        _game.Click("CloseVideo");

        if (triesAgain)
        {
            _game.Click("Double");
        }

        // Long enough for a second video to play to its end; without one, the plain coins remain.
        _game.Seconds(11);
        Assert.Equal(factor * coins, Claim());
    }

    [Fact]
    public void A_video_that_never_loads_is_given_five_checks()
    {
        _game.Kill();
        // Set before the game settles, so the video is never ready in this launch.
        _game.Runtime.Service<RewardedVideoService>().LoadSeconds = float.PositiveInfinity;
        _game.UntilSettled();
        var coins = FinishRace();

        _game.Click("Double");

        // Five checks in 2.5 seconds make one each half second before the game gives up.
        Assert.Equal(2.5f, _game.Until(() => _game.Log.Count("There is no ad to show!") == 1), tolerance: 0.1f);
        Assert.Equal(5, _game.Log.Count("Wait for add to load. loaded : False"));
        Assert.Equal(coins, Claim());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Returns the coins on offer.</summary>
    private int FinishRace()
    {
        _game.StartRace(0);
        _game.Race.OnRaceEnd(EndRaceReason.PassFinishLine);
        _game.Seconds(1);
        var coins = _game.Game.GetRewardManager().CurrentMapRewards.OfType<CoinReward>().Single().RewardCount;
        // With no coins on offer, the doubled and the plain payout would be equal and the tests
        // would prove nothing.
        Assert.True(coins > 0);
        return coins;
    }

    private int Claim()
    {
        _game.Click("Claim");
        return _game.Balance(CurrencyType.Coin);
    }
}
