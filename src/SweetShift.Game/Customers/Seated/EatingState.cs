/*
 * Runs the meal of a seated customer. Entering works out one duration and gives it to both the
 * table and the customer's own timer, so that the two agree. When the timer ends, CompleteEating
 * frees the seat's meal and tries a free restroom, then the restroom line, then the exit.
 */
namespace SweetShift.Game.Customers.Seated;

/// <summary>Eats happily, leaves the trash, and heads for a restroom or the door.</summary>
public sealed class EatingState(SittingCustomerAI customer) : CustomerState<SittingCustomerAI>(customer)
{
    // The first meals all take the same time, whatever was ordered.
    private const int FirstTimedMealIndex = 4;
    private const float EarlyMealSeconds = 7;

    private bool _isVFXAvailable = true;

    private SittingCustomerConfigSO Config => Customer.SittingCustomerConfig;

    public override void EnterState()
    {
        // From index 4 on, a drawn time per item is multiplied by the quantity and divided by the
        // table's speed: 3 seconds, 2 items and speed 1.5 give 4 seconds. Without order data the
        // quantity counts as 0, and so does the duration.
        var duration = PurchaseSequenceManager.Instance.UnlockIndex < FirstTimedMealIndex
            ? EarlyMealSeconds
            : Config.EatingDurationLimits.Draw() * (Customer.OrderData?.Quantity ?? 0) / Customer.AssignedTable.Tier.EatingSpeed;
        Customer.AssignedTable.StartEating(Customer.AssignedSeat, duration);
        Customer.After(duration, CompleteEating);
        Animate(AnimIDs.IsEatingID, true);
        Customer.CloseOrderPanel();
    }

    public override void UpdateState()
    {
        // The flag starts true, so the first update plays the effect at once; each later one waits
        // until a newly drawn interval has set it again.
        if (_isVFXAvailable)
        {
            _isVFXAvailable = false;
            PoolManager.Instance.PlayHappyVFX(Customer.Transform.Position + Up(WaitingForFoodState.FaceHeight));
            Customer.After(Config.HappyVFXIntervalLimits.Draw(), () => _isVFXAvailable = true);
        }
    }

    public override void ExitState()
    {
        Animate(AnimIDs.IsEatingID, false);
        WaitersManager.Instance.RemoveCustomerTasks(Customer);
    }

    private void CompleteEating()
    {
        Customer.IsLeaving = true;
        Customer.AssignedTable.CompleteEating(Customer.AssignedSeat);
        if (RestroomsManager.Instance.GetAvailableRestroom() is { } restroom)
        {
            Customer.SwitchToMovingToRestroomState(restroom);
        }
        else if (RestroomsManager.Instance.CanEnterQueue(Customer, out var queuePosition))
        {
            Customer.SwitchToRestroomQueState(queuePosition);
        }
        else
        {
            Customer.SwitchToLeavingState();
        }
    }
}
