/*
 * Follows the storage screen through its two ways of opening: forced when the stock runs out, or
 * called up by the player. StartWithStock sets the stock and the room mode, which together decide
 * what happens on running dry. Refill presses the cash refill, which ends a forced screen but
 * leaves open one that the player opened.
 */
namespace SweetShift.Tests.Game.Screens;

public sealed class StorageScreenTests : ScreenTest
{
    private StorageUI Gauge => Game.Find<StorageUI>();

    [Fact]
    public void An_empty_storage_opens_its_screen_with_no_way_out_but_a_refill()
    {
        // A single unit of stock is soon used up, so the screen comes up without the test asking
        // for it.
        StartWithStock(1, isRoomMode: false);
        var screen = Opened<Screen_Storage>();
        Game.Run(1);
        // A tap near the corner, away from the popup, must not close a forced screen. The same tap
        // does close one that the player opened, as the upgrade test shows.
        Hand.Tap(new Vector2(10, 10));
        Assert.Equal((true, false, false), (screen.IsScreenOpened, screen.CloseButton.IsActive, Gauge.RefillText.IsActive));

        Refill(screen);

        Assert.Equal($"{Storage.GetMaxStorage()} / {Storage.GetMaxStorage()}", Gauge.StorageText.Value);
        AssertPlayGoesOn();
    }

    [Fact]
    public void In_room_mode_an_empty_storage_shows_a_hint_and_waits_for_a_visit()
    {
        StartWithStock(1, isRoomMode: true);
        Await(() => Gauge.RefillText.IsActive);
        AssertPlayGoesOn();

        var screen = OpenStorage();
        Assert.False(Gauge.RefillText.IsActive);
        Close(screen);
        // Leaving without a refill brings the hint back, because the storage is still empty.
        Assert.True(Gauge.RefillText.IsActive);
        Refill(OpenStorage());

        AssertPlayGoesOn();
        Assert.False(Gauge.RefillText.IsActive);
    }

    [Fact]
    public void A_screen_that_the_player_opened_stays_open_and_each_upgrade_charges_its_own_price()
    {
        StartWithStock(Plenty, isRoomMode: false);
        var screen = OpenStorage();
        var (upgrade, cash) = (On<StorageUpgradeButton>(screen).PurchaseWithCashButton, Cash);
        static int PriceOf(int level) => InflationManager.Instance.GetStorageUpgradeCostCash(Tuning.StorageConfig.UpgradePrice, level);

        Press(upgrade);
        Press(upgrade);
        Refill(screen);

        // The two presses cost the prices of levels 1 and 2, and the button then shows that of
        // level 3. The sum has no term for the refill, so any charge for it would fail here.
        Assert.Equal((2, cash - PriceOf(1) - PriceOf(2), $"{PriceOf(3)}"), (Storage.StorageLevel, Cash, upgrade.PriceText?.Value));
        Assert.True(screen.IsScreenOpened);
        Hand.Tap(new Vector2(10, 10));
        AssertPlayGoesOn();
    }

    private void StartWithStock(int stock, bool isRoomMode) =>
        Start(new GameSetup { Save = Rich(2).With((StorageManager.STORAGE_STOCK, stock)) }.InRoomMode(isRoomMode));

    private void Refill(Screen_Storage screen) => Press(On<FillStorageButton>(screen).PurchaseWithCashButton);
}
