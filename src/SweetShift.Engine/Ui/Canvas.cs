namespace SweetShift.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Over the window, scaled so that <see cref="Canvas.ReferenceSize"/> always fits.</summary>
    Screen,

    /// <summary>In the world, read from its −z side and hidden by whatever stands in front: pads and signs.</summary>
    World,

    /// <summary>In the world but drawn over it, nearer ones last: bubbles and labels.</summary>
    WorldOverlay,
}

/// <summary>The root of a tree of rectangles, which are drawn in tree order.</summary>
public sealed class Canvas : UiComponent
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    public CanvasMode Mode { get; init; }

    /// <summary>Screen canvases with a higher order lie on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels, or world units, to a canvas unit.</summary>
    public float ScaleFactor => Transform.LocalScale.X;

    public void FitTo(Vector2 screenSize)
    {
        var scale = MathF.Min(screenSize.X / ReferenceSize.X, screenSize.Y / ReferenceSize.Y);
        (Rect.SizeDelta, Rect.LocalScale, Rect.AnchoredPosition) = (screenSize / scale, new Vector3(scale), screenSize / 2);
    }

    protected internal override void OnEnabled() => World.Current.Ui.Add(this);

    protected internal override void OnDisabled() => World.Current.Ui.Remove(this);
}
