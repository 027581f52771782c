/*
 * Offers a room for sale outside the purchase sequence. SetTargetLevel puts up a level sign,
 * ActivatePurchaseZone swaps it for a pooled pad, and paying that pad runs the gathered callbacks
 * once.
 */
namespace SweetShift.Game.Purchasing;

/// <summary>A room unlock outside the sequence: a level sign, then a pad, then a callback.</summary>
public sealed class UnlockRoomHelper : Component
{
    private PurchaseZone? _purchaseZone;
    private RoomUnlockLevelZone? _roomUnlockLevelZone;

    public event Action? OnPurchasedCallback;

    public required Transform PurchaseZonePosition { get; init; }

    public void SetTargetLevel(int targetLevel)
    {
        var sign = GameConfig.Instance.Game.RoomUnlockLevelZone;
        _roomUnlockLevelZone = sign.Instantiate(PurchaseZonePosition.Position, parent: PurchaseZonePosition);
        _roomUnlockLevelZone.SetLevel(targetLevel);
    }

    public void AddCallbackToUnlock(Action callback) => OnPurchasedCallback += callback;

    public void ActivatePurchaseZone(Action onPurchasedCallback)
    {
        // There is no sign to remove if SetTargetLevel was not called.
        _roomUnlockLevelZone?.SceneObject.Destroy();
        AddCallbackToUnlock(onPurchasedCallback);
        _purchaseZone = PoolManager.Instance.Dequeue<PurchaseZone>(ePoolType.PurchaseZone, PurchaseZonePosition.Position);
        _purchaseZone.OnUnlocked += OnUnlocked;
    }

    private void OnUnlocked()
    {
        // The pad returns to the pool, so a handler left on it would run again when its next user
        // is paid.
        _purchaseZone?.OnUnlocked -= OnUnlocked;
        OnPurchasedCallback?.Invoke();
        // Callbacks are dropped after running, so a later purchase does not repeat them.
        OnPurchasedCallback = null;
    }
}
