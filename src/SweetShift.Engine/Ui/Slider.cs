namespace SweetShift.Engine.Ui;

/// <summary>A value in a range, shown as a fill, a handle or both. A bar is a slider that is not interactable.</summary>
public sealed class Slider : UiComponent
{
    public event Action<float>? ValueChanged;

    public Panel? Fill { get; init; }

    /// <summary>Anchored along the width of its parent.</summary>
    public RectTransform? Handle { get; init; }

    public float MinValue { get; private set; }

    public float MaxValue { get; private set; } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, MinValue, MaxValue);
            Show();
            if (field != previous)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public void SetRange(float min, float max)
    {
        (MinValue, MaxValue) = (min, MathF.Max(min, max));
        Value = Math.Clamp(Value, MinValue, MaxValue);
    }

    protected internal override void OnEnabled() => Show();

    private void Show()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
