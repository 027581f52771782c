/*
 * Takes a customer through lining up, waiting for food and leaving, and asks the waiters for its
 * order as soon as it is placed.
 */
namespace SweetShift.Game.Customers.PickUp;

/// <summary>A take-away customer. It pays the same whatever it ordered, and carries its food off.</summary>
public sealed class CustomerAIPickUp : CustomerAIBase
{
    public const int Payment = 12;

    public required Transform FoodCarryPos { get; init; }

    public required CustomerThinkingController CustomerThinkingController { get; init; }

    public void SwitchToQueueingStatePickUp(Vector3 slot, bool isFirstCustomer) =>
        SwitchState(new QueueingStatePickUp(this, slot, isFirstCustomer));

    public void SwitchToWaitingForFoodStatePickUp() => SwitchState(new WaitingForFoodStatePickUp(this));

    public void SwitchToLeavingStatePickUp() => SwitchState(new LeavingState(this, PickUpManager.Instance.ExitPos.Position));

    protected override void OnOrderPlaced(OrderData order)
    {
        RequestDelivery();
        // Goes by the amount ordered, not received, so an order for a single item leaves the
        // carrying animation off.
        order.OnOrderDataUpdated += () => Animator?.SetBool(AnimIDs.IsCarryingID, order.Quantity > 1);
    }

    protected override void OnOrderCompleted()
    {
        PickUpManager.Instance.GenerateMoney(Payment);
        // Looks this customer up at the front of its line and moves the others up, but leaves this
        // one's state to the next call.
        PickUpManager.Instance.CustomerLeaving(this);
        SwitchToLeavingStatePickUp();
    }
}
