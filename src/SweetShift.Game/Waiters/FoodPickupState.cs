namespace SweetShift.Game.Waiters;

/// <summary>Fetches as much of the order's food as the waiter can carry. An empty pile sends the tasks back to the queue.</summary>
public sealed class FoodPickupState : OrderState
{
    private const float Reach = 0.3f;

    private BaseFoodMachine? _baseFoodMachine;

    /// <summary>With no new tasks, the waiter goes back for more of the order it is working on.</summary>
    public FoodPickupState(WaiterAI waiter, params IEnumerable<WaiterDeliverTask> waiterTasks)
        : base(waiter) => waiter.AssignTask(waiterTasks);

    public override void OnTargetReached()
    {
        if (_baseFoodMachine is null || !IsWithin(Reach, _baseFoodMachine.AIFoodPickUpPos))
        {
            SetOff();
            return;
        }

        StandStill();
        if (_baseFoodMachine.PickUpFood(Stack.GetAvailableCarrySpace()) is { } items)
        {
            items.ForEach(Stack.AddItemToCarry);
            Deliver();
        }
        else
        {
            GoIdle();
        }
    }

    protected override void SetOff()
    {
        _baseFoodMachine = FoodMachinesManager.Instance.GetFoodMachine(Order.FoodType);
        if (_baseFoodMachine is null)
        {
            GoIdle();
        }
        else
        {
            WalkTo(_baseFoodMachine.GetPickUpPosition());
        }
    }

    protected override void OnOrderFinished() => GoIdle();
}
