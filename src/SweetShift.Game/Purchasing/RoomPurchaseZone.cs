namespace SweetShift.Game.Purchasing;

/// <summary>Where a room is bought: first a locked sign, then a pad, then nothing.</summary>
public class RoomPurchaseZone : PadOwner, IPurchasable
{
    private PurchaseZoneLocked? _purchaseZoneLocked;

    /// <summary>0 until the room is bought, then 1, whatever a damaged save says.</summary>
    public int Level
    {
        get;
        private set => field = Math.Clamp(value, 0, 1);
    }

    public void LoadItemLevel(int level) => Level = level;

    /// <summary>Puts up the sign that says at which restaurant level the room can be bought.</summary>
    public void ActivateLevelTarget(int level)
    {
        _purchaseZoneLocked ??= PoolManager.Instance.Dequeue<PurchaseZoneLocked>(ePoolType.PurchaseZoneLocked);
        SetPurchaseZonePos(_purchaseZoneLocked.Transform);
        _purchaseZoneLocked.SetLevel(level);
    }

    public void SetPurchaseZonePos(Transform t) => (t.Position, t.Rotation) = (Transform.Position, Quaternion.Identity);

    public virtual void ActivatePurchaseZone()
    {
        if (_purchaseZoneLocked is not null)
        {
            PoolManager.Instance.Queue(ePoolType.PurchaseZoneLocked, _purchaseZoneLocked.SceneObject);
            _purchaseZoneLocked = null;
        }

        OfferPad(Transform, GameConfig.Instance.RestaurantConfig.NewRoomBasePrice, ePurchaseZoneType.NewRoom);
    }

    public override void OnPurchasedHandler()
    {
        SoundManager.Instance.PlaySound(eSFXType.CreateRoom);
        ReleasePad();
        Level++;
        PurchaseCall();
    }

    protected virtual void PurchaseCall() => PurchaseSequenceManager.Instance.RoomPurchased(this);
}
