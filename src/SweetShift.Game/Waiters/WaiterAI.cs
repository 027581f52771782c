/*
 * Moves one waiter and runs its current state. A state asks for a walk through SetDestination,
 * whose routine waits for arrival and then calls OnTargetReached, where the state acts or switches
 * to the next one. Meanwhile OnUpdate measures headway and may send the waiter on a sidestep by
 * the same SetDestination, so a state can hear of an arrival that is not at its own target and has
 * to check its distance. SwitchState cancels both walk and sidestep before the new state enters.
 */
namespace SweetShift.Game.Waiters;

/// <summary>A hired waiter: an agent, a current state, its tasks, and a sidestep for when it has made no headway for a while.</summary>
public sealed class WaiterAI : Component, IUpdate
{
    private const float PathPendingSeconds = 0.1f;
    private const float ProgressCheckSeconds = 5;
    private const float LeastProgress = 0.5f;
    private const float DetourSeconds = 1;
    private const int DetourReach = 2;

    private readonly List<WaiterTask> _tasksAssigned = [];
    private Routine? _movement;
    private bool _pathPending;
    private Vector3 _lastPosition;
    private float _positionCheckInterval;
    private Tween? _pathResetTween;

    public required NavAgent Agent { get; init; }

    public required WaiterCarrySystem WaiterCarrySystem { get; init; }

    public required PlayerAnimatorController PlayerAnimatorController { get; init; }

    /// <summary>The dispatcher may hand this waiter a task.</summary>
    public bool IsAvailable { get; set; }

    public IReadOnlyList<WaiterTask> TasksAssigned => _tasksAssigned;

    public WaiterState? CurrentState { get; private set; }

    public void SwitchState(WaiterState newState)
    {
        // Where the old state was going is no concern of the new one.
        _movement?.Stop();
        // A routine stopped in its first 0.1 seconds cannot clear this itself, and the headway
        // check would stay off.
        _pathPending = false;
        StopPathReset();
        CurrentState?.ExitState();
        // Set before EnterState, because GoIdle does nothing for a state that is not yet current.
        CurrentState = newState;
        newState.EnterState();
    }

    /// <summary>Walks there, and tells the current state once on arrival.</summary>
    public void SetDestination(Vector3 position)
    {
        _movement?.Stop();
        _movement = StartRoutine(SetDestinationAndCheck(position));
    }

    public void StartMoving() => Agent.IsStopped = false;

    public void StopMoving() => Agent.IsStopped = true;

    public void AssignTask(IEnumerable<WaiterDeliverTask> waiterTasks) => _tasksAssigned.AddRange(waiterTasks);

    public void AddTask(WaiterTask task) => _tasksAssigned.Add(task);

    /// <summary>An unfinished delivery goes back to the queue, since cars and take-away customers never ask twice.</summary>
    public void RemoveTask(WaiterTask task)
    {
        // A task that was not on this waiter's list is not queued again. The last order of a batch
        // may still be queued, which AddTask on the manager tolerates by skipping duplicates.
        if (_tasksAssigned.Remove(task) && task is WaiterDeliverTask { OrderData.IsOrderCompleted: false })
        {
            WaitersManager.Instance.AddTask(task);
        }
    }

    public void CleanTask()
    {
        while (_tasksAssigned is [var first, ..])
        {
            RemoveTask(first);
        }
    }

    public void OnUpdate()
    {
        if (!_pathPending && _pathResetTween is null && (_positionCheckInterval += Time.Delta) > ProgressCheckSeconds)
        {
            CheckIfStucked();
        }
    }

    protected override void OnFirstFrame()
    {
        eUpgradeType.WaiterSpeed.Track().OnUpgrade += SetMaxSpeed;
        SetMaxSpeed();
        SwitchState(new IdleState(this));
    }

    protected override void OnDisabled() => eUpgradeType.WaiterSpeed.Track().OnUpgrade -= SetMaxSpeed;

    private void SetMaxSpeed() => Agent.MaxSpeed = eUpgradeType.WaiterSpeed.Track().GetUpgradeValue();

    private IEnumerator<Wait> SetDestinationAndCheck(Vector3 position)
    {
        _pathPending = true;
        StartMoving();
        Agent.Destination = position;
        Agent.SearchPath();
        yield return Wait.Seconds(PathPendingSeconds);
        _pathPending = false;
        yield return Wait.Until(() => Agent.HasReachedDestination);
        CurrentState?.OnTargetReached();
    }

    private void CheckIfStucked()
    {
        // Straight-line distance since the last check: 0.4 counts as stuck, exactly 0.5 does not.
        var isStuck = Vector3.Distance(_lastPosition, Transform.Position) < LeastProgress;
        (_positionCheckInterval, _lastPosition) = (0, Transform.Position);
        if (isStuck)
        {
            ResetPath();
        }
    }

    private void ResetPath()
    {
        // Read first, since the sidestep overwrites both the destination and the walking flag.
        var (lastTargetPos, wasWalking) = (Agent.Destination, PlayerAnimatorController.GetWalkingState());
        SetDestination(Transform.Position + At(Rng.Range(-DetourReach, DetourReach), Rng.Range(-DetourReach, DetourReach)));
        PlayerAnimatorController.SetWalking(true);
        // If the sidestep arrives within this second, the state hears OnTargetReached. A switch
        // made there kills this call, so the old target is not forced on the new state.
        _pathResetTween = After(DetourSeconds, () =>
        {
            StopPathReset();
            PlayerAnimatorController.SetWalking(wasWalking);
            if (wasWalking)
            {
                SetDestination(lastTargetPos);
            }
            else
            {
                // Waiters standing still fail the headway check too; SetDestination started the
                // agent, so it is stopped again.
                StopMoving();
            }
        });
    }

    private void StopPathReset()
    {
        _pathResetTween?.Kill();
        (_lastPosition, _positionCheckInterval, _pathResetTween) = (Transform.Position, 0, null);
    }
}
