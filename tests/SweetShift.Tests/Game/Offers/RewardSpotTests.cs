/*
 * Checks the reward spots that appear on the floor: when they come, what a watched advertisement
 * pays and what makes them go. StartWithSpots edits the tuning so that delays and the kind of
 * reward are no longer random, and AwaitSpot waits for the spot itself. A test then lets the
 * player stop in the zone, which opens the spot's screen.
 */
namespace SweetShift.Tests.Game.Offers;

public sealed class RewardSpotTests : ScreenTest
{
    /// <summary>
    /// Seconds, written into the tuning and used for the waits, so the two cannot drift apart.
    /// </summary>
    private const int LifeTime = 15;

    [Theory]
    [InlineData(eRewardType.Money, eCurrencyType.Coin)]
    [InlineData(eRewardType.Diamond, eCurrencyType.Diamond)]
    public void A_spot_stays_after_a_closed_advertisement_and_pays_once_for_a_watched_one(eRewardType kind, eCurrencyType currency)
    {
        StartWithSpots(Milestones.Staffed, kind);
        var (spot, wallet) = (AwaitSpot(), IWallet.Of(currency));

        LetGoIn(spot.Zone);
        Watch(Opened<Screen_RewardSpot>().PurchaseWithRvButton, toTheEnd: false);
        AssertPlayGoesOn();
        Assert.Equal((Plenty, false), (wallet.Balance, spot.IsDestroyed));

        LetGoIn(spot.Zone);
        Watch(Opened<Screen_RewardSpot>().PurchaseWithRvButton);
        AssertPlayGoesOn();
        Assert.Equal(Plenty + Tuning.MonetizationConfig.RewardSpots[kind].CalculateRewardAmount(), wallet.Balance);
        Assert.True(spot.IsDestroyed);
        Assert.Contains($"SR_RewardSpot_{kind}", Game.Recorder.Events);
    }

    [Fact]
    public void A_spot_outlasts_its_time_while_the_player_stands_in_it_and_another_follows()
    {
        StartWithSpots(Milestones.Staffed);
        var (spot, start) = (AwaitSpot(), Hand.PlayerPosition);

        LetGoIn(spot.Zone);
        Close(Opened<Screen_RewardSpot>());
        // Together with the time already spent, this exceeds the spot's life, so only the player
        // standing there keeps it.
        Game.Run(LifeTime);
        Assert.False(spot.IsDestroyed);

        Hand.WalkTo(start);
        Await(() => spot.IsDestroyed, 2);
        AwaitSpot();
    }

    [Fact]
    public void A_failed_load_takes_the_spot_away()
    {
        StartWithSpots(Milestones.Staffed);
        var spot = AwaitSpot();
        // Set once the spot is there, so its own advertisement still opens and it is the following
        // load that fails.
        Game.Ads.LoadError = "No fill";

        LetGoIn(spot.Zone);
        Watch(Opened<Screen_RewardSpot>().PurchaseWithRvButton, toTheEnd: false);

        Await(() => spot.IsDestroyed, 0.1);
    }

    [Fact]
    public void No_spot_comes_before_the_office()
    {
        StartWithSpots(Milestones.Office);

        // Fifteen seconds is far beyond the first delay of one second, so a spot would have come
        // if it were allowed.
        Assert.False(Game.RunUntil(() => Game.World.Scenes.Find<RewardSpot>() is not null, LifeTime));
    }

    private RewardSpot AwaitSpot()
    {
        // Five seconds cover both the first delay of 1 s and the later interval of 4 s.
        Await(() => Game.World.Scenes.Find<RewardSpot>() is not null, 5);
        return Game.Find<RewardSpot>();
    }

    private void StartWithSpots(int purchases, eRewardType kind = eRewardType.Money)
    {
        // Equal limits leave nothing to chance, and a drop chance of 1 or 0 settles the kind. The
        // copy is disposed when this method returns, so Start has to read the tuning before then.
        using var tuning = new EditedTuning()
            .Set("offers.json", "RewardSpotInitialSpawnDelay", "1")
            .Set("offers.json", "RewardSpotSpawnInterval", """{"Min":4,"Max":4}""")
            .Set("offers.json", "RewardSpotLifeTime", $$"""{"Min":{{LifeTime}},"Max":{{LifeTime}}}""")
            .Set("offers.json", "RewardSpotDiamondDropChance", kind == eRewardType.Diamond ? "1" : "0");
        Start(new GameSetup { Save = Rich(purchases), TuningFolder = tuning.Folder });
    }
}
