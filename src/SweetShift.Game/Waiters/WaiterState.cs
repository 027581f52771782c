namespace SweetShift.Game.Waiters;

/// <summary>What a waiter is doing. Every switch makes a new one, and one that has ended no longer acts on its waiter.</summary>
public abstract class WaiterState(WaiterAI waiter)
{
    private Tween? _pendingCall;

    protected WaiterAI Waiter { get; } = waiter;

    protected WaiterCarrySystem Stack => Waiter.WaiterCarrySystem;

    /// <summary>An event that is being raised still reaches handlers removed meanwhile, so handlers check this.</summary>
    protected bool IsCurrent => Waiter.CurrentState == this;

    public abstract void EnterState();

    public virtual void ExitState() => _pendingCall?.Kill();

    public virtual void OnTargetReached()
    {
    }

    /// <summary>The state's one delayed call, on unscaled time. Asking again changes nothing.</summary>
    protected void After(float seconds, Action call) => _pendingCall ??= Waiter.After(seconds, call);

    protected void WalkTo(Vector3 position)
    {
        Waiter.PlayerAnimatorController.SetWalking(true);
        Waiter.SetDestination(position);
    }

    protected void StandStill() => Waiter.PlayerAnimatorController.SetWalking(false);

    protected bool IsWithin(float distance, Transform place) => Waiter.Transform.DistanceTo(place) <= distance;

    protected void GoIdle()
    {
        if (IsCurrent)
        {
            Waiter.SwitchState(new IdleState(Waiter));
        }
    }
}
