namespace SweetShift.Game.Food;

public sealed class FoodMachineTier : UpgradeTier
{
    [AtLeast(1)]
    public int ProductCapacity { get; set; } = 4;

    [Positive]
    public float ProductionInterval { get; set; } = 1;
}

/// <summary>What one kind of machine makes, and how it piles it up.</summary>
public sealed class FoodMachineConfigSO
{
    public required Template<FoodItem> FoodItem { get; init; }

    [AtLeast(0)]
    public int ProductPerLayer { get; set; } = 2;

    public float PositionOffsetX { get; set; } = 0.25f;

    public float PositionOffsetY { get; set; } = 0.5f;

    [Count(1)]
    public required Sprite[] TierIcons { get; init; }

    /// <summary>The plainest pile, whatever the food: pairs, half a unit apart each way.</summary>
    public static Vector3 CalculateStackPosition(int index) => new(index % 2 == 0 ? -0.25f : 0.25f, index / 2 * 0.5f, 0);

    /// <summary>Layers centred on the anchor; with no layer size, one long row.</summary>
    public Vector3 CalculateItemPosition(int index)
    {
        var (layer, place) = ProductPerLayer == 0 ? (0, index) : Math.DivRem(index, ProductPerLayer);
        return new Vector3(PositionOffsetX * (place - ((ProductPerLayer - 1) / 2f)), PositionOffsetY * layer, 0);
    }
}

public sealed class FoodMachinesConfigSO
{
    /// <summary>In diamonds, for tables too.</summary>
    [AtLeast(0)]
    public required int LastTierUpgradePrice { get; init; }

    public string ProductCapacityInfoText { get; set; } = "Product Capacity:";

    public string ProductCapacityStatText { get; set; } = "{0}";

    public string ProductionIntervalInfoText { get; set; } = "Production Speed:";

    public string ProductionIntervalStatText { get; set; } = "%{0}";

    [Count(UpgradeTier.Count, UpgradeTier.Count)]
    public required IReadOnlyList<FoodMachineTier> FoodMachineTiers { get; init; }

    [EveryKey<eFoodType>(eFoodType.None)]
    public required ListBackedDictionary<eFoodType, FoodMachineConfigSO> FoodMachines { get; init; }
}
