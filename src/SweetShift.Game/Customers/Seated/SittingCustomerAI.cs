/*
 * Drives a seated customer as a state machine, in which each SwitchTo method hands a new state
 * object to SwitchState. Enabling puts the customer in the queue, and from there states, managers
 * and order callbacks move it on. AssignTable has to come before seating, ordering and eating,
 * because these read the assigned table or seat.
 */
namespace SweetShift.Game.Customers.Seated;

/// <summary>A customer who queues, sits, orders, eats, perhaps visits a restroom, and leaves.</summary>
public class SittingCustomerAI : CustomerAIBase
{
    /// <summary>
    /// Null until the first AssignTable. Table and seat form one value, so neither can be set
    /// without the other.
    /// </summary>
    private (TableBase Table, SeatData Seat)? _place;

    public TableBase AssignedTable => Place.Table;

    public SeatData AssignedSeat => Place.Seat;

    public SittingCustomerConfigSO SittingCustomerConfig => (SittingCustomerConfigSO)CustomerConfig;

    private (TableBase Table, SeatData Seat) Place => _place ?? throw new InvalidOperationException("The customer has no seat yet.");

    /// <summary>Sends the customer to a seat that has been claimed for it.</summary>
    public void AssignTable(TableBase table, SeatData seat)
    {
        // Set before the switch, because SeatingState reads AssignedSeat on entering and would
        // otherwise throw.
        _place = (table, seat);
        SwitchToSeatingState();
    }

    public void ForceLeave()
    {
        CloseOrderPanel();
        SwitchToLeavingState();
    }

    public void SwitchToQueueingState() => SwitchState(new QueueingState(this));

    public void SwitchToWaitingForTableState() => SwitchState(new WaitingForTableState(this));

    public void SwitchToSeatingState() => SwitchState(new SeatingState(this));

    /// <summary>
    /// Virtual, as is the switch to eating, so that a VIP can move its icon and run its patience
    /// bar around the change of state.
    /// </summary>
    public virtual void SwitchToWaitingForFoodState() => SwitchState(new WaitingForFoodState(this));

    public virtual void SwitchToEatingState() => SwitchState(new EatingState(this));

    public void SwitchToMovingToRestroomState(Restroom restroom) => SwitchState(new MovingToRestroomState(this, restroom));

    public void SwitchToUsingRestroomState(Restroom restroom) => SwitchState(new UsingRestroomState(this, restroom));

    public void SwitchToRestroomQueState(Transform queuePosition) => SwitchState(new RestroomQueState(this, queuePosition));

    public void SwitchToLeavingState() => SwitchState(new LeavingState(this, RestaurantManager.Instance.ExitPos.Position));

    /// <summary>
    /// The caller keeps the tween and kills it on leaving its state; otherwise a customer who has
    /// moved on would still walk out when the drawn time is up.
    /// </summary>
    internal Tween LeaveWhenOutOfPatience() => After(Customers.LeaveDurationLimits.Draw(), SwitchToLeavingState);

    protected override void OnEnabled() => SwitchToQueueingState();

    protected override void OnOrderPlaced(OrderData order)
    {
        AssignedTable.SetOrder(this, order);
        RequestDelivery();
    }

    protected override void OnOrderCompleted() => SwitchToEatingState();
}
