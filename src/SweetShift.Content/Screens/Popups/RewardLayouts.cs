/*
 * Builds three reward popups and connects each to the screen class that runs it. LevelUp and
 * WelcomeBack share the nested Choices, whose constructor lays out the amount, two multiplier
 * cards and a plain collect button, and exposes those parts for the screen to take. RewardSpot
 * lays out its own sheet with a single video button. Amounts, multipliers and the level number
 * start as empty text. All three put their flying coins under the separate flights rectangle
 * instead of the popup.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>The popups that hand something over: a new level, the takings of an absence, a gift from the floor.</summary>
internal static class RewardLayouts
{
    private static readonly Vector2 CollectSheet = new(900, 860);

    public static ScreenBase LevelUp(RectTransform canvas, RectTransform flights)
    {
        var popup = new Popup(canvas, "Level up!", Palette.Strawberry, CollectSheet, y: -190);
        // The number is a child of the star, so it grows and shrinks with the trophy's pulse.
        var level = popup.AddTrophy(Icons.Star).Rect.AddLabel("", 170, 190, new(0, -14));
        var choices = new Choices(popup, "Your shop is the talk of the town");
        return popup.RunBy(new Screen_LevelUp
        {
            CanvasGroup = popup.Group,
            LevelNumber = level,
            CoinSender = flights.AddCoinSender(Icons.Money),
            RewardText = choices.Amount,
            CollectBtn = choices.Plain,
            CollectWithRvBtn = choices.Video,
            RvMultiplierText = choices.VideoMultiplier,
            CollectWithDiamondBtn = choices.Diamonds,
            DiamondsMultiplierText = choices.DiamondsMultiplier,
        });
    }

    public static ScreenBase WelcomeBack(RectTransform canvas, RectTransform flights)
    {
        var popup = new Popup(canvas, "Welcome back!", Palette.Mint, CollectSheet, y: -190);
        popup.AddTrophy(Icons.Clock);
        var choices = new Choices(popup, "Your waiters kept the shop running");
        return popup.RunBy(new Screen_WelcomeBack
        {
            CanvasGroup = popup.Group,
            RewardText = choices.Amount,
            RvMultiplierText = choices.VideoMultiplier,
            DiamondsMultiplierText = choices.DiamondsMultiplier,
            CollectBtn = choices.Plain,
            CollectWithRvBtn = choices.Video,
            CollectWithDiamondBtn = choices.Diamonds,
            CoinSender = flights.AddCoinSender(Icons.Money),
        });
    }

    public static ScreenBase RewardSpot(RectTransform canvas, RectTransform flights)
    {
        // This is the only one of the three with a cross, since its sole other button asks for a
        // video. The trophy is built without a picture because the gift's kind is not known at
        // this point; the screen gets the image instead.
        var popup = new Popup(canvas, "A gift!", Palette.Lilac, new(900, 610), y: -200);
        popup.AddIntro("Watch a short video to keep it");
        popup.AddClose();
        return popup.RunBy(new Screen_RewardSpot
        {
            CanvasGroup = popup.Group,
            RewardTypeIcon = popup.AddTrophy(null),
            RewardAmountText = popup.Sheet.AddPanel(new(560, 140), Theme.PaperEdge, new(0, 35)).Rect.AddCaption("", 116, 480),
            PurchaseWithRvButton = popup.Sheet.AddVideoButton(new(440, 150), new(0, -150)),
            CoinSender = flights.AddCoinSender(Icons.Money),
            DiamondsSender = flights.AddCoinSender(Icons.Diamond),
        });
    }

    /// <summary>
    /// Adds a group of hidden icons at the middle of flights and the CoinSender that owns them.
    /// RewardSpot calls it twice, so money and diamonds each have their own set.
    /// </summary>
    private static CoinSender AddCoinSender(this RectTransform flights, Sprite coin)
    {
        const int Coins = 12;
        const float Size = 150;
        // This square is both the icons' parent and the sender's ParentRect. The icons themselves
        // are created with size zero, so the 150 belongs to the square alone.
        var origin = flights.AddRect("Coins", new(Size));
        return origin.Add(new CoinSender { ParentRect = origin, Coins = origin.AddFlyingIcons(coin, Coins) });
    }

    /// <summary>An amount of money, and the three ways to collect it.</summary>
    private sealed class Choices
    {
        private static readonly Vector2 ButtonSize = new(330, 124);
        private static readonly Vector2 ButtonPlace = new(0, -48);

        /// <summary>
        /// Fills the sheet from top to bottom and assumes the height of CollectSheet. At 860 high,
        /// the intro sits at 430 - 140 = 290, the purse spans 240 to 110, the cards 82 to -202, and
        /// the plain button -230 to -360. A shorter sheet would move the intro but none of the
        /// rest.
        /// </summary>
        public Choices(Popup popup, string intro)
        {
            popup.AddIntro(intro);
            var purse = popup.Sheet.AddPanel(new(600, 130), Theme.PaperEdge, new(0, 175)).Rect;
            purse.AddIcon(Icons.Money, 150, new(-215, 4));
            Amount = purse.AddCaption("", 112, 400, new(65, 0));
            (var left, VideoMultiplier) = AddMultiplier(popup.Sheet, -200);
            (var right, DiamondsMultiplier) = AddMultiplier(popup.Sheet, 200);
            // The buttons are children of their cards, so ButtonPlace counts from each card's
            // centre and one value serves both sides.
            Video = left.AddVideoButton(ButtonSize, ButtonPlace);
            Diamonds = right.AddDiamondButton(ButtonSize, ButtonPlace);
            Plain = popup.Sheet.AddPlainButton("Collect", new(440, 130), new(0, -295));
        }

        public Text Amount { get; }

        public Text VideoMultiplier { get; }

        public Text DiamondsMultiplier { get; }

        public PurchaseWithRVButton Video { get; }

        public PurchaseWithDiamondsButton Diamonds { get; }

        public ExtendedButton Plain { get; }

        /// <summary>
        /// Returns the card as well as the text, because the caller still has to add that card's
        /// payment button. With x at 200 and a width of 380, a card spans 10 to 390, leaving a gap
        /// of 20 between the pair.
        /// </summary>
        private static (RectTransform Card, Text Multiplier) AddMultiplier(RectTransform sheet, float x)
        {
            var card = sheet.AddCard(new(380, 284), new(x, -60));
            card.AddIcon(Icons.Money, 104, new(-66, 76));
            return (card, card.AddCaption("", 100, 150, new(66, 76)).Tinted(Palette.Cherry));
        }
    }
}
