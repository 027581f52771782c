/*
 * Refills the storage through a cash button priced at 0, and closes the screen afterwards while
 * the main tutorial is unfinished.
 */
namespace SweetShift.Game.Screens;

/// <summary>The free refill.</summary>
public sealed class FillStorageButton : StorageButtonBase
{
    public required PurchaseCashButton PurchaseWithCashButton { get; init; }

    protected override void OnEnabled()
    {
        CanvasGroup.SetDimmed(Tutorial.IsStorageCapacityActive);
        PurchaseWithCashButton.SetButton(0, OnPurchase);
        // Dimming only changes the alpha, so the press has to be blocked separately.
        if (Tutorial.IsStorageCapacityActive)
        {
            PurchaseWithCashButton.DeactivateButton();
        }
    }

    private void OnPurchase()
    {
        MonetizationManager.Instance.TriggerEventIfReady();
        OnPurchased();
        StorageManager.Instance.RefillStorage();
        if (!Tutorial.IsTutorialDone)
        {
            ScreenStorage?.Close();
        }

        ScreenStorage?.CloseScreenIfForced();
    }
}
