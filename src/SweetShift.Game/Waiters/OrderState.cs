namespace SweetShift.Game.Waiters;

/// <summary>A state that works on the waiter's first assigned order, and hears when someone else completes it.</summary>
public abstract class OrderState(WaiterAI waiter) : WaiterState(waiter)
{
    protected WaiterDeliverTask CurrentTask => field ??= (WaiterDeliverTask)Waiter.TasksAssigned[0];

    protected OrderData Order => CurrentTask.OrderData;

    public sealed override void EnterState()
    {
        if (Order.IsOrderCompleted)
        {
            OnOrderFinished();
            return;
        }

        Order.OnOrderCompleted += OnCompletedElsewhere;
        SetOff();
    }

    public override void ExitState()
    {
        base.ExitState();
        StopListening();
    }

    protected abstract void SetOff();

    protected abstract void OnOrderFinished();

    protected void StopListening() => Order.OnOrderCompleted -= OnCompletedElsewhere;

    /// <summary>Takes the food in hand to the customer of the first assigned task.</summary>
    protected void Deliver() => Waiter.SwitchState(((WaiterDeliverTask)Waiter.TasksAssigned[0]).CustomerType switch
    {
        eCustomerType.DriveThru => new FoodDeliverStateDriveThru(Waiter),
        eCustomerType.PickUp => new FoodDeliverStatePickUp(Waiter),
        _ => new FoodDeliverStateSitting(Waiter),
    });

    private void OnCompletedElsewhere()
    {
        if (IsCurrent)
        {
            OnOrderFinished();
        }
    }
}
