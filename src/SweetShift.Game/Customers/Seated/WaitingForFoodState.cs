namespace SweetShift.Game.Customers.Seated;

/// <summary>Sits down, orders, and asks the waiters again every minute until the order is complete.</summary>
public class WaitingForFoodState(SittingCustomerAI customer) : CustomerState<SittingCustomerAI>(customer)
{
    internal const float FaceHeight = 2;

    private const float RequestInterval = 60;

    private Tween? _angryVFXTween;
    private Tween? _foodCheckTween;

    public override void EnterState()
    {
        _angryVFXTween = Customer.After(
            Customer.SittingCustomerConfig.DurationToAngryVFX,
            () => PoolManager.Instance.PlayAngryVFX(Customer.Transform.Position + Up(FaceHeight)));
        ArmRequest();
        SitDown(Customer.AssignedSeat.SeatPosition);

        // Last, because a player at the table can complete the order, and so end this state, inside the call.
        Customer.SetOrder();
    }

    public override void ExitState()
    {
        _angryVFXTween?.Kill();
        _foodCheckTween?.Kill();
    }

    private void ArmRequest() => _foodCheckTween = Customer.After(RequestInterval, () =>
    {
        Customer.RequestDelivery();
        ArmRequest();
    });
}
