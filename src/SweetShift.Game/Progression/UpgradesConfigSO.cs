/*
 * Holds one upgrade track for each eUpgradeType, and Track finds a type's entry through the game
 * config.
 */
namespace SweetShift.Game.Progression;

public sealed class UpgradesConfigSO : IValidatableObject
{
    [EveryKey<eUpgradeType>]
    public required ListBackedDictionary<eUpgradeType, UpgradeConfigSO> Upgrades { get; init; }

    /// <summary>
    /// Tracks with the same key would overwrite each other's saved level. A key used three times
    /// gives one error.
    /// </summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext) =>
        Upgrades.Values.CountBy(track => track.SAVE_KEY)
            .Where(key => key.Value > 1)
            .Select(key => new ValidationResult($"only one track may have the SAVE_KEY {key.Key}", [nameof(Upgrades)]));
}

public static class UpgradeTypeExtensions
{
    public static UpgradeConfigSO Track(this eUpgradeType type) => GameConfig.Instance.UpgradesConfig.Upgrades[type];
}
