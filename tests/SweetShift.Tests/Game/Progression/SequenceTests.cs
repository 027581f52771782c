/*
 * Checks the order in which the restaurant is bought and how that progress is saved, restored and
 * repaired. The tests start from a save with a given number of purchases, complete the offered pad
 * directly through UnlockZone, and compare the events, the sequence's index or the saved keys with
 * what is expected. Several go through a restart, since the saved levels must rebuild the same
 * state. The last one drives the designer's tool, which labels and previews entries and writes
 * saves of its own.
 */
using System.Text.Json.Nodes;

namespace SweetShift.Tests.Game.Progression;

public sealed class SequenceTests : FloorTest
{
    private const int FirstRoomEntries = 8;

    [Fact]
    public void A_purchase_is_reported_at_once_and_the_next_pad_comes_a_second_later()
    {
        StartQuiet();
        var experience = RestaurantLevelManager.Instance.CurrentExp;
        Pad.UnlockZone();
        Assert.Equal([$"UnlockItem_{ThreeTables}", $"UnlockItem index={ThreeTables}"], Game.Recorder.Events[^2..]);
        Assert.Equal(experience + Config.RestaurantConfig.ExpPerUpgrade, RestaurantLevelManager.Instance.CurrentExp);
        // The index still names the old entry here; it moves on only when the next pad appears a
        // second later.
        Assert.Equal(ThreeTables, Sequence.UnlockIndex);

        AwaitAfter(1, () => Autoplayer.OfferedPad is not null);
        Assert.Equal(ThreeTables + 1, Sequence.UnlockIndex);
        var price = Config.TableConfig.TableTiers[1].Price * InflationManager.Instance.GetObjectUnlockInflation();
        // The cast drops the fraction and the integer division rounds down to a multiple of five:
        // 1013.7 becomes 1013, then 202 * 5 = 1010.
        Assert.Equal((int)price / 5 * 5, Pad.CurrentCost);
        Assert.False(Hand.CanWalk);
    }

    [Theory]
    [InlineData(ThreeTables)]
    [InlineData(FirstRoomEntries - 1)]
    [InlineData(40)]
    public void A_power_cut_in_the_frame_after_a_purchase_loses_none_of_it(int purchases)
    {
        // A save built for one purchase more is the yardstick: after a single frame the running
        // game must have stored the same values. With FirstRoomEntries - 1 the purchase closes the
        // first room, so the room index is tested as well.
        var expected = SaveAfter(purchases + 1);
        StartQuiet(purchases);
        Pad.UnlockZone();
        Game.Step();
        Assert.All(
            [
                SequenceProgress.ROOM_INDEX, SequenceProgress.ITEM_INDEX, SequenceProgress.PURCHASED_ITEM_INDEX,
                SequenceProgress.ITEM_LEVELS, RestaurantLevelManager.CURRENT_EXP,
            ],
            key => Assert.Equal(expected[key]!.ToJsonString(), Game.Saved[key]!.ToJsonString()));

        Game.KillAndRestart();
        Assert.Equal((int)expected[RestaurantLevelManager.CURRENT_LEVEL]!, RestaurantLevelManager.Instance.CurrentLevel);
    }

    [Fact]
    public void A_rooms_last_entry_raises_the_level_and_turns_the_next_rooms_sign_into_a_pad()
    {
        StartQuiet(FirstRoomEntries - 1);
        Assert.All(Sequence.LevelUnlockSequence.Skip(1), room => Assert.True(room.HasRoomPurchaseItem));
        var sign = Game.World.Scenes.Find<PurchaseZoneLocked>()!;
        var place = sign.Transform.Position;
        Assert.Equal("2", sign.LevelText.Value);
        List<int> levels = [];
        RestaurantLevelManager.OnLevelUp.Add(levels.Add);

        Pad.UnlockZone();
        Assert.Equal([2], levels);
        Await(() => Autoplayer.OfferedPad is not null);
        // The pad must take over the very spot where the sign stood, and the sign must stop
        // running.
        Assert.Equal((place, false), (Pad.Transform.Position, sign.IsRunning));

        // The office's own entries wait for the side tutorials.
        Pad.UnlockZone();
        Game.Run(3);
        Assert.True(Sequence.LevelUnlockSequence[1].ObjectsToOpen[0].IsActive);
        Assert.Null(Autoplayer.OfferedPad);
        // Buying the room itself does not advance UnlockIndex, which counts only the entries
        // inside rooms.
        Assert.Equal(FirstRoomEntries, Sequence.UnlockIndex);
    }

    /// <summary>
    /// The last number is the sum of all item levels after loading. Unclamped, the second row would
    /// add up to 9 - 4 + 1 + 9 = 15 instead of 4. In the first row the item index claims two
    /// entries, but the single saved level decides, so the sum is 1.
    /// </summary>
    [Theory]
    [InlineData("[1]", 0, 2, 1)]
    [InlineData("[9, -4, 1, 9]", 0, 99, 4)]
    [InlineData("[1, 1]", 99, 0, 2)]
    public void Saved_progress_that_does_not_fit_the_rooms_is_clamped(string levels, int room, int item, int levelsInAll)
    {
        StartQuiet(
            2,
            (SequenceProgress.ITEM_LEVELS, JsonNode.Parse(levels)),
            (SequenceProgress.ROOM_INDEX, room),
            (SequenceProgress.ITEM_INDEX, item));
        Assert.Equal(levelsInAll, Game.All<PurchasableItem>().Sum(each => each.Level));
        Assert.Empty(Game.Recorder.Errors);
    }

    [Fact]
    public void A_room_point_saved_above_bought_is_bought_and_saved_as_such()
    {
        var levels = SaveAfter(FirstRoomEntries + 2)[SequenceProgress.ITEM_LEVELS]!.AsArray().Select(level => (int)level!).ToArray();
        // The first room's entries fill slots 0 to 7, so slot 8 belongs to the second room's own
        // purchase point, which can only be bought or not.
        levels[FirstRoomEntries] = 9;
        StartQuiet(FirstRoomEntries + 2, (SequenceProgress.ITEM_LEVELS, new JsonArray([.. levels.Select(level => (JsonNode)level)])));
        Assert.Equal(1, Sequence.LevelUnlockSequence[1].RoomPurchaseZone!.Level);

        // Another purchase forces a save, which must write the corrected 1 over the 9.
        Pad.UnlockZone();
        Game.Step();
        Assert.Equal(1, (int)Game.Saved[SequenceProgress.ITEM_LEVELS]![FirstRoomEntries]!);
    }

    [Fact]
    public void An_upgrade_is_reported_and_saved_and_reaches_the_waiters_at_once()
    {
        StartQuiet();
        // The waiter is hired before the upgrade, so the new speed has to reach someone already at
        // work.
        var (waiter, speed) = (Hire(), eUpgradeType.WaiterSpeed.Track());
        speed.Upgrade();
        Assert.Equal(speed.GetUpgradeValue(1), waiter.Agent.MaxSpeed);
        Assert.Equal([$"Upgrade_{speed.SAVE_KEY} index=1", $"Upgrade_{speed.SAVE_KEY}_1"], Game.Recorder.Events[^2..]);

        Game.Restart();
        Assert.Equal(speed.GetUpgradeValue(1), Assert.Single(Staff.Waiters).Agent.MaxSpeed);
    }

    [Fact]
    public void The_designer_labels_the_entries_previews_them_and_writes_a_save_past_one()
    {
        StartQuiet();
        var (designer, entries) = (new PurchaseSequenceDesigner(Sequence), Sequence.LevelUnlockSequence[0].PurchaseSequence);
        designer.UpdateLabels();
        Assert.Equal(
            ["Table A Unlock", "Table A Upgrade"],
            entries.Where(entry => entry.PurchasableItem == Tables[0]).Select(entry => entry.LabelName));

        designer.ResetUpgrade();
        designer.NextUpgrade();
        designer.NextUpgrade();
        designer.PreviousUpgrade();
        // Two steps forward and one back leave a single entry applied, the first table's unlock.
        Assert.Same(Tables[0], Assert.Single(Game.All<PurchasableItem>(), item => item.UpgradeAssetsHelper.Core.IsActive));

        // A separate store whose writes go nowhere, so the running game's save stays as it was.
        var save = new KeyValueStore([], _ => { });
        designer.SetAsUnlockTarget(Sequence.LevelUnlockSequence[1].PurchaseSequence[2], save);
        Assert.Equal((1, 3), (save.GetInt(SequenceProgress.ROOM_INDEX), save.GetInt(SequenceProgress.ITEM_INDEX)));
        // The levels cover the whole first room, the second room's own purchase and the two
        // entries ahead of the target. That also gives the item index above: 1 + 2 = 3.
        Assert.Equal(Enumerable.Repeat(1, entries.Count + 1 + 2), save.GetInts(SequenceProgress.ITEM_LEVELS));
    }
}
