using System.Text.Json.Serialization;

namespace SweetShift.Game.Config;

/// <summary>
/// What the tuning files are read into, worked out when the game is built. A property with a default is settable rather
/// than init-only, since the generated reader gives every init-only property a value: its type's default if the file has none.
/// </summary>
[JsonSerializable(typeof(GameVariablesEditor))]
[JsonSerializable(typeof(MenuVariablesEditor))]
[JsonSerializable(typeof(DefaultTweenVariables))]
[JsonSerializable(typeof(PlayerVariablesEditor))]
[JsonSerializable(typeof(HapticVariablesEditor))]
[JsonSerializable(typeof(EconomyConfigSO))]
[JsonSerializable(typeof(OfflineEarningsConfigSO))]
[JsonSerializable(typeof(StorageConfigSO))]
[JsonSerializable(typeof(CustomersConfigSO))]
[JsonSerializable(typeof(FoodsGeneralConfigSO))]
[JsonSerializable(typeof(FoodMachinesConfigSO))]
[JsonSerializable(typeof(TableConfigSO))]
[JsonSerializable(typeof(WaiterConfigSO))]
[JsonSerializable(typeof(UpgradesConfigSO))]
[JsonSerializable(typeof(RestaurantConfigSO))]
[JsonSerializable(typeof(SoundsConfigSO))]
[JsonSerializable(typeof(MonetizationConfigSO))]
[JsonSerializable(typeof(ConcertsConfigSO))]
[JsonSerializable(typeof(float[]))]
internal sealed partial class TuningJson : JsonSerializerContext;
