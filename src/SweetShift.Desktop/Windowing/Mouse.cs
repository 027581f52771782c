/*
 * Compares each sample of the button with the last and sends at most one pointer event per call.
 */
namespace SweetShift.Desktop.Windowing;

/// <summary>Turns the left button into the game's pointer events.</summary>
internal sealed class Mouse
{
    private Vector2 _position;
    private bool _wasDown;
    private bool _wasFocused;
    private bool _isPressing;

    /// <summary>Reports what has changed since the window's events were last polled.</summary>
    public void Report(UiSystem ui, Vector2 windowSize)
    {
        var fromTopLeft = Raylib.GetMousePosition();
        // Y is flipped to count up from the bottom: 10 below the top of a 960-high window becomes
        // 950.
        var position = fromTopLeft with { Y = windowSize.Y - fromTopLeft.Y };
        bool isDown = Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        bool isFocused = Raylib.IsWindowFocused();
        // Lost focus is tested before release, so it cancels the press even if the button is
        // already up.
        PointerPhase? phase =
            !_isPressing ? (isDown && !_wasDown ? PointerPhase.Down : null)
            : _wasFocused && !isFocused ? PointerPhase.Cancel
            : !isDown ? (new Area(default, windowSize).Contains(position) ? PointerPhase.Up : PointerPhase.Cancel)
            : position != _position ? PointerPhase.Move
            : null;
        (_position, _wasDown, _wasFocused) = (position, isDown, isFocused);
        if (phase is { } happened)
        {
            // After a cancel, a button still held starts nothing until released, because _wasDown
            // stays true.
            _isPressing = happened is PointerPhase.Down or PointerPhase.Move;
            ui.Send(new PointerEvent(happened, position));
        }
    }
}
