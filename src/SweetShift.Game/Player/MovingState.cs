/*
 * Moves the player while the pointer is held and returns to IdleState on release. The body carries
 * the movement, while the model alone turns and follows the ground.
 */
namespace SweetShift.Game.Player;

/// <summary>Walks at full speed wherever the stick points, however little it is pushed.</summary>
internal sealed class MovingState(PlayerStateMachine stateMachine) : IPlayerState
{
    private const float TurnRate = 10;

    public void EnterState() => stateMachine.PlayerAnimatorController.SetWalking(true);

    public void ExitState() => stateMachine.PlayerAnimatorController.SetWalking(false);

    public void InputUp() => stateMachine.SwitchState(new IdleState(stateMachine));

    public void OnDragDelta(Vector2 delta)
    {
        // Normalizing drops the strength of the push: (0.3, 0.4) becomes (0.6, 0.8). The check
        // below counts on a centred stick staying zero.
        var direction = delta.Normalized().AtHeight().RotatedBy(stateMachine.RotationVector.Rotation);
        var isMoving = direction != Vector3.Zero;
        stateMachine.PlayerAnimatorController.SetMovementSpeed(isMoving ? 1 : 0);
        if (!isMoving)
        {
            return;
        }

        var player = PlayerManager.Instance;
        var speed = eUpgradeType.PlayerSpeed.Track().GetUpgradeValue();
        player.StandOnGround();
        stateMachine.Rigidbody.MovePosition(player.Transform.Position + (direction * speed * Time.Delta));
        // Height is cleared so that the model turns without tilting.
        player.Model.Rotation = player.Model.Rotation.Toward(Rotations.LookAlong(direction with { Y = 0 }), TurnRate * Time.Delta);
    }
}
