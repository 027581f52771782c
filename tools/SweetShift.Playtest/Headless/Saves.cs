using System.Text.Json.Nodes;

namespace SweetShift.Playtest.Headless;

/// <summary>Saves of games that are some way along, with their tutorials, level and open rooms in step.</summary>
public static class Saves
{
    /// <summary>The full restaurant with every upgrade.</summary>
    public const int All = int.MaxValue;

    private const int OfficeRoom = 1;
    private const int StartingMoney = 100;

    /// <summary>The tutorial's two purchases go together, so fewer than two is a new game. No other game may be running.</summary>
    public static JsonObject After(int purchases)
    {
        JsonObject values = [];
        if (purchases >= SequenceProgress.Start.Total)
        {
            // The rooms and the tuning are read from a game that is started for the purpose.
            using var game = new HeadlessGame(new GameSetup());
            Write(new KeyValueStore(values, _ => { }), purchases);
        }

        return values;
    }

    /// <summary>A copy with some keys set.</summary>
    public static JsonObject With(this JsonObject save, params (string Key, JsonNode? Value)[] changes)
    {
        var copy = save.DeepClone().AsObject();
        foreach (var (key, value) in changes)
        {
            copy[key] = value;
        }

        return copy;
    }

    private static void Write(KeyValueStore save, int purchases)
    {
        var rooms = PurchaseSequenceManager.Instance.LevelUnlockSequence;
        var bought = rooms.SelectMany(room => room.PurchaseSequence).Take(purchases).ToList();
        var open = rooms.Where(room => bought.Contains(room.PurchaseSequence[0])).ToList();
        var progress = bought.Aggregate(new SequenceProgress(0, 0, 0), (sofar, _) => sofar.Next(rooms));
        progress.Save(save);
        save.Set(SequenceProgress.ITEM_LEVELS, rooms.SelectMany(room => room.Purchasables).Select(each => each switch
        {
            PurchasableItem item when purchases == All => item.UpgradeAssetsHelper.UpgradeTierAssets.Count,
            PurchasableItem item => bought.Count(entry => entry.PurchasableItem == item),
            _ => open.Count(room => room.RoomPurchaseZone == each),
        }));
        save.Set(RestaurantLevelManager.CURRENT_LEVEL, progress.Room);
        save.Set(RestaurantLevelManager.CURRENT_EXP, bought.Count * GameConfig.Instance.RestaurantConfig.ExpPerUpgrade);
        save.Set(MoneyManager.MONEY_AMOUNT, StartingMoney);
        save.Set(ConcertManager.IS_CONCERT_TUTORIAL_DONE, bought.Exists(entry => entry.PurchasableItem is ConcertController));
        WriteOpenings(save, open);
        WriteUpgrades(save, level: purchases == All ? All : open.Count - 1);
    }

    private static void WriteOpenings(KeyValueStore save, List<RoomPurchaseSequence> open)
    {
        bool IsOpen<T>() => open.Exists(room => room.RoomPurchaseZone is T);
        save.Set(TutorialManager.IS_TUTORIAL_DONE, true);
        save.Set(TutorialManager.LAST_TUTORIAL_STEP, TutorialManager.Instance.TutorialSteps.Count - 1);
        save.Set(TutorialManager.IS_UNLOCK_HR_TUTORIAL_DONE, open.Count > OfficeRoom);
        save.Set(TutorialManager.IS_HIRE_TUTORIAL_DONE, open.Count > OfficeRoom);
        save.Set(TutorialManager.IS_CAPACITY_TUTORIAL_DONE, open.Count > OfficeRoom);
        save.Set(TutorialManager.IS_STORAGE_CAPACITY_TUTORIAL_DONE, open.Count > OfficeRoom);
        save.Set(DriveThruManager.IS_DRIVETHRU_OPEN, IsOpen<DriveThruUnlocker>());
        save.Set(DriveThruManager.IS_DRIVETHRU_TUTORIAL_DONE, IsOpen<DriveThruUnlocker>());
        save.Set(RestroomsManager.IS_RESTROOM_OPEN, IsOpen<RestroomUnlockZone>());
        save.Set(PickUpManager.IS_PICKUP_OPEN, IsOpen<PickUpUnlocker>());
    }

    /// <summary>A step of every track, and a storage level, for each wing that is open.</summary>
    private static void WriteUpgrades(KeyValueStore save, int level)
    {
        var config = GameConfig.Instance;
        var tracks = config.UpgradesConfig.Upgrades.Values;
        level = Math.Min(level, tracks.Min(track => track.UpgradeSteps.Count) - 1);
        foreach (var track in tracks)
        {
            save.Set(track.SAVE_KEY, level);
        }

        save.Set(StorageManager.STORAGE_LEVEL, level);
        save.Set(
            StorageManager.STORAGE_STOCK, config.StorageConfig.MaxStorageOnStart + (level * config.StorageConfig.LimitAdditionPerLevel));
    }
}
