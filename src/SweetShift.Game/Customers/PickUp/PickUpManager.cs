/*
 * Runs the take-away counter from the lines kept in OrderSpots. SpawnRoutine fills them, and
 * SendToSlot tells a customer where to stand and whether it is first. Waiters and the player both
 * serve the order of whoever is at the front; once complete, that customer calls CustomerLeaving,
 * which moves its line up.
 */
namespace SweetShift.Game.Customers.PickUp;

/// <summary>The take-away counter: two order spots, each with a line of its own along +z.</summary>
public sealed class PickUpManager() : ServiceCounter<PickUpManager>(IS_PICKUP_OPEN)
{
    public const string IS_PICKUP_OPEN = "IS_PICKUP_OPEN";

    /// <summary>
    /// Counts the customer at the counter as well.
    /// </summary>
    private const int LineLength = 4;
    private const float SpawnInterval = 1;
    private const float StackStep = 0.4f;

    public required Transform CustomerSpawnPos { get; init; }

    public required IReadOnlyList<OrderSpot> OrderSpots { get; init; }

    public required float DistanceBetweenCustomers { get; init; }

    public void UnlockPickUp() => Unlock();

    public OrderSpot? GetEmptyOrderSpot() => OrderSpots.FirstOrDefault(spot => spot.CustomerAIPickUp is null);

    public void CustomerLeaving(CustomerAIPickUp customer)
    {
        // SpotOf matches only the front of a line, so the entry removed at index 0 is this
        // customer, and for one further back nothing happens.
        if (SpotOf(customer) is { } spot)
        {
            spot.CustomerQue.RemoveAt(0);
            foreach (var (i, next) in spot.CustomerQue.Index())
            {
                SendToSlot(next, spot, i);
            }
        }
    }

    /// <summary>Serves the target, and with what is left whoever stands at the other spot.</summary>
    public void TransferWaiterFoodToCustomer(WaiterCarrySystem waiterCarrySystem, CustomerAIBase targetCustomer)
    {
        // If the target is no longer at the front or has not ordered yet, nobody is served, not
        // even the other spot.
        if (SpotOf(targetCustomer) is not { Order: not null } target)
        {
            return;
        }

        // False sorts before true, so the target's spot comes first.
        foreach (var spot in OrderSpots.OrderBy(spot => spot != target))
        {
            // Asked again for each spot, since the first may have taken everything.
            if (waiterCarrySystem.HasFood() && spot is { CustomerAIPickUp: { } customer, Order: { } order })
            {
                LogTransfer(order.ServeFrom(waiterCarrySystem, items => TransferFoodToContainer(items, customer, order)), order.FoodType);
            }
        }
    }

    protected override IEnumerator<Wait> SpawnRoutine()
    {
        while (true)
        {
            foreach (var spot in OrderSpots.Where(static spot => spot.CustomerQue.Count < LineLength))
            {
                var customer = Customers.Spawn<CustomerAIPickUp>(eCustomerType.PickUp, CustomerSpawnPos.Position);
                // The count before the newcomer is added is its index: with two in line it stands
                // two distances behind the spot.
                SendToSlot(customer, spot, spot.CustomerQue.Count);
                spot.CustomerQue.Add(customer);
            }

            yield return Wait.Seconds(SpawnInterval);
        }
    }

    protected override IEnumerator<Wait> PlayerHandOverRoutine()
    {
        while (IsPlayerInZone)
        {
            foreach (var spot in OrderSpots)
            {
                if (spot is { CustomerAIPickUp: { } customer, Order: { } order })
                {
                    // Customer and order are captured before the wait, so the food goes to them
                    // even if the line changes meanwhile.
                    yield return Wait.For(order.ServeFromPlayer(items => TransferFoodToContainer(items, customer, order)));
                    yield return Wait.NextFrame;
                }
            }

            // Without this wait, a pass that finds no order to serve would loop without ever
            // yielding.
            yield return Wait.NextFrame;
        }
    }

    private static void TransferFoodToContainer(List<FoodItem> items, CustomerAIPickUp customer, OrderData order)
    {
        foreach (var (i, item) in items.Index())
        {
            // Stacks a batch above what came before: with AmountReceived at 2, two items go to
            // heights 0.4 × 2 = 0.8 and 0.4 × 3 = 1.2.
            item.DeliverTo(customer.FoodCarryPos, StackStep * (order.AmountReceived + i));
        }
    }

    private OrderSpot? SpotOf(CustomerAIBase customer) => OrderSpots.FirstOrDefault(spot => spot.CustomerAIPickUp == customer);

    private void SendToSlot(CustomerAIPickUp customer, OrderSpot spot, int index) =>
        customer.SwitchToQueueingStatePickUp(spot.Position.Position + Forward(index * DistanceBetweenCustomers), index == 0);

    /// <summary>A place at the counter, and the line behind it.</summary>
    public sealed class OrderSpot
    {
        public required Transform Position { get; init; }

        /// <summary>Front first.</summary>
        public List<CustomerAIPickUp> CustomerQue { get; } = [];

        /// <summary>
        /// Derived from the line, so removing the front customer makes the next one current with
        /// nothing else to update.
        /// </summary>
        public CustomerAIPickUp? CustomerAIPickUp => CustomerQue.FirstOrDefault();

        /// <summary>None until the customer at the counter has made up its mind.</summary>
        public OrderData? Order => CustomerAIPickUp?.OrderData;
    }
}
