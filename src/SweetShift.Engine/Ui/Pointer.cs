namespace SweetShift.Engine.Ui;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The press is lost, as when the window loses focus: a release that clicks nothing.</summary>
    Cancel,
}

/// <summary><paramref name="Position"/> is in pixels from the window's bottom left.</summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position);

/// <summary>A component that takes presses. The one that took a press gets its drags and its release, wherever they happen.</summary>
public interface IPointerHandler
{
    /// <summary>Whether a press and release without a drag also reaches a <see cref="Tappable"/> in the world behind.</summary>
    bool LetsTapsThrough => false;

    void OnPointerDown(PointerEvent pointer);

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>After a release over the handler that took the press.</summary>
    void OnPointerClick()
    {
    }
}
