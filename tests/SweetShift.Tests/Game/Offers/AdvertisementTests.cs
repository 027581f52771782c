/*
 * Plays rewarded advertisements through a scripted service and checks what the game pays for them.
 * Open brings up the screen of a placement and returns an Offer, which holds the button, a way to
 * measure what the reward changes, and the expected gain; the test measures before and after
 * watching. The remaining tests make consent, loading or opening fail through ScriptedAds, then
 * check the buttons and the errors recorded.
 */
namespace SweetShift.Tests.Game.Offers;

public sealed class AdvertisementTests : ScreenTest
{
    /// <summary>
    /// Each name picks a case in Open and, after "SR_", is also the event that the game must
    /// record, so a new placement needs both.
    /// </summary>
    public static TheoryData<string> Placements =>
    [
        "OfflineEarningsCollect", "LevelUpReward", "StoragePremiumRefill", "StorageUpgrade", "Upgrade_WaiterSpeed",
        "TableUpgrade", "FoodMachineUpgrade", "Concert",
    ];

    [Theory]
    [MemberData(nameof(Placements))]
    public void An_advertisement_gives_nothing_when_closed_early_and_rewards_once_when_watched(string placement)
    {
        // The level-up reward needs a save in which the next purchase completes the first room;
        // the other placements share one that is further on.
        Start(Rich(placement == "LevelUpReward" ? Milestones.LevelUp : Milestones.Concerts));
        var (button, measure, gain) = Open(placement);
        var before = measure();

        Watch(button, toTheEnd: false);
        Game.Run(2);
        Assert.Equal(before, measure());

        Watch(button);
        Game.Run(2);
        // The gain is added once although two advertisements were opened, and the diamonds stay
        // untouched because watching costs none.
        Assert.Equal((before + gain, Plenty), (measure(), Diamonds));
        Assert.Equal(
            [$"SR_{placement}", "ShowRewarded", $"SR_{placement}", "ShowRewarded"],
            Game.Recorder.Events.Where(name => name == "ShowRewarded" || name.StartsWith("SR_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Without consent no load is even tried, and a consent error is logged as it stands. A failed
    /// load counts as one try and is logged with a prefix.
    /// </summary>
    [Theory]
    [InlineData(false, null, null, 0, null)]
    [InlineData(true, "No answer", null, 0, "No answer")]
    [InlineData(true, null, "No fill", 1, "Rewarded ad failed to load an ad with error : No fill")]
    public void Without_consent_or_a_loaded_advertisement_nothing_is_offered(
        bool hasConsent, string? consentError, string? loadError, int loads, string? error)
    {
        StartWith(new() { CanRequestAds = hasConsent, ConsentError = consentError, LoadError = loadError });
        var screen = OpenStorage();

        Assert.False(Hand.Click(On<PurchaseWithRVButton>(screen).SelfButton));
        // The refill for cash must still work while the button beside it is dead.
        Press(On<FillStorageButton>(screen).PurchaseWithCashButton);
        Close(screen);

        var firstSpot = Tuning.MonetizationConfig.RewardSpotInitialSpawnDelay;
        // RunUntil gives false when time runs out, so neither a card screen nor a spot may turn up
        // during the whole first delay.
        Assert.False(Game.RunUntil(() => Hand.Popup is Screen_SelectableReward || Game.World.Scenes.Find<RewardSpot>() is { }, firstSpot));
        Assert.Equal((loads, error), (Game.Ads.LoadCount, Game.Recorder.Errors.SingleOrDefault()));
    }

    [Fact]
    public void An_advertisement_that_fails_to_open_gives_nothing_and_the_next_one_works()
    {
        StartWith(new() { OpenError = "No player" });
        var (button, level, _) = Open("StorageUpgrade");
        var before = level();

        Press(button.SelfButton);
        Game.Run(1);
        Assert.Equal(before, level());
        Assert.Equal(["Rewarded ad failed to open full screen content with error : No player"], Game.Recorder.Errors);

        // The error is lifted without a restart, so the game must have got another advertisement
        // ready after the failure.
        Game.Ads.OpenError = null;
        Watch(button);
        Assert.Equal(before + 1, level());
    }

    [Fact]
    public void Buttons_wake_when_an_advertisement_has_loaded_unless_they_were_deactivated_or_reset()
    {
        StartWith(new() { LoadError = "No fill" });
        // The failed load has left the buttons asleep. The first is left alone, so it is the one
        // that a later load may wake.
        var buttons = OpenUpgrades().PlayerTab.GetInChildren<PurchaseWithRVButton>().ToList();
        buttons[1].DeactivateButton();
        buttons[2].ResetButton();

        Game.Ads.LoadError = null;
        ADSManager.Instance.LoadRewardedAd();

        // The service's answer waits for the main thread's next frame.
        Assert.False(ADSManager.Instance.IsRewardedReady());
        Game.Step();
        Assert.Equal([true, false, false], buttons.Select(button => button.SelfButton.IsInteractable));
    }

    /// <summary>
    /// The gain is fixed when the screen opens: a text of 40 and a multiplier of 3 would give 120.
    /// The text must be a plain number, since int.Parse throws on a shortened one such as 1.23K.
    /// </summary>
    private static Offer Collect(CollectRewardScreen screen, int multiplier) =>
        new(screen.CollectWithRvBtn, () => Cash, int.Parse(screen.RewardText.Value) * multiplier);

    private void StartWith(ScriptedAds ads) => Start(new GameSetup { Save = Rich(Milestones.Staffed), Ads = ads });

    private Offer Open(string placement)
    {
        // Captured by the listeners below, so it outlives this call and counts the events raised
        // since the offer was opened. It serves rewards that leave no level or balance to read.
        var count = 0;
        switch (placement)
        {
            case "OfflineEarningsCollect":
                Game.Restart(away: TimeSpan.FromMinutes(10));
                return Collect(Opened<Screen_WelcomeBack>(), Tuning.OfflineEarningsConfig.EarningsRVMultiplier);
            case "LevelUpReward":
                BuyOfferedPad();
                return Collect(Opened<Screen_LevelUp>(), Tuning.EconomyConfig.LevelUp.RewardRVMultiplier);
            case "StoragePremiumRefill":
                StorageManager.OnStorageRefilled.Add(() => count++);
                return new(On<StorageRefillPremiumButton>(OpenStorage()).PurchaseWithRvButton, () => count);
            case "StorageUpgrade":
                return new(On<StorageUpgradeButton>(OpenStorage()).PurchaseWithRvButton, () => Storage.StorageLevel);
            case "Upgrade_WaiterSpeed":
                OpenUpgrades();
                return new(ShowRow(eUpgradeType.WaiterSpeed).PurchaseWithButtonRv, () => eUpgradeType.WaiterSpeed.Track().UpgradeLevel);
            case "Concert":
                ConcertController.OnConcertStarted.Add(_ => count++);
                return new(On<PurchaseWithRVButton>(OpenConcerts()), () => count);
            default:
                // Both upgrades of an item end here, and a misspelt placement would be taken for
                // the food machine.
                var item = placement == "TableUpgrade" ? Game.Find<UnlockTableTutorial>().Item : Game.Find<UnlockMacaroonTutorial>().Item;
                return new(OpenLastTier(item).PurchaseWithRvButton, () => item.Level);
        }
    }

    /// <summary>A button, what its reward changes, and by how much.</summary>
    private sealed record Offer(PurchaseWithRVButton Button, Func<int> Measure, int Gain = 1);
}
