namespace SweetShift.Game.Progression;

/// <summary>How far along the unlock sequence a game is.</summary>
/// <param name="Room">The room being worked on; the number of rooms once all are done.</param>
/// <param name="Item">The entry of that room whose pad is next.</param>
/// <param name="Total">The number of entries bought.</param>
public readonly record struct SequenceProgress(int Room, int Item, int Total)
{
    public const string ROOM_INDEX = "ROOM_INDEX";
    public const string ITEM_INDEX = "ITEM_INDEX";
    public const string PURCHASED_ITEM_INDEX = "PURCHASED_ITEM_INDEX";
    public const string ITEM_LEVELS = "ITEM_LEVELS";

    /// <summary>The tutorial sells the first two entries itself.</summary>
    public static SequenceProgress Start => new(0, 2, 2);

    public static SequenceProgress Load(KeyValueStore save) => new(
        save.GetInt(ROOM_INDEX, Start.Room, min: 0),
        save.GetInt(ITEM_INDEX, Start.Item, min: 0),
        save.GetInt(PURCHASED_ITEM_INDEX, Start.Total, min: 0));

    public void Save(KeyValueStore save)
    {
        save.Set(ROOM_INDEX, Room);
        save.Set(ITEM_INDEX, Item);
        save.Set(PURCHASED_ITEM_INDEX, Total);
    }

    /// <summary>After the current entry has been bought.</summary>
    public SequenceProgress Next(IReadOnlyList<RoomPurchaseSequence> rooms)
    {
        var next = this with { Item = Item + 1, Total = Amounts.Plus(Total, 1) };
        var isRoomDone = next.Item >= rooms[Room].PurchaseSequence.Count;
        return isRoomDone ? next with { Room = Room + 1, Item = Room + 1 < rooms.Count ? 0 : next.Item } : next;
    }
}
