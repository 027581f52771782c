/*
 * Builds two popups from the same parts: Open makes the frame with its intro and close button, and
 * AddOffer makes a column with title, picture and amount. The callers then add the payment button
 * and the component that runs the offer. Reward columns start blank for their component to fill,
 * while shop columns get their title and picture here.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>The popups that lay three offers side by side: rewards for an advertisement, and the shop's money for diamonds.</summary>
internal static class OfferLayouts
{
    /// <summary>
    /// Tints and Bundles are indexed by column, from left to right, so each needs an entry for
    /// every offer shown.
    /// </summary>
    private static readonly Color[] Tints = [Palette.Strawberry, Palette.Lemon, Palette.Sky];
    private static readonly string[] Bundles = ["Handful", "Bundle", "Fortune"];
    private static readonly Vector2 ButtonPlace = new(0, -212);

    public static ScreenBase SelectableReward(RectTransform canvas)
    {
        var popup = Open(canvas, "Pick a treat!", Palette.Lilac, "Watch a short video to keep one");
        return popup.RunBy(new Screen_SelectableReward
        {
            CanvasGroup = popup.Group,
            SelectableRewards = [.. Enumerable.Range(0, Columns.Count).Select(place => AddReward(popup, place))],
        });
    }

    public static ScreenBase Shop(RectTransform canvas)
    {
        var popup = Open(canvas, "Shop", Palette.Strawberry, "Trade diamonds for money");
        // The configuration decides how many columns appear, and its order decides their places.
        // Bundles, Tints and Icons.MoneyPiles hold three entries each, so a fourth conversion
        // would throw here until all three are extended.
        foreach (var (place, exchange) in GameConfig.Instance.MonetizationConfig.GemCashConversions.Index())
        {
            var (card, _, _, amount) = AddOffer(popup, place, Bundles[place], Icons.MoneyPiles[place]);
            var button = card.AddDiamondButton(Columns.ButtonSize, ButtonPlace);
            card.Add(new GemToCashConversionButton
            {
                GemToCashConfig = exchange,
                PurchaseWithDiamondsButton = button,
                CashReturnText = amount,
                GemPriceText = button.PriceText!,
            });
        }

        return popup.RunBy(new Screen_InGameShop { CanvasGroup = popup.Group });
    }

    private static Popup Open(RectTransform canvas, string title, Color accent, string intro)
    {
        var popup = new Popup(canvas, title, accent, new(980, 860));
        popup.AddIntro(intro);
        popup.AddClose();
        return popup;
    }

    /// <summary>
    /// The "More income!" caption is a child of the amount's text, so it takes its place from
    /// there. It is passed on as a scene object, apart from the amount's own Text.
    /// </summary>
    private static SelectableRewardButton AddReward(Popup popup, int place)
    {
        var (card, title, icon, amount) = AddOffer(popup, place, "", null);
        return card.Add(new SelectableRewardButton
        {
            Title = title,
            Icon = icon,
            RewardAmountText = amount,
            IncomeMultiplierText = amount.Rect.AddCaption("More income!", 44, Columns.InnerWidth).Tinted(Palette.Cherry).SceneObject,
            PurchaseWithRvButton = card.AddVideoButton(Columns.ButtonSize, ButtonPlace),
        });
    }

    /// <summary>
    /// Adds no button, since the two popups are paid for differently; callers put theirs at
    /// ButtonPlace, 100 below the amount. A null icon leaves the picture to be set later through
    /// the returned Image.
    /// </summary>
    private static (RectTransform Card, Text Title, Image Icon, Text Amount) AddOffer(Popup popup, int place, string title, Sprite? icon)
    {
        var card = popup.Sheet.AddColumn(place, 600, -70);
        return (
            card,
            card.AddCaption(title, 48, Columns.InnerWidth, new(0, 236), lines: 2),
            card.AddPortrait(icon, Columns.InnerWidth, Tints[place], new(0, 52)),
            card.AddCaption("", 68, Columns.InnerWidth, new(0, -112)));
    }
}
