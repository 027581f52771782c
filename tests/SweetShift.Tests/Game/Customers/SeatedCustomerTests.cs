/*
 * Follows dine-in guests through queueing, ordering, eating, losing patience and leaving. Some
 * tests start from a save and let guests arrive by themselves; the others use StartQuiet and bring
 * guests in with Seat or Admit, so that the number in play is known. Feed serves a guest its
 * order, and standing at a table hands over food or clears the seat. Many limits are read from the
 * configuration, so the expected values move along with the tuning.
 */
namespace SweetShift.Tests.Game.Customers;

public sealed class SeatedCustomerTests : FloorTest
{
    private static QueueManager Queue => QueueManager.Instance;

    private static int AngryFaces => PoolManager.Instance.ActiveObjects(ePoolType.AngryVFX).Count;

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Guests_fill_the_seats_and_then_the_queue_and_VIPs_come_from_the_fifth_purchase(int purchases, bool hasVip)
    {
        Start(SaveAfter(purchases));
        Game.Run(30);
        var (guests, limit) = (Game.All<SittingCustomerAI>().ToList(), Config.CustomersConfig.MaxCustomerInQueue);
        Assert.Equal(Tables.Sum(table => table.Seats.Count), guests.Count(guest => guest.IsSeated));
        // The unseated guests, in the order found, must stand in slots 0 to limit - 1 without a
        // gap or a shared slot.
        Assert.Equal(Enumerable.Range(0, limit), guests.Where(guest => !guest.IsSeated).Select(SlotOf));
        Assert.Equal(hasVip, guests.Exists(guest => guest.CustomerType == eCustomerType.VIP));
    }

    [Fact]
    public void Orders_grow_with_the_restaurants_level_and_ask_for_every_food_that_is_made()
    {
        Start(SaveAfter(Saves.All, ("WAITER_HIRE", 0)));
        Game.Run(60);
        // OfType drops the customers that have no order yet.
        var orders = Game.All<CustomerAIBase>().Select(customer => customer.OrderData).OfType<OrderData>().ToList();
        var config = Config.CustomersConfig;
        var extra = RestaurantLevelManager.Instance.CurrentLevel / config.OrderSizeIncrementInterval * config.OrderSizeIncrement;
        foreach (var order in orders)
        {
            var (least, beyondMost) = order.Orderer.CustomerConfig.OrderQuantityLimits;
            // The upper limit is exclusive: limits of 1 and 2 allow an order of 1 only. The part
            // that grows with the level is taken off first.
            Assert.InRange(order.Quantity - extra, least, beyondMost - 1);
        }

        // The range leaves out the first enum value, which no order may ask for.
        Assert.Equal(Enum.GetValues<eFoodType>()[1..], orders.Select(order => order.FoodType).Distinct().Order());
    }

    [Fact]
    public void The_queue_takes_a_cleared_seat_and_a_new_table_from_the_front()
    {
        StartQuiet(2);
        var (first, _) = (Seat(), Seat());
        SittingCustomerAI[] queue = [Admit(), Admit(), Admit(), Admit()];
        Feed(first);
        Await(() => first.IsDestroyed);
        // The guest is gone, but its seat has not been cleared, so nobody has left the queue.
        Assert.Equal(4, Queue.GetCustomerAmountInQueue());

        StandAt(first.AssignedTable.WaiterPosition);
        Await(() => queue[0].IsSeated);
        Pad.UnlockZone();
        Game.Run(15);
        // The cleared seat took the first in the queue and the new table the next two, which
        // leaves the last one at the front.
        Assert.Equal([true, true, true, false], queue.Select(guest => guest.IsSeated));
        Assert.Equal(0, SlotOf(queue[^1]));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_first_meals_take_seven_seconds_and_later_ones_go_by_the_order_and_the_table(int purchases)
    {
        StartQuiet(purchases);
        var guest = Seat();
        Feed(guest);
        var start = Game.Seconds;
        Await(() => guest.IsLeaving);
        // A longer order slows the meal and a faster table shortens it: with limits of 2 and 4, an
        // OrderSize of 3 and a speed of 1.5, the scale is 2 and the meal takes 4 to 8 s.
        var (each, scale) = (guest.SittingCustomerConfig.EatingDurationLimits, OrderSize / guest.AssignedTable.Tier.EatingSpeed);
        var (least, most) = purchases < 4 ? (7, 7) : (each.Min * scale, each.Max * scale);
        Assert.InRange(Game.Seconds - start, least - 0.1, most + 0.1);
    }

    [Fact]
    public void A_guest_kept_waiting_scowls_and_asks_again_every_minute_until_it_is_served()
    {
        StartQuiet();
        var guest = Seat();
        AwaitAfter(guest.SittingCustomerConfig.DurationToAngryVFX, () => AngryFaces == 1);
        Await(() => Staff.TaskQueue.Count == 2);
        AwaitAfter(60, () => Staff.TaskQueue.Count == 3);

        Feed(guest);
        // Serving the guest withdraws the first request and the repeated ones together.
        Assert.Empty(Staff.TaskQueue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_VIP_out_of_patience_leaves_without_paying_and_what_it_was_given_is_trash(int served)
    {
        StartQuiet();
        var vip = Seat(eCustomerType.VIP);
        var (table, seat, start) = (vip.AssignedTable, vip.AssignedSeat, Game.Seconds);
        Give(Carried, served);
        StandAt(table.WaiterPosition);
        StandAside();

        var patience = Config.CustomersConfig.LeaveDurationLimits;
        Await(() => vip.IsLeaving, patience.Max);
        Assert.True(Game.Seconds - start >= patience.Min);
        Assert.Equal(served, seat.Trashes.Count);
        Assert.False(seat.IsFree);
        // Checks deliveries alone, so a task of another kind may remain in the queue.
        Assert.Empty(Staff.TaskQueue.OfType<WaiterDeliverTask>());

        Await(() => vip.IsDestroyed);
        // Trash keeps the seat taken after the VIP has gone; with nothing served the seat is free
        // again.
        Assert.Equal((0, served == 0), (table.MoneyDropZone.StackedAmount, seat.IsFree));
    }

    [Fact]
    public void A_VIP_served_in_time_stops_counting_and_pays()
    {
        StartQuiet();
        var vip = (SittingCustomerAIVIP)Seat(eCustomerType.VIP);
        // Waits until under 0.2 % of the patience is left, so a countdown that went on after the
        // meal was served would run out during the 3 s that follow.
        Await(() => vip.PatienceBar.FillAmount < 0.002f, Config.CustomersConfig.LeaveDurationLimits.Max);
        Feed(vip);
        Game.Run(3);
        Assert.IsType<EatingState>(vip.CurrentState);
        Assert.False(vip.PatienceBarBase.IsActive);
        Assert.True(vip.AssignedTable.MoneyDropZone.StackedAmount > 0);
    }

    [Fact]
    public void An_order_that_completes_as_it_is_placed_leaves_no_timer_task_or_call_behind()
    {
        // A player at the table hands over the first item inside the call, so the order is for one.
        StartQuiet();
        Config.CustomersConfig.CustomerTypeConfigs[eCustomerType.VIP] = new SittingCustomerConfigSO
        {
            CustomerBlueprint = Config.CustomersConfig.CustomerTypeConfigs[eCustomerType.VIP].CustomerBlueprint,
            OrderQuantityLimits = new(1, 2),
            DurationToAngryVFX = 20,
            HappyVFXIntervalLimits = new(5, 5),
            EatingDurationLimits = new(3, 3),
        };
        Give(Carried, 1);
        StandAt(Tables[0].WaiterPosition);
        var vip = (SittingCustomerAIVIP)Seat(eCustomerType.VIP);
        Assert.IsType<EatingState>(vip.CurrentState);
        Assert.False(vip.PatienceBarBase.IsActive);
        Assert.Empty(Staff.TaskQueue);

        // A guest who never reaches the exit stays to show any call that is still pending.
        Await(() => vip.IsLeaving);
        vip.DeactivateAgent();
        // 70 s is longer than both the 20 s to a scowl set above and the minute between repeated
        // requests, so a leftover call would show.
        Assert.False(Game.RunUntil(() => AngryFaces > 0 || Staff.TaskQueue.Count > 0, 70));
    }

    /// <summary>
    /// Slots lie one unit apart from the start of the queue, so the rounded distance is the index:
    /// 0 is the front, and 2.1 gives 2.
    /// </summary>
    private static int SlotOf(SittingCustomerAI guest) => (int)MathF.Round(guest.Transform.DistanceTo(Queue.QueStartPos));
}
