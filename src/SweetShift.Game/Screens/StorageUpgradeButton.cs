namespace SweetShift.Game.Screens;

/// <summary>A larger storage, for money or an advertisement; free once, in the storage capacity tutorial.</summary>
public sealed class StorageUpgradeButton : StorageButtonBase
{
    /// <summary>Its label shows the price.</summary>
    public required PurchaseCashButton PurchaseWithCashButton { get; init; }

    public required PurchaseWithRVButton PurchaseWithRvButton { get; init; }

    public required SceneObject TapHintStorageCapacity { get; init; }

    public static int Price => InflationManager.Instance.GetStorageUpgradeCostCash(
        GameConfig.Instance.StorageConfig.UpgradePrice, Amounts.Plus(StorageManager.Instance.StorageLevel, 1));

    protected override void OnEnabled()
    {
        CanvasGroup.SetDimmed(!Tutorial.IsTutorialDone);
        TapHintStorageCapacity.SetActive(Tutorial.IsStorageCapacityActive);
        PurchaseWithRvButton.SetupAd(OnPurchase, failed: null, nameof(eAdType.StorageUpgrade));
        if (Tutorial.IsStorageCapacityActive)
        {
            PurchaseWithRvButton.ResetButton();
        }

        UpdatePrice();
    }

    private void OnPurchase()
    {
        OnPurchased();
        TapHintStorageCapacity.SetActive(false);
        if (Tutorial.IsStorageCapacityActive)
        {
            ScreenStorage?.Close();
        }

        StorageManager.Instance.Upgrade();
        UpdatePrice();
    }

    private void UpdatePrice()
    {
        PurchaseWithCashButton.SetButton(Tutorial.IsStorageCapacityActive ? 0 : Price, OnPurchase);

        // Until the first customers come nothing earns, and the starting money is for the first table and machine.
        if (!Tutorial.IsCustomerTutorialDone)
        {
            PurchaseWithCashButton.DeactivateButton();
        }
    }
}
