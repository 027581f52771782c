namespace SweetShift.Engine.Ui;

/// <summary>Lets the pointer set a slider, by where it is along the slider's width.</summary>
public sealed class SliderGrip : UiComponent, IPointerHandler
{
    public required Slider Slider { get; init; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Slider.Rect.Rect;
        var share = (Slider.Rect.ScreenToLocal(pointer.Position).X - track.Min.X) / track.Size.X;
        Slider.Value = float.Lerp(Slider.MinValue, Slider.MaxValue, share);
    }
}
