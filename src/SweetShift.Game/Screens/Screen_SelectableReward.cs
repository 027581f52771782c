/*
 * Deals a random available reward to each card before the screen opens, and has the monetization
 * manager finalize the event after a forced close.
 */
namespace SweetShift.Game.Screens;

/// <summary>The paced offer: a few cards, each a reward for an advertisement. Neighbouring cards differ.</summary>
public sealed class Screen_SelectableReward : ScreenBase
{
    public required IReadOnlyList<SelectableRewardButton> SelectableRewards { get; init; }

    public static eUpgradeType GetRandomUpgradeType() => Enum.GetValues<eUpgradeType>().Random();

    public override void Open(bool isForcedOpen)
    {
        var offers = GameConfig.Instance.MonetizationConfig.GetAvailableOffers().Values.ToList();
        RewardConfigSO? previous = null;
        foreach (var card in SelectableRewards)
        {
            // With offers A and B the cards alternate; with A alone no other is left, so A is
            // dealt again. With none, the cards are not set.
            previous = offers.FindAll(offer => offer != previous).Random() ?? previous;
            if (previous is not null)
            {
                card.SetButton(previous);
            }
        }

        base.Open(isForcedOpen);
    }

    protected override void CloseForced()
    {
        base.CloseForced();
        MonetizationManager.Instance.FinalizeEvent();
    }
}
