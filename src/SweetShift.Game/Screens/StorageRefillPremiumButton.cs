/*
 * Gives the premium refill once an advertisement succeeds, and deactivates its ad button during
 * the capacity tutorial.
 */
namespace SweetShift.Game.Screens;

/// <summary>The premium refill, for an advertisement.</summary>
public sealed class StorageRefillPremiumButton : StorageButtonBase
{
    public required PurchaseWithRVButton PurchaseWithRvButton { get; init; }

    protected override void OnEnabled()
    {
        CanvasGroup.SetDimmed(Tutorial.IsStorageCapacityActive || !Tutorial.IsTutorialDone);
        PurchaseWithRvButton.SetupAd(Successful, failed: null, nameof(eAdType.StoragePremiumRefill));
        if (Tutorial.IsStorageCapacityActive)
        {
            PurchaseWithRvButton.DeactivateButton();
        }
    }

    private void Successful()
    {
        // The refill comes before the closing, as the closed screen may check the stock and must
        // not find it still empty.
        StorageManager.Instance.RefillStoragePremium();
        ScreenStorage?.CloseScreenIfForced();
    }
}
