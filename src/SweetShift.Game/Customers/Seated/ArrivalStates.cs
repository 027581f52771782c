namespace SweetShift.Game.Customers.Seated;

/// <summary>Takes a free seat if nobody is ahead, and otherwise walks to the end of the queue.</summary>
public sealed class QueueingState(SittingCustomerAI customer) : CustomerState<SittingCustomerAI>(customer)
{
    public override void EnterState()
    {
        if (!QueueManager.Instance.HasCustomerInQueue() && TableManager.Instance.TryToSeat(Customer) is var (table, seat))
        {
            Customer.AssignTable(table, seat);
        }
        else
        {
            WalkTo(QueueManager.Instance.GetQueuePosition(Customer));
        }
    }

    public override void UpdateState()
    {
        if (Customer.IsAtDestination())
        {
            Customer.SwitchToWaitingForTableState();
        }
    }
}

/// <summary>Stands in the queue until it is given a seat or the queue moves up.</summary>
public class WaitingForTableState(SittingCustomerAI customer) : CustomerState<SittingCustomerAI>(customer)
{
    private const float TurnSeconds = 0.15f;

    public override void EnterState() => StandFacing(InwardYaw, TurnSeconds);
}

public sealed class SeatingState(SittingCustomerAI customer) : CustomerState<SittingCustomerAI>(customer)
{
    public override void EnterState() => WalkTo(Customer.AssignedSeat.SeatPosition.Position);

    public override void UpdateState()
    {
        if (Customer.IsAtDestination())
        {
            Customer.SwitchToWaitingForFoodState();
        }
    }
}
