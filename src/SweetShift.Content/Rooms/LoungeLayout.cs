/*
 * Sets up the lounge wing. Build adds the tables and the machine to the root and gives AddWing the
 * order of sale, and AddWing calls Furnish for the scenery and the bin.
 */
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Templates;
using static SweetShift.Content.Rooms.FloorPlan.Lounge;

namespace SweetShift.Content.Rooms;

/// <summary>The last room: three sofa tables and a juice machine.</summary>
public static class LoungeLayout
{
    public static RoomPurchaseSequence Build(Premises premises)
    {
        var j = premises.Root.AddTable("Table J", eTableType.FourPersonSofa, TableJ);
        var k = premises.Root.AddTable("Table K", eTableType.FourPersonSofa, TableK);
        var l = premises.Root.AddTable("Table L", eTableType.FourPersonSofa, TableL);
        var juice = premises.Root.AddMachine("Second juice machine", eFoodType.Juice, JuiceMachine);
        // All four items come once before any comes again, so the second round starts at the fifth
        // entry.
        return premises.AddWing(Floor, Pad, new RoomPurchaseZone(), Furnish, j, k, l, juice, j, k, l, juice);

        void Furnish(SceneObject room)
        {
            LoungeScenery.Build(room);
            premises.AddBin(room, Bin);
        }
    }
}
