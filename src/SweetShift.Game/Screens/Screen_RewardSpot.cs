/*
 * Shows the reward of one floor spot and hands it over once the advertisement succeeds. The spot
 * must be set before the screen opens, since opening reads it to fill the icon, the amount and the
 * ad button. Success sends off the coins or diamonds, and the sender's callback removes the spot.
 */
namespace SweetShift.Game.Screens;

/// <summary>Offers the money or diamonds of the floor spot that the player stands in, for an advertisement.</summary>
public sealed class Screen_RewardSpot : ScreenBase
{
    private RewardSpot? _rewardSpot;

    public required Image RewardTypeIcon { get; init; }

    public required Text RewardAmountText { get; init; }

    public required PurchaseWithRVButton PurchaseWithRvButton { get; init; }

    public required CoinSender CoinSender { get; init; }

    public required CoinSender DiamondsSender { get; init; }

    public void ActivateScreen(RewardSpot rewardSpot) => _rewardSpot = rewardSpot;

    public override void Open(bool isForcedOpen)
    {
        base.Open(isForcedOpen);
        // With no spot, or a spot without a reward, the labels and the button stay as they were.
        if (_rewardSpot is { RewardConfig: { } reward } spot)
        {
            (RewardTypeIcon.Sprite, RewardAmountText.Value) = (reward.Icon, $"{reward.CalculateRewardAmount()}");
            PurchaseWithRvButton.SetupAd(() => Successful(spot, reward), failed: Close, $"{eAdType.RewardSpot}_{reward.RewardType}");
        }
    }

    private void Successful(RewardSpot spot, RewardConfigSO reward)
    {
        // Every reward type but diamonds goes out through the coin sender.
        var isCoin = reward.RewardType != eRewardType.Diamond;
        (isCoin ? CoinSender : DiamondsSender).SendCoins(reward.CalculateRewardAmount(), () => GiveReward(spot), isCoin);
        Close();
    }

    private void GiveReward(RewardSpot spot)
    {
        spot.DestroyRewardSpot();
        Close();
    }
}
