/*
 * Opens the reward selection screen once a countdown has run out and enough entries are bought,
 * provided that an advertisement is ready and some offer is available. PurchaseSequenceManager
 * asks after a purchase through TriggerEventIfReady. FinalizeEvent ends the event and restarts the
 * countdown.
 */
namespace SweetShift.Game.Offers;

/// <summary>Paces the one offer that the player does not ask for. Any advertisement watched starts the wait again.</summary>
public sealed class MonetizationManager : LazySingleton<MonetizationManager>, IUpdate
{
    private float _timeInterval;
    /// <summary>
    /// Counts down past zero. OnCreated sets only the interval, so the first event waits for the
    /// grace purchases alone.
    /// </summary>
    private float _timeToNextEvent;
    private bool _inQueue;

    public bool IsMonetizationTriggerReady() =>
        _timeToNextEvent <= 0 && PurchaseSequenceManager.Instance.UnlockIndex > RemoteConfigHelper.monetizationData.grace_upgradesAmount;

    public void TriggerEventIfReady()
    {
        if (IsMonetizationTriggerReady())
        {
            TriggerEvent(showINTHard: false);
        }
    }

    public void TriggerEvent(bool showINTHard)
    {
        if (!_inQueue && !showINTHard && ADSManager.Instance.IsRewardedReady()
            && GameConfig.Instance.MonetizationConfig.GetAvailableOffers().Count > 0)
        {
            // Turns away further requests until FinalizeEvent clears it.
            _inQueue = true;
            MenuManager.Instance.OpenMenuScreen(nameof(Screen_SelectableReward));
        }
    }

    public void FinalizeEvent() => (_inQueue, _timeToNextEvent) = (false, _timeInterval);

    public void OnUpdate() => _timeToNextEvent -= Time.Delta;

    protected override void OnCreated() => _timeInterval = RemoteConfigHelper.monetizationData.time_between_monetisationEvents;
}
