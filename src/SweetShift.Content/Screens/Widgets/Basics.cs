namespace SweetShift.Content.Screens.Widgets;

/// <summary>Panels, text, icons and bars. Each is a new child, centred <c>at</c> from its parent's middle.</summary>
public static class Basics
{
    private const float LineSpacing = 1.1f;

    public static Panel AddPanel(this RectTransform parent, Vector2 size, Color color, Vector2 at = default, float radius = Theme.Round) =>
        parent.AddRect("Panel", size, at).Add(new Panel { Color = color, Radius = radius });

    /// <summary>A panel with a dark line round it.</summary>
    public static Panel AddPlate(this RectTransform parent, Vector2 size, Color color, Vector2 at = default, float radius = Theme.Round) =>
        parent.AddRect("Plate", size, at)
            .Add(new Panel { Color = color, Radius = radius, BorderWidth = Theme.Line, BorderColor = Theme.Ink });

    /// <summary>A white card that stands out a little from a popup's paper.</summary>
    public static RectTransform AddCard(this RectTransform parent, Vector2 size, Vector2 at = default, Color? color = null)
    {
        const float Lip = 10;
        var card = parent.AddPanel(size, Theme.PaperEdge, at, Theme.CardRadius).Rect;
        card.AddPanel(size - new Vector2(8, 8 + Lip), color ?? Color.White, new(0, Lip / 2), Theme.CardRadius - 4);
        return card;
    }

    /// <summary>Covers its parent, and takes every press that nothing above it takes.</summary>
    public static Panel AddCover(this RectTransform parent, Color color) =>
        parent.AddStretched("Cover").Add(new Panel { Color = color, IsHitTarget = true });

    /// <summary>White text with a dark outline, which reads on anything. It shrinks to stay within <paramref name="width"/>.</summary>
    public static Text AddLabel(
        this RectTransform parent, string text, float size, float width, Vector2 at = default, Color? color = null, int lines = 1) =>
        parent.AddRect("Label", new(width, size * LineSpacing * lines), at)
            .Add(new Text { Value = text, Size = size, Color = color ?? Color.White, Outline = Theme.Ink, Wraps = lines > 1 });

    /// <summary>Dark text for paper and cards.</summary>
    public static Text AddCaption(
        this RectTransform parent, string text, float size, float width, Vector2 at = default, TextAlign align = default, int lines = 1) =>
        parent.AddRect("Caption", new(width, size * LineSpacing * lines), at)
            .Add(new Text { Value = text, Size = size, Color = Theme.Ink, Align = align, Wraps = lines > 1 });

    public static Image AddIcon(this RectTransform parent, Sprite? sprite, float size, Vector2 at = default) =>
        parent.AddRect("Icon", new(size), at).Add(new Image { Sprite = sprite });

    /// <summary>Copies of an icon that stay hidden until something sizes them and sends them flying.</summary>
    public static RectTransform[] AddFlyingIcons(this RectTransform parent, Sprite sprite, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => (RectTransform)parent.AddIcon(sprite, 0).SceneObject.Hidden().Transform)];

    /// <summary>An icon on a tinted tile.</summary>
    public static Image AddPortrait(this RectTransform parent, Sprite? sprite, float size, Color tint, Vector2 at = default) =>
        parent.AddPanel(new(size), tint.Lighter(0.55f), at, size * 0.2f).Rect.AddIcon(sprite, size * 0.86f);

    /// <summary>A dark groove with a bright fill.</summary>
    public static Slider AddBar(this RectTransform parent, Vector2 size, Color color, Vector2 at = default) =>
        parent.AddPlate(size, Theme.Well, at).Rect.AddFill(color);

    /// <summary>One more fill in a bar's groove.</summary>
    public static Slider AddFill(this RectTransform groove, Color color) => groove.Add(new Slider { Fill = groove.AddInlay(color) });

    /// <summary>Colours the inside of a pill-shaped plate.</summary>
    public static Panel AddInlay(this RectTransform plate, Color color) =>
        plate.AddStretched("Inlay", Theme.Line).Add(new Panel { Color = color, Radius = Theme.Round });

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Anticlockwise.</summary>
    public static RectTransform Tilted(this RectTransform rect, float degrees)
    {
        rect.LocalRotation = Rotations.Euler(0, 0, degrees);
        return rect;
    }

    /// <summary>A point of the parent to lay things out from, so that they keep to an edge of the window.</summary>
    public static RectTransform AddCorner(this RectTransform parent, Vector2 anchor) => parent.AddRect("Corner", default, default, anchor);
}
