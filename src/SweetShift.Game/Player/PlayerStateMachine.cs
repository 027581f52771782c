/*
 * Holds one state and passes it the joystick's presses, releases and, while the pointer is held,
 * its direction on each update. The states choose their successor themselves through SwitchState.
 * The first one is set on the first frame, and input before that is dropped because _currentState
 * is still null.
 */
namespace SweetShift.Game.Player;

/// <summary>Feeds the joystick to the player's current state.</summary>
public sealed class PlayerStateMachine : SceneSingleton<PlayerStateMachine>, IUpdate
{
    private static readonly TweenConfig PushTween = new(0.12f, Ease.OutSine);

    private IPlayerState? _currentState;

    public required PlayerAnimatorController PlayerAnimatorController { get; init; }

    public required Body Rigidbody { get; init; }

    /// <summary>Its rotation turns the stick's axes into the view's.</summary>
    public required Transform RotationVector { get; init; }

    public void SwitchState(IPlayerState newState)
    {
        // The old state leaves first, so the new one has the last word on animator parameters that
        // both set.
        _currentState?.ExitState();
        _currentState = newState;
        newState.EnterState();
    }

    public void PushPlayer() => Transform.TweenPosition(Transform.Position + Forward(1), PushTween);

    public void OnUpdate()
    {
        if (World.Current.Ui.IsPointerHeld)
        {
            _currentState?.OnDragDelta(FloatingJoystick.Instance.Direction);
        }
    }

    protected override void OnEnabled()
    {
        Listen(FloatingJoystick.OnInputDown, _ => _currentState?.InputDown());
        Listen(FloatingJoystick.OnInputUp, () => _currentState?.InputUp());
    }

    protected override void OnFirstFrame() => SwitchState(new IdleState(this));
}
