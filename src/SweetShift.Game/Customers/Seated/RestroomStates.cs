/*
 * Covers the restroom visit between the meal and the exit. A customer walks straight to a free
 * restroom or first waits in the line, then stays for a fixed time, pays and leaves. The restroom
 * animation flag goes up in either of the first two states and comes down at the end of the visit.
 */
namespace SweetShift.Game.Customers.Seated;

/// <summary>Waits in the restrooms' line until their manager hands it a cubicle.</summary>
public sealed class RestroomQueState(SittingCustomerAI customer, Transform queuePosition) : CustomerState<SittingCustomerAI>(customer)
{
    public override void EnterState()
    {
        Animate(AnimIDs.IsRestroomID, true);
        WalkTo(queuePosition.Position);
    }

    // The line moves up without a change of state.
    public override void UpdateState() => Animate(AnimIDs.IsWalkingID, !Customer.IsAtDestination());
}

public sealed class MovingToRestroomState(SittingCustomerAI customer, Restroom targetRestroom) : CustomerState<SittingCustomerAI>(customer)
{
    public override void EnterState()
    {
        Animate(AnimIDs.IsRestroomID, true);
        // Occupied before the walk starts, not on arrival, so the restroom already counts as taken
        // while the customer is on its way.
        targetRestroom.Occupy();
        WalkTo(targetRestroom.CustomerPos.Position);
    }

    public override void UpdateState()
    {
        if (Customer.IsAtDestination())
        {
            Customer.SwitchToUsingRestroomState(targetRestroom);
        }
    }
}

public sealed class UsingRestroomState(SittingCustomerAI customer, Restroom targetRestroom) : CustomerState<SittingCustomerAI>(customer)
{
    private const float VisitSeconds = 5;
    private const int Fee = 5;

    public override void EnterState()
    {
        SitDown(targetRestroom.CustomerPos);
        // The customer's stay and the restroom's timer share one length, so they run out together.
        Customer.After(VisitSeconds, LeaveRestroom);
        targetRestroom.ActivateTimer(VisitSeconds);
    }

    private void LeaveRestroom()
    {
        Animate(AnimIDs.IsRestroomID, false);
        RestroomsManager.Instance.GenerateMoney(Fee);
        targetRestroom.SetDirty();
        Customer.SwitchToLeavingState();
    }
}
