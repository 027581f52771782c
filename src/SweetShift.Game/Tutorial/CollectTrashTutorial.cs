/*
 * Watches the first two seats of one table. Activation either completes the step at once or
 * subscribes to both seats and polls them every half second, showing the step when one is dirty.
 * The first cleaned seat ends the watch and the step.
 */
namespace SweetShift.Game.Tutorial;

/// <summary>Shows itself when the tutorial customers have left their trash, and completes when a seat has been cleared.</summary>
public sealed class CollectTrashTutorial : TutorialTargetBase
{
    private const float PollSeconds = 0.5f;
    private const int WatchedSeats = 2;

    private Routine? _watch;

    public required TableBase TableBase { get; init; }

    protected override bool HasManualActivation => true;

    private List<SeatData> Seats => [.. TableBase.Seats.Take(WatchedSeats)];

    public override void ActivateTutorial()
    {
        // Clean seats alone prove nothing, as the customers may still be eating; one must also be
        // leaving.
        var wasClearedEarly = TutorialManager.Instance.TutorialCustomers.Any(each => each.IsLeaving) && !Seats.Exists(seat => seat.IsDirty);
        if (wasClearedEarly)
        {
            CompleteTutorial();
            return;
        }

        Seats.ForEach(seat => seat.OnTrashCleaned += OnTrashCleaned);
        _watch = StartRoutine(ShowOnceDirty());
    }

    private IEnumerator<Wait> ShowOnceDirty()
    {
        yield return Wait.Until(() => Seats.Exists(seat => seat.IsDirty), PollSeconds);
        AutoActivation();
    }

    private void OnTrashCleaned()
    {
        // Both seats let go, so cleaning the second can't complete the step again.
        Seats.ForEach(seat => seat.OnTrashCleaned -= OnTrashCleaned);
        _watch?.Stop();
        CompleteTutorial();
    }
}
