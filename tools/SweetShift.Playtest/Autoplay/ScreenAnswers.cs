/*
 * Picks one button for an open screen and clicks it. Answer first lets the reading time pass, then
 * asks Choose, which decides by screen type, hands storage and upgrades to their own methods, and
 * otherwise closes the screen. A screen that stays open is answered again on the autoplayer's next
 * decision, so changing tab, buying and closing happen one click at a time.
 */
namespace SweetShift.Playtest.Autoplay;

/// <summary>The button that the autoplayer presses on each screen.</summary>
internal sealed class ScreenAnswers(HeadlessGame game, Hand hand, bool watchesAds)
{
    /// <summary>A person takes a moment to read a screen.</summary>
    private const float ReadingSeconds = 0.5f;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private bool CanWatch => watchesAds && ADSManager.Instance.IsRewardedReady();

    public void Answer(ScreenBase screen)
    {
        game.Run(ReadingSeconds);
        // The screen may have closed while the game ran. If there is no button, or it cannot be
        // pressed yet, nothing is clicked and a later decision tries again.
        if (screen is { IsDestroyed: false, IsScreenOpened: true } && Choose(screen) is { } button && Hand.CanPress(button))
        {
            hand.Click(button);
        }
    }

    private static IEnumerable<T> On<T>(ScreenBase screen)
        where T : Component => screen.SceneObject.GetInChildren<T>();

    /// <summary>
    /// A closable screen gives its own button unchecked, and Answer tests it. On other screens the
    /// first pressable close button is taken, or null if there is none.
    /// </summary>
    private static ExtendedButton? CloseButtonOf(ScreenBase screen) =>
        screen is ClosableScreen closable ? closable.CloseButton : On<CloseButton>(screen).FirstOrDefault(Hand.CanPress);

    private static ExtendedButton? ChooseUpgrade(Screen_PlayerUpgrade screen)
    {
        // The two tutorials dictate their upgrade; after them the cheapest wanted one is taken.
        // Upgrades beyond the money tier have a cash price of 0 and so come first. Null means
        // nothing is wanted: no row matches and the screen is closed.
        eUpgradeType? wanted = !Tutorial.IsHireTutorialDone ? eUpgradeType.WaiterHire
            : !Tutorial.IsCapacityTutorialDone ? eUpgradeType.PlayerCapacity
            : Enum.GetValues<eUpgradeType>().Where(Budget.Wants).OrderBy(Budget.CashPrice).Cast<eUpgradeType?>().FirstOrDefault();
        // A row that is not running is reached through its tab button, so the purchase itself
        // waits for the next answer.
        return On<PlayerUpgradeButton>(screen).FirstOrDefault(row => row.UpgradeType == wanted) switch
        {
            null => CloseButtonOf(screen),
            { IsRunning: false, TabType: eUpgradeTabType.Player } => screen.PlayerTabButton.SelfButton,
            { IsRunning: false } => screen.WaiterTabButton.SelfButton,
            { PurchaseButtonCurrency.IsRunning: true } row => row.PurchaseButtonCurrency.SelfButton,
            var row => row.PurchaseWithDiamondsButton.SelfButton,
        };
    }

    /// <summary>
    /// The order of the arms matters, since a screen whose guard fails falls through to the last
    /// one: a reward screen is closed when no advertisement can be watched.
    /// </summary>
    private ExtendedButton? Choose(ScreenBase screen) => screen switch
    {
        CollectRewardScreen reward => CanWatch ? reward.CollectWithRvBtn.SelfButton : reward.CollectBtn,
        Screen_Storage storage => ChooseStorage(storage),
        Screen_PlayerUpgrade upgrades => ChooseUpgrade(upgrades),
        Screen_Concert concerts when !ConcertManager.Instance.IsTutorialDone => concerts.ConcertButtons[0].PurchaseWithDiamonds?.SelfButton,
        Screen_SelectableReward or Screen_RewardSpot when CanWatch => On<PurchaseWithRVButton>(screen).First().SelfButton,
        _ => CloseButtonOf(screen),
    };

    private ExtendedButton? ChooseStorage(Screen_Storage screen)
    {
        // The upgrade is considered before closing or refilling, since the autoplayer may have
        // come here just for that.
        if (Tutorial.IsStorageCapacityActive || Budget.WantsStorage)
        {
            return On<StorageUpgradeButton>(screen).Single().PurchaseWithCashButton.SelfButton;
        }

        // Nearly full will do, or the machines would keep it refilling for ever.
        if (StorageManager.Instance.GetCurrentStorage() > StorageManager.Instance.GetMaxStorage() * 0.9f && screen.CloseButton.IsActive)
        {
            // The comparison is strict: with a maximum of 100, a stock of 91 closes the screen and
            // 90 leads to a refill.
            return CloseButtonOf(screen);
        }

        // Until the whole tutorial is done, the refill is bought with cash even if an
        // advertisement is ready.
        return CanWatch && Tutorial.IsTutorialDone
            ? On<StorageRefillPremiumButton>(screen).Single().PurchaseWithRvButton.SelfButton
            : On<FillStorageButton>(screen).Single().PurchaseWithCashButton.SelfButton;
    }
}
