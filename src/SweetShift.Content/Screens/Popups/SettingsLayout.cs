/*
 * Builds the settings popup from three rows: two volume sliders and a vibration switch. AddRow
 * makes the card with its icon and title, then AddVolume or AddSwitch adds the control, and both
 * draw it with AddTrack. The music and sound components sit on the same rectangle as their Slider,
 * while presses are taken by a larger invisible area around it.
 */
namespace SweetShift.Content.Screens.Popups;

/// <summary>The two volumes and the vibration switch. The game stands still beneath it.</summary>
internal static class SettingsLayout
{
    public static ScreenBase Build(RectTransform canvas)
    {
        var popup = new Popup(canvas, "Settings", Palette.Sky, new(940, 730));
        var music = AddVolume(AddRow(popup, 0, Icons.Concert, "Music"), Palette.Strawberry);
        music.Rect.Add(new MusicVolumeSlider { Slider = music });
        var sounds = AddVolume(AddRow(popup, 1, Icons.Sound, "Sounds"), Palette.Sky);
        sounds.Rect.Add(new SFXVolumeSlider { Slider = sounds });
        AddSwitch(AddRow(popup, 2, Icons.Vibration, "Vibration"));
        return popup.RunBy(new Screen_Settings
        {
            CanvasGroup = popup.Group,
            CloseButton = popup.AddClose(new ExtendedButton()),
            IsFreezeGameOnOpen = true,
        });
    }

    private static RectTransform AddRow(Popup popup, int place, Sprite icon, string title)
    {
        // Rows are 170 high and 186 apart, so places 0, 1 and 2 are centred at 160, -26 and -212
        // with gaps of 16.
        var row = popup.Sheet.AddCard(new(840, 170), new(0, 160 - (186 * place)));
        row.AddIcon(icon, 108, new(-335, 5));
        row.AddCaption(title, 60, 240, new(-140, 5), TextAlign.Left);
        return row;
    }

    private static Slider AddVolume(RectTransform row, Color color)
    {
        var reach = row.AddRect("Volume", new(460, 150), new(165, 5));
        var slider = AddTrack(reach, new(350, 48), color, knobInset: 0);
        // A clear panel still takes presses, which makes the whole 460 by 150 area usable although
        // the groove is only 48 high.
        reach.Add(new Panel { Color = Color.Clear, IsHitTarget = true });
        reach.Add(new SliderGrip { Slider = slider });
        return slider;
    }

    private static void AddSwitch(RectTransform row)
    {
        var reach = row.AddRect("Switch", new(240, 150), new(292, 5));
        reach.Add(new Panel { Color = Color.Clear, IsHitTarget = true });
        reach.Add(new HapticsButton
        {
            SelfButton = reach.Add(new ExtendedButton { IsScaling = false }),
            Slider = AddTrack(reach, new(180, 84), Palette.Mint, knobInset: 42),
        });
    }

    private static Slider AddTrack(RectTransform parent, Vector2 size, Color color, float knobInset)
    {
        var fill = parent.AddPlate(size, Theme.Well).Rect.AddInlay(color);
        // The inset shortens the track at both ends. For the switch, 180 - 84 = 96, so a knob 84
        // wide centred on either end stays within the groove. With no inset, a volume knob
        // overhangs the groove by 42.
        var track = parent.AddRect("Track", size - new Vector2(2 * knobInset, 0));
        var knob = track.AddPlate(new(84), Color.White).Rect;
        knob.AddPanel(new(36), color);
        return track.Add(new Slider { Fill = fill, Handle = knob, Value = 1 });
    }
}
