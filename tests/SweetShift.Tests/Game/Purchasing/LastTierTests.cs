/*
 * Checks the upgrade of a table to its last tier, which is paid in diamonds on a popup. The popup
 * opens on a tap, but only with the player beside the table, so Open walks him there first.
 */
namespace SweetShift.Tests.Game.Purchasing;

public sealed class LastTierTests : FloorTest
{
    [Fact]
    public void One_payment_upgrades_only_the_item_tapped_last_and_for_good()
    {
        StartQuiet(7, (DiamondsManager.DIAMOND_AMOUNT, 1000));
        Hand.Tap(Tables[0].Transform.Position);
        Assert.Null(Hand.Popup);

        // Opening and closing the first table's screen comes before the payment, so a screen that
        // still held on to that table would raise it too.
        Open(Tables[0]).Close();
        Settle();
        Assert.True(Hand.Click(Open(Tables[1]).PurchaseWithDiamondsButton.SelfButton));
        Settle();
        Assert.Equal([2, 3], Tables.Take(2).Select(table => table.Level));

        Game.KillAndRestart();
        Assert.Equal([2, 3], Tables.Take(2).Select(table => table.Level));
        var triggers = Tables.Take(2).SelectMany(table => table.SceneObject.GetInChildren<UpgradeScreenTrigger>());
        // A table at its last tier has nothing left to sell, so its trigger must stay off after
        // the restart.
        Assert.Equal([true, false], triggers.Select(trigger => trigger.Zone.IsRunning));
    }

    private Screen_ObjectUpgrade Open(TableBase table)
    {
        StandAt(table.WaiterPosition);
        Game.Run(2);
        Hand.Tap(table.Transform.Position);
        Await(() => Hand.Popup is { IsScreenOpened: true }, 2);
        return Assert.IsType<Screen_ObjectUpgrade>(Hand.Popup);
    }
}
