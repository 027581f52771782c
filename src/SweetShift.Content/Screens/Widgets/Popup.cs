namespace SweetShift.Content.Screens.Widgets;

/// <summary>What every popup is built on: a shade that takes the presses meant for the game, and a sheet that pops in over it.</summary>
internal sealed class Popup
{
    private readonly RectTransform _root;

    public Popup(RectTransform canvas, string title, Color accent, Vector2 size, float y = -20)
    {
        _root = canvas.AddStretched(title);
        _root.SceneObject.Hidden();
        Group = _root.Add(new CanvasGroup());
        Shade = _root.AddCover(Theme.Shade).Rect;
        var body = _root.AddRect("Body", default, new(0, y)).PoppingIn();
        Crest = body.AddRect("Crest", default, new(0, (size.Y / 2) + 270));
        Sheet = body.AddSheet(title, accent, size);
    }

    public CanvasGroup Group { get; }

    public RectTransform Shade { get; }

    /// <summary>A point above the ribbon and behind it, for a popup that celebrates something.</summary>
    public RectTransform Crest { get; }

    public RectTransform Sheet { get; }

    /// <summary>A close button that arms itself.</summary>
    public SceneObject AddClose() => AddClose(new CloseButton()).SceneObject;

    public ExtendedButton AddClose(ExtendedButton button) => Sheet.AddCross(button, (Sheet.Size / 2) - new Vector2(34, 26));

    /// <summary>A line of text just under the ribbon.</summary>
    public void AddIntro(string text) =>
        Sheet.AddCaption(text, 50, Sheet.Size.X - 120, new(0, (Sheet.Size.Y / 2) - 140)).Tinted(Theme.SoftInk);

    /// <summary>A large icon in a sunburst on the <see cref="Crest"/>.</summary>
    public Image AddTrophy(Sprite? icon)
    {
        Crest.AddRays(1100, Palette.Lemon.Lighter(0.3f));
        foreach (var (x, y, size) in ((float, float, float)[])[(-270, 90, 80), (280, 130, 64), (-330, -70, 46), (310, -40, 92)])
        {
            Crest.AddIcon(Symbols.Sparkle, size, new(x, y)).Rect.Pulsing(x < 0 ? 1.4f : 0.6f);
        }

        var trophy = Crest.AddIcon(icon, 380);
        trophy.Rect.Pulsing();
        return trophy;
    }

    /// <summary>Makes this a screen that fades in and out and locks the stick.</summary>
    public ScreenBase RunBy(ScreenBase screen)
    {
        _root.SceneObject.Name = screen.GetType().Name;
        screen.AnimateOnOpen = screen.AnimateOnClose = screen.IsLockInput = true;
        return _root.Add(screen);
    }
}
