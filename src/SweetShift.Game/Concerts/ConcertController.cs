namespace SweetShift.Game.Concerts;

/// <summary>What is on the stage during one kind of concert.</summary>
public sealed record ConcertOption(IReadOnlyList<SceneObject> ConcertObjects);

/// <summary>The stage. It is bought like any item, and then plays one concert at a time.</summary>
public sealed class ConcertController : PurchasableItem
{
    public const int BasePrice = 50;

    public static readonly GameEvent<ConcertConfigSO> OnConcertStarted = new();
    public static readonly GameEvent OnConcertDone = new();

    /// <summary>The stage can be used; with whether the first concert has been played.</summary>
    public static readonly GameEvent<bool> OnConcertZoneActive = new();

    private Routine? _concertRoutine;
    private int? _playingIndex;

    /// <summary>In the order of the configured concerts.</summary>
    public required IReadOnlyList<ConcertOption> ConcertOptions { get; init; }

    /// <summary>Marks the stage until its first concert.</summary>
    public required SceneObject Icon { get; init; }

    public required Solid SelfCollider { get; init; }

    public bool IsConcertActive => _playingIndex is not null;

    protected override (int BasePrice, ePurchaseZoneType Type) NextPurchase => (BasePrice, ePurchaseZoneType.NewRoom);

    private static IReadOnlyList<ConcertConfigSO> Configs => GameConfig.Instance.ConcertsConfig.ConcertConfigs;

    public void ActivateConcertZone()
    {
        OnConcertZoneActive.Raise(ConcertManager.Instance.IsTutorialDone);
        SelfCollider.Enabled = true;
    }

    /// <summary>Replaces the concert that is running, if one is.</summary>
    public void StartConcert(int index)
    {
        if (_playingIndex is { } playing)
        {
            DeactivateConcert(playing);
            _concertRoutine?.Stop();
        }

        Icon.SetActive(false);
        _concertRoutine = StartRoutine(RunConcert(index));
    }

    protected override void OnItemUnlocked()
    {
        ActivateConcertZone();
        RestaurantManager.Instance.Rescan();
    }

    /// <summary>The next room waits for the first concert.</summary>
    protected override void PurchaseCall() => PurchaseSequenceManager.Instance.ItemPurchased(this, isUnlockNext: false);

    private IEnumerator<Wait> RunConcert(int index)
    {
        ActivateConcert(index);
        yield return Wait.Seconds(Configs[index].Duration);
        DeactivateConcert(index);
    }

    private void ActivateConcert(int index)
    {
        _playingIndex = index;
        CameraManager.Instance.HighlightTargetAuto(Transform);
        MoneyManager.Instance.AddTempProfitBoost(Configs[index].ProfitBoost);
        OnConcertStarted.Raise(Configs[index]);
        ConcertOptions[index].ConcertObjects.Show(isInstant: false);
    }

    private void DeactivateConcert(int index)
    {
        OnConcertDone.Raise();
        MoneyManager.Instance.DeductTempProfitBoost(Configs[index].ProfitBoost);
        ConcertOptions[index].ConcertObjects.SetActive(false);
        _playingIndex = null;
    }
}
