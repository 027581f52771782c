/*
 * Checks how queued tasks reach the waiters: when cleaning goes ahead of deliveries, how many
 * orders make up a batch, and which waiter is sent. The tests open a quiet floor, clear the tasks
 * that seating a guest creates, and queue their own before or after hiring, so that the outcome
 * depends only on tasks they know. The last test covers the recruit button, which shares the floor
 * but not the queue.
 */
namespace SweetShift.Tests.Game.Waiters;

public sealed class DispatcherTests : FloorTest
{
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void Cleaning_overtakes_deliveries_from_the_first_fifteen_places(int deliveries, bool cleansFirst)
    {
        StartQuiet();
        var guest = Seat();
        Staff.RemoveCustomerTasks(guest);
        Request(guest, [.. Enumerable.Repeat(1, deliveries)]);
        // The cleaning joins behind the deliveries. After 14 it holds the fifteenth place and goes
        // first; after 15 it is sixteenth and has to wait.
        Staff.AddTask(new WaiterCleanTask(Tables[1], Tables[1].Seats[0]));

        var waiter = Hire();
        Await(() => waiter.TasksAssigned.Count > 0);
        Assert.Equal(cleansFirst, waiter.CurrentState is PickingTrashState);
    }

    [Theory]
    [InlineData(5, new[] { 2, 2, 3, 1 }, 3, 2)]
    [InlineData(3, new[] { 3, 1 }, 1, 1)]
    [InlineData(3, new[] { 4, 1, 1 }, 2, 2)]
    public void A_batch_fills_the_waiters_hands_and_the_order_that_tops_them_up_stays_queued(
        int capacity, int[] orders, int assigned, int queued)
    {
        StartQuiet();
        Raise(eUpgradeType.WaiterCapacity, capacity);
        var guests = orders.Select(_ => Seat()).ToList();
        guests.ForEach(Staff.RemoveCustomerTasks);
        var tasks = guests.Zip(orders, (guest, quantity) => Request(guest, quantity)[0]).ToList();
        // A second order from the first guest goes to the end of the queue, and the last assertion
        // expects it to stay there.
        var repeat = Request(guests[0], 1);

        var waiter = Hire();
        Await(() => waiter.TasksAssigned.Count > 0);
        Assert.Equal(tasks[..assigned], waiter.TasksAssigned);
        Assert.Equal([.. tasks[^queued..], .. repeat], Staff.TaskQueue);
    }

    [Fact]
    public void Tasks_go_out_one_at_a_time_to_the_nearest_waiter_and_wait_while_none_is_in_range()
    {
        StartQuiet();
        var (far, near) = (Hire(), Hire());
        Await(() => far.IsAvailable && near.IsAvailable);
        // Both waiters are put far from the tables, so the two tasks must still be queued after
        // three seconds.
        far.Transform.Position = near.Transform.Position = new Vector3(2000, 0, 0);
        Staff.AddTask(new WaiterCleanTask(Tables[0], Tables[0].Seats[0]));
        Staff.AddTask(new WaiterCleanTask(Tables[1], Tables[1].Seats[0]));
        Game.Run(3);
        Assert.Equal(2, Staff.TaskQueue.Count);

        (far.Transform.Position, near.Transform.Position) = (Tables[2].WaiterPosition.Position, Tables[0].WaiterPosition.Position);
        Await(() => Staff.TaskQueue.Count == 1, 1.1);
        // Only the near waiter is busy after the first hand-out; the second task has to wait for a
        // turn of its own.
        Assert.Equal((true, false), (far.IsAvailable, near.IsAvailable));
        AwaitAfter(1.1, () => Staff.TaskQueue.Count == 0);
    }

    /// <summary>
    /// Queues one task for each quantity and returns the same objects in the same order, so that
    /// callers can compare them with what a waiter holds.
    /// </summary>
    private static List<WaiterDeliverTask> Request(CustomerAIBase customer, params int[] quantities)
    {
        var tasks = quantities.Select(each => new WaiterDeliverTask(customer, new OrderData(eFoodType.Macaroon, each, customer))).ToList();
        tasks.ForEach(Staff.AddTask);
        return tasks;
    }

    [Fact]
    public void The_recruit_button_only_announces_and_once_set_up_stays_off_when_it_comes_back()
    {
        StartQuiet();
        var (holder, wishes, waiters) = (Game.World.Scenes.ActiveScene.AddChild("Recruit").Hidden(), 0, Staff.Waiters.Count);
        var button = holder.Add(new ExtendedButton());
        // The holder is hidden, so SelfButton is set before the component first becomes active.
        holder.Add(new RecruitWaitersButton { SelfButton = button });
        RecruitWaitersButton.OnWaiterRecruited.Add(() => wishes++);

        holder.SetActive(true);
        button.OnPointerClick();
        Assert.Equal((true, 1, waiters), (button.IsInteractable, wishes, Staff.Waiters.Count));

        holder.SetActive(false);
        holder.SetActive(true);
        button.OnPointerClick();
        // The click after the second activation is not counted, so wishes stays at 1, and the
        // button has become impossible to press.
        Assert.Equal((false, 1), (button.IsInteractable, wishes));
        // The message is compared to the letter, so its spelling here has to follow the game's.
        Assert.Equal(["Button already Setup. Skiping!!!"], Game.Recorder.Errors);
    }
}
