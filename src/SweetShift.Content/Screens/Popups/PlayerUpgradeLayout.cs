/*
 * Builds the upgrades popup, where two tabs stand over two pages of three upgrade rows. Build
 * makes the popup and both pages, fills the pages through AddTrack, then hands the pages, tabs,
 * close button and hint hands to Screen_PlayerUpgrade, which RunBy attaches to the popup's root.
 * AddTrack turns a ChoiceRow into an upgrade row and puts a PlayerUpgradeButton on its card with
 * references to the parts inside. Sibling order matters throughout, because what is added later
 * lies on top.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>The six upgrade tracks, three to a tab.</summary>
internal static class PlayerUpgradeLayout
{
    private const float TabX = 222;
    private const float TabY = 425;

    /// <summary>
    /// Drops each page below the tabs. The top card's upper edge lands at 296 + 140 - 96 = 340,
    /// while the tabs' lower edge is at 425 - 54 = 371.
    /// </summary>
    private static readonly Vector2 PagePlace = new(0, -96);

    public static ScreenBase Build(RectTransform canvas)
    {
        var popup = new Popup(canvas, "Upgrades", Palette.Sky, new(980, 1190));

        // The selected tab moves to the front of its siblings, so the tabs have a parent of their own.
        var tabs = popup.Sheet.AddRect("Tabs", default, new(0, TabY));
        var player = popup.Sheet.AddRect("Player", default, PagePlace);
        var waiters = popup.Sheet.AddRect("Waiters", default, PagePlace);
        AddTrack(player, 0, eUpgradeType.PlayerSpeed, eUpgradeTabType.Player, "Run faster");
        var capacity = AddTrack(player, 1, eUpgradeType.PlayerCapacity, eUpgradeTabType.Player, "Carry more");
        AddTrack(player, 2, eUpgradeType.PlayerProfit, eUpgradeTabType.Player, "Earn more");
        var hire = AddTrack(waiters, 0, eUpgradeType.WaiterHire, eUpgradeTabType.Waiters, "One more waiter");
        AddTrack(waiters, 1, eUpgradeType.WaiterSpeed, eUpgradeTabType.Waiters, "Serve faster");
        AddTrack(waiters, 2, eUpgradeType.WaiterCapacity, eUpgradeTabType.Waiters, "Bigger trays");
        // The hint hands are added to the sheet after the tabs and pages, so they lie over both
        // and are not hidden along with a page. The capacity hint, in the middle row, points at
        // (0, -96) + (0, 0) + (285, 65) + (-30, -16) = (255, -47) on the sheet.
        return popup.RunBy(new Screen_PlayerUpgrade
        {
            CanvasGroup = popup.Group,
            CloseButtons = [popup.AddClose()],
            PlayerTab = player.SceneObject,
            WaitersTab = waiters.SceneObject,
            PlayerTabButton = AddTab(tabs, eUpgradeTabType.Player, Icons.Player, -TabX),
            WaiterTabButton = AddTab(tabs, eUpgradeTabType.Waiters, Icons.Waiter, TabX),
            HintHand = hire.AddTapHint(ChoiceRow.UpperButton),
            HintHandPlayerCapacity = capacity.AddTapHint(ChoiceRow.UpperButton),
            HintHandPlayerTab = popup.Sheet.AddTapHint(new(110 - TabX, TabY)),
        });
    }

    private static UpgradeTabButton AddTab(RectTransform tabs, eUpgradeTabType type, Sprite icon, float x)
    {
        // The enum member's name serves as both the object's name and the caption the player
        // reads, so renaming a member changes the interface.
        var tab = tabs.AddRect($"{type} tab", new(410, 108), new(x, 0));
        var plate = tab.Add(new Panel { Radius = 36, BorderWidth = Theme.Line, BorderColor = Theme.Ink, IsHitTarget = true });
        tab.AddIcon(icon, 88, new(-120, 0));
        return tab.Add(new UpgradeTabButton
        {
            UpgradeTabType = type,
            SelfImage = plate,
            SelfButton = tab.Add(new ExtendedButton { IsScaling = false }),
            Text = tab.AddCaption($"{type}", 60, 240, new(45, 0)),
        });
    }

    private static ChoiceRow AddTrack(RectTransform page, int place, eUpgradeType type, eUpgradeTabType tab, string blurb)
    {
        // The picture and title start empty here, and the row's PlayerUpgradeButton receives both.
        // Only the tile's tint and the blurb are fixed at build time.
        var row = new ChoiceRow(page, place, null, tab == eUpgradeTabType.Player ? Palette.Strawberry : Palette.Mint, "", blurb);

        // The words move up to make room for the steps.
        row.Title.Rect.AnchoredPosition += new Vector2(0, 18);
        // The two-line blurb is about 101 high, so from its new centre at 12 it reaches down to
        // about -39, just above the steps' top edge at -64 + 24 = -40.
        row.Blurb.Rect.AnchoredPosition += new Vector2(0, 40);
        // Having no size, this group shares the card's centre, so ChoiceRow's button places work
        // inside it unchanged. It lets the payment buttons be hidden together. The money and
        // diamond buttons occupy the same upper place.
        var purchase = row.Card.AddRect("Purchase", default);

        // The socket that the video button leaves in the last tier.
        purchase.AddPanel(ChoiceRow.ButtonSize - new Vector2(8), Theme.Paper, ChoiceRow.LowerButton, 30);
        var maxed = row.Card.AddPlate(ChoiceRow.ButtonSize, Palette.Gold, ChoiceRow.OnlyButton).Rect;
        maxed.AddIcon(Icons.Crown, 76, new(-72, 2));
        maxed.AddLabel("MAX", 60, 140, new(38, 0));
        row.Card.Add(new PlayerUpgradeButton
        {
            UpgradeType = type,
            TabType = tab,
            CanvasGroup = row.Group,
            Icon = row.Icon,
            Title = row.Title,
            Steps = [.. Enumerable.Range(0, PlayerUpgradeButton.StepsPerTier).Select(step => AddStep(row.Card, step))],
            PurchaseBar = purchase.SceneObject,
            MaxedBar = maxed.SceneObject.Hidden(),
            PurchaseButtonCurrency = purchase.AddMoneyButton(ChoiceRow.ButtonSize, ChoiceRow.UpperButton),
            PurchaseWithDiamondsButton = purchase.AddDiamondButton(ChoiceRow.ButtonSize, ChoiceRow.UpperButton),
            PurchaseWithButtonRv = purchase.AddVideoButton(ChoiceRow.ButtonSize, ChoiceRow.LowerButton),
        });
        return row;
    }

    /// <summary>
    /// Steps are 60 wide and 66 apart, leaving gaps of 6. The first starts at -200, almost level
    /// with the text's left edge at -202.
    /// </summary>
    private static Panel AddStep(RectTransform card, int step) => card.AddPlate(new(60, 48), Color.White, new(-170 + (66 * step), -64), 18);
}
