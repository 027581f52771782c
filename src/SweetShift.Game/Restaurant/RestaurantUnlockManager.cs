namespace SweetShift.Game.Restaurant;

/// <summary>Tags an object as a step for <see cref="RestaurantUnlockManager"/>.</summary>
public sealed class UnlockHelper : Component;

public sealed record UnlockRoomConfig(IReadOnlyList<SceneObject> ObjectsToClose, IReadOnlyList<SceneObject> ObjectsToOpen);

/// <summary>A level designer's preview of the rooms opening one after another. It takes no part in play.</summary>
public sealed class RestaurantUnlockManager : Component
{
    private int _currentRoomUnlockIndex;

    public required IReadOnlyList<UnlockRoomConfig> RoomOrder { get; init; }

    public IReadOnlyList<UnlockHelper> UnlockOrders { get; private set; } = [];

    public void SetUnlockOrderList() => UnlockOrders = [.. SceneObject.GetInChildren<UnlockHelper>()];

    /// <summary>Takes another tool's order, by the names of its steps.</summary>
    public void CopyUnlockOrder(RestaurantUnlockManager other) => UnlockOrders =
    [
        .. other.UnlockOrders.Select(step => Transform.FindDeepChild(step.SceneObject.Name)?.SceneObject.Get<UnlockHelper>())
            .OfType<UnlockHelper>()
            .Distinct(),
    ];

    public void NextUnlockRoom() => ShowRoomsBefore(_currentRoomUnlockIndex + 1);

    public void PreviousUnlockRoom() => ShowRoomsBefore(_currentRoomUnlockIndex - 1);

    public void CloseAllRooms()
    {
        RoomOrder.SelectMany(room => room.ObjectsToOpen).SetActive(false);
        RoomOrder.Take(1).SelectMany(room => room.ObjectsToClose).SetActive(true);
    }

    private void ShowRoomsBefore(int index)
    {
        _currentRoomUnlockIndex = Math.Clamp(index, 0, RoomOrder.Count);
        foreach (var (i, room) in RoomOrder.Index())
        {
            room.ObjectsToClose.SetActive(i >= _currentRoomUnlockIndex);
            room.ObjectsToOpen.SetActive(i < _currentRoomUnlockIndex);
        }
    }
}
