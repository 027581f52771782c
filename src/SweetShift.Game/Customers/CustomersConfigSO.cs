/*
 * Holds the tuning of customers: shared settings, one entry for each customer type, and the looks
 * to draw from. TuningReader checks the attributes and then Validate; Spawn creates a customer
 * from the blueprint of its type.
 */
using System.Text.Json.Serialization;

namespace SweetShift.Game.Customers;

public enum eCustomerType
{
    Standard,
    VIP,
    DriveThru,
    PickUp,
}

/// <summary>
/// The order matters: CustomerOutfitRandomizer deconstructs this by position, and as all three are
/// meshes a swap would still compile.
/// </summary>
public sealed record OutfitMeshes(Mesh Head, Mesh Top, Mesh Bottom);

/// <summary>
/// "Kind" in the file picks the class: "Sitting" gives a SittingCustomerConfigSO, and an entry
/// without it is a plain CustomerConfigSO.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(SittingCustomerConfigSO), "Sitting")]
public class CustomerConfigSO
{
    public required Template<CustomerAIBase> CustomerBlueprint { get; init; }

    /// <summary>Only VIPs come at a configured pace.</summary>
    public Limits SpawnIntervalLimits { get; init; }

    public required CountLimits OrderQuantityLimits { get; init; }

    /// <summary>For each item served; twice that for a premium one.</summary>
    [AtLeast(0)]
    public int MoneyDropPerOrder { get; init; }
}

public sealed class SittingCustomerConfigSO : CustomerConfigSO
{
    [Seconds]
    public required float DurationToAngryVFX { get; init; }

    public required Limits HappyVFXIntervalLimits { get; init; }

    /// <summary>For each item.</summary>
    public required Limits EatingDurationLimits { get; init; }
}

public sealed class CustomersConfigSO : IValidatableObject
{
    [Positive]
    public required float MovementSpeed { get; init; }

    [AtLeast(1)]
    public required int MaxCustomerInQueue { get; init; }

    /// <summary>Orders grow by this much every <see cref="OrderSizeIncrementInterval"/> restaurant levels.</summary>
    [AtLeast(0)]
    public required int OrderSizeIncrement { get; init; }

    /// <summary>
    /// Zero turns the growth off, and CustomerAIBase tests for it before dividing. With an interval
    /// of 5 and an increment of 2, level 12 gives 12 / 5 = 2 steps, so 4 more items.
    /// </summary>
    [AtLeast(0)]
    public required int OrderSizeIncrementInterval { get; init; }

    /// <summary>A VIP's patience.</summary>
    public required Limits LeaveDurationLimits { get; init; }

    /// <summary>
    /// Spawn and CustomerAIBase index this without a check, so a missing type has to be refused at
    /// load.
    /// </summary>
    [EveryKey<eCustomerType>]
    public required ListBackedDictionary<eCustomerType, CustomerConfigSO> CustomerTypeConfigs { get; init; }

    [Count(1)]
    public required OutfitMeshes[] Outfits { get; init; }

    /// <summary>The cars' paints.</summary>
    [Count(1)]
    public required Color[] CarVariations { get; init; }

    /// <summary>Puts a new customer of a type into the world.</summary>
    public T Spawn<T>(eCustomerType type, Vector3 position, float yaw = 0, Transform? parent = null)
        where T : CustomerAIBase => (T)CustomerTypeConfigs[type].CustomerBlueprint.Instantiate(position, yaw, parent);

    /// <summary>
    /// The lookups by type rely on EveryKey having passed first, which TuningReader's order of
    /// checks ensures.
    /// </summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext) =>
        new[] { eCustomerType.Standard, eCustomerType.VIP }
            .Where(type => CustomerTypeConfigs[type] is not SittingCustomerConfigSO)
            .Select(type => new ValidationResult($"{type} must be of the Kind \"Sitting\"", [nameof(CustomerTypeConfigs)]));
}
