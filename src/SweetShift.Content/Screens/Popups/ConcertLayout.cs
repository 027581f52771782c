/*
 * Builds a popup with three rows and turns each into a ConcertButton by adding that component to
 * the row's card. The blurbs are empty here and reach the component as ConcertInfoText.
 * Screen_Concert receives the buttons in row order.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>The three concerts: the first for diamonds, the others for an advertisement.</summary>
internal static class ConcertLayout
{
    public static ScreenBase Build(RectTransform canvas)
    {
        var popup = new Popup(canvas, "Concerts", Palette.Lilac, new(980, 1050));
        var list = popup.Sheet.AddRect("Concerts", default, new(0, -26));
        ChoiceRow[] rows =
        [
            new(list, 0, Icons.Microphone, Palette.Sky, "Open mic", ""),
            new(list, 1, Icons.Concert, Palette.Mint, "Live music", ""),
            new(list, 2, Icons.Drum, Palette.Lemon, "Big show", ""),
        ];
        return popup.RunBy(new Screen_Concert
        {
            CanvasGroup = popup.Group,
            ConcertButtons = [.. rows.Select(row => AddButton(row, isForDiamonds: row == rows[0]))],
            CloseButtons = [popup.AddClose()],
            TapHint = rows[0].AddTapHint(ChoiceRow.OnlyButton),
        });
    }

    /// <summary>
    /// Just one of the two purchase buttons is made and the other field stays null, so code that
    /// reads them must allow for that. Row 0 gets the diamond button, rows 1 and 2 the video
    /// button.
    /// </summary>
    private static ConcertButton AddButton(ChoiceRow row, bool isForDiamonds) => row.Card.Add(new ConcertButton
    {
        CanvasGroup = row.Group,
        ConcertInfoText = row.Blurb,
        PurchaseWithDiamonds = isForDiamonds ? row.Card.AddDiamondButton(ChoiceRow.ButtonSize, ChoiceRow.OnlyButton) : null,
        PurchaseWithRV = isForDiamonds ? null : row.Card.AddVideoButton(ChoiceRow.ButtonSize, ChoiceRow.OnlyButton),
    });
}
