namespace SweetShift.Content.Screens.Widgets;

/// <summary>The points of a parent that a rectangle can hang from.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
}
