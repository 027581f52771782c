/*
 * Unlocks the lane on purchase and puts the tutorial ahead of the usual purchase call until it has
 * been done. PurchaseCall therefore runs twice the first time, once to start the tutorial and
 * again when it completes.
 */
namespace SweetShift.Game.Customers.DriveThru;

/// <summary>Opens the lane. The first time, the room's entries wait until the player has served the tutorial's car.</summary>
public sealed class DriveThruUnlocker : RoomPurchaseZone
{
    public required DriveThruTutorial DriveThruTutorial { get; init; }

    public override void OnPurchasedHandler()
    {
        base.OnPurchasedHandler();
        DriveThruManager.Instance.UnlockDriveThru();
    }

    protected override void PurchaseCall()
    {
        if (DriveThruManager.Instance.IsDriveThruTutorialDone)
        {
            base.PurchaseCall();
            return;
        }

        PurchaseSequenceManager.Instance.RoomPurchasedAssetsOnly(this);
        DriveThruTutorial.ActivateTutorial();
        DriveThruTutorial.CompleteCallbak += OnDriveThruTutorialCompleted;
    }

    private void OnDriveThruTutorialCompleted()
    {
        // The flag has to be set before PurchaseCall runs again, or the tutorial would start over.
        DriveThruManager.Instance.CompleteDriveThruTutorial();
        DriveThruTutorial.CompleteCallbak -= OnDriveThruTutorialCompleted;
        PurchaseCall();
    }
}
