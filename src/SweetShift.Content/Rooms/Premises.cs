using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Templates;

namespace SweetShift.Content.Rooms;

/// <summary>The restaurant while it is being put together: what the rooms build on, and what they leave for the managers.</summary>
public sealed class Premises(SceneObject root, SceneObject sideTutorials)
{
    /// <summary>Always active. Items go here, since they stay out of sight until they are bought.</summary>
    public SceneObject Root => root;

    public SceneObject SideTutorials => sideTutorials;

    public List<Garbage> Bins { get; } = [];

    public List<Transform> RewardSpots { get; } = [];

    public static CustomPurchasableItem[] InOrder(params PurchasableItem[] items) =>
        [.. items.Select(item => new CustomPurchasableItem(item))];

    /// <summary>A wing that is still a building plot. <paramref name="furnish"/> builds what appears when it opens.</summary>
    public RoomPurchaseSequence AddWing(
        Area floor, Spot pad, RoomPurchaseZone unlocker, Action<SceneObject> furnish, params PurchasableItem[] entries)
    {
        var (room, plot) = (Root.AddChild("Wing").Hidden(), Root.AddChild("Building plot"));
        furnish(room);
        BuildingPlot.Build(plot, floor, pad);
        return new RoomPurchaseSequence
        {
            RoomPurchaseZone = Root.AddChild("Room pad", pad.Position).Add(unlocker),
            PurchaseSequence = InOrder(entries),
            ObjectsToOpen = [room],
            ObjectsToClose = [plot],
        };
    }

    public Transform AddPoint(string name, Spot spot) => Root.AddPoint(name, spot.Position, spot.Yaw);

    public void AddBin(SceneObject room, Spot spot) => Bins.Add(room.AddBin(spot));

    public void AddRewardSpot(SceneObject room, Spot spot) => RewardSpots.Add(room.AddPoint("Reward spot", spot.Position));
}
