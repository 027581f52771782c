/*
 * Plays concerts through their screen: starting one for free, for diamonds or for an
 * advertisement, then checking income, music, banner and stage objects. A test starts from a
 * milestone save, opens the concert screen, presses a button and lets game time run. AssertPlaying
 * compares the current income with one measured before any concert, so that baseline has to be
 * taken first.
 */
namespace SweetShift.Tests.Game.Concerts;

public sealed class ConcertTests : ScreenTest
{
    private static ConcertController Stage => ConcertManager.Instance.ConcertController;

    private static IReadOnlyList<ConcertConfigSO> Concerts => Tuning.ConcertsConfig.ConcertConfigs;

    /// <summary>
    /// Looked up on each use, so that after a restart it finds the UI of the game now running.
    /// </summary>
    private ConcertUI Ui => Game.Find<ConcertUI>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_concert_is_forced_and_free_and_then_one_pad_is_on_offer(bool restartsFirst)
    {
        Start(new GameSetup { Save = Rich(Milestones.Stage), Ads = new() { CanRequestAds = false } });
        BuyOfferedPad();
        Press(Opened<Screen_LevelUp>().CollectBtn);
        Game.Run(3);
        Assert.Null(Autoplayer.OfferedPad);
        if (restartsFirst)
        {
            Game.Restart();
            Game.Run(2);
        }

        Assert.Null(Game.World.Ui.HandlerAt(Game.World.Ui.ScreenSize / 2));
        var screen = OpenConcerts();
        Game.Run(1);
        // Assert.Single fails unless exactly one button on the whole screen can be pressed, which
        // is what makes this concert forced.
        Press(Assert.Single(screen.SceneObject.GetInChildren<Button>(), Hand.CanPress));
        Game.Run(3);

        AssertPlayGoesOn();
        Assert.Equal((true, Plenty, false), (Stage.IsConcertActive, Diamonds, Ui.BlackFade.IsActive));
        Assert.Single(Game.All<PurchaseZone>(), pad => pad.IsRunning);
        Assert.DoesNotContain(Game.All<PurchaseZoneLocked>(), sign => sign.IsRunning);
        Game.KillAndRestart();
        Assert.False(Ui.BlackFade.IsActive);
    }

    [Fact]
    public void Only_the_free_concert_can_be_the_first_even_with_an_advertisement_ready()
    {
        Start(Rich(Milestones.Concerts).With((ConcertManager.IS_CONCERT_TUTORIAL_DONE, false)));

        var screen = OpenConcerts();

        Assert.DoesNotContain(screen.SceneObject.GetInChildren<PurchaseWithRVButton>(), button => Hand.CanPress(button.SelfButton));
    }

    [Fact]
    public void A_concert_replaces_the_running_one_and_takes_its_band_music_and_boost_away_at_its_end()
    {
        Start(Rich(Milestones.Concerts));
        var plainIncome = Income();

        Press(OpenConcerts().ConcertButtons[0].PurchaseWithDiamonds!);
        AssertPlaying(0, plainIncome);
        Assert.Equal(Plenty - ConcertButton.DiamondPrice, Diamonds);
        Game.Run(Concerts[0].Duration / 2);

        Watch(OpenConcerts().ConcertButtons[2].PurchaseWithRV!);
        // Leaves about 5.5 s on the clock, hence 00:05 or 00:06 below; the 6 s run after that
        // passes the end.
        Game.Run(Concerts[2].Duration - 5.5);
        AssertPlaying(2, plainIncome);
        Assert.Matches("^00:0[56]$", Ui.DurationText.Value);

        Game.Run(6);
        AssertPlaying(null, plainIncome);
    }

    /// <summary>What a fixed takings of the floor adds to the wallet.</summary>
    private static int Income()
    {
        var before = Cash;
        MoneyManager.Instance.AddMoneyWithBoost(1000);
        return Cash - before;
    }

    private void AssertPlaying(int? concert, int plainIncome)
    {
        var (sounds, profit) = (Tuning.SoundsConfig, eUpgradeType.PlayerProfit.Track().GetUpgradeValue());
        var boost = concert is { } index ? Concerts[index].ProfitBoost : 0;
        var music = concert is null ? sounds.BackgroundMusic : sounds.BackgroundMusicConcert;
        // The boost is added to the profit factor, not multiplied with it: a factor of 2 and a
        // boost of 1 give (2 + 1) / 2 = 1.5 times the plain income. Income is cut to whole
        // numbers, so the ratio needs a tolerance.
        Assert.Equal((profit + boost) / profit, (float)Income() / plainIncome, 0.01f);
        Assert.Same(music.Clip, SoundManager.Instance.MusicSource.Clip);
        Assert.Equal(concert is not null, Ui.ConcertBanner.IsActive);
        // With no concert, i == concert is false for each i, so no option may have all its objects
        // active.
        Assert.All(Stage.ConcertOptions, (option, i) => Assert.Equal(i == concert, option.ConcertObjects.All(part => part.IsActive)));
    }
}
