namespace SweetShift.Game.Customers.DriveThru;

/// <summary>The lane: cars line up along −x from the window, and only the first one orders.</summary>
public sealed class DriveThruManager() : ServiceCounter<DriveThruManager>(IS_DRIVETHRU_OPEN)
{
    public const string IS_DRIVETHRU_OPEN = "IS_DRIVETHRU_OPEN";
    public const string IS_DRIVETHRU_TUTORIAL_DONE = "IS_DRIVETHRU_TUTORIAL_DONE";
    public const int WindowWaypoint = 0;
    public const float LaneYaw = 90;

    private const int EntryWaypoint = 1;
    private const float MoveUpDelay = 0.75f;
    private const float FullLanePollSeconds = 1;

    private static readonly Limits SpawnInterval = new(2, 3);

    private readonly List<CustomerAIDriveThru> _customers = [];

    /// <summary>The window, and then where cars enter the lane.</summary>
    public required IReadOnlyList<Transform> Waypoints { get; init; }

    public required float OffsetBetweenCars { get; init; }

    public int MaxCarAmount { get; init; } = 8;

    public bool IsDriveThruTutorialDone { get; private set; }

    /// <summary>The car at the window, from its order until it has paid.</summary>
    public CustomerAIDriveThru? CustomerWaitingForFood { get; set; }

    public void UnlockDriveThru() => Unlock();

    public void CompleteDriveThruTutorial() => Platform.Save.Set(IS_DRIVETHRU_TUTORIAL_DONE, IsDriveThruTutorialDone = true);

    public Vector3 CalculateCarPosition(int index) => Waypoints[WindowWaypoint].Position + Left(index * OffsetBetweenCars);

    /// <summary>A car that starts at the window is the tutorial's.</summary>
    public CustomerAIDriveThru SpawnCustomer(int startPos)
    {
        var car = Customers.Spawn<CustomerAIDriveThru>(eCustomerType.DriveThru, Waypoints[startPos].Position + Left(1), LaneYaw);
        if (startPos == WindowWaypoint)
        {
            car.SetAsTutorialCustomer();
        }

        SendToSlot(car, _customers.Count);
        _customers.Add(car);
        return car;
    }

    public void CustomerLeaving(CustomerAIDriveThru car)
    {
        CustomerWaitingForFood = null;
        _customers.Remove(car);
        After(MoveUpDelay, UpdateCustomerPositions);
    }

    /// <summary>Serves whichever car is at the window, and returns whether its order is complete.</summary>
    public bool TransferWaiterFoodToCustomer(WaiterCarrySystem waiterCarrySystem)
    {
        if (CustomerWaitingForFood is not { OrderData: { } order } car)
        {
            return false;
        }

        LogTransfer(order.ServeFrom(waiterCarrySystem, items => TransferFoodToCustomer(items, car)), order.FoodType);
        return order.IsOrderCompleted;
    }

    protected override void OnEnabled()
    {
        IsDriveThruTutorialDone = Platform.Save.GetBool(IS_DRIVETHRU_TUTORIAL_DONE);
        base.OnEnabled();
    }

    protected override IEnumerator<Wait> SpawnRoutine()
    {
        while (true)
        {
            yield return Wait.Until(() => _customers.Count < MaxCarAmount, FullLanePollSeconds);
            SpawnCustomer(EntryWaypoint);
            yield return Wait.Seconds(SpawnInterval.Draw());
        }
    }

    protected override IEnumerator<Wait> PlayerHandOverRoutine()
    {
        while (IsPlayerInZone)
        {
            if (CustomerWaitingForFood is { OrderData: { } order } car)
            {
                yield return Wait.For(order.ServeFromPlayer(items =>
                {
                    TransferFoodToCustomer(items, car);
                    LogTransfer(items.Count, order.FoodType);
                }));
            }

            yield return Wait.Seconds(OrderData.ServingInterval);
        }
    }

    private static void TransferFoodToCustomer(List<FoodItem> items, CustomerAIDriveThru car)
    {
        items.ForEach(item => item.DeliverTo(car.Transform, height: 0));
        car.AddFoods(items);
    }

    private void UpdateCustomerPositions()
    {
        // A car that reached the window of an empty lane meanwhile has ordered, and must not order again.
        foreach (var (i, car) in _customers.Index().Where(slot => slot.Item.OrderData is null))
        {
            SendToSlot(car, i);
        }
    }

    private void SendToSlot(CustomerAIDriveThru car, int index) =>
        car.SwitchToQueueingDriveThruState(CalculateCarPosition(index), isFirst: index == 0);
}
