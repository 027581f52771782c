/*
 * Opens the restrooms through RestroomsManager once the base class has handled the purchase.
 */
namespace SweetShift.Game.Restrooms;

public sealed class RestroomUnlockZone : RoomPurchaseZone
{
    public override void OnPurchasedHandler()
    {
        base.OnPurchasedHandler();
        RestroomsManager.Instance.UnlockRestroom();
    }
}
