/*
 * Puts up the first room and lists what it sells. Build fills one child object with scenery,
 * doors, storage, bins and reward spots and flattens it, then adds the tables and the machine to
 * the root. It returns the purchase sequence together with the room's transform and the two items
 * at the head of that sequence.
 */
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Templates;
using static SweetShift.Content.Rooms.FloorPlan.DiningRoom;

namespace SweetShift.Content.Rooms;

/// <summary>The first room, with the kitchen and the storage. The tutorial reveals it and sells its first two entries.</summary>
public sealed record DiningRoomLayout(RoomPurchaseSequence Sequence, Transform Building, TableBase FirstTable, BaseFoodMachine FirstMachine)
{
    public static DiningRoomLayout Build(Premises premises)
    {
        var room = premises.Root.AddChild("Dining room");
        DiningRoomScenery.Build(room);
        room.Add(new ConveyorScroller { ConveyorMaterial = Conveyor.Belt, Speed = Conveyor.Speed });
        room.AddDoors(Entrance, Doors.EntranceLeaf, isOutDoor: true);
        room.AddStorage(Storage, StorageZone);
        Array.ForEach(Bins, spot => premises.AddBin(room, spot));
        Array.ForEach(RewardSpots, spot => premises.AddRewardSpot(room, spot));
        // Zero height squashes everything under the room until y is scaled up again. The tables
        // and the machine hang from Root, so they keep their size.
        room.Transform.LocalScale = new Vector3(1, 0, 1);

        var a = premises.Root.AddTable("Table A", eTableType.TwoPerson, TableA);
        var b = premises.Root.AddTable("Table B", eTableType.TwoPerson, TableB);
        var c = premises.Root.AddTable("Table C", eTableType.FourPerson, TableC);
        var macaroons = premises.Root.AddMachine("Macaroon machine", eFoodType.Macaroon, MacaroonMachine);
        // The first two entries have to stay the items returned as FirstTable and FirstMachine.
        var sequence = new RoomPurchaseSequence { PurchaseSequence = Premises.InOrder(a, macaroons, b, a, c, macaroons, b, c) };
        return new DiningRoomLayout(sequence, room.Transform, a, macaroons);
    }
}
