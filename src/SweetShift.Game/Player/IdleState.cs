/*
 * Keeps the player in the idle animation until a press switches to MovingState.
 */
namespace SweetShift.Game.Player;

internal sealed class IdleState(PlayerStateMachine stateMachine) : IPlayerState
{
    public void EnterState() => stateMachine.PlayerAnimatorController.SetWalking(false);

    public void InputDown() => stateMachine.SwitchState(new MovingState(stateMachine));
}
