namespace SweetShift.Game.Customers.Seated;

/// <summary>Stands in the queue, but only for as long as a VIP's patience lasts.</summary>
public sealed class WaitingForTableStateVIP(SittingCustomerAI customer) : WaitingForTableState(customer)
{
    private Tween? _leaveTween;

    public override void EnterState()
    {
        base.EnterState();
        _leaveTween = Customer.LeaveWhenOutOfPatience();
    }

    public override void ExitState() => _leaveTween?.Kill();
}

/// <summary>Waits for food for as long as a VIP's patience lasts, with no bar to show it.</summary>
public sealed class WaitingForFoodStateVIP(SittingCustomerAI customer) : WaitingForFoodState(customer)
{
    private Tween? _leaveTween;

    public override void EnterState()
    {
        // First, because ordering can end this state.
        _leaveTween = Customer.LeaveWhenOutOfPatience();
        base.EnterState();
    }

    public override void ExitState()
    {
        base.ExitState();
        _leaveTween?.Kill();
    }
}
