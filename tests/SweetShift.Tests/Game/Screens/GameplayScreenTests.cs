namespace SweetShift.Tests.Game.Screens;

public sealed class GameplayScreenTests : ScreenTest
{
    [Fact]
    public void A_new_game_has_no_shop_no_gauges_and_no_debug_panel()
    {
        Start(new GameSetup());

        Assert.False(Game.Find<InGameShopButton>().IsRunning);
        Assert.False(Game.Find<StorageUI>().Base.IsActive);
        Assert.False(Game.Find<RestaurantLevelUI>().Base.IsActive);
        Assert.Empty(Game.All<AddCoinButton>().Concat<Component>(Game.All<ResetBalanceButton>()));
    }

    [Fact]
    public void The_debug_panel_adds_and_clears_money()
    {
        Start(new GameSetup { HasDebugPanel = true });

        Press(Game.Find<AddCoinButton>().SelfButton);
        Assert.Equal((100, "100"), (Cash, CoinUpdater.Instance.AmountText.Value));
        Press(Game.Find<ResetBalanceButton>().SelfButton);
        Assert.Equal(0, Cash);
    }
}
