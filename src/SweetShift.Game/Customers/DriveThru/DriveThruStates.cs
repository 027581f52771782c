/*
 * Covers a car's time in the lane: it drives to its slot, where the first car goes on to order and
 * the others straighten up until they are sent to a new slot.
 */
namespace SweetShift.Game.Customers.DriveThru;

public sealed class QueueingStateDriveThru(CustomerAIDriveThru car, Vector3 quePos, bool isFirst) : CustomerState<CustomerAIDriveThru>(car)
{
    private const float StraightenSeconds = 0.25f;

    public override void EnterState() => WalkTo(quePos);

    public override void UpdateState()
    {
        if (Customer.IsAtDestination() && isFirst)
        {
            Customer.SwitchToWaitingForFoodStateDriveThru();
        }
        else if (Customer.IsAtDestination() && !Customer.Agent.IsStopped)
        {
            // StandFacing stops the agent, so the IsStopped test lets this run once for each slot
            // and not every frame.
            StandFacing(DriveThruManager.LaneYaw, StraightenSeconds);
        }
    }
}

public sealed class WaitingForFoodStateDriveThru(CustomerAIDriveThru car) : CustomerState<CustomerAIDriveThru>(car)
{
    public override void EnterState()
    {
        Customer.SetOrder();
        DriveThruManager.Instance.CustomerWaitingForFood = Customer;
        Customer.DeactivateAgent();
    }
}
