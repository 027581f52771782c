/*
 * Carries food to the customer of the current task and decides what comes next. SetOff waits
 * briefly and starts the walk, and OnTargetReached calls the subclass's HandOver. False sends the
 * waiter back for more food; true leads to OnOrderFinished, which goes idle with empty hands or
 * looks for another customer. The subclasses differ in where they deliver and how they hand over.
 */
namespace SweetShift.Game.Waiters;

/// <summary>Takes food to a customer, and then what is left to the next who wants it, or to a bin.</summary>
public abstract class FoodDeliverState(WaiterAI waiter) : OrderState(waiter)
{
    /// <summary>The food is still landing in the waiter's hands.</summary>
    private const float SetOffDelay = 0.5f;
    private const float Reach = 0.5f;

    protected abstract Transform DeliveryPoint { get; }

    public override void OnTargetReached()
    {
        // The point is read afresh on arrival; if it is more than 0.5 away by now, the waiter
        // walks on and tries again.
        if (!IsWithin(Reach, DeliveryPoint))
        {
            WalkTo(DeliveryPoint.Position);
            return;
        }

        StopListening();
        if (HandOver())
        {
            OnOrderFinished();
        }
        else
        {
            Waiter.SwitchState(new FoodPickupState(Waiter));
        }
    }

    /// <summary>Serves, and returns whether the waiter is done here; otherwise it fetches more.</summary>
    protected abstract bool HandOver();

    protected override void SetOff()
    {
        StandStill();
        Waiter.StopMoving();
        // The lambda reads DeliveryPoint after the delay, so the walk goes to where it is then.
        After(SetOffDelay, () => WalkTo(DeliveryPoint.Position));
    }

    protected override void OnOrderFinished()
    {
        if (Stack.HasFood())
        {
            SearchForAnotherCustomer();
        }
        else
        {
            GoIdle();
        }
    }

    private void SearchForAnotherCustomer()
    {
        // Read before the loop, since removing tasks can change which one is current.
        var served = CurrentTask.Customer;
        // Drops tasks from the front until one is still worth serving. With A just served, the
        // list A, A, B (completed), C shrinks to C.
        while (Waiter.TasksAssigned is [WaiterDeliverTask task, ..] && (task.Customer == served || task.OrderData.IsOrderCompleted))
        {
            Waiter.RemoveTask(task);
        }

        if (Waiter.TasksAssigned.Count == 0)
        {
            // Asks only for the food type in hand, and for no more than the waiter carries.
            Waiter.AssignTask(WaitersManager.Instance.RequestTask(Order.FoodType, Stack.GetCarriedItemAmount()));
            Log.Error($"Found new tasks : {Waiter.TasksAssigned.Count}");
        }

        // Counted again, because the request may have brought nothing; the leftovers then go to a
        // bin.
        if (Waiter.TasksAssigned.Count > 0)
        {
            Deliver();
        }
        else
        {
            Log.Error("Couldn't find another customer");
            Waiter.SwitchState(new ThrowTrashState(Waiter));
        }
    }
}

public sealed class FoodDeliverStateSitting(WaiterAI waiter) : FoodDeliverState(waiter)
{
    protected override Transform DeliveryPoint => Customer.AssignedTable.WaiterPosition;

    /// <summary>
    /// The cast throws for any other kind of customer, so this state must only be entered with a
    /// seated customer's task.
    /// </summary>
    private SittingCustomerAI Customer => (SittingCustomerAI)CurrentTask.Customer;

    protected override bool HandOver()
    {
        Customer.AssignedTable.TransferWaiterFoodToTable(Customer.AssignedSeat, Stack);
        // False only when the hands are empty and the order is still open. Bringing 2 for an order
        // of 3 gives false, and the waiter fetches more; bringing 4 leaves 1 in hand and gives
        // true.
        return Stack.HasFood() || Order.IsOrderCompleted;
    }
}

public sealed class FoodDeliverStateDriveThru(WaiterAI waiter) : FoodDeliverState(waiter)
{
    protected override Transform DeliveryPoint => DriveThruManager.Instance.WaiterPos;

    /// <summary>
    /// Here the manager itself decides whether the waiter is done, rather than the stack and the
    /// order.
    /// </summary>
    protected override bool HandOver() => DriveThruManager.Instance.TransferWaiterFoodToCustomer(Stack);
}

public sealed class FoodDeliverStatePickUp(WaiterAI waiter) : FoodDeliverState(waiter)
{
    protected override Transform DeliveryPoint => PickUpManager.Instance.WaiterPos;

    protected override bool HandOver()
    {
        // The customer is passed along because the pick-up point is one shared place, unlike a
        // table seat.
        PickUpManager.Instance.TransferWaiterFoodToCustomer(Stack, CurrentTask.Customer);
        return Stack.HasFood() || Order.IsOrderCompleted;
    }
}
