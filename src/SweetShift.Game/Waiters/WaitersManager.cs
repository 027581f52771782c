namespace SweetShift.Game.Waiters;

public sealed record WaiterConfigSO(Template<WaiterAI> WaiterBlueprint);

/// <summary>Hires the waiters, queues their work, and hands out one task at a time to the nearest free waiter.</summary>
public sealed class WaitersManager : SceneSingleton<WaitersManager>
{
    /// <summary>Raised for every waiter who appears, at start-up too.</summary>
    public static readonly GameEvent OnWaiterHire = new();

    private const float PollSeconds = 0.1f;
    private const float AttemptInterval = 1;

    /// <summary>Cleaning overtakes deliveries, but only from this near the front of the queue.</summary>
    private const int CleaningLookAhead = 15;

    private readonly List<WaiterTask> _taskQueue = [];
    private readonly HashSet<WaiterTask> _tasksInProgress = [];
    private readonly List<WaiterAI> _waiters = [];

    public required Transform WaiterSpawnPos { get; init; }

    public IReadOnlyList<WaiterAI> Waiters => _waiters;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<WaiterTask> TaskQueue => _taskQueue;

    public IReadOnlyCollection<WaiterTask> TasksInProgress => _tasksInProgress;

    private IEnumerable<WaiterDeliverTask> QueuedDeliveries => _taskQueue.OfType<WaiterDeliverTask>();

    public void AddTask(WaiterTask task)
    {
        if (!_taskQueue.Contains(task))
        {
            _taskQueue.Add(task);
        }
    }

    public void RemoveTask(WaiterTask? task)
    {
        if (task is not null)
        {
            _taskQueue.Remove(task);
            _tasksInProgress.Remove(task);
        }
    }

    public void RemoveCustomerTasks(CustomerAIBase customer) =>
        QueuedDeliveries.Where(task => task.Customer == customer).ToList().ForEach(RemoveTask);

    /// <summary>Takes queued deliveries out of the queue, for a waiter with food left over, until they would use it all.</summary>
    public List<WaiterDeliverTask> RequestTask(eFoodType foodType, int availableFoodAmount)
    {
        List<WaiterDeliverTask> tasks = [];
        foreach (var task in QueuedDeliveries.Where(task => task.OrderData.FoodType == foodType))
        {
            tasks.Add(task);
            if ((availableFoodAmount -= task.OrderData.Quantity) <= 0)
            {
                break;
            }
        }

        tasks.ForEach(RemoveTask);
        return tasks;
    }

    protected override void OnFirstFrame()
    {
        var hires = eUpgradeType.WaiterHire.Track();
        hires.OnUpgrade += SpawnWaiter;
        StartRoutine(DeliverTask());
        for (var i = 0; i < hires.UpgradeLevel; i++)
        {
            SpawnWaiter();
        }
    }

    protected override void OnDisabled() => eUpgradeType.WaiterHire.Track().OnUpgrade -= SpawnWaiter;

    private void SpawnWaiter()
    {
        _waiters.Add(GameConfig.Instance.WaiterConfig.WaiterBlueprint.Instantiate(WaiterSpawnPos.Position));
        OnWaiterHire.Raise();
    }

    private IEnumerator<Wait> DeliverTask()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            while (_taskQueue.Count > 0 && _waiters.Count > 0)
            {
                yield return Wait.Seconds(AttemptInterval);
                if (_taskQueue.Count > 0 && TryHandOut(GetTask()))
                {
                    break;
                }
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }

    private WaiterTask GetTask() =>
        _taskQueue.Take(CleaningLookAhead).FirstOrDefault(task => task.Type != TaskType.Deliver) ?? _taskQueue[0];

    /// <summary>With no free waiter in range, the task stays where it is in the queue.</summary>
    private bool TryHandOut(WaiterTask task)
    {
        Component? workplace = task switch
        {
            WaiterCleanTask clean => clean.Table,
            WaiterRestroomCleanTask clean => clean.Restroom,
            _ => FoodMachinesManager.Instance.GetFoodMachine(((WaiterDeliverTask)task).OrderData.FoodType),
        };
        if (workplace is null || _waiters.FindAll(static each => each.IsAvailable).SearchForClosest(workplace.Transform) is not { } waiter)
        {
            return false;
        }

        _taskQueue.Remove(task);
        waiter.SwitchState(task switch
        {
            WaiterCleanTask clean => new PickingTrashState(waiter, clean),
            WaiterRestroomCleanTask clean => new CleanRestroomState(waiter, clean),
            _ => new FoodPickupState(waiter, Batch((WaiterDeliverTask)task, waiter.WaiterCarrySystem.GetAvailableCarrySpace())),
        });
        return true;
    }

    /// <summary>
    /// Adds other customers' orders of the same food while the waiter has room. The order that uses up the room is
    /// assigned too but stays queued, since the waiter may have nothing left for it.
    /// </summary>
    private List<WaiterDeliverTask> Batch(WaiterDeliverTask first, int freeSpace)
    {
        List<WaiterDeliverTask> assigned = [first];
        _tasksInProgress.Add(first);
        var remainder = freeSpace - first.OrderData.Quantity;
        if (remainder == 0)
        {
            return assigned;
        }

        var alike = QueuedDeliveries.Where(task => task.OrderData.FoodType == first.OrderData.FoodType && task.Customer != first.Customer);
        foreach (var task in alike.ToList())
        {
            assigned.Add(task);
            if ((remainder -= task.OrderData.Quantity) <= 0)
            {
                break;
            }

            _tasksInProgress.Add(task);
            _taskQueue.Remove(task);
        }

        return assigned;
    }
}
