/*
 * Tests how popups share the screen: they queue, come one at a time, freeze the game and give it
 * back, and take a press only when they should. Requests raises the same events that the game
 * listens to, keyed by screen name, and Opened waits for the screen of that name. WayOut then
 * picks the button that leaves it. The constructor starts a rich save with the concerts reached
 * and waits until the player can walk, so each test begins with no popup in the way.
 */
namespace SweetShift.Tests.Game.Screens;

public sealed class PopupTests : ScreenTest
{
    private const int Earnings = 35;

    /// <summary>
    /// Each key is the screen's name without its "Screen_" prefix, which Opened puts back, so a new
    /// entry must follow that pattern. Lambdas look up the manager instances at the time of the
    /// request, not when this table is built.
    /// </summary>
    private static readonly Dictionary<string, Action> Requests = new()
    {
        ["LevelUp"] = () => RestaurantLevelManager.OnLevelUp.Raise(2),
        ["WelcomeBack"] = () => OfflineEarningManager.OnOfflineEarning.Raise(Earnings),
        ["Settings"] = SettingsButton.OnSettingsButton.Raise,
        ["InGameShop"] = InGameShopButton.OnInGameShopButton.Raise,
        ["Storage"] = () => CameraManager.Instance.TryToHighlightStorage(),
        ["PlayerUpgrade"] = PlayerUpgradeRoom.OnPlayerUpgradeRoomEnter.Raise,
        ["Concert"] = ConcertUI.OnConcertZone.Raise,
        ["SelectableReward"] = () => MonetizationManager.Instance.TriggerEvent(showINTHard: false),
    };

    public PopupTests()
    {
        Start(Rich(Milestones.Concerts));
        Await(() => Hand.CanWalk);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Popups_asked_for_together_come_one_at_a_time_in_order_and_play_goes_on(int seed, bool withShopOverEach)
    {
        // When the shop is opened by hand over each popup, it is left out of the queue, so that
        // any shop seen is the one just asked for.
        var names = Requests.Keys.Where(name => !withShopOverEach || name != "InGameShop").ToArray();
        // The fixed seed gives the same order on each run, so a failing case can be repeated.
        new Random(seed).Shuffle(names);

        // Or the storage's refill would ask for a paced offer of its own.
        MonetizationManager.Instance.FinalizeEvent();
        // Each popup is asked for twice, but the loop below closes each just once. A repeated
        // request must therefore add no second showing, or play would not go on at the end.
        names.Concat(names).ToList().ForEach(name => Requests[name]());
        // A camera highlight is asked for in the midst of the popups too, and must not stop play
        // from going on after them.
        CameraManager.Instance.HighlightTargetAuto(Storage.Transform);

        foreach (var name in names)
        {
            var screen = Opened(name);
            // The gameplay screen may stay on beneath, but just one other screen may be running.
            // This is checked before the shop is opened over it.
            Assert.Single(Game.All<ScreenBase>(), each => each is not Screen_Gameplay && each.IsRunning);
            if (withShopOverEach)
            {
                Press(Game.Find<CurrencyShopButton>());
                Close(Opened<Screen_InGameShop>());
            }

            Press(WayOut(screen));
            Await(() => !screen.IsRunning, 3);
        }

        AssertPlayGoesOn();
    }

    [Fact]
    public void The_shop_outlives_the_popup_that_it_was_forced_over()
    {
        Requests["WelcomeBack"]();
        Requests["Settings"]();
        // Collecting closes the first popup, and the shop is opened while the settings are next in
        // the queue.
        Press(Opened<Screen_WelcomeBack>().CollectBtn);
        Press(Game.Find<CurrencyShopButton>());

        // Closed at the moment when the settings, which have come up beneath it, are about to freeze the game.
        var (shop, settings) = (Opened<Screen_InGameShop>(), Game.Find<Screen_Settings>());
        Await(() => settings.IsRunning && settings.CanvasGroup.Alpha > 0.8f, 3);
        Close(shop);
        Close(settings);

        // The earnings are paid in full although the shop came up right after they were collected.
        Assert.Equal(Plenty + Earnings, Cash);
        AssertPlayGoesOn();
    }

    [Fact]
    public void A_popup_that_the_released_stick_asks_for_waits_behind_the_one_that_released_it()
    {
        Hand.Enter(Storage.Zone.Trigger);
        Game.Run(0.1);

        // Opening the settings releases the stick, and with the player in the storage's zone that
        // release asks for the storage screen. It must queue behind the settings instead of
        // opening over them.
        Requests["Settings"]();

        Assert.False(Game.Find<Screen_Storage>().IsRunning);
        Close(Opened<Screen_Settings>());
        Close(Opened<Screen_Storage>());
        AssertPlayGoesOn();
    }

    [Fact]
    public void A_second_close_neither_reopens_nor_unfreezes_the_next_popup()
    {
        Requests["InGameShop"]();
        Requests["Settings"]();
        var shop = Opened<Screen_InGameShop>();
        Close(shop);
        var settings = Opened<Screen_Settings>();

        shop.Close();

        // RunUntil gives false when its condition has not come true within the second. So the
        // settings stay open and the time scale stays at zero throughout.
        Assert.False(Game.RunUntil(() => Time.Scale != 0 || !settings.IsScreenOpened, 1));
    }

    [Fact]
    public void A_screen_takes_no_press_while_it_fades_in_and_its_cross_arms_later_still()
    {
        Requests["Concert"]();
        var screen = Game.Find<Screen_Concert>();
        var button = screen.ConcertButtons[0].PurchaseWithDiamonds!.SelfButton;
        Game.Step();

        // This tap comes one frame after the request, while the screen is still fading in. The
        // unchanged diamonds below show that it bought nothing.
        Hand.Tap(button.Rect.WorldCentre);
        Game.Run(0.5);

        // Half a second later the purchase button can be pressed and the close button still
        // cannot.
        Assert.Equal((Plenty, true, false), (Diamonds, Hand.CanPress(button), Hand.CanPress(On<CloseButton>(screen))));
        Close(screen);
    }

    [Theory]
    [InlineData("LevelUp", 0)]
    [InlineData("LevelUp", 0.2)]
    [InlineData("WelcomeBack", 0.1)]
    [InlineData("Concert", 0)]
    [InlineData("Concert", 0.1)]
    public void A_double_click_on_a_button_that_closes_its_screen_pays_once(string name, double gap)
    {
        Requests[name]();
        var button = On<PurchaseWithDiamondsButton>(Opened(name));

        Press(button);
        Game.Run(gap);
        // The second click goes to the place on the screen where the button was, whatever the
        // first one has done to the screen since.
        Hand.Tap(button.SelfButton.Rect.WorldCentre);

        AssertPlayGoesOn();
        Assert.Equal(Plenty - button.Price, Diamonds);
    }

    [Fact]
    public void Too_few_diamonds_open_the_shop_over_the_screen_and_buy_nothing()
    {
        // Leaves one diamond less than a concert costs: with a price of 20, Plenty - (Plenty - 20
        // + 1) is 19.
        DiamondsManager.Instance.DeductDiamonds(Plenty - ConcertButton.DiamondPrice + 1);
        var concerts = OpenConcerts();

        Press(On<PurchaseWithDiamondsButton>(concerts));
        Close(Opened<Screen_InGameShop>());
        Close(concerts);

        Assert.Equal(ConcertButton.DiamondPrice - 1, Diamonds);
        Assert.False(ConcertManager.Instance.ConcertController.IsConcertActive);
        AssertPlayGoesOn();
    }

    /// <summary>
    /// The first matching case wins. The storage screen is left by buying a refill here, since its
    /// close button is not there when the screen was forced open. Screens without a case of their
    /// own must hold a CloseButton.
    /// </summary>
    private static ExtendedButton WayOut(ScreenBase screen) => screen switch
    {
        CollectRewardScreen reward => reward.CollectBtn,
        ClosableScreen closable => closable.CloseButton,
        Screen_Storage => On<FillStorageButton>(screen).PurchaseWithCashButton.SelfButton,
        _ => On<CloseButton>(screen),
    };

    private ScreenBase Opened(string name)
    {
        var screen = MenuManager.Instance.ScreenRefs.MenuScreenList[$"Screen_{name}"];
        Await(() => screen.IsScreenOpened, 3, $"{name} opens");
        return screen;
    }
}
