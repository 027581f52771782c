/*
 * Opens the pick-up counter once the base class has handled the purchase.
 */
namespace SweetShift.Game.Customers.PickUp;

public sealed class PickUpUnlocker : RoomPurchaseZone
{
    public override void OnPurchasedHandler()
    {
        base.OnPurchasedHandler();
        PickUpManager.Instance.UnlockPickUp();
    }
}
