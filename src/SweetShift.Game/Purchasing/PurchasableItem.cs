namespace SweetShift.Game.Purchasing;

/// <summary>A thing with tiers: a table, a machine or the stage. Each purchase raises its level and swaps its look.</summary>
public abstract class PurchasableItem : PadOwner, IPurchasable
{
    /// <summary>At this level, the last tier is sold by tapping the item.</summary>
    public const int TappableLevel = 2;

    public event Action? OnPurchased;

    public required UpgradeAssetsHelper UpgradeAssetsHelper { get; init; }

    /// <summary>Where the pad lies at each level.</summary>
    public required IReadOnlyList<Transform> PurchaseZonePositions { get; init; }

    public int Level
    {
        get;
        private set => field = Math.Clamp(value, 0, UpgradeAssetsHelper.UpgradeTierAssets.Count);
    }

    /// <summary>The row of the tier table that the item works with.</summary>
    public int LevelIndex => Math.Max(Level - 1, 0);

    protected abstract (int BasePrice, ePurchaseZoneType Type) NextPurchase { get; }

    public void ActivatePurchaseZone()
    {
        if (PurchaseZone is null)
        {
            OfferPad(PurchaseZonePositions.RowAt(Level), NextPurchase.BasePrice, NextPurchase.Type);
        }
    }

    public override void OnPurchasedHandler()
    {
        ReleasePad();
        SoundManager.Instance.PlaySound(eSFXType.CreateItem);
        Upgrade();
        if (Level == 1)
        {
            OnItemUnlocked();
        }

        OnPurchased?.Invoke();
        ArmUpgradeTrigger();
        RestaurantLevelManager.Instance.AddExp();
        PurchaseCall();
    }

    public virtual void Upgrade()
    {
        Level++;
        UpgradeAssetsHelper.SwitchAssets(Level - 1, isInstant: false);
    }

    /// <summary>A saved 0 never lowers a level that is already set.</summary>
    public void LoadItemLevel(int level) => Level = level == 0 ? Level : level;

    public void LoadItemLevelForced(int level) => Level = level;

    /// <summary>Restores the look and the work of a loaded level.</summary>
    public void ActivateItems()
    {
        if (Level > 0)
        {
            UpgradeAssetsHelper.SwitchAssets(Level - 1, isInstant: true);
            OnItemUnlocked();
        }

        ArmUpgradeTrigger();
    }

    /// <summary>Runs when the item is bought, and again whenever it is restored.</summary>
    protected abstract void OnItemUnlocked();

    protected virtual void PurchaseCall() => PurchaseSequenceManager.Instance.ItemPurchased(this, isUnlockNext: true);

    private void ArmUpgradeTrigger()
    {
        if (Level == TappableLevel)
        {
            SceneObject.GetInChildren<UpgradeScreenTrigger>().FirstOrDefault()?.Activate(this);
        }
    }
}
