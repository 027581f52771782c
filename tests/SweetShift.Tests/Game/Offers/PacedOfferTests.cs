/*
 * Checks the reward cards that may pop up after a purchase or a storage refill: what each kind
 * grants, how far apart they come, and which kinds are held back. RefillBringsAnOffer is the usual
 * trigger, and Measure reads the one number that a kind of reward changes. Tests narrow the choice
 * by editing the reward table of the running game, so they do it after Start.
 */
namespace SweetShift.Tests.Game.Offers;

public sealed class PacedOfferTests : ScreenTest
{
    public static TheoryData<eRewardType> Kinds => [.. Enum.GetValues<eRewardType>()];

    private static MonetizationConfigSO Offers => Tuning.MonetizationConfig;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_card_grants_its_reward_once_and_only_when_watched(eRewardType kind)
    {
        Start(Rich(Milestones.Concerts));
        var reward = Offers.RewardSpots[kind];
        // With a single kind left in the table, the card that opens must be of that kind.
        Offers.RewardSpots.Clear();
        Offers.RewardSpots[kind] = reward;
        Assert.True(RefillBringsAnOffer());
        var card = Opened<Screen_SelectableReward>().SelectableRewards[^1];
        // Read before watching, as the card's own text says how much it will add; kinds without an
        // amount add one.
        var (before, gain) = (Measure(kind), reward.HasAmount ? int.Parse(card.RewardAmountText.Value) : 1);

        Watch(card.PurchaseWithRvButton, toTheEnd: false);
        Assert.Equal(before, Measure(kind));
        Watch(card.PurchaseWithRvButton);

        AssertPlayGoesOn();
        Assert.Equal(before + gain, Measure(kind));
        Assert.Contains($"SR_SelectableReward_{kind}", Game.Recorder.Events);
    }

    [Fact]
    public void Offers_start_after_the_grace_purchases_and_keep_their_interval()
    {
        var pacing = new RemoteConfigHelper.MonetizationData();
        Start(Rich(pacing.grace_upgradesAmount));
        // The save already holds the grace purchases, yet this next one brings nothing; the one
        // after it opens the screen.
        BuyOfferedPad();
        Game.Run(1.5);
        AssertPlayGoesOn();

        BuyOfferedPad();
        var screen = Opened<Screen_SelectableReward>();
        var titles = screen.SelectableRewards.Select(card => card.Title.Value).ToList();
        Assert.DoesNotContain(titles.Zip(titles.Skip(1)), pair => pair.First == pair.Second);
        Close(screen);
        Game.Run(2);

        // The refill comes too soon after the last offer, and works as a trigger again once the
        // interval has passed.
        Assert.False(RefillBringsAnOffer());
        Game.Run(pacing.time_between_monetisationEvents);
        Assert.True(RefillBringsAnOffer());
    }

    [Fact]
    public void A_high_track_and_an_unplayed_concert_are_not_offered_and_no_offer_opens_no_screen()
    {
        Start(Rich(Milestones.Staffed).With(("PLAYER_SPEED", 10), ("PLAYER_PROFIT", 9)));
        var available = Offers.GetAvailableOffers().Keys;
        Assert.Equal([eRewardType.PlayerSpeed, eRewardType.Concert], Offers.RewardSpots.Keys.Except(available));

        // ToList takes a copy, so removing entries cannot disturb the loop. Only the two kinds
        // that are held back remain.
        available.ToList().ForEach(kind => Offers.RewardSpots.Remove(kind));

        Assert.False(RefillBringsAnOffer());
    }

    /// <summary>
    /// Refills for cash and closes the storage before looking, so that a popup found here is the
    /// offer and not the storage screen.
    /// </summary>
    private bool RefillBringsAnOffer()
    {
        var screen = OpenStorage();
        Press(On<FillStorageButton>(screen).PurchaseWithCashButton);
        Close(screen);
        return Hand.Popup is Screen_SelectableReward;
    }

    /// <summary>
    /// States that are on or off count as 1 or 0, so a gain of one fits them too. Other kinds must
    /// share their name with an upgrade track, or Enum.Parse throws.
    /// </summary>
    private int Measure(eRewardType kind) => kind switch
    {
        eRewardType.Money => Cash,
        eRewardType.Diamond => Diamonds,
        eRewardType.StorageUpgrade => Storage.StorageLevel,
        eRewardType.StoragePremiumFill => Game.Find<StorageUI>().PremiumIndicators[0].IsActive ? 1 : 0,
        eRewardType.Concert => ConcertManager.Instance.ConcertController.IsConcertActive ? 1 : 0,
        eRewardType.WaiterHire => WaitersManager.Instance.Waiters.Count,
        _ => Enum.Parse<eUpgradeType>($"{kind}").Track().UpgradeLevel,
    };
}
