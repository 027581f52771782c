/*
 * Follows single waiters through their states: fetching food, delivering it, throwing leftovers
 * away, cleaning tables and going idle. Most tests seat guests beside a full pile with OpenWith,
 * hire a waiter only then, wait for a given state and disturb it, often by completing an order as
 * the player would. StatesUntilIdle records the path from there. Others put the waiter into a
 * state by hand, with Errand as a plain job that counts its arrivals.
 */
namespace SweetShift.Tests.Game.Waiters;

public sealed class WaiterTests : FloorTest
{
    [Fact]
    public void A_waiter_with_small_hands_goes_back_for_the_rest_and_stands_still_while_it_lands()
    {
        var guest = OpenWith(guests: 1, capacity: 0)[0];
        var waiter = Hire();
        // Guards the setup: the hands must hold fewer than one order, or there would be no second
        // trip to see.
        Assert.InRange(waiter.WaiterCarrySystem.MaxCarryCapacity, 2, OrderSize - 1);
        Await(() => waiter.CurrentState is FoodDeliverState);
        var place = waiter.Transform.Position;
        AwaitAfter(0.5, () => waiter.Transform.Position != place);

        // The list begins with the delivery already under way. The second load ends in
        // ThrowTrashState, which is why the hands are empty afterwards.
        Assert.Equal(
            [typeof(FoodDeliverStateSitting), typeof(FoodPickupState), typeof(FoodDeliverStateSitting), typeof(ThrowTrashState)],
            StatesUntilIdle(waiter));
        Assert.True(guest.OrderData!.IsOrderCompleted);
        Assert.False(waiter.WaiterCarrySystem.HasFood());
    }

    [Fact]
    public void Food_for_an_order_that_the_player_completes_goes_to_the_next_guest_who_wants_it()
    {
        var guests = OpenWith(guests: 3, capacity: OrderSize);
        var waiter = Hire();
        Await(() => waiter.CurrentState is FoodDeliverState);
        guests[0].OrderData!.ForceCompleteOrder();

        // One delivery and no pickup: the food in hand goes straight to the second guest. The
        // waiter carries a single order's worth, so the third guest is still waiting.
        Assert.Equal([typeof(FoodDeliverStateSitting)], StatesUntilIdle(waiter));
        Assert.Equal([true, false], guests[1..].Select(guest => guest.OrderData!.IsOrderCompleted));
    }

    [Fact]
    public void A_waiter_who_goes_idle_puts_the_rest_of_its_batch_back_in_the_queue()
    {
        // Leaves room for one item beyond both orders, so both are assigned and neither stays in
        // the queue, as the wait below requires.
        var guests = OpenWith(guests: 2, capacity: (2 * OrderSize) + 1);
        var waiter = Hire();
        Await(() => waiter.TasksAssigned.Count == 2 && Staff.TaskQueue.Count == 0);

        guests[0].OrderData!.ForceCompleteOrder();
        // No step of the game runs in between, so the waiter goes idle within the call that
        // completes the order.
        Assert.IsType<IdleState>(waiter.CurrentState);
        Assert.Same(guests[1], Assert.IsType<WaiterDeliverTask>(Assert.Single(Staff.TaskQueue)).Customer);
    }

    [Fact]
    public void An_empty_pile_sends_the_task_back_to_the_queue()
    {
        OpenWith(guests: 1, capacity: OrderSize);
        var waiter = Hire();
        // Empties the machine after each step, so that the waiter finds nothing on arriving.
        Game.Stepped += () => Machine.PickUpFood(carryLimit: 99);
        Await(() => waiter.CurrentState is FoodPickupState);

        Assert.Equal([typeof(FoodPickupState)], StatesUntilIdle(waiter));
        Assert.Single(Staff.TaskQueue);
    }

    [Fact]
    public void A_waiter_that_missed_the_machine_still_hears_that_its_order_is_complete()
    {
        var guest = OpenWith(guests: 1, capacity: OrderSize)[0];
        var waiter = Hire();
        Await(() => waiter.CurrentState is FoodPickupState);
        // Reports the arrival by hand while the waiter is still on its way, so it has reached its
        // target without getting any food.
        waiter.CurrentState!.OnTargetReached();

        guest.OrderData!.ForceCompleteOrder();
        Assert.IsType<IdleState>(waiter.CurrentState);
    }

    [Fact]
    public void A_waiter_sent_for_an_order_that_is_already_complete_does_not_go()
    {
        var guest = OpenWith(guests: 1, capacity: OrderSize)[0];
        // The task is taken straight from the queue before the game runs on, while no waiter has
        // been given it yet.
        var (waiter, task) = (Hire(), (WaiterDeliverTask)Staff.TaskQueue[0]);
        guest.OrderData!.ForceCompleteOrder();

        waiter.SwitchState(new FoodPickupState(waiter, task));
        Assert.IsType<IdleState>(waiter.CurrentState);
        Assert.Empty(Staff.TaskQueue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leftovers_go_to_the_nearest_bin_or_are_dropped_where_there_is_none(bool hasBins)
    {
        var guest = OpenWith(guests: 1, capacity: OrderSize)[0];
        RestaurantManager.Instance.Garbages.Select(bin => bin.SceneObject).SetActive(hasBins);
        var waiter = Hire();
        Await(() => waiter.CurrentState is FoodDeliverState);
        var food = waiter.WaiterCarrySystem.GetAllCarriedItems();
        // Hidden bins are not running, so without bins this is null; it is only read in the branch
        // where there are some.
        var nearest = RestaurantManager.Instance.Garbages.Where(bin => bin.IsRunning)
            .MinBy(bin => bin.Transform.DistanceTo(waiter.Transform));

        // Inside the half second after which the delivery would have set off, for the table.
        guest.OrderData!.ForceCompleteOrder();
        Game.Run(0.6);
        Assert.True(hasBins ? waiter.Agent.Destination == nearest!.WaiterPos.Position : waiter.IsAvailable);
        Await(() => waiter.IsAvailable && food.TrueForAll(item => item.IsDestroyed), 10);
    }

    [Fact]
    public void A_waiter_clears_a_whole_table_a_second_after_arriving_and_withdraws_its_other_tasks()
    {
        var guests = OpenWith(guests: 2, capacity: OrderSize);
        guests.ForEach(Feed);
        Await(() => guests.TrueForAll(guest => guest.AssignedSeat.IsDirty));
        var waiter = Hire();
        // The state begins with the walk, so the wait also needs the walking to have stopped
        // before the second is timed.
        Await(() => waiter.CurrentState is PickingTrashState && !waiter.PlayerAnimatorController.GetWalkingState());

        // One cleaning frees both seats, though each had a task of its own; the empty queue shows
        // that the other was withdrawn.
        AwaitAfter(1, () => guests.TrueForAll(guest => guest.AssignedSeat.IsFree));
        Assert.Empty(Staff.TaskQueue);
    }

    [Fact]
    public void A_cleaning_that_is_called_off_after_two_arrivals_leaves_nothing_to_disturb_the_next_job()
    {
        StartQuiet();
        var waiter = Hire();
        var cleaning = new PickingTrashState(waiter, new WaiterCleanTask(Tables[0], Tables[0].Seats[0]));
        var guest = Seat();
        Feed(guest);
        Staff.RemoveCustomerTasks(guest);
        Await(() => guest.AssignedSeat.IsDirty && waiter.IsAvailable);
        // Withdraws the seat's own cleaning task, so that the dispatcher cannot send the waiter
        // there and hide what the hand-made state does.
        Staff.RemoveTask(guest.AssignedSeat.WaiterTrashTask);

        waiter.SwitchState(cleaning);
        cleaning.OnTargetReached();
        cleaning.OnTargetReached();
        var next = new Errand(waiter, Machine.GetPickUpPosition());
        waiter.SwitchState(next);
        // Two seconds outlast the one-second delay of a cleaning, so a timer left over from either
        // arrival would have cleared the seat by now.
        Game.Run(2);
        Assert.True(guest.AssignedSeat.IsDirty);

        StandAt(Tables[0].WaiterPosition);
        Await(() => guest.AssignedSeat.IsFree && next.Arrivals > 0);
        Game.Run(1);
        Assert.Same(next, waiter.CurrentState);
        // Errand sets off twice for the same place, yet must hear of its arrival once.
        Assert.Equal(1, next.Arrivals);
    }

    [Fact]
    public void A_waiter_who_makes_no_headway_for_five_seconds_steps_aside_and_then_walks_on()
    {
        StartQuiet();
        var (waiter, goal) = (Hire(), Machine.GetPickUpPosition());
        waiter.SwitchState(new Errand(waiter, goal));
        // Stops the walk but leaves the errand as the current state, so the waiter still has a
        // goal and makes no progress towards it.
        waiter.StopMoving();

        AwaitAfter(5.1, () => waiter.Agent.Destination != goal);
        AwaitAfter(1, () => waiter.Agent.Destination == goal);
        Await(() => waiter.Transform.Position == goal);
    }

    /// <summary>Seats the guests beside a full pile, with no waiter yet.</summary>
    private List<SittingCustomerAI> OpenWith(int guests, int capacity)
    {
        StartQuiet();
        Raise(eUpgradeType.WaiterCapacity, capacity);
        // The machine shows its maximum text when the pile is full. Waiting for it here keeps
        // production time out of the tests.
        Await(() => Machine.MaxText.IsActive);
        return [.. Enumerable.Range(0, guests).Select(_ => Seat())];
    }

    private IEnumerable<Type> StatesUntilIdle(WaiterAI waiter)
    {
        List<WaiterState> states = [];
        Await(() =>
        {
            states.Add(waiter.CurrentState!);
            return waiter.CurrentState is IdleState;
        });
        // Distinct compares the state objects, not their types, so a second delivery in a new
        // state is listed again. SkipLast drops the closing IdleState, and a state that begins and
        // ends between two checks is not seen.
        return states.Distinct().SkipLast(1).Select(state => state.GetType());
    }

    /// <summary>Sets off twice for one place, and counts how often it is told that it has arrived.</summary>
    private sealed class Errand(WaiterAI waiter, Vector3 goal) : WaiterState(waiter)
    {
        public int Arrivals { get; private set; }

        public override void EnterState()
        {
            WalkTo(goal);
            WalkTo(goal);
        }

        public override void OnTargetReached() => Arrivals++;
    }
}
