/*
 * Turns each animator parameter's name into its number once, so that callers share the numbers and
 * need not hash strings again. The strings must match the names the animators use, letter for
 * letter, or the numbers will not agree.
 */
namespace SweetShift.Game.Config;

/// <summary>The animator parameters that the player, the waiters and the customers share.</summary>
public static class AnimIDs
{
    public static readonly int IsIdleID = Animator.StringToHash("IsIdle");
    public static readonly int IsWalkingID = Animator.StringToHash("IsWalking");
    public static readonly int IsCarryingID = Animator.StringToHash("IsCarrying");
    public static readonly int MovementSpeedID = Animator.StringToHash("MovementSpeed");
    public static readonly int IsSittingID = Animator.StringToHash("IsSitting");
    public static readonly int IsEatingID = Animator.StringToHash("IsEating");
    public static readonly int IsRestroomID = Animator.StringToHash("IsRestroom");
    public static readonly int CelebrateID = Animator.StringToHash("Celebrate");
}
