/*
 * Pays out the race rewards. A rewarded video may double the coins until the claim; claiming
 * withdraws that offer, shows the rewards in RewardNotifyWindow and hands them out through the
 * reward manager. OK then leads to the XP progress window or straight to the exits, depending on
 * bShowPlayerXPProgress.
 */
namespace Quorvel.Game;

// Doubling the coins, the claim and its notification.
public sealed partial class PlayResultUI
{
    public required Button RewardClaimButton;
    public required Button RewardClaimDoubleButton;
    public required SceneObject RewardNotifyWindow;
    public required ScreenRect RewardNotifyParentRoot;
    public required Button RewardNotifyOkButton;

    private static RewardedAdManager Ads => Game.GetRewardedAdManager();

    // The button stays usable, since there may be no video to show yet; however often it is pressed, it listens once.
    private void Button_DoubleCoin()
    {
        Ads.OnReceiveReward -= ReceiveDoubleCoinReward;
        Ads.OnReceiveReward += ReceiveDoubleCoinReward;
        Ads.PlayRewardedAd();
    }

    private void ReceiveDoubleCoinReward(string placementID)
    {
        Log.Info($"Receive Double Coin Reward {placementID}");
        // Comes first so that another video reward cannot double the coins again.
        WithdrawDoubleOffer();
        foreach (var coins in Rewards.OfType<CoinReward>())
        {
            coins.DoubleReward();
        }

        // Only the last coin reward's tile is updated, by its index, so tiles must stay in the
        // order of Rewards. Without coins the index is -1 and ElementAtOrDefault gives null.
        RewardUIInstances.ElementAtOrDefault(Rewards.FindLastIndex(reward => reward is CoinReward))?.DoubleReward();
        Game.GetAnalyticsManager().LogDoubleCoinOnResult();
    }

    private void Button_ClaimReward()
    {
        // Blocks a second press, which would claim again.
        RewardClaimButton.IsInteractable = false;
        WithdrawDoubleOffer();
        RewardNotifyWindow.IsActive = true;
        Rewards.ForEach(reward => CreateTile(reward, RewardNotifyParentRoot).ActiveClaimCheckbox());
        // Has to come before ClaimResource, or the XP it reads could already include the reward.
        GetPlayerXPBeforeClaim();
        Game.GetRewardManager().ClaimResource();
        _ = CheckPlayerLevelIncreased();
    }

    private void Button_RewardNotifyOK()
    {
        RewardNotifyWindow.IsActive = false;
        RewardUIInstances.ForEach(tile => tile.InactiveRewardUI());
        if (bShowPlayerXPProgress)
        {
            OpenPlayerXPProgressWindow();
        }
        else
        {
            HideClaimButtons();
            ShowExits();
        }
    }

    /// <summary>From here on, a video that pays out changes nothing.</summary>
    private void WithdrawDoubleOffer()
    {
        RewardClaimDoubleButton.IsInteractable = false;
        Ads.OnReceiveReward -= ReceiveDoubleCoinReward;
    }

    private void HideClaimButtons() => RewardClaimButton.Object.IsActive = RewardClaimDoubleButton.Object.IsActive = false;
}
