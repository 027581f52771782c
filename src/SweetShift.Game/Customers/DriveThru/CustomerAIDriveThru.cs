/*
 * Takes one car through queueing, waiting at the window and leaving, while DriveThruManager
 * chooses its slots. The food handed over is collected here because the price is worked out from
 * the items.
 */
namespace SweetShift.Game.Customers.DriveThru;

/// <summary>A car. It pays for what it received a moment after the last item, and drives off.</summary>
public sealed class CustomerAIDriveThru : CustomerAIBase
{
    private const float PayDelay = 0.75f;

    private readonly List<FoodItem> _stackedFoods = [];
    private bool _isTutorialCustomer;

    private static DriveThruManager Lane => DriveThruManager.Instance;

    /// <summary>The tutorial's car is for the player to serve.</summary>
    public void SetAsTutorialCustomer() => _isTutorialCustomer = true;

    public void AddFoods(IEnumerable<FoodItem> items) => _stackedFoods.AddRange(items);

    public void SwitchToQueueingDriveThruState(Vector3 slot, bool isFirst) => SwitchState(new QueueingStateDriveThru(this, slot, isFirst));

    public void SwitchToWaitingForFoodStateDriveThru() => SwitchState(new WaitingForFoodStateDriveThru(this));

    public void SwitchToLeavingStateDriveThru() => SwitchState(new LeavingState(this, Lane.ExitPos.Position));

    protected override void OnOrderPlaced(OrderData order)
    {
        // Read only at this moment, so the flag has to be set before the car orders; SpawnCustomer
        // sets it before sending the car to a slot.
        if (!_isTutorialCustomer)
        {
            RequestDelivery();
        }
    }

    protected override void OnOrderCompleted()
    {
        CloseOrderPanel();
        // The car keeps its place at the window during the delay, so those behind move up only
        // after CustomerLeaving.
        After(PayDelay, () =>
        {
            Lane.GenerateMoney(OrderData?.CalculatePrice(_stackedFoods) ?? 0);
            SwitchToLeavingStateDriveThru();
            Lane.CustomerLeaving(this);
        });
    }
}
