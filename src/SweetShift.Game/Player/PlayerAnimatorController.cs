/*
 * Translates calls about walking, carrying and celebrating into animator parameters. The flags
 * live in the Animator, and GetWalkingState reads one back from there. SetWalking keeps the
 * walking and idle flags opposite, while Celebrate, run when the restaurant is unlocked, clears
 * the idle flag alone.
 */
namespace SweetShift.Game.Player;

/// <summary>Sets the animator parameters of the player or of a waiter.</summary>
public sealed class PlayerAnimatorController : Component
{
    /// <summary>Toward the camera.</summary>
    private const float CelebrationYaw = 31;
    private const float CelebrationTurnSeconds = 0.2f;

    public required Animator Animator { get; init; }

    public void SetWalking(bool isWalking)
    {
        Animator.SetBool(AnimIDs.IsWalkingID, isWalking);
        Animator.SetBool(AnimIDs.IsIdleID, !isWalking);
    }

    public bool GetWalkingState() => Animator.GetBool(AnimIDs.IsWalkingID);

    public void SetMovementSpeed(float movementSpeed) => Animator.SetFloat(AnimIDs.MovementSpeedID, movementSpeed);

    public void SetCarrying(bool isCarrying) => Animator.SetBool(AnimIDs.IsCarryingID, isCarrying);

    public void TriggerAnimation(string animationName) => Animator.SetTrigger(Animator.StringToHash(animationName));

    protected override void OnEnabled() => Listen(UnlockRestaurantTutorial.OnRestaurantUnlocked, Celebrate);

    /// <summary>
    /// The turn runs first, and the trigger waits for its completion 0.2 seconds later, so the
    /// celebration starts facing the right way.
    /// </summary>
    private void Celebrate() => Transform.TweenRotation(Rotations.Yaw(CelebrationYaw), CelebrationTurnSeconds).OnComplete(() =>
    {
        Animator.SetBool(AnimIDs.IsIdleID, false);
        Animator.SetTrigger(AnimIDs.CelebrateID);
    });
}
