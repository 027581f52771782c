namespace SweetShift.Game.Player;

/// <summary>What the player does with the joystick. A state ignores whatever it does not implement.</summary>
public interface IPlayerState
{
    void EnterState();

    void ExitState()
    {
    }

    void InputDown()
    {
    }

    void InputUp()
    {
    }

    /// <summary>On every frame that the pointer is held, with the stick's direction.</summary>
    void OnDragDelta(Vector2 delta)
    {
    }
}
