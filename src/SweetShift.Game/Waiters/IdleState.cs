namespace SweetShift.Game.Waiters;

/// <summary>Gives up the rest of the batch, bins any leftovers, takes a step aside and waits for the dispatcher.</summary>
public sealed class IdleState(WaiterAI waiter) : WaiterState(waiter)
{
    private const float StepReach = 3;
    private const float StepSeconds = 0.5f;

    public override void EnterState()
    {
        Waiter.CleanTask();
        if (Stack.HasFood())
        {
            Waiter.SwitchState(new ThrowTrashState(Waiter));
            return;
        }

        WalkTo(Waiter.Transform.Position + At(Rng.Range(-StepReach, StepReach), Rng.Range(-StepReach, StepReach)));
        After(StepSeconds, () =>
        {
            StandStill();
            Waiter.StopMoving();
            Waiter.IsAvailable = true;
        });
    }

    public override void ExitState()
    {
        base.ExitState();
        Waiter.IsAvailable = false;
    }
}
