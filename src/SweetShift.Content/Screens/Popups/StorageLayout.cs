/*
 * Builds the storage popup as three ChoiceRows, each carrying the component that handles its
 * purchase. Refill takes money, Premium takes a video, and Expand offers both, one above the
 * other. Screen_Storage receives the two ways to close and the refill hint, while the Expand hint
 * goes to that row's own component.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>The storage's free refill, premium refill and upgrade.</summary>
internal static class StorageLayout
{
    public static ScreenBase Build(RectTransform canvas)
    {
        var popup = new Popup(canvas, "Storage", Palette.Mint, new(980, 1050));
        var list = popup.Sheet.AddRect("Choices", default, new(0, -26));

        var fill = new ChoiceRow(list, 0, Icons.Storage, Palette.Mint, "Refill", "Fill the shelves to the brim");
        fill.Card.Add(new FillStorageButton
        {
            CanvasGroup = fill.Group,
            PurchaseWithCashButton = fill.Card.AddMoneyButton(ChoiceRow.ButtonSize, ChoiceRow.OnlyButton),
        });

        var premium = new ChoiceRow(list, 1, Icons.PremiumFill, Palette.Lilac, "Premium", "Finer sweets that sell for more");
        premium.Card.Add(new StorageRefillPremiumButton
        {
            CanvasGroup = premium.Group,
            PurchaseWithRvButton = premium.Card.AddVideoButton(ChoiceRow.ButtonSize, ChoiceRow.OnlyButton),
        });

        var upgrade = new ChoiceRow(list, 2, Icons.StorageUpgrade, Palette.Sky, "Expand", "More room, fewer refills");
        upgrade.Card.Add(new StorageUpgradeButton
        {
            CanvasGroup = upgrade.Group,
            PurchaseWithCashButton = upgrade.Card.AddMoneyButton(ChoiceRow.ButtonSize, ChoiceRow.UpperButton),
            PurchaseWithRvButton = upgrade.Card.AddVideoButton(ChoiceRow.ButtonSize, ChoiceRow.LowerButton),
            TapHintStorageCapacity = upgrade.AddTapHint(ChoiceRow.UpperButton),
        });

        // The second close button is an invisible cover on the shade, so a press outside the sheet
        // can reach it. The shade comes before the popup's body among its siblings, which keeps
        // the cover beneath the sheet and its buttons.
        return popup.RunBy(new Screen_Storage
        {
            CanvasGroup = popup.Group,
            CloseButton = popup.AddClose(),
            CloseButtonScreen = popup.Shade.AddCover(Color.Clear).Rect.Add(new ExtendedButton { IsScaling = false }),
            TapHint = fill.AddTapHint(ChoiceRow.OnlyButton),
        });
    }
}
