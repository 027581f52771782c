/*
 * Lays out the controls used during play and wires them to the components that run them. Build
 * adds the parts in drawing order, later ones over earlier ones, and the concert part depends on
 * this for its shade. Texts left empty and objects hidden here are handed to ConcertUI and
 * SaveWarning, which hold them from then on. The returned Screen_Gameplay lets the caller register
 * the screen.
 */
namespace SweetShift.Content.Screens.Playing;

/// <summary>
/// The playing screen: a column of buttons on the right, the concert's banner at the bottom, and a warning while nothing is saved.
/// </summary>
internal static class GameplayLayout
{
    public static ScreenBase Build(RectTransform canvas, bool hasDebugPanel)
    {
        // Interface registers the screen under this object's name, so renaming it changes the key
        // the screen is stored by.
        var screen = canvas.AddStretched(nameof(Screen_Gameplay));
        if (hasDebugPanel)
        {
            AddDebugPanel(screen.AddCorner(Anchors.BottomLeft));
        }

        var column = screen.AddCorner(Anchors.TopRight);
        var settings = AddSideButton(column, 0, "Settings", Icons.Settings, Palette.Sky);
        settings.Rect.Add(new SettingsButton { SelfButton = settings });
        var shop = AddSideButton(column, 1, "Shop", Icons.Shop, Palette.Strawberry);
        shop.Rect.Add(new InGameShopButton { ExtendedButton = shop });
        AddConcert(screen);
        AddSaveWarning(screen);
        return screen.Add(new Screen_Gameplay { CanvasGroup = screen.Add(new CanvasGroup()), OfferButtons = [shop.SceneObject] });
    }

    private static ExtendedButton AddSideButton(RectTransform column, int place, string name, Sprite icon, Color color)
    {
        // Places count downwards from 0: the centres lie at y -330, -480 and -630. With a height
        // of 132 and a step of 150, neighbours are 18 apart.
        var button = column.AddRect(name, new(124, 132), new(-93, -330 - (150 * place))).Add(new ExtendedButton());
        button.Dress(color).AddIcon(icon, 94);
        return button;
    }

    private static void AddConcert(RectTransform screen)
    {
        var banner = screen.AddCorner(Anchors.Bottom).AddPlate(new(640, 108), Theme.PayVideo.Deepened(), new(0, 76)).Rect.PoppingIn();
        banner.AddIcon(Icons.Concert, 116, new(-280, 0)).Rect.Bobbing(12, 0.25f);
        var multiplier = banner.AddLabel("", 66, 310, new(-45, 0), Palette.Lemon);
        var clock = banner.AddPanel(new(180, 76), Theme.Paper, new(214, 0)).Rect;

        // Added after the banner and the other side buttons, so it covers them. The concert button
        // therefore needs a second top-right corner, added after the shade; in the column made by
        // Build it would be darkened too.
        var shade = screen.AddCover(Theme.Shade);
        var column = screen.AddCorner(Anchors.TopRight);
        var button = AddSideButton(column, 2, "Concert", Icons.Concert, Palette.Lemon);
        button.SceneObject.Hidden();
        // Placed relative to the button, so the hint follows if the button moves: (-93, -630)
        // gives (-113, -650).
        var hint = column.AddTapHint(button.Rect.AnchoredPosition + new Vector2(-20, -20), lean: -45);
        shade.Rect.AddLabel("The stage is ready!\nStart your first concert", 76, 900, lines: 2);
        screen.Add(new ConcertUI
        {
            ConcertButton = button,
            TapHint = hint,
            BlackFade = shade.SceneObject.Hidden(),
            ConcertBanner = banner.SceneObject.Hidden(),
            MultiplierBase = multiplier.SceneObject,
            MultiplierText = multiplier,
            DurationText = clock.AddCaption("", 54, 150),
        });
    }

    /// <summary>Below the storage gauge and its refill hint, and left of the side buttons, even in the narrowest window.</summary>
    private static void AddSaveWarning(RectTransform screen)
    {
        const string Lost = "Your progress can't be saved";
        // The plate spans y -358 to -426. The refill hint in StatusBar ends at -328 (-192 - 100 -
        // 36), which leaves 30 between them, so moving either one means checking the other.
        var plate = screen.AddCorner(Anchors.TopLeft).AddPlate(new(860, 68), Palette.Cherry, new(470, -392));
        screen.Add(new SaveWarning
        {
            Base = plate.SceneObject.Hidden(),
            Line = plate.Rect.AddLabel("", 40, 800),
            Wording = new Dictionary<StoreTrouble, string>
            {
                [StoreTrouble.DiskFull] = $"{Lost}: the disk is full",
                [StoreTrouble.ReadOnly] = $"{Lost}: its folder is read-only",
                [StoreTrouble.NotAFolder] = $"{Lost}: its folder is a file",
                [StoreTrouble.Other] = Lost,
            },
        });
    }

    private static void AddDebugPanel(RectTransform corner)
    {
        var size = new Vector2(190, 96);
        var add = corner.AddPlainButton("+100", size, new(115, 500));
        add.Rect.Add(new AddCoinButton { SelfButton = add });
        var reset = corner.AddPlainButton("Reset", size, new(115, 390));
        reset.Rect.Add(new ResetBalanceButton { SelfButton = reset });
    }
}
