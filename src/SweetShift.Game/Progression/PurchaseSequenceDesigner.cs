namespace SweetShift.Game.Progression;

/// <summary>A level designer's commands for building and previewing the unlock sequence. None of them runs in play.</summary>
public sealed class PurchaseSequenceDesigner(PurchaseSequenceManager manager)
{
    /// <summary>How many purchases the preview shows.</summary>
    private int _upgrade;

    private IReadOnlyList<RoomPurchaseSequence> Rooms => manager.LevelUnlockSequence;

    private IEnumerable<CustomPurchasableItem> Entries => Rooms.SelectMany(room => room.PurchaseSequence);

    /// <summary>A room for each parent, with two entries for each of its items. Unlockers and object lists are added by hand.</summary>
    public void SetRooms(IEnumerable<SceneObject> parents) => manager.LevelUnlockSequence =
    [
        .. parents.Select(parent => new RoomPurchaseSequence
        {
            PurchaseSequence =
            [
                .. parent.Children.Select(child => child.Get<PurchasableItem>())
                    .OfType<PurchasableItem>()
                    .SelectMany(item => new CustomPurchasableItem[] { new(item), new(item) }),
            ],
        }),
    ];

    public void UpdateLabels()
    {
        foreach (var entriesOfItem in Entries.GroupBy(entry => entry.PurchasableItem))
        {
            var name = entriesOfItem.Key.SceneObject.Name;
            foreach (var (i, entry) in entriesOfItem.Index())
            {
                entry.LabelName = i switch
                {
                    0 => $"{name} Unlock",
                    1 => $"{name} Upgrade",
                    _ => $"{name} {i + 1} WARNING",
                };
            }
        }
    }

    /// <summary>Writes a rough test save that stands just past an entry.</summary>
    public void SetAsUnlockTarget(CustomPurchasableItem entry, KeyValueStore save)
    {
        var (roomIndex, room) = Rooms.Index().First(each => each.Item.PurchaseSequence.Contains(entry));
        var position = room.PurchaseSequence.TakeWhile(each => each != entry).Count();
        var before = Rooms.Take(roomIndex).Sum(each => each.Purchasables.Count()) + (room.HasRoomPurchaseItem ? 1 : 0) + position;
        save.Set(SequenceProgress.ROOM_INDEX, roomIndex);
        save.Set(SequenceProgress.ITEM_INDEX, position + 1);
        save.Set(SequenceProgress.ITEM_LEVELS, Enumerable.Repeat(1, before));
    }

    public void NextUpgrade() => UpdateUpgradeObject(_upgrade + 1);

    public void PreviousUpgrade() => UpdateUpgradeObject(_upgrade - 1);

    public void ResetUpgrade() => UpdateUpgradeObject(0);

    /// <summary>Shows the restaurant as it looks after that many purchases.</summary>
    private void UpdateUpgradeObject(int upgrade)
    {
        _upgrade = Math.Clamp(upgrade, 0, Entries.Count());
        var bought = Entries.Take(_upgrade).CountBy(entry => entry.PurchasableItem).ToDictionary();
        foreach (var item in Entries.Select(entry => entry.PurchasableItem).Distinct())
        {
            item.LoadItemLevelForced(bought.GetValueOrDefault(item));
            item.UpgradeAssetsHelper.SwitchAssets(-1, isInstant: true);
            item.UpgradeAssetsHelper.SwitchAssets(item.Level - 1, isInstant: true);
        }

        UpdateRoomData();
    }

    private void UpdateRoomData()
    {
        var entriesBefore = 0;
        foreach (var room in Rooms)
        {
            room.SetOpen(entriesBefore <= _upgrade);
            entriesBefore += room.PurchaseSequence.Count;
        }
    }
}
