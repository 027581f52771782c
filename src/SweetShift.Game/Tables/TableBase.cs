/*
 * Takes each seat through a cycle: HasSeat claims it, SetOrder attaches the order, and the
 * player's routine or a waiter's call brings the food. StartEating fixes the pay and starts the
 * meal, and CompleteEating turns the food into trash. The trash goes to the player when
 * _playerInZone is set, and otherwise becomes a waiter's task. Both ways end in Free, which
 * vacates the seat and announces it. Transfer routines can overlap, so they look at a seat's state
 * again after waiting.
 */
namespace SweetShift.Game.Tables;

/// <summary>A table: it seats customers, takes their food from the player and the waiters, pays, and gives up its trash.</summary>
public sealed class TableBase : PurchasableItem
{
    public static readonly GameEvent<(TableBase Table, SeatData Seat)> OnSeatAvailable = new();

    private const float TrashInterval = 0.05f;
    private const float SeatInterval = 0.1f;

    /// <summary>
    /// Kept by the SelfCollider events, so that orders and trash which appear during a visit are
    /// handled without the player entering again.
    /// </summary>
    private bool _playerInZone;

    public required eTableType TableType { get; init; }

    public required IReadOnlyList<SeatData> Seats { get; init; }

    public required MoneyStack MoneyDropZone { get; init; }

    public required Transform WaiterPosition { get; init; }

    /// <summary>Where the player serves and clears.</summary>
    public required Trigger SelfCollider { get; init; }

    public TableTier Tier => Tiers[LevelIndex];

    protected override (int BasePrice, ePurchaseZoneType Type) NextPurchase =>
        (Tiers.RowAt(Level).Price, Level == 0 ? ePurchaseZoneType.Table : ePurchaseZoneType.Upgrade);

    private static IReadOnlyList<TableTier> Tiers => GameConfig.Instance.TableConfig.TableTiers;

    public SeatData GetSeatData(int index) => Seats[index];

    /// <summary>Claims the first free seat for a customer.</summary>
    public SeatData? HasSeat(SittingCustomerAI customer)
    {
        // A seat that is dirty, or whose last trash is still in flight, does not count as free.
        // With no free seat the result is null and nothing is claimed.
        var seat = Seats.FirstOrDefault(static seat => seat.IsFree);
        seat?.SeatingCustomer = customer;
        return seat;
    }

    public void SetCustomer(SittingCustomerAI customer, SeatData seat) => seat.SeatingCustomer = customer;

    /// <summary>With the player at the table, the order may be complete before this returns.</summary>
    public void SetOrder(SittingCustomerAI customer, OrderData order)
    {
        foreach (var seat in Seats.Where(seat => seat.SeatingCustomer == customer))
        {
            seat.Order = order;
            // The Entered event has already passed for a player who is standing here, so the
            // transfer has to be started by hand.
            if (_playerInZone)
            {
                StartRoutine(TransferFoodToTable());
            }
        }
    }

    /// <summary>
    /// True when at least one item was served. A seat without an order gives null, and null &gt; 0
    /// is false.
    /// </summary>
    public bool TransferWaiterFoodToTable(SeatData seat, WaiterCarrySystem waiterCarrySystem) =>
        seat.Order?.ServeFrom(waiterCarrySystem, items => StackItemsOnTable(items, seat, isPlayer: false)) > 0;

    /// <summary>The pay is fixed now and lands with the last item, even if the customer has gone by then.</summary>
    public void StartEating(SeatData seatData, float duration)
    {
        // Must be worked out before the food becomes trash, because CreateTrash clears both the
        // food list and the order. Without an order the pay is 0.
        var pay = Amounts.Truncate(Tier.ProfitBoost * (seatData.Order?.CalculatePrice(seatData.StackedFoods) ?? 0));
        var flight = GameConfig.Instance.FoodsGeneralConfig.FoodDeliverTween.Tween.Duration;
        // Three items wait three serving intervals plus one flight.
        After((seatData.StackedFoods.Count * OrderData.ServingInterval) + flight, () => MoneyDropZone.GenerateMoney(pay));
        seatData.FoodEatingRoutine = StartRoutine(EatFood(seatData.StackedFoods, duration));
    }

    public void CompleteEating(SeatData seatData)
    {
        // EatFood indexes the seat's own food list, which the conversion empties, so the routine
        // has to stop first.
        seatData.FoodEatingRoutine?.Stop();
        ConvertFoodToTrash(seatData);
    }

    public void ConvertFoodToTrash(SeatData seatData)
    {
        seatData.CreateTrash();
        if (seatData.IsDirty && _playerInZone)
        {
            StartRoutine(TransferTrashToPlayer());
        }
        else if (seatData.IsDirty)
        {
            // Kept on the seat so that Free can withdraw the task if the player clears the trash
            // before a waiter does.
            seatData.WaiterTrashTask = new WaiterCleanTask(this, seatData);
            WaitersManager.Instance.AddTask(seatData.WaiterTrashTask);
        }
    }

    /// <summary>Clears every dirty seat at once, and returns whether there was one.</summary>
    public bool TransferTrashToWaiter(WaiterAI waiterAI)
    {
        var hadTrash = false;
        foreach (var seat in Seats.Where(static seat => seat.IsDirty))
        {
            hadTrash = true;
            // Runs without a wait, so no other routine can take a piece in between, and the seat
            // can be freed straight after.
            while (seat.IsDirty)
            {
                seat.GiveTopTrashTo(waiterAI.WaiterCarrySystem);
            }

            Free(seat);
        }

        return hadTrash;
    }

    protected override void OnCreated()
    {
        SelfCollider.Entered += _ =>
        {
            _playerInZone = true;
            StartRoutine(TransferFoodToTable());
            StartRoutine(TransferTrashToPlayer());
        };
        SelfCollider.Exited += _ =>
        {
            _playerInZone = false;
            // Both rising sequences start from the bottom on the next visit.
            SoundManager.Instance.ResetFoodDropIndex();
            SoundManager.Instance.ResetCleanTable();
        };
    }

    /// <summary>
    /// Stays off until OnItemUnlocked, so a locked table neither serves nor clears.
    /// </summary>
    protected override void OnEnabled() => SelfCollider.Enabled = false;

    protected override void OnItemUnlocked()
    {
        TableManager.Instance.AddTable(this);
        SelfCollider.Enabled = true;
    }

    private static void StackItemsOnTable(List<FoodItem> items, SeatData seat, bool isPlayer)
    {
        foreach (var item in items)
        {
            if (isPlayer)
            {
                SoundManager.Instance.PlayFoodDropToTable();
            }

            // The height comes from the count before this item is added: with an offset of 0.2 and
            // two items down, the third lands at 0.4.
            item.DeliverTo(seat.StackPosition, item.FoodType.Config().StackOffset * seat.StackedFoods.Count);
            seat.StackedFoods.Add(item);
        }
    }

    private static IEnumerator<Wait> EatFood(List<FoodItem> foods, float duration)
    {
        for (var i = foods.Count - 1; i >= 0; i--)
        {
            // Four items over 8 seconds vanish one every 2 seconds, from the top down. They are
            // hidden but stay in the list, so the count holds and CreateTrash still makes a piece
            // for each.
            yield return Wait.Seconds(duration / foods.Count);
            foods[i].SceneObject.SetActive(false);
        }
    }

    private IEnumerator<Wait> TransferFoodToTable()
    {
        // False sorts before true, so VIP seats come first and the others keep their seat order.
        var vipsFirst = Seats.Where(static seat => seat.Order is not null)
            .OrderBy(static seat => seat.SeatingCustomer?.CustomerType != eCustomerType.VIP)
            .ToList();
        foreach (var seat in vipsFirst)
        {
            // Asked again because the order may have gone while earlier seats were being served.
            if (seat.Order is { } order)
            {
                yield return Wait.For(order.ServeFromPlayer(items => StackItemsOnTable(items, seat, isPlayer: true)));
            }
        }
    }

    private IEnumerator<Wait> TransferTrashToPlayer()
    {
        // The filter is evaluated as the loop arrives at each seat, so a seat cleared during an
        // earlier wait is skipped.
        foreach (var seat in Seats.Where(static seat => seat.IsDirty))
        {
            SoundManager.Instance.PlayCleanTable();
            HapticManager.Instance.PlayHaptic(eHaptics.CollectTrash);

            // Only the collector of the last piece frees the seat, or a late pass would send its next customer away.
            var tookLastPiece = false;
            // The count is taken once, while an overlapping pass may be taking pieces from the
            // same seat. Each turn therefore checks IsDirty before it takes one.
            for (var left = seat.Trashes.Count; left > 0; left--)
            {
                if (seat.IsDirty)
                {
                    seat.GiveTopTrashTo(PlayerManager.Instance.PlayerCarrySystem);
                    // With the last piece gone the seat is no longer dirty; this flag keeps
                    // HasSeat from giving it away until Free runs.
                    seat.IsBeingCleared = tookLastPiece = !seat.IsDirty;
                }

                yield return Wait.Seconds(TrashInterval);
            }

            if (tookLastPiece)
            {
                Free(seat);
            }

            yield return Wait.Seconds(SeatInterval);
        }
    }

    private void Free(SeatData seat)
    {
        // Sends off a customer who is still seated and clears the flags, so that listeners to the
        // event below find the seat free.
        seat.Vacate();
        WaitersManager.Instance.RemoveTask(seat.WaiterTrashTask);
        OnSeatAvailable.Raise((this, seat));
    }
}
