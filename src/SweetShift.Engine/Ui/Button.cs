namespace SweetShift.Engine.Ui;

/// <summary>Clicks when pressed and released on.</summary>
public class Button : UiComponent, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>For the look of a button that cannot be pressed.</summary>
    public event Action<bool>? InteractableChanged;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public void RemoveClickListeners() => Clicked = null;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnPointerClick()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
