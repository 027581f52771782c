/*
 * Empties a waiter's stack, at the bin picked when the state is made or on the spot if there is
 * none, and then goes idle.
 */
namespace SweetShift.Game.Waiters;

/// <summary>Takes leftovers to the nearest bin, or drops them where there is none.</summary>
public sealed class ThrowTrashState(WaiterAI waiter) : WaiterState(waiter)
{
    private const float Reach = 1;

    private readonly Garbage? _garbageAssigned = RestaurantManager.Instance.GetClosestGarbage(waiter.Transform);

    public override void EnterState()
    {
        if (_garbageAssigned is not null)
        {
            WalkTo(_garbageAssigned.WaiterPos.Position);
            return;
        }

        Stack.GetAllCarriedItems().ForEach(item => item.SceneObject.Destroy());
        // Must come before GoIdle: IdleState enters a new ThrowTrashState while the stack holds
        // food, so the two would switch back and forth without end.
        Stack.ClearCarriedItems();
        GoIdle();
    }

    public override void OnTargetReached()
    {
        if (_garbageAssigned is not null && IsWithin(Reach, _garbageAssigned.WaiterPos))
        {
            _garbageAssigned.TransferItemsToGarbageWaiter(Stack);
            GoIdle();
        }
        else
        {
            // A sidestep can end away from the bin, so set off again.
            EnterState();
        }
    }
}
