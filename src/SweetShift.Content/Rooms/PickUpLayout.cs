/*
 * Sets up the pick-up wing and the manager of its counter. Build makes two machines on the root
 * and passes Furnish to AddWing, which runs it at once on the hidden room. Furnish then ties the
 * serving zone and money pile inside to the order spots and street points outside.
 */
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Screens;
using SweetShift.Content.Templates;
using static SweetShift.Content.Rooms.FloorPlan.PickUp;

namespace SweetShift.Content.Rooms;

/// <summary>The counter on the forecourt, with two machines of its own.</summary>
public static class PickUpLayout
{
    public static RoomPurchaseSequence Build(Premises premises)
    {
        var juice = premises.Root.AddMachine("Juice machine", eFoodType.Juice, JuiceMachine);
        var iceCream = premises.Root.AddMachine("Second ice-cream machine", eFoodType.IceCream, IceCreamMachine);
        return premises.AddWing(Floor, Pad, new PickUpUnlocker(), Furnish, juice, juice, iceCream, iceCream);

        void Furnish(SceneObject room)
        {
            PickUpScenery.Build(room);
            premises.AddBin(room, Bin);
            // The front wall is at z = 13.5: the waiter's point is inside at z = 12 and the two
            // order spots outside at 14.7, one unit to either side of it.
            premises.Root.AddChild("Pick-up counter").Add(new PickUpManager
            {
                Zone = room.AddServingZone(ServingZone, Palette.Peach, Icons.Juice),
                MoneyDropZone = room.AddMoneyPile(FloorPlan.PickUp.Money.Position),
                WaiterPos = premises.AddPoint("Waiter", ServingZone),
                OrderSpots =
                    [.. OrderSpots.Select(spot => new PickUpManager.OrderSpot { Position = premises.AddPoint("Order spot", spot) })],
                CustomerSpawnPos = premises.AddPoint("Arrival", FloorPlan.Street.PickUpArrival),
                ExitPos = premises.AddPoint("Exit", FloorPlan.Street.Exit),
                DistanceBetweenCustomers = LineSpacing,
            });
        }
    }
}
