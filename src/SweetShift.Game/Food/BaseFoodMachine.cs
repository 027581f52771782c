/*
 * Runs one machine from unlocking to serving. Unlocking enables the zone, registers the machine
 * and starts ProduceItems, which spends a storage point for each item and stops itself when the
 * pile is full or no point is to be had. Taking food, upgrading or refilling the storage calls
 * StartProduction again. Food leaves from the top of _producedItems, through PickUpFood for
 * waiters, and through TransferItemsToPlayer or ProduceItem for the player.
 */
namespace SweetShift.Game.Food;

/// <summary>Turns storage points into a pile of one food, and hands it to the player and the waiters.</summary>
public sealed class BaseFoodMachine : PurchasableItem
{
    private const float TransferInterval = 0.1f;

    /// <summary>This close to the pile, the player is served whichever way they face.</summary>
    private const float ArmsReach = 1.5f;

    /// <summary>cos 35°.</summary>
    private const float FacingDot = 0.81915206f;

    private readonly List<FoodItem> _producedItems = [];
    /// <summary>
    /// Changes together with the current tier's animator, in StartProduction and StopProduction.
    /// </summary>
    private bool _isProducing;
    /// <summary>
    /// False from the moment the storage runs empty until it is refilled, which keeps
    /// StartProduction from acting when someone takes food meanwhile.
    /// </summary>
    private bool _canProduce = true;
    private bool _playerInZone;
    private Routine? _productionRoutine;
    private Routine? _itemTransferRoutine;

    public required eFoodType FoodType { get; init; }

    /// <summary>The parent and anchor of the pile.</summary>
    public required Transform SpawnPoint { get; init; }

    public required SceneObject MaxText { get; init; }

    public required Transform AIFoodPickUpPos { get; init; }

    /// <summary>One working animation a tier.</summary>
    public required IReadOnlyList<Animator> MachineAnimators { get; init; }

    public required ReleaseZone Zone { get; init; }

    public required SceneObject RefillIndicator { get; init; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<FoodItem> ProducedItems => _producedItems;

    protected override (int BasePrice, ePurchaseZoneType Type) NextPurchase =>
        (Config.FoodMachineTiers.RowAt(Level).Price, Level == 0 ? ePurchaseZoneType.FoodMachine : ePurchaseZoneType.Upgrade);

    private static FoodMachinesConfigSO Config => GameConfig.Instance.FoodMachinesConfig;

    private static PlayerCarrySystem PlayerStack => PlayerManager.Instance.PlayerCarrySystem;

    private FoodMachineTier Tier => Config.FoodMachineTiers[LevelIndex];

    private bool IsFull => _producedItems.Count >= Tier.ProductCapacity;

    public Vector3 GetPickUpPosition() => AIFoodPickUpPos.Position;

    public override void Upgrade()
    {
        base.Upgrade();
        // Restarts a machine that had stopped at its old capacity. A running loop needs no
        // restart, since it reads Tier afresh on each pass.
        StartProduction();

        // A machine that was already working carries on with its new tier's parts.
        MachineAnimators[LevelIndex].Enabled = _isProducing;
    }

    public void ProduceItem(bool isPremium)
    {
        var config = Config.FoodMachines[FoodType];
        var item = config.FoodItem.Instantiate(SpawnPoint.Position, parent: SpawnPoint);
        // The count before adding is the new item's index. With 3 items in the pile and 2 per
        // layer, index 3 gives layer 1, place 1.
        item.Transform.LocalPosition = config.CalculateItemPosition(_producedItems.Count);
        item.SetFoodType(FoodType, isPremium);
        _producedItems.Add(item);
        // Serves a player who stays in the zone after the transfer loop has ended, for instance
        // with full hands that have since been emptied.
        if (_playerInZone && PlayerStack.GetAvailableCarrySpace() > 0 && !PlayerStack.HasAnotherFood(FoodType))
        {
            PlayerStack.AddItemToCarry(TakeTopItem());
            Log.Debug($"Auto-transferred {FoodType} to the player.");
        }
    }

    /// <summary>A waiter's share of the pile, top first; none when the pile is empty.</summary>
    public List<FoodItem>? PickUpFood(int carryLimit)
    {
        if (_producedItems.Count == 0)
        {
            return null;
        }

        List<FoodItem> taken = [];
        // Ends at the limit or at the bottom of the pile: a limit of 3 with 2 items yields 2.
        while (taken.Count < carryLimit && _producedItems.Count > 0)
        {
            taken.Add(TakeTopItem());
        }

        StartProduction();
        MaxText.SetActive(false);
        return taken;
    }

    protected override void OnCreated()
    {
        Zone.Trigger.Entered += ServeIfFacing;
        // Checked while the player stays as well, because they may walk in facing away and turn
        // round later.
        Zone.Trigger.Stayed += ServeIfFacing;
        Zone.Released += PlayerEnteredToZone;
        Zone.Exited += () =>
        {
            _playerInZone = false;
            // The transfer loop does not watch _playerInZone, so it has to be stopped here.
            _itemTransferRoutine?.Stop();
        };
    }

    protected override void OnEnabled() => Zone.Trigger.Enabled = false;

    protected override void OnItemUnlocked()
    {
        Zone.Trigger.Enabled = true;
        FoodMachinesManager.Instance.AddFoodMachine(this);
        (_isProducing, _canProduce) = (false, true);
        // _isProducing has just been cleared, so the guard in StartProduction lets this through.
        StartProduction();
        // Reads the storage directly, because the events below report only later changes.
        ShowRefillIndicator(StorageManager.Instance.GetCurrentStorage() == 0);
        Listen(StorageManager.OnStorageEmpty, OnStorageEmpty);
        Listen(StorageManager.OnStorageRefilled, OnStorageRefilled);
    }

    private void StartProduction()
    {
        // Does nothing while production runs, so callers may call it after every item taken.
        if (!_isProducing && _canProduce)
        {
            MachineAnimators[LevelIndex].Enabled = _isProducing = true;
            _productionRoutine?.Stop();
            _productionRoutine = StartRoutine(ProduceItems());
        }
    }

    private void StopProduction()
    {
        MachineAnimators[LevelIndex].Enabled = _isProducing = false;
        _productionRoutine?.Stop();
    }

    private IEnumerator<Wait> ProduceItems()
    {
        while (_isProducing && _canProduce)
        {
            yield return Wait.Seconds(Tier.ProductionInterval);
            // Fullness is tested first, so no storage point is spent on an item without a place.
            // With a capacity of 4, the loop waits once more after the fourth item and stops only
            // if the pile is still full.
            if (IsFull || !StorageManager.Instance.DeductStoragePoint(out var isPremium))
            {
                StopProduction();
                yield break;
            }

            ProduceItem(isPremium);
            // Comes after ProduceItem, which may have handed the item straight to the player and
            // left room.
            MaxText.SetActive(IsFull);
        }
    }

    private void ServeIfFacing(Body player)
    {
        var model = PlayerManager.Instance.Model;
        // Serves a player who is near the pile or whose model faces it within 35°. The distance is
        // taken in SpawnPoint's own space, so its scale counts.
        if (SpawnPoint.InverseTransformPoint(model.Position).OnFloor().Length() < ArmsReach
            || Vector3.Dot((SpawnPoint.Position - model.Position).Normalized(), model.Forward) >= FacingDot)
        {
            PlayerEnteredToZone();
        }
    }

    private void PlayerEnteredToZone()
    {
        // The zone reports a staying player again and again; the flag lets just the first report
        // start a transfer, until the player leaves.
        if (!_playerInZone)
        {
            _playerInZone = true;
            _itemTransferRoutine = StartRoutine(TransferItemsToPlayer());
        }
    }

    private IEnumerator<Wait> TransferItemsToPlayer()
    {
        // An empty pile does not end the loop: it keeps looking every TransferInterval until the
        // hands are full or hold another food.
        while (PlayerStack.HasSpace() && !PlayerStack.HasAnotherFood(FoodType))
        {
            MaxText.SetActive(false);
            if (_producedItems.Count > 0)
            {
                SoundManager.Instance.PlayFillPlayerHands();
                PlayerStack.AddItemToCarry(TakeTopItem());
                StartProduction();
            }

            yield return Wait.Seconds(TransferInterval);
        }

        Log.Debug($"Transferred {FoodType} items to the player.");
    }

    private FoodItem TakeTopItem()
    {
        // Callers make sure that the pile is not empty; the index would throw otherwise.
        var item = _producedItems[^1];
        _producedItems.RemoveAt(_producedItems.Count - 1);
        return item;
    }

    private void OnStorageEmpty()
    {
        ShowRefillIndicator(true);
        _canProduce = false;
        StopProduction();
    }

    private void OnStorageRefilled()
    {
        ShowRefillIndicator(false);
        _canProduce = true;
        StartProduction();
    }

    /// <summary>
    /// The sign stays hidden when the configuration does not require a storage room, even if the
    /// storage is empty.
    /// </summary>
    private void ShowRefillIndicator(bool isEmpty) =>
        RefillIndicator.SetActive(isEmpty && GameConfig.Instance.StorageConfig.IsRoomRequired);
}
