namespace SweetShift.Game.Customers;

/// <summary>One stage of a customer's visit. Every switch makes a new one.</summary>
public abstract class CustomerState
{
    public abstract void EnterState();

    public virtual void UpdateState()
    {
    }

    public virtual void ExitState()
    {
    }
}

/// <summary>A state of one kind of customer, with the moves that states share.</summary>
public abstract class CustomerState<TCustomer>(TCustomer customer) : CustomerState
    where TCustomer : CustomerAIBase
{
    /// <summary>Toward the restaurant, for someone in a line outside.</summary>
    protected const float InwardYaw = 180;

    private const float SitDownSeconds = 0.2f;

    protected TCustomer Customer { get; } = customer;

    protected void Animate(int parameter, bool value) => Customer.Animator?.SetBool(parameter, value);

    protected void WalkTo(Vector3 position)
    {
        Animate(AnimIDs.IsWalkingID, true);
        Animate(AnimIDs.IsSittingID, false);
        Customer.ActivateAgent();
        Customer.SetDestination(position);
    }

    protected void StandFacing(float yaw, float turnSeconds)
    {
        Animate(AnimIDs.IsWalkingID, false);
        Customer.DeactivateAgent();
        Customer.Transform.TweenRotation(Rotations.Yaw(yaw), turnSeconds);
    }

    protected void SitDown(Transform seat)
    {
        Animate(AnimIDs.IsWalkingID, false);
        Animate(AnimIDs.IsSittingID, true);
        Customer.DeactivateAgent();
        Customer.Transform.TweenRotation(seat.Rotation, SitDownSeconds);
        Customer.Transform.TweenPosition(seat.Position, SitDownSeconds);
    }
}

/// <summary>Walks or drives to an exit, and is gone.</summary>
public sealed class LeavingState(CustomerAIBase customer, Vector3 exitPos) : CustomerState<CustomerAIBase>(customer)
{
    public override void EnterState() => WalkTo(exitPos);

    public override void UpdateState()
    {
        if (Customer.IsAtDestination())
        {
            Customer.DestroyCustomer();
        }
    }
}
