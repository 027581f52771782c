/*
 * Extension methods that assemble a room's fixed equipment as scene objects under a given parent.
 * Each adds a named child, hangs models, solids and zones on it, and then hands those parts to the
 * component that will run the thing, so offsets are in the child's own space. Nothing is updated
 * here after building. What starts hidden, such as the bills, the dirty cubicle and its bar, waits
 * for other code to show it.
 */
using SweetShift.Content.Rooms;
using SweetShift.Content.Screens;
using SweetShift.Content.Screens.Widgets;

namespace SweetShift.Content.Templates;

/// <summary>The things that come with a room: piles, bins, doors, the storage and the cubicles.</summary>
public static class Fixtures
{
    private const float DoorSwing = 80;

    /// <summary>At its full height a pile of money would hide the table behind it.</summary>
    private const float PileSquash = 0.55f;

    /// <summary>The storage level from which each of its looks applies.</summary>
    private static readonly int[] StorageStageLevels = [0, 1, 3, 6];

    public static MoneyStack AddMoneyPile(this SceneObject parent, Vector3 at)
    {
        var pile = parent.AddChild("Money", at);
        pile.Transform.LocalScale = new Vector3(1, PileSquash, 1);
        var tower = pile.AddModel(Props.BillTower, Up(MoneyStack.SunkHeight));
        // Two columns by integer halves of the index, centred for four rows: bill 5 is in column 1
        // and row 2, which puts it at x 0.24 and z 0.12. The bills are children of the tower, so
        // they move with it.
        var bills = Enumerable.Range(0, MoneyStack.BillsPerLayer)
            .Select(i => new Vector3(((i % 2) - 0.5f) * 0.48f, MoneyStack.TowerHeight, ((i / 2) - 1.5f) * 0.24f))
            .Select(place => tower.AddModel(Props.Bill, place, castsShadow: false).Hidden().Transform);
        // Spreading the query here runs it, and with it the adding of the bills. Enumerating it a
        // second time would add another set.
        return pile.Add(new MoneyStack { MoneyTower = tower.Transform, MoneysOnLastLayer = [.. bills], Zone = pile.AddTrigger(new(1.1f)) });
    }

    public static Garbage AddBin(this SceneObject parent, Spot spot)
    {
        var bin = parent.AddChild("Bin", spot.Position, spot.Yaw);
        // The mark, the waiter's point and the release zone share this offset so that they
        // coincide, and as children of the bin they turn with its yaw.
        var standingSpot = Forward(1);
        bin.AddModel(Props.Bin);
        bin.Add(new Solid { Size = new(0.8f) });
        bin.AddZoneMark(new(1), Palette.Steel, Icons.Trash, standingSpot);
        return bin.Add(new Garbage
        {
            ThrowPosition = bin.AddPoint("Opening", Up(0.7f)),
            WaiterPos = bin.AddPoint("Waiter", standingSpot),
            Zone = bin.AddReleaseZone(new(0.8f), standingSpot),
        });
    }

    public static void AddStorage(this SceneObject parent, Spot spot, Spot zone)
    {
        var storage = parent.AddChild("Storage", spot.Position);
        // The list is needed, since the query adds a model whenever it is enumerated and the looks
        // are read several times below.
        var looks = StorageModels.Stages.Select(mesh => storage.AddModel(mesh)).ToList();
        // A plain difference of positions serves as a local offset only because the storage is
        // added without a yaw.
        var zoneOffset = zone.Position - spot.Position;
        storage.Add(new Solid { Size = new(3.4f, 1.8f) });
        storage.AddZoneMark(new(FloorPlan.PadSize), Palette.Peach, Icons.Storage, zoneOffset);
        // Look i is paired with level i and with the looks before it: the third gets level 3 and
        // looks 0 and 1. There must be no more stages than entries in the level table, or the
        // index fails.
        storage.Add(new StorageManager
        {
            UpgradeAssetsList = [.. looks.Select((look, i) => new UpgradeAssets(StorageStageLevels[i], [look], looks[..i]))],
            Zone = storage.AddReleaseZone(new(FloorPlan.PadSize - 0.3f), zoneOffset),
        });
    }

    /// <summary>Two leaves across a doorway that runs along the spot's own x. Inner doors always swing toward its −z.</summary>
    public static void AddDoors(this SceneObject parent, Spot spot, Mesh leaf, bool isOutDoor)
    {
        var doorway = parent.AddChild("Doors", spot.Position, spot.Yaw);
        Door Leaf(int side)
        {
            // One mesh makes both leaves, the right one turned half round. Entering turns the left
            // from 0 to 80 and the right from 180 to 100. Leaving does the same at an inner door,
            // but at an outer one goes to −80 and 260, the other way.
            var shut = side < 0 ? 0 : 180;
            return new Door
            {
                TargetDoor = doorway.AddModel(leaf, Right(side * FloorPlan.DoorwayWidth / 2), shut).Transform,
                EnterRotation = Up(shut - (side * DoorSwing)),
                ExitRotation = Up(shut + (side * (isOutDoor ? DoorSwing : -DoorSwing))),
            };
        }

        // Customers, waiters and the player carry these tags on their bodies; someone without
        // either would not be noticed.
        var zone = doorway.Add(new Trigger { Size = new(FloorPlan.DoorwayWidth - 0.6f, 3), Notices = eTags.Player | eTags.AI });
        doorway.Add(new DoorController { Doors = [Leaf(-1), Leaf(1)], IsOutDoor = isOutDoor, Zone = zone });
    }

    public static Restroom AddCubicle(this SceneObject parent, Spot spot)
    {
        const float Width = 2.6f;
        var cubicle = parent.AddChild("Cubicle", spot.Position);
        cubicle.AddModel(RestroomModels.Cubicle);
        // Solids stand at the seat and along both sides. None closes the front, where the waiter's
        // point and the trigger lie.
        cubicle.AddChild("Toilet", RestroomModels.Seat + Back(0.35f)).Add(new Solid { Size = new(Width, 1.1f) });
        cubicle.AddChild("Partition", Left(Width / 2)).Add(new Solid { Size = new(0.3f, Width) });
        cubicle.AddChild("Partition", Right(Width / 2)).Add(new Solid { Size = new(0.3f, Width) });
        var usage = cubicle.AddBillboard(Up(2.4f)).AddBar(new(140, 36), Palette.Sky);
        usage.SceneObject.Hidden();
        return cubicle.Add(new Restroom
        {
            CustomerPos = cubicle.AddPoint("Seat", RestroomModels.Seat),
            WaiterPos = cubicle.AddPoint("Waiter", Forward(0.9f)),
            CleanAssets = cubicle.AddModel(RestroomModels.Clean),
            DirtyAssets = cubicle.AddModel(RestroomModels.Dirty).Hidden(),
            Slider = usage,
            Zone = cubicle.AddTrigger(new(2, 1.4f), Forward(0.6f)),
        });
    }

    /// <summary>Where the player stands to serve the lane or the counter.</summary>
    public static Trigger AddServingZone(this SceneObject parent, Spot spot, Color color, Sprite icon)
    {
        // Shared by the painted mark and the trigger, so that the two cover the same floor.
        var size = new Vector2(2.8f, 1.6f);
        var zone = parent.AddChild("Serving zone", spot.Position);
        zone.AddZoneMark(size, color, icon);
        return zone.AddTrigger(size);
    }
}
