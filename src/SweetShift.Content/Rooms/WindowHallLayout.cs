/*
 * Builds the window hall's entries and joins them into a purchase sequence. The stage is returned
 * beside the sequence because GameScene needs it for the ConcertManager.
 */
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Templates;
using static SweetShift.Content.Rooms.FloorPlan.WindowHall;

namespace SweetShift.Content.Rooms;

/// <summary>Two high tables at the window, and the stage, which must be the room's last entry.</summary>
public sealed record WindowHallLayout(RoomPurchaseSequence Sequence, ConcertController ConcertStage)
{
    public static WindowHallLayout Build(Premises premises)
    {
        var f = premises.Root.AddTable("Table F", eTableType.TwoPersonHighWindowed, TableF);
        var g = premises.Root.AddTable("Table G", eTableType.TwoPersonHighWindowed, TableG);
        var iceCream = premises.Root.AddMachine("Ice-cream machine", eFoodType.IceCream, FloorPlan.DiningRoom.IceCreamMachine);
        var stage = premises.Root.AddStage(Stage);
        // Both tables and the ice-cream machine go round twice, as the same objects, before the
        // stage closes the list. Furnish is a local function because it needs premises for the
        // reward spot.
        var sequence = premises.AddWing(Floor, Pad, new RoomPurchaseZone(), Furnish, f, g, iceCream, f, g, iceCream, stage);
        return new WindowHallLayout(sequence, stage);

        void Furnish(SceneObject room)
        {
            WindowHallScenery.Build(room);
            premises.AddRewardSpot(room, FloorPlan.WindowHall.RewardSpot);
        }
    }
}
