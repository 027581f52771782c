/*
 * Animates a single bill: TakeAt fetches it from the cash pool, and a jump sends it to its target.
 * Landing plays a haptic and returns it to the pool, so a reference should not be used after that.
 */
namespace SweetShift.Game.Economy;

/// <summary>A pooled bill in flight. It carries no value.</summary>
public sealed class Money : Component
{
    private static EconomyConfigSO Economy => GameConfig.Instance.EconomyConfig;

    public static Money TakeAt(Vector3 position) => PoolManager.Instance.Dequeue<Money>(ePoolType.Cash, position);

    public void JumpToTargetLocal(Transform target) => Transform.JumpToTargetLocal(target, Economy.JumpToPlayerTween, Up(1), OnJumped);

    public void JumpToTarget(Transform target) => Transform.JumpToTarget(Economy.JumpToSpendTween, target.Position, OnJumped);

    /// <summary>
    /// Bills are reused, so each enabling restores the full scale.
    /// </summary>
    protected override void OnEnabled() => Transform.LocalScale = Vector3.One;

    private void OnJumped()
    {
        HapticManager.Instance.PlayHaptic(eHaptics.CollectItem);
        PoolManager.Instance.Queue(ePoolType.Cash, SceneObject);
    }
}
