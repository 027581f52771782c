/*
 * Ties game events to the screens they open, all from OnEnabled. Most go through Request, which
 * queues a screen by its type name and returns it, so the handler can pass the event's data even
 * while another popup is showing. A shortage of funds or the currency button takes another path
 * and puts the shop over the current popup instead of behind it.
 */
namespace SweetShift.Game.Screens;

/// <summary>Turns game events into screens. A screen that has to wait its turn holds the event's data until it opens.</summary>
public sealed class MenuManager : MenuManagerBase
{
    protected override void OnEnabled()
    {
        Listen(StorageManager.OnStorageEnter, isForced => Request<Screen_Storage>()?.InitializeScreen(isForced));
        Listen(PlayerUpgradeRoom.OnPlayerUpgradeRoomEnter, () => Request<Screen_PlayerUpgrade>());
        Listen(RestaurantLevelManager.OnLevelUp, level => Request<Screen_LevelUp>()?.SetLevel(level));
        Listen(SettingsButton.OnSettingsButton, () => Request<Screen_Settings>());
        Listen(GameManagerBase.OnLevelStarted, () => Request<Screen_Gameplay>());
        Listen(OfflineEarningManager.OnOfflineEarning, amount => Request<Screen_WelcomeBack>()?.SetEarningAmount(amount));
        Listen(InGameShopButton.OnInGameShopButton, () => Request<Screen_InGameShop>());
        Listen(ConcertUI.OnConcertZone, () => Request<Screen_Concert>()?.InitializeConcertButtons());
        Listen(UpgradeScreenTrigger.OnUpgradeScreenButton, OnUpgradeScreenButton);
        Listen(PurchaseCashButton.OnInsufficientFund, OpenInGameShop);
        Listen(PurchaseWithDiamondsButton.OnInsufficientFund, OpenInGameShop);
        Listen(CurrencyShopButton.OnCurrencyShopButton, OpenInGameShop);
        Listen(RewardSpot.OnRewardSpotActivated, OnRewardSpot);
    }

    private T? Request<T>()
        where T : ScreenBase
    {
        // The name of the type has to match the name the screen is registered under. With an empty
        // queue the screen opens right here, so data passed by the caller arrives after Open. A
        // screen already queued is not added twice, but it is still returned and takes the newer
        // data.
        OpenMenuScreen(typeof(T).Name);
        return ScreenRefs.Get<T>();
    }

    private void OnUpgradeScreenButton(PurchasableItem purchasableItem)
    {
        var screen = Request<Screen_ObjectUpgrade>();
        // An item that is neither a table nor a food machine still opens the screen, but no icons
        // are set for it here.
        if (purchasableItem is TableBase table)
        {
            screen?.SetTableUpgrade(GameConfig.Instance.TableConfig.TableTypes[table.TableType].Icons);
        }
        else if (purchasableItem is BaseFoodMachine machine)
        {
            screen?.SetMachineUpgrade(GameConfig.Instance.FoodMachinesConfig.FoodMachines[machine.FoodType].TierIcons);
        }
    }

    private void OnRewardSpot(RewardSpot spot)
    {
        // The spot is passed before the request, so the screen already has it when Open runs.
        ScreenRefs.Get<Screen_RewardSpot>()?.ActivateScreen(spot);
        Request<Screen_RewardSpot>();
    }

    private void OpenInGameShop()
    {
        // Matches only a shop that exists and is not active. Opening one that is already up would
        // restart its fade from alpha 0.
        if (ScreenRefs.Get<Screen_InGameShop>() is { SceneObject.IsActive: false })
        {
            OpenMenuScreenForced(nameof(Screen_InGameShop));
        }
    }
}
