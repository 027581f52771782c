/*
 * Adds the staff office as a wing of the premises, together with the machine and tables that are
 * sold in its sequence. Build creates those entries first, then the side tutorial that the
 * unlocker refers to, and passes them all to AddWing with Furnish as the callback that fills the
 * room.
 */
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Screens;
using SweetShift.Content.Templates;
using static SweetShift.Content.Rooms.FloorPlan.StaffOffice;

namespace SweetShift.Content.Rooms;

/// <summary>Where waiters are hired and upgrades bought. Its entries stand in the dining room.</summary>
public static class StaffOfficeLayout
{
    public static RoomPurchaseSequence Build(Premises premises)
    {
        var donuts = premises.Root.AddMachine("Donut machine", eFoodType.Donut, FloorPlan.DiningRoom.DonutMachine);
        var d = premises.Root.AddTable("Table D", eTableType.FourPerson, FloorPlan.DiningRoom.TableD);
        var e = premises.Root.AddTable("Table E", eTableType.TwoPerson, FloorPlan.DiningRoom.TableE);
        var step = premises.SideTutorials.AddChild("Unlock HR Room", Pad.Position);
        var unlocker = new HRRoomUnlocker
        {
            UnlockHrRoomTutorial = step.Add(new UnlockHRRoomTutorial { Hint = Hints.StaffOffice, HighlightPos = step.Transform }),
        };
        // The order of the entries is the order of the sequence. A repeated name is the same
        // object again, not a second one: the donut machine comes first and fourth, around both
        // entries of table D.
        return premises.AddWing(Floor, Pad, unlocker, Furnish, donuts, d, d, donuts, e, e);
    }

    private static void Furnish(SceneObject room)
    {
        StaffOfficeScenery.Build(room);
        room.AddDoors(new Spot(Floor.Max.X, Pad.Z, 90), Doors.OfficeLeaf, isOutDoor: false);
        var desk = room.AddChild("Upgrade zone", UpgradeZone.Position);
        desk.AddZoneMark(new(FloorPlan.PadSize), Palette.Lemon, Icons.WaiterHire);
        // The zone is 0.3 smaller than its painted mark.
        desk.Add(new PlayerUpgradeRoom { Zone = desk.AddReleaseZone(new(FloorPlan.PadSize - 0.3f)) });
    }
}
