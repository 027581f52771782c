/*
 * Sends a waiter to a dirty place and makes it idle once the place is clean. EnterState subscribes
 * to the target's cleaned event before the walk, so cleaning by someone else ends the job early.
 * Otherwise arrival starts a one-second timer that calls Clean. The subclasses supply the event
 * and the cleaning.
 */
namespace SweetShift.Game.Waiters;

/// <summary>Walks to something dirty and cleans it a second later, unless someone else does first.</summary>
public abstract class CleaningState(WaiterAI waiter, WaiterTask task, Transform workplace) : WaiterState(waiter)
{
    private const float CleaningSeconds = 1;

    /// <summary>
    /// Subclasses forward add and remove to the target's own event, so GoIdle hangs on the seat or
    /// restroom itself and must be taken off again.
    /// </summary>
    protected abstract event Action Cleaned;

    public override void EnterState()
    {
        Waiter.AddTask(task);
        Cleaned += GoIdle;
        WalkTo(workplace.Position);
    }

    public override void ExitState()
    {
        base.ExitState();
        Cleaned -= GoIdle;
    }

    public override void OnTargetReached()
    {
        StandStill();
        After(CleaningSeconds, () =>
        {
            // Clean may raise this very event, and GoIdle would then run twice.
            Cleaned -= GoIdle;
            Clean();
            GoIdle();
        });
    }

    protected abstract void Clean();
}

/// <summary>Sent to one seat, the waiter clears the whole table.</summary>
public sealed class PickingTrashState(WaiterAI waiter, WaiterCleanTask task) : CleaningState(waiter, task, task.Table.WaiterPosition)
{
    private readonly WaiterCleanTask _task = task;

    /// <summary>
    /// Only the assigned seat is watched: once it is cleaned the waiter leaves, even if other seats
    /// at the table are still dirty.
    /// </summary>
    protected override event Action Cleaned
    {
        add => _task.Seat.OnTrashCleaned += value;
        remove => _task.Seat.OnTrashCleaned -= value;
    }

    protected override void Clean() => _task.Table.TransferTrashToWaiter(Waiter);
}

/// <summary>Sent to one restroom, the waiter cleans them all.</summary>
public sealed class CleanRestroomState(WaiterAI waiter, WaiterRestroomCleanTask task) : CleaningState(waiter, task, task.Restroom.WaiterPos)
{
    private readonly Restroom _targetRestroom = task.Restroom;

    protected override event Action Cleaned
    {
        add => _targetRestroom.OnRestroomCleaned += value;
        remove => _targetRestroom.OnRestroomCleaned -= value;
    }

    protected override void Clean() => RestroomsManager.Instance.CleanRestrooms();
}
