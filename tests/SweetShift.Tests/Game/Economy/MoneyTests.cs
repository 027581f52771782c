/*
 * Tests how money piles up, is collected, stops at the largest int and is scaled by inflation.
 * Pile is the first table's stack: GenerateMoney fills it, and standing in its zone turns it into
 * wallet money. StartQuiet sets upgrade levels and balances through the save, so a test knows the
 * factors that apply to its sums.
 */
namespace SweetShift.Tests.Game.Economy;

public sealed class MoneyTests : FloorTest
{
    private static MoneyStack Pile => Tables[0].MoneyDropZone;

    [Fact]
    public void A_pile_rises_a_layer_for_every_eight_and_shows_the_rest_as_loose_bills()
    {
        StartQuiet();
        // The tower starts at -2 and rises 0.1 per full layer: 165 is 20 layers and 5 loose bills,
        // so it stands at -2 + 20 * 0.1 = 0. Each round adds the difference to the amount before.
        foreach (var (amount, height, bills) in new[] { (7, -2f, 7), (8, -1.9f, 0), (9, -1.9f, 1), (165, 0, 5) })
        {
            Pile.GenerateMoney(amount - Pile.StackedAmount);
            Assert.Equal(height, Pile.MoneyTower.LocalPosition.Y, 0.001f);
            Assert.Equal(bills, Pile.MoneysOnLastLayer.Count(bill => bill.SceneObject.IsActiveInScene));
        }
    }

    [Fact]
    public void A_pile_is_credited_once_with_profit_and_inflation_and_pays_straight_into_the_wallet_while_stood_on()
    {
        StartQuiet(ThreeTables, ("PLAYER_PROFIT", 2), (MoneyManager.MONEY_AMOUNT, 0));
        MoneyManager.Instance.AddTempProfitBoost(0.5f);
        // Rounds down once per credited amount, which is why 500 and 10 are converted separately
        // below and not as 510.
        int Worth(int amount) =>
            (int)((eUpgradeType.PlayerProfit.Track().GetUpgradeValue() + 0.5f) * amount * InflationManager.Instance.GetIncomeInflation());
        Pile.GenerateMoney(500);

        // Stepping out and back in during the payout must not credit the pile a second time.
        StandIn(Pile.Zone);
        StandAside();
        StandIn(Pile.Zone);
        Game.Run(2);
        Assert.Equal((Worth(500), 0), (Balance, Pile.StackedAmount));

        Pile.GenerateMoney(10);
        // No time runs after GenerateMoney, so the credit has to happen within the call while the
        // player stands there.
        Assert.Equal((Worth(500) + Worth(10), 0), (Balance, Pile.StackedAmount));

        StandAside();
        Game.Run(1);
        Pile.GenerateMoney(10);
        Assert.Equal(10, Pile.StackedAmount);
        Assert.Empty(PoolManager.Instance.ActiveObjects(ePoolType.Cash));
        Assert.Equal(Balance, (int)Game.Saved[MoneyManager.MONEY_AMOUNT]!);
    }

    [Fact]
    public void Balances_and_amounts_stop_at_the_largest_int()
    {
        // Starting with 5 diamonds and a raised profit makes the additions below exceed the int
        // range, where plain arithmetic would wrap around.
        StartQuiet(ThreeTables, ("PLAYER_PROFIT", 5), (DiamondsManager.DIAMOND_AMOUNT, 5));
        DiamondsManager.Instance.AddDiamonds(int.MaxValue);
        MoneyManager.Instance.AddMoneyWithBoost(int.MaxValue);
        Pile.GenerateMoney(int.MaxValue);
        Pile.GenerateMoney(1);
        var inflation = InflationManager.Instance;

        Assert.All(
            [Balance, DiamondsManager.Instance.DiamondAmount, Pile.StackedAmount, inflation.GetUnlockCost(int.MaxValue)],
            amount => Assert.Equal(int.MaxValue, amount));
        // The capped price is still a multiple of 5: 2147483647 becomes 2147483645.
        Assert.Equal(int.MaxValue / 5 * 5, inflation.GetStorageUpgradeCostCash(100, level: int.MaxValue));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0f)]
    public void A_remote_factor_scales_the_whole_income_multiplier_but_only_the_growth_of_prices(float factor)
    {
        var remote = $$"""{"inflation_income_multiplayer":{{factor}},"unlock_inflation_multiplayer":{{factor}}}""";
        Start(new GameSetup { Save = SaveAfter(11), RemoteConfig = new Dictionary<string, string> { ["gameplay_data"] = remote } });
        // The 10 is the growth step that belongs to SaveAfter(11); changing one means changing the
        // other.
        static float Growth(Inflation curve) => MathF.Pow(curve.Coef * 10, curve.InflationType == eInflationType.Power ? curve.Power : 1);

        var (inflation, economy) = (InflationManager.Instance, Config.EconomyConfig);
        // With a growth of 0.5 and a factor of 2, income is (0.5 + 1) * 2 = 3 but prices are 0.5 *
        // 2 + 1 = 2. A factor of 0 gives 1 for both, for income through the lower bound.
        Assert.Equal(MathF.Max(1, (Growth(economy.IncomeInflation) + 1) * factor), inflation.GetIncomeInflation(), 0.001f);
        Assert.Equal((Growth(economy.ObjectUnlockInflation) * factor) + 1, inflation.GetObjectUnlockInflation(), 0.001f);
    }
}
