namespace SweetShift.Content.Screens.Widgets;

/// <summary>One of three cards stacked on a sheet: a picture, a title and a few words, with room on the right for ways to pay.</summary>
internal sealed class ChoiceRow
{
    private const float TextWidth = 340;
    private const float TextX = -32;
    private const float Pitch = 296;

    public static readonly Vector2 ButtonSize = new(270, 112);
    public static readonly Vector2 OnlyButton = new(285, 5);
    public static readonly Vector2 UpperButton = new(285, 65);
    public static readonly Vector2 LowerButton = new(285, -55);

    /// <summary><paramref name="place"/> counts from the top, and the middle row lies at the parent's origin.</summary>
    public ChoiceRow(RectTransform list, int place, Sprite? icon, Color tint, string title, string blurb)
    {
        Card = list.AddCard(new(880, 280), new(0, (1 - place) * Pitch));
        Group = Card.Add(new CanvasGroup());
        Icon = Card.AddPortrait(icon, 200, tint, new(-320, 5));
        Title = Card.AddCaption(title, 64, TextWidth, new(TextX, 58), TextAlign.Left);
        Blurb = Card.AddCaption(blurb, 46, TextWidth, new(TextX, -28), TextAlign.Left, lines: 2).Tinted(Theme.SoftInk);
    }

    public RectTransform Card { get; }

    public CanvasGroup Group { get; }

    public Image Icon { get; }

    public Text Title { get; }

    public Text Blurb { get; }

    /// <summary>A hand over one of this row's buttons. It belongs to the list's parent, so that no later row covers it.</summary>
    public SceneObject AddTapHint(Vector2 button)
    {
        var list = (RectTransform)Card.Parent!;
        var fingertip = list.AnchoredPosition + Card.AnchoredPosition + button + new Vector2(-30, -16);
        return ((RectTransform)list.Parent!).AddTapHint(fingertip, lean: -30);
    }
}
