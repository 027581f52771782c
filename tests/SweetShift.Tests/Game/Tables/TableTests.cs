/*
 * Follows guests at a table from serving through payment to clearing, with the player carrying the
 * food and standing in for the waiter. Seat and Admit bring guests in, Give fills the player's
 * hands, and standing at the table's waiter position serves or clears. A seat passes from taken to
 * dirty to free, and several tests check that no step of this happens early or twice.
 */
namespace SweetShift.Tests.Game.Tables;

public sealed class TableTests : FloorTest
{
    [Fact]
    public void A_meal_is_served_in_parts_paid_with_premium_and_boost_and_blocks_its_seat_until_cleared()
    {
        StartQuiet();
        var guest = Seat();
        var (table, seat, order) = (guest.AssignedTable, guest.AssignedSeat, guest.OrderData!);
        Give(Carried, 1, isPremium: true);
        Visit(table);
        // One item has been taken off the order, and no money is dropped for a part of a meal.
        Assert.Equal(($"{OrderSize - 1}", 0), (guest.CustomerOrderController.OrderText.Value, table.MoneyDropZone.StackedAmount));

        // One more than is still needed, so one item must be left in hand. It is also still there
        // after the clearing at the end.
        Give(Carried, OrderSize);
        Visit(table);
        Assert.True(order.IsOrderCompleted);
        Assert.Equal(1, Carried.GetCarriedItemAmount());

        Await(() => seat.IsDirty);
        Assert.True(table.Tier.ProfitBoost > 1);
        // The premium item counts double: an order of 3 with one premium item is paid as 4.
        var price = (OrderSize + 1) * guest.CustomerConfig.MoneyDropPerOrder;
        // The boost is applied to the whole price and the fraction is cut off once, at the end.
        Assert.Equal((int)(table.Tier.ProfitBoost * price), table.MoneyDropZone.StackedAmount);
        Assert.Equal(OrderSize, seat.Trashes.Count);
        Assert.IsType<WaiterCleanTask>(Assert.Single(Staff.TaskQueue));
        Await(() => guest.IsDestroyed);
        // The guest has gone, but the trash still holds the seat.
        Assert.False(seat.IsFree);

        Visit(table);
        Assert.True(seat.IsFree);
        Assert.Empty(Staff.TaskQueue);
        Assert.Equal(1, Carried.GetCarriedItemAmount());
    }

    [Fact]
    public void Every_VIP_at_a_table_is_served_before_its_other_guests()
    {
        StartQuiet();
        // Makes room for four full orders at once, so that a lack of food cannot decide who is
        // served first.
        Raise(eUpgradeType.PlayerCapacity, 4 * OrderSize);
        var table = Tables.First(each => each.Seats.Count == 4);
        // Fills each seat at the tables that come before this one, so that the next four guests
        // all sit here.
        Tables.TakeWhile(each => each != table).SelectMany(each => each.Seats).ToList().ForEach(_ => Admit());
        SittingCustomerAI[] guests = [Admit(), Admit(eCustomerType.VIP), Admit(), Admit(eCustomerType.VIP)];
        Await(() => guests.All(guest => guest.IsSeated));
        List<int> served = [];
        foreach (var (i, guest) in guests.Index())
        {
            guest.OrderData!.OnOrderCompleted += () => served.Add(i);
        }

        Give(Carried, 4 * OrderSize);
        StandAt(table.WaiterPosition);
        Await(() => served.Count == 4, 2);
        // The numbers are positions in the order of arrival. The VIPs, 1 and 3, come first, then 0
        // and 2, each pair in the order in which it came.
        Assert.Equal([1, 3, 0, 2], served);
    }

    [Fact]
    public void Passes_that_overlap_neither_overfill_an_order_nor_free_a_seat_twice()
    {
        StartQuiet();
        var guest = Seat();
        var freed = 0;
        TableBase.OnSeatAvailable.Add(_ => freed++);
        Give(Carried, OrderSize + 1);
        // Enters, leaves and enters again while items of the first pass may still be on their way.
        // Counting only those that have landed would give the guest the spare item too.
        StepInAndOut(guest.AssignedTable);
        Assert.Equal((OrderSize, 1), (guest.OrderData!.AmountReceived, Carried.GetCarriedItemAmount()));

        Await(() => guest.AssignedSeat.IsDirty);
        StepInAndOut(guest.AssignedTable);
        Assert.Equal(1, freed);
    }

    [Fact]
    public void A_seat_is_not_claimed_while_its_last_trash_is_in_the_air()
    {
        StartQuiet();
        var first = Seat();
        Feed(first);
        Await(() => first.IsDestroyed);
        StandAt(first.AssignedTable.WaiterPosition);
        // The seat stops being dirty before its last trash has landed, and a guest who comes at
        // that moment must be given another one.
        Await(() => !first.AssignedSeat.IsDirty);

        var next = Seat();
        Assert.NotSame(first.AssignedSeat, next.AssignedSeat);
    }

    private void Visit(TableBase table)
    {
        StandAt(table.WaiterPosition);
        Game.Run(0.5);
        StandAside();
    }

    /// <summary>
    /// The first stay lacks the half second that Visit waits, so the second begins while the first
    /// pass may still be going on.
    /// </summary>
    private void StepInAndOut(TableBase table)
    {
        StandAt(table.WaiterPosition);
        StandAside();
        Visit(table);
    }
}
