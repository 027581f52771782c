/*
 * Gathers the tuning of all parts of the game in one object, which code reaches through
 * GameConfig.Instance, as the concert classes do. The properties are required, so whatever builds
 * the object must supply each of them. The JSON forms inside the files are read by
 * TuningConverters.
 */
namespace SweetShift.Game.Config;

/// <summary>The root of all tuning. Each property is read from a file of its own in the tuning folder.</summary>
public sealed class GameConfig : ConfigAssetSingleton<GameConfig>
{
    public required GameVariablesEditor Game { get; init; }

    public required MenuVariablesEditor Menus { get; init; }

    public required DefaultTweenVariables DefaultTweens { get; init; }

    public required PlayerVariablesEditor Player { get; init; }

    public required HapticVariablesEditor Haptics { get; init; }

    public required EconomyConfigSO EconomyConfig { get; init; }

    public required OfflineEarningsConfigSO OfflineEarningsConfig { get; init; }

    public required StorageConfigSO StorageConfig { get; init; }

    public required CustomersConfigSO CustomersConfig { get; init; }

    public required FoodsGeneralConfigSO FoodsGeneralConfig { get; init; }

    public required FoodMachinesConfigSO FoodMachinesConfig { get; init; }

    public required TableConfigSO TableConfig { get; init; }

    public required WaiterConfigSO WaiterConfig { get; init; }

    public required UpgradesConfigSO UpgradesConfig { get; init; }

    public required RestaurantConfigSO RestaurantConfig { get; init; }

    public required SoundsConfigSO SoundsConfig { get; init; }

    public required MonetizationConfigSO MonetizationConfig { get; init; }

    /// <summary>
    /// A concert's position in this list is its index everywhere: the button raises it, and the
    /// controller uses it for both the configuration and the stage objects.
    /// </summary>
    public required ConcertsConfigSO ConcertsConfig { get; init; }
}
