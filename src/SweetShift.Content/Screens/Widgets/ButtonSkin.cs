namespace SweetShift.Content.Screens.Widgets;

/// <summary>The look of a thick button: a glossy face above a darker lip, which turns grey while it cannot be pressed.</summary>
public static class ButtonSkin
{
    private const float Lip = 12;
    private const float DisabledContentAlpha = 0.75f;

    /// <summary>Dresses a button that is already on its rectangle, and returns its face for a label or an icon.</summary>
    public static RectTransform Dress(this Button button, Color color, float radius = 32)
    {
        var inner = button.Rect.SizeDelta - new Vector2(2 * Theme.Line);
        var faceSize = inner - new Vector2(0, Lip);
        var lip = button.Rect.Add(new Panel { Radius = radius, BorderWidth = Theme.Line, BorderColor = Theme.Ink, IsHitTarget = true });
        var face = button.Rect.AddPanel(faceSize, color, new(0, Lip / 2), radius - Theme.Line);

        // A round face narrows toward its top, and the gloss has to stay inside it.
        var glossSize = new Vector2(radius < faceSize.Y ? faceSize.X - 16 : faceSize.X * 0.6f, faceSize.Y * 0.42f);
        var gloss = face.Rect.AddPanel(glossSize, color, new(0, ((faceSize.Y - glossSize.Y) / 2) - 6), radius - 14);
        var content = face.Rect.AddStretched("Content").Add(new CanvasGroup());
        button.InteractableChanged += Paint;
        Paint(button.IsInteractable);
        return content.Rect;

        void Paint(bool isInteractable)
        {
            var shown = isInteractable ? color : Theme.Disabled;
            (lip.Color, face.Color, gloss.Color) = (shown.Deepened(), shown, shown.Lighter(0.22f));
            content.Alpha = isInteractable ? 1 : DisabledContentAlpha;
        }
    }

    /// <summary>Fills a button's face with an icon on the left and a label beside it.</summary>
    public static Text AddIconAndLabel(this RectTransform face, Sprite icon, string text)
    {
        const float Margin = 10;
        var (width, height) = (face.Size.X, face.Size.Y);
        var iconSize = height * 0.84f;
        face.AddIcon(icon, iconSize, new(((iconSize - width) / 2) + Margin, 0));
        return face.AddLabel(text, height * 0.7f, width - iconSize - (3 * Margin), new(iconSize / 2, 0));
    }

    /// <summary>The round red button with a cross.</summary>
    public static T AddCross<T>(this RectTransform parent, T button, Vector2 at)
        where T : Button
    {
        parent.AddRect("Close", new(112, 118), at).Add(button).Dress(Palette.Cherry, Theme.Round).AddIcon(Symbols.Cross, 58);
        return button;
    }
}
