/*
 * Takes a pick-up customer from the line to its order. A queueing customer walks to its slot; on
 * arrival the first one moves on to wait for food, while the others turn inward and stay. The
 * ordering and waiting states each call SetOrder after their own pause.
 */
namespace SweetShift.Game.Customers.PickUp;

public sealed class QueueingStatePickUp(CustomerAIPickUp customer, Vector3 quePos, bool isFirstCustomer)
    : CustomerState<CustomerAIPickUp>(customer)
{
    internal const float TurnSeconds = 0.2f;

    public override void EnterState() => WalkTo(quePos);

    public override void UpdateState()
    {
        // isFirstCustomer is fixed when the state is built, so a customer that moves to the front
        // needs a new state to be let through.
        if (Customer.IsAtDestination() && isFirstCustomer)
        {
            Customer.SwitchToWaitingForFoodStatePickUp();
        }
        else if (Customer.IsAtDestination() && !Customer.Agent.IsStopped)
        {
            StandFacing(InwardYaw, TurnSeconds);
        }
    }
}

/// <summary>Orders after a short pause, without the thinking cloud.</summary>
public sealed class OrderingStatePickUp(CustomerAIPickUp customer) : CustomerState<CustomerAIPickUp>(customer)
{
    private const float PauseSeconds = 1;

    public override void EnterState() => Customer.After(PauseSeconds, Customer.SetOrder);
}

/// <summary>Thinks at the counter, then orders.</summary>
public sealed class WaitingForFoodStatePickUp(CustomerAIPickUp customer) : CustomerState<CustomerAIPickUp>(customer)
{
    private const float ThinkingSeconds = 2;

    public override void EnterState()
    {
        Customer.CustomerThinkingController.ActivateThinkingCloud();
        Customer.After(ThinkingSeconds, Customer.SetOrder);
        StandFacing(InwardYaw, QueueingStatePickUp.TurnSeconds);
    }
}
