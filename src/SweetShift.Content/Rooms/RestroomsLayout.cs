/*
 * Sets up the restroom wing, whose purchases are two dining room tables. Build puts those tables
 * on the root, and AddWing runs Furnish at once to add the cubicles, the line and the money pile.
 */
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Templates;
using static SweetShift.Content.Rooms.FloorPlan.Restrooms;

namespace SweetShift.Content.Rooms;

/// <summary>Two cubicles and their line. Its entries stand in the dining room.</summary>
public static class RestroomsLayout
{
    public static RoomPurchaseSequence Build(Premises premises)
    {
        var h = premises.Root.AddTable("Table H", eTableType.FourPerson, FloorPlan.DiningRoom.TableH);
        var i = premises.Root.AddTable("Table I", eTableType.FourPerson, FloorPlan.DiningRoom.TableI);
        // The tables are not part of the room that AddWing hides, so opening the wing does not by
        // itself show them.
        return premises.AddWing(Floor, Pad, new RestroomUnlockZone(), Furnish, h, h, i, i);

        void Furnish(SceneObject room)
        {
            RestroomsScenery.Build(room);
            premises.Root.AddChild("Restrooms").Add(new RestroomsManager
            {
                Restrooms = [.. Cubicles.Select(room.AddCubicle)],
                QueuePositions = [.. Queue.Select(spot => premises.AddPoint("Restroom line", spot))],
                MoneyDropZone = room.AddMoneyPile(FloorPlan.Restrooms.Money.Position),
            });
        }
    }
}
