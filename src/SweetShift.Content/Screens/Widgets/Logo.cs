/*
 * Builds the tilted logo from two words, a donut and two sparkles; the children inherit the logo's
 * tilt, so the donut's 14 degrees come on top of 5.
 */
namespace SweetShift.Content.Screens.Widgets;

/// <summary>The game's name, as on the shop's sign.</summary>
public static class Logo
{
    private const float LetterSize = 250;

    public static RectTransform AddLogo(this RectTransform parent, Vector2 at)
    {
        var logo = parent.AddRect("Logo", new(900, 520), at).Tilted(5);
        logo.AddIcon(Icons.Donut, 230, new(-345, -120)).Rect.Tilted(14);
        logo.AddWord("Sweet", Color.White, new(-30, 105));
        logo.AddWord("Shift", Palette.Lemon, new(60, -110));
        logo.AddIcon(Symbols.Sparkle, 90, new(385, 190));
        logo.AddIcon(Symbols.Sparkle, 54, new(420, 90));
        return logo;
    }

    private static void AddWord(this RectTransform logo, string word, Color color, Vector2 at)
    {
        // The dark copy goes in first, 18 lower, so the coloured word covers it and leaves a
        // shadow.
        logo.AddLabel(word, LetterSize, 900, at - new Vector2(0, 18), Theme.Ink);
        logo.AddLabel(word, LetterSize, 900, at, color);
    }
}
