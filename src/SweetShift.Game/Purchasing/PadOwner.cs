namespace SweetShift.Game.Purchasing;

/// <summary>What items and room unlock points share: a pad whose colour and guidance arrow keep step with the wallet.</summary>
public abstract class PadOwner : Component
{
    /// <summary>The pad on offer, from the moment it is shown until it is paid.</summary>
    public PurchaseZone? PurchaseZone { get; private set; }

    public abstract void OnPurchasedHandler();

    public void HighlightIfPurchasable()
    {
        if (PurchaseZone is null)
        {
            return;
        }

        var isAffordable = MoneyManager.Instance.MoneyAmount >= PurchaseZone.CurrentCost;
        PurchaseZone.UpdateColor(isAffordable);
        if (isAffordable)
        {
            ArrowController.Instance.Highlight(PurchaseZone.Transform);
        }
        else
        {
            ArrowController.Instance.DeactivateHighlight();
        }
    }

    /// <summary>Lays a pad from the pool at a place, priced with unlock inflation, and after the tutorial shows it to the player.</summary>
    protected void OfferPad(Transform place, int basePrice, ePurchaseZoneType type)
    {
        PurchaseZone = PoolManager.Instance.Dequeue<PurchaseZone>(ePoolType.PurchaseZone, place.Position);
        PurchaseZone.Transform.Rotation = place.Rotation;
        PurchaseZone.OnUnlocked += OnPurchasedHandler;
        PurchaseZone.SetPrice(InflationManager.Instance.GetUnlockCost(basePrice), eCurrencyType.Coin, type);
        Listen(MoneyManager.OnMoneyAmountChanged, OnMoneyAmountChanged);
        HighlightIfPurchasable();
        if (TutorialManager.Instance.IsTutorialDone)
        {
            CameraManager.Instance.HighlightTargetAuto(place);
        }
    }

    /// <summary>The pad shrinks and goes back to the pool by itself.</summary>
    protected void ReleasePad()
    {
        ArrowController.Instance.DeactivateHighlight();
        MoneyManager.OnMoneyAmountChanged.Remove(OnMoneyAmountChanged);
        PurchaseZone?.OnUnlocked -= OnPurchasedHandler;
        PurchaseZone = null;
    }

    private void OnMoneyAmountChanged(int amount) => HighlightIfPurchasable();
}
