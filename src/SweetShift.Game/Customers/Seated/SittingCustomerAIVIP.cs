namespace SweetShift.Game.Customers.Seated;

/// <summary>A seated customer who is served first, and who walks out without paying when its patience runs out.</summary>
public sealed class SittingCustomerAIVIP : SittingCustomerAI
{
    private static readonly Color Patient = new(0, 1, 0);
    private static readonly Color Impatient = new(1, 0, 0);

    private Vector3 _vipIconInitialPos;
    private Tween? _leaveTimer;

    public required Panel PatienceBar { get; init; }

    /// <summary>The bar with its frame.</summary>
    public required SceneObject PatienceBarBase { get; init; }

    public required Transform VIPIcon { get; init; }

    /// <summary>Where the icon makes way for the order bubble.</summary>
    public required Transform VIPIconOrderPos { get; init; }

    public override void SwitchToWaitingForFoodState()
    {
        base.SwitchToWaitingForFoodState();

        // A player at the table may have served the whole order already.
        if (CurrentState is WaitingForFoodState)
        {
            VIPIcon.LocalPosition = VIPIconOrderPos.LocalPosition;
            StartTimer();
        }
    }

    public override void SwitchToEatingState()
    {
        base.SwitchToEatingState();
        VIPIcon.LocalPosition = _vipIconInitialPos;
        KillTimer();
    }

    public void StartTimer()
    {
        if (_leaveTimer is not null)
        {
            return;
        }

        var patience = Customers.LeaveDurationLimits.Draw();
        PatienceBarBase.SetActive(true);
        (PatienceBar.Color, PatienceBar.FillAmount) = (Patient, 1);
        _leaveTimer = PatienceBar.TweenFill(0, patience)
            .With(PatienceBar.TweenColor(Impatient, patience / 3).Delayed(patience / 2))
            .OnComplete(Leave);
    }

    public void KillTimer()
    {
        PatienceBarBase.SetActive(false);
        _leaveTimer?.Kill();
        _leaveTimer = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _vipIconInitialPos = VIPIcon.LocalPosition;
    }

    private void Leave()
    {
        CloseOrderPanel();
        VIPIcon.LocalPosition = _vipIconInitialPos;
        QueueManager.Instance.RemoveCustomerAndRefreshQue(this);
        IsLeaving = true;
        if (OrderData is not null)
        {
            // Completing the order calls the waiters off, but must not start a meal.
            OrderData.OnOrderCompleted -= OnOrderCompleted;
            OrderData.ForceCompleteOrder();
            AssignedTable.ConvertFoodToTrash(AssignedSeat);
        }

        SwitchToLeavingState();
    }
}
