/*
 * Sets up the drive-thru wing, its two machines and its tutorial step. Build makes the machines
 * and the step first, since the unlocker and the purchase entries refer to them, then passes
 * Furnish to AddWing, which runs it at once on the still hidden room.
 */
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Screens;
using SweetShift.Content.Templates;
using static SweetShift.Content.Rooms.FloorPlan.DriveThru;

namespace SweetShift.Content.Rooms;

/// <summary>The window on the lane, with two machines of its own.</summary>
public static class DriveThruLayout
{
    public static RoomPurchaseSequence Build(Premises premises)
    {
        var donuts = premises.Root.AddMachine("Second donut machine", eFoodType.Donut, DonutMachine);
        var macaroons = premises.Root.AddMachine("Second macaroon machine", eFoodType.Macaroon, MacaroonMachine);
        var step = premises.SideTutorials.AddChild("Drive Thru", ServingZone.Position);
        var unlocker = new DriveThruUnlocker
        {
            DriveThruTutorial = step.Add(
                new DriveThruTutorial { Hint = Hints.DriveThru, HighlightPos = step.Transform, CameraFocusPos = step.Transform }),
        };
        // Each machine is listed twice in a row, so two objects give four entries, and the donut
        // machine's pair comes first.
        return premises.AddWing(Floor, Pad, unlocker, Furnish, donuts, donuts, macaroons, macaroons);

        void Furnish(SceneObject room)
        {
            DriveThruScenery.Build(room);
            premises.AddBin(room, Bin);
            // The manager hangs from Root and not from the hidden room, while its serving zone and
            // money pile belong to the room and stay hidden with it.
            premises.Root.AddChild("Drive-thru").Add(new DriveThruManager
            {
                Zone = room.AddServingZone(ServingZone, Palette.Sky, Icons.Donut),
                MoneyDropZone = room.AddMoneyPile(FloorPlan.DriveThru.Money.Position),
                WaiterPos = premises.AddPoint("Waiter", ServingZone),
                Waypoints = [premises.AddPoint("Window", Window), premises.AddPoint("Lane start", LaneStart)],
                ExitPos = premises.AddPoint("Lane exit", LaneExit),
                OffsetBetweenCars = CarSpacing,
            });
        }
    }
}
