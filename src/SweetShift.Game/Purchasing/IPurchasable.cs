namespace SweetShift.Game.Purchasing;

/// <summary>Something that the unlock sequence sells on a pad.</summary>
public interface IPurchasable
{
    /// <summary>0 while locked, 1 once bought, more once upgraded.</summary>
    int Level { get; }

    void ActivatePurchaseZone();

    void OnPurchasedHandler();

    void LoadItemLevel(int level);
}

/// <summary>A row of a tier table. The pad at level L shows row L's price, and an item at level L works with row L − 1.</summary>
public abstract class UpgradeTier
{
    /// <summary>Tables and machines are modelled in this many tiers.</summary>
    public const int Count = 3;

    [AtLeast(0)]
    public required int Price { get; init; }
}
