/*
 * Covers the first level-up: the reward it pays, the shop button it brings and the looping
 * animations that must survive it. The constructor runs before each test and buys the offered pad
 * in a rich save, which brings up the level-up screen. It keeps the reward and the cash as they
 * stand before anything is collected, and the tests measure against those two.
 */
namespace SweetShift.Tests.Game.Screens;

public sealed class LevelUpTests : ScreenTest
{
    private readonly Screen_LevelUp _screen;
    private readonly int _cash;
    private readonly int _reward;

    public LevelUpTests()
    {
        Start(new GameSetup { Save = Rich(Milestones.LevelUp), Ads = new() { CanRequestAds = false } });
        BuyOfferedPad();
        _reward = InflationManager.Instance.GetRewardAmount(Economy.LevelUpReward);
        (_screen, _cash) = (Opened<Screen_LevelUp>(), Cash);
    }

    private static LevelUpEconomy Economy => Tuning.EconomyConfig.LevelUp;

    [Fact]
    public void The_first_level_up_pays_what_it_shows_and_brings_the_shop_button()
    {
        Assert.Equal(("2", $"{_reward}"), (_screen.LevelNumber.Value, _screen.RewardText.Value));

        Press(_screen.CollectBtn);

        AssertPlayGoesOn();
        Assert.Equal(_cash + _reward, Cash);
        Assert.True(Hand.CanPress(Game.Find<InGameShopButton>().ExtendedButton));
    }

    [Fact]
    public void A_reward_paid_for_in_diamonds_is_credited_by_a_quit_while_its_coins_fly()
    {
        Press(_screen.CollectWithDiamondBtn);
        // Nothing is credited yet, so the restart below falls between the payment in diamonds and
        // the arrival of the coins.
        Assert.Equal(_cash, Cash);

        Game.Restart();

        // The multiplied reward replaces the plain one, and the diamonds are charged once.
        Assert.Equal((_cash + (_reward * Economy.RewardDiamondsMultiplier), Plenty - Economy.DiamondsPrice), (Cash, Diamonds));
    }

    [Fact]
    public void Every_looping_decoration_plays_on_after_the_level_up()
    {
        var loops = Game.All<AnimatorBase>().Where(animator => animator.LoopCount == Tween.Forever).ToList();

        // Those that are hidden now may be showing at another level-up.
        Assert.All(loops, loop => Assert.Contains(loop.FinalID, TweenIdsBase.IdsBase));
        Press(_screen.CollectBtn);
        Await(() => GameManagerBase.Instance.GameState == eGameState.Idle, 3);

        // Only loops that run after the level-up are checked for a living tween. The NotEmpty
        // check keeps the last one from passing on an empty list.
        var showing = loops.FindAll(loop => loop.IsRunning);
        Assert.NotEmpty(showing);
        Assert.All(showing, loop => Assert.True(loop.Tween?.IsAlive));
    }
}
