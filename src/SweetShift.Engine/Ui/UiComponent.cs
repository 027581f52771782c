namespace SweetShift.Engine.Ui;

/// <summary>A component on an object made as a <see cref="RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform Rect => (RectTransform)Transform;
}
