namespace SweetShift.Game.Progression;

/// <summary>One purchase of an item. An item is listed once for each time that its pad is offered.</summary>
public sealed class CustomPurchasableItem(PurchasableItem purchasableItem)
{
    public PurchasableItem PurchasableItem => purchasableItem;

    /// <summary>For designers; play does not read it.</summary>
    public string LabelName { get; set; } = "";
}

/// <summary>One room of the unlock sequence.</summary>
public sealed class RoomPurchaseSequence
{
    private static readonly TweenConfig GrowTween = new(0.75f, Ease.OutBack);

    /// <summary>None for a room that opens by itself.</summary>
    public RoomPurchaseZone? RoomPurchaseZone { get; init; }

    public required IReadOnlyList<CustomPurchasableItem> PurchaseSequence { get; init; }

    public IReadOnlyList<SceneObject> ObjectsToOpen { get; init; } = [];

    public IReadOnlyList<SceneObject> ObjectsToClose { get; init; } = [];

    public bool HasRoomPurchaseItem => RoomPurchaseZone is not null;

    public int RequiredExpToComplete => PurchaseSequence.Count * GameConfig.Instance.RestaurantConfig.ExpPerUpgrade;

    /// <summary>The unlocker, if there is one, and then each entry's item: the order of the saved levels.</summary>
    public IEnumerable<IPurchasable> Purchasables =>
        PurchaseSequence.Select(IPurchasable? (entry) => entry.PurchasableItem).Prepend(RoomPurchaseZone).OfType<IPurchasable>();

    public void SetOpen(bool isOpen)
    {
        ObjectsToClose.SetActive(!isOpen);
        ObjectsToOpen.SetActive(isOpen);
    }

    /// <summary>Opens the room with its new objects rising out of the ground, and returns how long they take.</summary>
    internal float GrowOpen()
    {
        foreach (var part in ObjectsToOpen.Where(part => !part.IsActiveInScene).Select(part => part.Transform))
        {
            var height = part.LocalScale.Y;
            part.LocalScale = part.LocalScale with { Y = 0 };
            part.TweenScaleY(height, GrowTween);
        }

        SetOpen(true);
        return GrowTween.Duration;
    }
}
