/*
 * Steps through LevelUnlockSequence, with Progress naming the room and entry on offer. The first
 * frame loads the save, restores levels and rooms, and then waits for the tutorial or offers a
 * pad. ItemPurchased works out the next place, saves it, and lets Advance move there and offer the
 * next pad after a delay. Room pads come back through RoomPurchased, which opens the room and then
 * offers its entries.
 */
namespace SweetShift.Game.Progression;

/// <summary>Sells the restaurant room by room and entry by entry, one pad at a time, and rebuilds it from the save.</summary>
public sealed class PurchaseSequenceManager : SceneSingleton<PurchaseSequenceManager>
{
    private const float NextPadDelay = 1;
    private const int StaffOfficeRoom = 1;

    /// <summary>Where the sequence will stand once the wait after a purchase is over. The save is ahead of play by that wait.</summary>
    private SequenceProgress? _progressAfterWait;

    public required IReadOnlyList<RoomPurchaseSequence> LevelUnlockSequence { get; set; }

    public SequenceProgress Progress { get; private set; } = SequenceProgress.Start;

    /// <summary>The number of entries bought: the game's measure of progress.</summary>
    public int UnlockIndex => Progress.Total;

    /// <summary>
    /// Null once Progress has passed the last room, and CurrentItem is then null too.
    /// </summary>
    private RoomPurchaseSequence? CurrentRoom => LevelUnlockSequence.ElementAtOrDefault(Progress.Room);

    private PurchasableItem? CurrentItem => CurrentRoom?.PurchaseSequence.ElementAtOrDefault(Progress.Item)?.PurchasableItem;

    /// <summary>
    /// Levels are saved in this order without names and read back by position, so reordering the
    /// sequence would give old saves' levels to the wrong items.
    /// </summary>
    private IEnumerable<IPurchasable> Purchasables => LevelUnlockSequence.SelectMany(room => room.Purchasables);

    /// <summary>
    /// During the wait after a purchase it saves the place to come, so that quitting then does not
    /// bring back an entry whose new level is already saved.
    /// </summary>
    public void SaveProgress()
    {
        (_progressAfterWait ?? Progress).Save(Platform.Save);
        Platform.Save.Set(SequenceProgress.ITEM_LEVELS, Purchasables.Select(each => each.Level));
    }

    /// <summary>Offers the current entry, and puts the locked sign on the room after this one.</summary>
    public void ActivateCurrentRoomItems()
    {
        // The staff office holds back its entries until the storage tutorial is done;
        // OnHireTutorialDone then asks again.
        var waitsForSideTutorials = Progress.Room == StaffOfficeRoom && !TutorialManager.Instance.IsStorageCapacityTutorialDone;
        if (!waitsForSideTutorials && CurrentItem is not null)
        {
            ActivateNextItem();
            // In room 0 this puts level 2 on the sign of room 1. After the last room the lookup
            // gives null and no sign is set.
            SetNextTargetRoom(LevelUnlockSequence.ElementAtOrDefault(Progress.Room + 1));
        }
    }

    public void OnHireTutorialDone() => ActivateCurrentRoomItems();

    public void ActivateNextItem() => CurrentItem?.ActivatePurchaseZone();

    /// <summary>Offers the current room, unless its pad is out or paid already, as after a restart before the first concert.</summary>
    public void ActivateNextRoom()
    {
        // A room without an unlocker has nothing to sell first, so it opens at once.
        if (CurrentRoom is { RoomPurchaseZone: null } roomWithoutPad)
        {
            StartRoutine(ActivateNewRoom(roomWithoutPad));
        }
        else if (CurrentRoom?.RoomPurchaseZone is { Level: 0, PurchaseZone: null } unlocker)
        {
            unlocker.ActivatePurchaseZone();
        }
    }

    public void ItemPurchased(PurchasableItem item, bool isUnlockNext)
    {
        // While the tutorial runs, a purchase neither moves the sequence nor saves it here.
        if (!TutorialManager.Instance.IsTutorialDone)
        {
            return;
        }

        MonetizationManager.Instance.TriggerEventIfReady();
        Platform.Analytics.LogEvent($"UnlockItem_{UnlockIndex}");
        Platform.Analytics.LogEvent("UnlockItem", ("index", UnlockIndex));
        // Any other item is logged and saved, but leaves the sequence where it is.
        if (item == CurrentItem)
        {
            // Must be set before SaveProgress below, which prefers it to Progress.
            _progressAfterWait = Progress.Next(LevelUnlockSequence);
            StartRoutine(Advance(_progressAfterWait.Value, isUnlockNext));
        }

        SaveProgress();
    }

    public void RoomPurchased(RoomPurchaseZone purchasedRoom)
    {
        SaveProgress();
        // An unlocker that belongs to no room in the sequence is saved, but opens nothing.
        if (GetRoom(purchasedRoom) is { } room)
        {
            StartRoutine(ActivateNewRoom(room));
        }
    }

    /// <summary>Opens the room without offering its entries.</summary>
    public void RoomPurchasedAssetsOnly(RoomPurchaseZone purchasedRoom)
    {
        SaveProgress();
        if (GetRoom(purchasedRoom) is { } room)
        {
            ActivateNewRoomAssets(room);
        }
    }

    protected override void OnFirstFrame()
    {
        Progress = SequenceProgress.Load(Platform.Save);
        HandleSavedState();
        if (!TutorialManager.Instance.IsTutorialDone)
        {
            Listen(TutorialManager.OnTutorialDone, OnTutorialDone);
        }
        else if (CurrentRoom?.RoomPurchaseZone is { Level: 0 })
        {
            // An unpaid room pad comes before the room's entries.
            ActivateNextRoom();
        }
        else
        {
            ActivateCurrentRoomItems();
        }
    }

    private void HandleSavedState()
    {
        if (Platform.Save.GetInts(SequenceProgress.ITEM_LEVELS) is { } levels)
        {
            foreach (var (position, purchasable) in Purchasables.Index())
            {
                // Positions beyond the end of the saved list give 0, so items added at the end of
                // the sequence start at level 0. Negative levels are raised to 0.
                purchasable.LoadItemLevel(Math.Max(levels.ElementAtOrDefault(position), 0));
            }
        }

        // Includes the current room: with Progress.Room at 2, rooms 0, 1 and 2 are handled. One
        // whose pad is unpaid stays closed, though its items are still activated.
        foreach (var room in LevelUnlockSequence.Where((_, index) => index <= Progress.Room))
        {
            if (room.RoomPurchaseZone is null or { Level: > 0 })
            {
                room.SetOpen(true);
            }

            foreach (var entry in room.PurchaseSequence)
            {
                entry.PurchasableItem.ActivateItems();
            }
        }
    }

    private void OnTutorialDone()
    {
        // Removed at once, so that a repeated event cannot set the entry back again.
        TutorialManager.OnTutorialDone.Remove(OnTutorialDone);
        Progress = Progress with { Item = SequenceProgress.Start.Item };
        ActivateCurrentRoomItems();
    }

    /// <summary>The sign shows the restaurant level, counted from 1, that the current room's last entry brings.</summary>
    private void SetNextTargetRoom(RoomPurchaseSequence? nextRoom) => nextRoom?.RoomPurchaseZone?.ActivateLevelTarget(Progress.Room + 2);

    private RoomPurchaseSequence? GetRoom(RoomPurchaseZone purchasedRoom) =>
        LevelUnlockSequence.FirstOrDefault(room => room.RoomPurchaseZone == purchasedRoom);

    /// <summary>
    /// With isUnlockNext false the place still moves, but no pad is offered.
    /// </summary>
    private IEnumerator<Wait> Advance(SequenceProgress next, bool isUnlockNext)
    {
        yield return Wait.Seconds(NextPadDelay);
        // Compared before Progress is replaced, since afterwards both rooms would be the same.
        var isRoomDone = next.Room != Progress.Room;
        (Progress, _progressAfterWait) = (next, null);
        if (CurrentRoom is null)
        {
            Log.Info("All rooms unlocked!");
        }
        else if (isUnlockNext && isRoomDone)
        {
            ActivateNextRoom();
        }
        else if (isUnlockNext)
        {
            ActivateNextItem();
        }
    }

    private IEnumerator<Wait> ActivateNewRoom(RoomPurchaseSequence newRoom)
    {
        ActivateNewRoomAssets(newRoom);
        // Resets the entry alone; the room index is moved by Advance.
        Progress = Progress with { Item = 0 };
        yield return Wait.Seconds(NextPadDelay);
        ActivateCurrentRoomItems();
    }

    /// <summary>
    /// Rescan is handed on to follow GrowOpen, not called here directly.
    /// </summary>
    private void ActivateNewRoomAssets(RoomPurchaseSequence newRoom) => After(newRoom.GrowOpen(), RestaurantManager.Instance.Rescan);
}
