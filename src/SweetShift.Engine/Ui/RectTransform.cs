namespace SweetShift.Engine.Ui;

/// <summary>
/// A rectangle anchored to its parent's. x runs right and y up; anchors and the pivot are shares of a rectangle,
/// (0, 0) at its bottom left. On a screen canvas, world positions are pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private RectTransform(SceneObject sceneObject)
        : base(sceneObject)
    {
    }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors: the size itself where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size => (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Area Rect => Size is var size ? new Area(-Pivot * size, (Vector2.One - Pivot) * size) : default;

    /// <summary>The middle of the rectangle: the pixel to press, on a screen canvas.</summary>
    public Vector2 WorldCentre => TransformPoint(new Vector3(Rect.Centre, 0)).AsVector2();

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set => (AnchoredPosition, base.LocalPosition) = (value.AsVector2() - AnchorPoint, Directions.Forward(value.Z));
    }

    private Area ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint =>
        ParentRect is var parent ? parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) : default;

    /// <summary>A new object whose transform is a rectangle.</summary>
    public static RectTransform Create(string name, Vector2 size = default)
    {
        var rect = (RectTransform)new SceneObject(name, static self => new RectTransform(self)).Transform;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A child of a fixed size, centred <paramref name="at"/> from an anchor (the middle, unless given).</summary>
    public RectTransform AddRect(string name, Vector2 size, Vector2 at = default, Vector2? anchor = null)
    {
        var child = Create(name, size);
        child.AnchorMin = child.AnchorMax = anchor ?? Middle;
        child.AnchoredPosition = at;
        SceneObject.AddChild(child.SceneObject);
        return child;
    }

    /// <summary>A child that fills this rectangle, less a margin all round.</summary>
    public RectTransform AddStretched(string name, float margin = 0)
    {
        var child = AddRect(name, new Vector2(-2 * margin));
        (child.AnchorMin, child.AnchorMax) = (Vector2.Zero, Vector2.One);
        return child;
    }

    public T Add<T>(T component)
        where T : Component => SceneObject.Add(component);

    public Vector2 ScreenToLocal(Vector2 pixel) => InverseTransformPoint(new Vector3(pixel, 0)).AsVector2();

    public bool ContainsPixel(Vector2 pixel) => WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ScreenToLocal(pixel));
}
