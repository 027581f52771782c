/*
 * Builds one popup that can show any table or machine: AddTier makes a card per tier with an empty
 * icon and empty stat texts, and the UpgradeTierStatsUI on the card holds them for filling.
 * Screen_ObjectUpgrade gets the cards in the order of Tier.All, along with the two ways to pay.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>The three tiers of a table or machine side by side, with the last one for sale.</summary>
internal static class ObjectUpgradeLayout
{
    private static readonly Vector2 ButtonSize = new(370, 140);

    public static ScreenBase Build(RectTransform canvas)
    {
        var popup = new Popup(canvas, "Go deluxe!", Palette.Peach, new(980, 1080));
        popup.AddClose();
        // Fits the gap between the two buttons: centred at -235 and 235 and 370 wide, they leave
        // 100 free, from -50 to 50, and the caption takes 80.
        popup.Sheet.AddCaption("or", 48, 80, new(0, -392)).Tinted(Theme.SoftInk);
        return popup.RunBy(new Screen_ObjectUpgrade
        {
            CanvasGroup = popup.Group,
            UpgradeTierStats = [.. Tier.All.Select(tier => AddTier(popup.Sheet, tier))],
            PurchaseWithRvButton = popup.Sheet.AddVideoButton(ButtonSize, new(-235, -395)),
            PurchaseWithDiamondsButton = popup.Sheet.AddDiamondButton(ButtonSize, new(235, -395)),
        });
    }

    private static UpgradeTierStatsUI AddTier(RectTransform sheet, Tier tier)
    {
        var card = sheet.AddColumn(tier.Index, 700, 65, tier.IsTop ? Palette.Lemon.Lighter(0.45f) : null);
        card.AddCaption(tier.Pick("Before", "Now", "Next"), 52, Columns.InnerWidth, new(0, 298));
        // A tier shows one star more than its index, centred on the card: one at 0, two at -32 and
        // 32, three at -64, 0 and 64.
        for (var star = 0; star <= tier.Index; star++)
        {
            card.AddIcon(Icons.Star, 62, new((star - (tier.Index / 2f)) * 64, 232));
        }

        var icon = card.AddPortrait(null, Columns.InnerWidth, tier.Pick(Palette.Steel, Palette.Sky, Color.White), new(0, 66));
        var valueColor = tier.IsTop ? Palette.Cherry.Deepened(0.1f) : Theme.Ink;
        return card.Add(new UpgradeTierStatsUI
        {
            Icon = icon,
            PrimaryStatInfoText = card.AddCaption("", 42, Columns.InnerWidth, new(0, -100)).Tinted(Theme.SoftInk),
            PrimaryStatText = card.AddCaption("", 68, Columns.InnerWidth, new(0, -156)).Tinted(valueColor),
            SecondaryStatInfoText = card.AddCaption("", 42, Columns.InnerWidth, new(0, -228)).Tinted(Theme.SoftInk),
            SecondaryStatText = card.AddCaption("", 68, Columns.InnerWidth, new(0, -284)).Tinted(valueColor),
        });
    }
}
