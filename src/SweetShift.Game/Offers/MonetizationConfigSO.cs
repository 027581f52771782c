/*
 * Holds the tuning values for rewarded advertisements, reward spots and the shop's exchanges.
 * Reward spots and selectable offers draw on the same table, RewardSpots, which GetAvailableOffers
 * narrows to what suits the player's present state.
 */
namespace SweetShift.Game.Offers;

public sealed class MonetizationConfigSO : IValidatableObject
{
    /// <summary>A track above this level is no longer given away.</summary>
    private const int LastRewardedLevel = 9;

    public required string RewardedAdUnitId { get; init; }

    public required Limits PurchaseWithRVIntervals { get; init; }

    [Seconds]
    public required float RewardSpotInitialSpawnDelay { get; init; }

    public required Limits RewardSpotSpawnInterval { get; init; }

    public required Limits RewardSpotLifeTime { get; init; }

    [Range(0.0, 1.0)]
    public float RewardSpotDiamondDropChance { get; set; } = 0.33f;

    public required ListBackedDictionary<eRewardType, RewardConfigSO> RewardSpots { get; init; }

    /// <summary>The shop has room for three.</summary>
    [Count(3, 3)]
    public required IReadOnlyList<GemToCashConfigSO> GemCashConversions { get; init; }

    /// <summary>
    /// Worked out afresh at each call from the current track levels: an upgrade at level 9 is still
    /// offered, one at level 10 is not.
    /// </summary>
    public Dictionary<eRewardType, RewardConfigSO> GetAvailableOffers() => RewardSpots
        .Where(offer => !offer.Value.IsUpgrade || offer.Value.UpgradeType.Track().UpgradeLevel <= LastRewardedLevel)
        .Where(offer => offer.Key != eRewardType.Concert || ConcertManager.Instance.IsTutorialDone)
        .ToDictionary();

    /// <summary>
    /// RVOfferManager looks up money and diamonds by key and lays their blueprints. A missing entry
    /// and an entry without a blueprint both end as null here and give the same message.
    /// </summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext) =>
        new[] { eRewardType.Money, eRewardType.Diamond }
            .Where(kind => RewardSpots.GetValueOrDefault(kind)?.RewardSpotBlueprint is null)
            .Select(kind => new ValidationResult($"needs an entry for {kind} with a RewardSpotBlueprint", [nameof(RewardSpots)]));
}
