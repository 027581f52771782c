namespace SweetShift.Content.Screens.Playing;

/// <summary>The stick: the whole window takes the press, and a ring with a knob appears under the finger.</summary>
internal static class JoystickLayout
{
    public static FloatingJoystick Build(RectTransform canvas)
    {
        var area = canvas.AddCover(Color.Clear).Rect;
        var ring = area.AddRect("Stick", new(260));
        ring.Add(new Panel { Color = Theme.Ink with { A = 0.22f }, Radius = Theme.Round, BorderWidth = 10, BorderColor = Color.White });
        ring.SceneObject.Hidden();
        var knob = ring.AddPlate(new(124), Color.White).Rect;
        knob.AddPanel(new(72), Palette.Strawberry);
        return area.Add(new FloatingJoystick { Background = ring, Handle = knob, HandleRange = 0.8f, DeadZone = 0.08f });
    }
}
