/*
 * Gives out free cubicles and places in a first-come line, both only while the restrooms are
 * unlocked. The line moves when a Restroom reports that it was cleaned: RestroomCleaned sends the
 * first customer there and the rest move up. The unlock flag is held in memory and in the save;
 * UnlockRestroom sets both, and OnEnabled reads it back.
 */
using System.Diagnostics.CodeAnalysis;

namespace SweetShift.Game.Restrooms;

/// <summary>The cubicles, the line in front of them and their pile of money.</summary>
public sealed class RestroomsManager : SceneSingleton<RestroomsManager>
{
    /// <summary>
    /// The key in the save; under another name, unlocks already stored would not be found.
    /// </summary>
    public const string IS_RESTROOM_OPEN = "IS_RESTROOM_OPEN";

    private readonly Queue<SittingCustomerAI> _restroomQueue = new();
    private bool _isRestroomUnlocked;

    public required IReadOnlyList<Restroom> Restrooms { get; init; }

    public required IReadOnlyList<Transform> QueuePositions { get; init; }

    public int MaxQueueSize { get; init; } = 5;

    public required MoneyStack MoneyDropZone { get; init; }

    /// <summary>
    /// Only looks: the cubicle stays available until someone calls Occupy on it.
    /// </summary>
    public Restroom? GetAvailableRestroom() => _isRestroomUnlocked ? Restrooms.FirstOrDefault(static each => each.IsAvailable) : null;

    /// <summary>Puts the customer in the line if it has room, and says where to stand.</summary>
    public bool CanEnterQueue(SittingCustomerAI customer, [NotNullWhen(true)] out Transform? queuePosition)
    {
        queuePosition = null;
        // The shorter limit wins: with a MaxQueueSize of 5 and three positions, the fourth
        // customer is refused. This also keeps the index below within the list.
        if (!_isRestroomUnlocked || _restroomQueue.Count >= Math.Min(MaxQueueSize, QueuePositions.Count))
        {
            return false;
        }

        // Read before Enqueue, so the first customer gets position 0.
        queuePosition = QueuePositions[_restroomQueue.Count];
        _restroomQueue.Enqueue(customer);
        return true;
    }

    public void RestroomCleaned(Restroom restroom)
    {
        // With nobody waiting, the cubicle just stays available.
        if (_restroomQueue.TryDequeue(out var next))
        {
            next.SwitchToMovingToRestroomState(restroom);
            UpdateQueuePositions();
        }
    }

    public void UpdateQueuePositions()
    {
        // The queue is walked from its front, so after a departure the customer from spot 1 is
        // paired with spot 0.
        foreach (var (customer, spot) in _restroomQueue.Zip(QueuePositions))
        {
            customer.SetDestination(spot.Position);
        }
    }

    public void UnlockRestroom()
    {
        _isRestroomUnlocked = true;
        Platform.Save.Set(IS_RESTROOM_OPEN, true);
        CleanRestrooms();
    }

    public void CleanRestrooms()
    {
        foreach (var restroom in Restrooms)
        {
            restroom.SetAvailable();
        }
    }

    public void GenerateMoney(int moneyAmount) => MoneyDropZone.GenerateMoney(moneyAmount);

    protected override void OnEnabled() => _isRestroomUnlocked = Platform.Save.GetBool(IS_RESTROOM_OPEN);
}
