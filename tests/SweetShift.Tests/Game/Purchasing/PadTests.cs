/*
 * Checks how a purchase pad draws money from the wallet: when payment starts, how it is
 * interrupted, and what a restart keeps. StandOnPad sets the wallet through the save and the price
 * on the pad, and payment then begins when the finger lifts. It runs in instalments, so the tests
 * can step in halfway.
 */
namespace SweetShift.Tests.Game.Purchasing;

public sealed class PadTests : FloorTest
{
    /// <summary>
    /// In the second row the price is rounded down to a multiple of five, so 5000 - 1005 = 3995 is
    /// left. The fourth row shows that a wallet of 7 is still taken whole, leaving 993 to pay.
    /// </summary>
    [Theory]
    [InlineData(1000, 5000, 0, 4000)]
    [InlineData(1009, 5000, 0, 3995)]
    [InlineData(1000, 300, 700, 0)]
    [InlineData(1000, 7, 993, 0)]
    [InlineData(1000, 0, 1000, 0)]
    [InlineData(0, 0, 0, 0)]
    public void A_pad_takes_what_the_wallet_can_pay_once_the_finger_lifts(int price, int money, int owing, int change)
    {
        var pad = StandOnPad(price, money);
        Game.Run(1);
        Assert.Equal(money, Balance);

        LiftFinger();
        Game.Run(4);
        Assert.Equal(change, Balance);
        Assert.Equal(owing == 0 ? ThreeTables + 1 : ThreeTables, Sequence.UnlockIndex);
        // The remaining cost is compared only after a part payment; a pad paid in full is judged
        // by the index above.
        Assert.True(owing == 0 || pad.CurrentCost == owing);
    }

    [Fact]
    public void Stepping_off_stops_the_payment_and_the_next_visit_pays_the_rest()
    {
        var pad = StandOnPad(price: 1000, money: 1000);
        LiftFinger();
        Await(() => pad.CurrentCost <= 700);
        StandAside();
        Game.Run(2);
        Assert.InRange(pad.CurrentCost, 500, 700);
        // Price and wallet both began at 1000, so whatever is still owed must equal what is still
        // in the wallet.
        Assert.Equal(pad.CurrentCost, Balance);

        StandAt(pad.Transform);
        LiftFinger();
        Await(() => pad.CurrentCost == 0);
        StandAside();
        Game.Run(3);
        Assert.Equal((0, ThreeTables + 1), (Balance, Sequence.UnlockIndex));
    }

    [Fact]
    public void Money_spent_elsewhere_between_two_instalments_is_not_taken_again()
    {
        var pad = StandOnPad(price: 1000, money: 1000);
        LiftFinger();
        Await(() => pad.CurrentCost <= 700);
        var owing = pad.CurrentCost;
        // Changed in the middle of the payment: with 680 owing, the pad may take only these 30 and
        // must still ask for 650.
        Balance = 30;
        Game.Run(3);
        Assert.Equal((0, owing - 30), (Balance, pad.CurrentCost));
    }

    [Theory]
    [InlineData(1000, ThreeTables + 1)]
    [InlineData(995, ThreeTables)]
    public void Quitting_keeps_a_pad_that_is_paid_in_full_and_forgets_a_part_payment(int money, int purchases)
    {
        StandOnPad(price: 1000, money);
        LiftFinger();
        // The wallet is empty at this moment in both rows, but 995 leaves 5 owing, so only the
        // 1000 survives the restart as a purchase.
        Await(() => Balance == 0);
        Game.Restart();
        Assert.Equal((purchases, purchases), (Sequence.UnlockIndex, Game.All<PurchasableItem>().Sum(item => item.Level)));
    }

    private PurchaseZone StandOnPad(int price, int money)
    {
        StartQuiet(ThreeTables, (MoneyManager.MONEY_AMOUNT, money));
        Pad.SetPrice(price, eCurrencyType.Coin, ePurchaseZoneType.Table);
        StandAt(Pad.Transform);
        return Pad;
    }
}
