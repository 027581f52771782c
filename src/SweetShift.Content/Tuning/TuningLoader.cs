/*
 * Reads every section of the configuration from one folder and returns them together as a
 * GameConfig. All sections are read before Load returns, so an exception from any of them leaves
 * the caller with no configuration at all.
 */
using SweetShift.Content.Screens;
using SweetShift.Content.Sounds;
using SweetShift.Content.Templates;

namespace SweetShift.Content.Tuning;

/// <summary>Puts the game's configuration together from the files beside this one.</summary>
public static class TuningLoader
{
    public static GameConfig Load(string folder)
    {
        // One reader serves all the sections, so the types handed to it here are the same for each
        // of them.
        var files = new TuningReader(folder, typeof(Icons), typeof(Clips), typeof(Goods), typeof(Pads), typeof(People), typeof(CarModel));
        // The strings choose what is read, and they do not follow the property names:
        // MonetizationConfig comes from "offers" and FoodMachinesConfig from "machines". Renaming
        // a property therefore leaves its string as it is.
        return new GameConfig
        {
            Game = files.Read<GameVariablesEditor>("game"),
            Menus = files.Read<MenuVariablesEditor>("menus"),
            DefaultTweens = files.Read<DefaultTweenVariables>("tweens"),
            Player = files.Read<PlayerVariablesEditor>("player"),
            Haptics = files.Read<HapticVariablesEditor>("haptics"),
            EconomyConfig = files.Read<EconomyConfigSO>("economy"),
            OfflineEarningsConfig = files.Read<OfflineEarningsConfigSO>("offline-earnings"),
            StorageConfig = files.Read<StorageConfigSO>("storage"),
            CustomersConfig = files.Read<CustomersConfigSO>("customers"),
            FoodsGeneralConfig = files.Read<FoodsGeneralConfigSO>("foods"),
            FoodMachinesConfig = files.Read<FoodMachinesConfigSO>("machines"),
            TableConfig = files.Read<TableConfigSO>("tables"),
            WaiterConfig = files.Read<WaiterConfigSO>("waiters"),
            UpgradesConfig = files.Read<UpgradesConfigSO>("upgrades"),
            RestaurantConfig = files.Read<RestaurantConfigSO>("restaurant"),
            SoundsConfig = files.Read<SoundsConfigSO>("sounds"),
            MonetizationConfig = files.Read<MonetizationConfigSO>("offers"),
            ConcertsConfig = files.Read<ConcertsConfigSO>("concerts"),
        };
    }
}
