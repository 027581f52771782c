/*
 * Builds a short notice with a trophy, one line of text and no cross, so the "Got it" button is
 * what Screen_HR receives as its CloseButton.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>A word from the staff office.</summary>
internal static class StaffNoticeLayout
{
    public static ScreenBase Build(RectTransform canvas)
    {
        var popup = new Popup(canvas, "Staff office", Palette.Mint, new(900, 460), y: -180);
        popup.AddTrophy(Icons.WaiterHire);
        popup.AddIntro("Hire and train your waiters here");
        var close = popup.Sheet.AddPlainButton("Got it", new(440, 130), new(0, -70));
        return popup.RunBy(new Screen_HR { CanvasGroup = popup.Group, CloseButton = close });
    }
}
