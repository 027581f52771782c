namespace SweetShift.Game.Framework.Pooling;

public enum ePoolType
{
    Cash,
    Highlight,
    PurchaseZone,
    PurchaseZoneLocked,
    HappyVFX,
    AngryVFX,
}

/// <summary>How the objects of one pool type are made.</summary>
public sealed record PoolConfig
{
    /// <summary>Draw from <see cref="BlueprintList"/>, and hand out free objects at random.</summary>
    public bool UseList { get; init; }

    public Template<Component>? Blueprint { get; init; }

    public IReadOnlyList<Template<Component>?> BlueprintList { get; init; } = [];

    public int InitialQuantity { get; init; }

    internal IReadOnlyList<Template<Component>?> Blueprints => UseList ? BlueprintList : [Blueprint];
}
