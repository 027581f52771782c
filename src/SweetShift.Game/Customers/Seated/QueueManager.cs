namespace SweetShift.Game.Customers.Seated;

/// <summary>The queue at the entrance: slots one unit apart along +z, first come first seated.</summary>
public sealed class QueueManager : SceneSingleton<QueueManager>
{
    private const float RefreshDelay = 0.1f;

    private readonly List<SittingCustomerAI> _customersInQueue = [];

    public required Transform QueStartPos { get; init; }

    public bool HasCustomerInQueue() => _customersInQueue.Count > 0;

    public int GetCustomerAmountInQueue() => _customersInQueue.Count;

    /// <summary>The slot at the end of the queue, which the customer joins.</summary>
    public Vector3 GetQueuePosition(SittingCustomerAI customer)
    {
        var position = QueStartPos.Position + Forward(_customersInQueue.Count);
        if (!_customersInQueue.Contains(customer))
        {
            _customersInQueue.Add(customer);
        }

        return position;
    }

    public void RemoveCustomer(SittingCustomerAI customer) => _customersInQueue.Remove(customer);

    public void RemoveCustomerAndRefreshQue(SittingCustomerAI customer)
    {
        RemoveCustomer(customer);
        RefreshQueuePositions();
    }

    public void OnTableAvailable() => RefreshQueuePositions();

    /// <summary>In a moment everyone queues afresh, which fills free seats from the front and closes the gaps.</summary>
    public void RefreshQueuePositions() => After(RefreshDelay, () =>
    {
        List<SittingCustomerAI> waiting = [.. _customersInQueue];
        _customersInQueue.Clear();
        waiting.ForEach(customer => customer.SwitchToQueueingState());
    });

    protected override void OnEnabled() => Listen(TableBase.OnSeatAvailable, place => OnSeatAvailable(place.Table, place.Seat));

    private void OnSeatAvailable(TableBase table, SeatData seat)
    {
        if (_customersInQueue is [var first, ..])
        {
            table.SetCustomer(first, seat);
            first.AssignTable(table, seat);
            RemoveCustomer(first);
        }

        RefreshQueuePositions();
    }
}
