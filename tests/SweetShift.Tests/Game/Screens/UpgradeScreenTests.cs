/*
 * Buys upgrades on the player's upgrade screen and on the last-tier popup of single items, and
 * checks what each step costs and what is kept. ShowRow brings up the row of a track, and BuyStep
 * then buys one step and compares level, cash and diamonds before and after. The other tests cover
 * the detour through the shop when money is short, and which item a last-tier purchase goes to.
 */
namespace SweetShift.Tests.Game.Screens;

public sealed class UpgradeScreenTests : ScreenTest
{
    [Fact]
    public void Every_track_is_bought_to_its_last_step_with_money_then_advertisements_or_diamonds_then_diamonds()
    {
        Start(Rich(Milestones.Staffed));
        var screen = OpenUpgrades();

        foreach (var type in Enum.GetValues<eUpgradeType>())
        {
            var row = ShowRow(type);
            // Runs until the track reports itself complete. BuyStep asserts that the level rises
            // by one each time, so a purchase that fails ends the test instead of looping for
            // ever.
            while (!type.Track().IsComplete)
            {
                BuyStep(row, type.Track());
            }

            Assert.True(row.MaxedBar.IsActive);
            Assert.DoesNotContain(row.SceneObject.GetInChildren<Button>(), Hand.CanPress);
        }

        Close(screen);
        AssertPlayGoesOn();
        // A kill leaves only what is already on the disk, so the levels must have been saved
        // before it.
        Game.KillAndRestart();
        Assert.All(Tuning.UpgradesConfig.Upgrades.Values, track => Assert.Equal(track.UpgradeSteps.Count - 1, track.UpgradeLevel));
    }

    [Fact]
    public void Too_little_money_opens_the_shop_where_diamonds_buy_some()
    {
        Start(Rich(Milestones.Staffed));
        var row = On<PlayerUpgradeButton>(OpenUpgrades());
        var (track, exchange) = (row.UpgradeType.Track(), Tuning.MonetizationConfig.GemCashConversions[0]);
        var (level, price) = (track.UpgradeLevel, row.PurchaseButtonCurrency.Price);
        // Leaves one unit less than the price: with 500 in cash and a price of 80, 421 is taken
        // and 79 remains.
        MoneyManager.Instance.DeductMoney(Cash - price + 1);

        Press(row.PurchaseButtonCurrency);
        var shop = Opened<Screen_InGameShop>();
        // The failed purchase opened the shop but must not have raised the level.
        Assert.Equal(level, track.UpgradeLevel);
        Press(On<GemToCashConversionButton>(shop).PurchaseWithDiamondsButton);
        Close(shop);
        Press(row.PurchaseButtonCurrency);

        var bought = InflationManager.Instance.GetRewardAmount(exchange.CashAmount);
        // The cash was one short of the price, so after the exchange and the purchase it is price
        // - 1 + bought - price, which is bought - 1.
        Assert.Equal((level + 1, bought - 1, Plenty - exchange.GemPrice), (track.UpgradeLevel, Cash, Diamonds));
        Assert.Single(Game.Recorder.Events, "Shopt_Open");
    }

    [Fact]
    public void The_last_tier_goes_to_the_item_that_was_tapped_last_and_to_no_other()
    {
        Start(Rich(Milestones.Staffed));
        var (table, machine) = (Game.Find<UnlockTableTutorial>().Item, Game.Find<UnlockMacaroonTutorial>().Item);
        // Opening and closing the machine's popup first would expose a purchase that still went to
        // the earlier item.
        Close(OpenLastTier(machine));

        var screen = OpenLastTier(table);
        // Each stat must hold exactly one run of digits, so "12" or "+12%" passes, while "1.5" or
        // an empty text does not.
        Assert.All(screen.UpgradeTierStats, tier => Assert.Matches(@"^\D*\d+\D*$", tier.SecondaryStatText.Value));
        Press(screen.PurchaseWithDiamondsButton);

        AssertPlayGoesOn();
        Assert.Equal((3, 2, Plenty - Tuning.FoodMachinesConfig.LastTierUpgradePrice), (table.Level, machine.Level, Diamonds));
        // At its last tier the table has nothing left to sell, so a tap on it opens no popup.
        Hand.Tap(table.Transform.Position + Directions.Up(1));
        Assert.Null(Hand.Popup);
        Game.KillAndRestart();
        Assert.Equal(3, Game.Find<UnlockTableTutorial>().Item.Level);
    }

    private void BuyStep(PlayerUpgradeButton row, UpgradeConfigSO track)
    {
        var (level, cash, diamonds) = (track.UpgradeLevel, Cash, Diamonds);
        // Whole division gives the tier, and the price is that of the next step, since the entry
        // at the current level is already owned. If a tier had 5 steps, level 7 would be in tier 1
        // and would pay the price at index 8.
        var (tier, price) = (level / PlayerUpgradeButton.StepsPerTier, track.UpgradeSteps[level + 1].Price);
        Assert.Equal(
            (tier == 0, tier > 0, tier < 2),
            (row.PurchaseButtonCurrency.IsRunning, row.PurchaseWithDiamondsButton.IsRunning, row.PurchaseWithButtonRv.IsRunning));

        if (tier == 0)
        {
            Press(row.PurchaseButtonCurrency);
            // Cash prices go through inflation, whereas the diamond price below is taken as
            // configured.
            cash -= InflationManager.Instance.GetUpgradeCostCash(price);
        }
        else if (tier == 1 && level % 2 == 1)
        {
            Watch(row.PurchaseWithButtonRv);
        }
        else
        {
            Press(row.PurchaseWithDiamondsButton);
            diamonds -= price;
        }

        Assert.Equal((level + 1, cash, diamonds), (track.UpgradeLevel, Cash, Diamonds));
    }
}
