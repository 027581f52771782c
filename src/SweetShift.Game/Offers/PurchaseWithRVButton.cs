namespace SweetShift.Game.Offers;

/// <summary>Stands in for a payment: the player watches an advertisement. It cannot be pressed until one has loaded.</summary>
public sealed class PurchaseWithRVButton : Component
{
    public required ExtendedButton SelfButton { get; init; }

    /// <summary><paramref name="failed"/> runs whenever the advertisement closes, also after <paramref name="successful"/>.</summary>
    public void SetupAd(Action successful, Action? failed, string adType)
    {
        SelfButton.Rebind(() => Watch(successful, failed, adType));
        if (!ADSManager.Instance.IsRewardedReady())
        {
            SelfButton.SetInteractable(false);
            ADSManager.OnRvAdAvailable.Add(OnRvAdAvailable);
        }
    }

    public void ResetButton()
    {
        StopWaiting();
        SelfButton.ResetState();
    }

    public void DeactivateButton()
    {
        StopWaiting();
        SelfButton.SetInteractable(false);
    }

    protected override void OnDisabled() => StopWaiting();

    private static void Watch(Action successful, Action? failed, string adName)
    {
        if (!ADSManager.Instance.IsRewardedReady())
        {
            Log.Error("Rewarded is not ready");
            return;
        }

        Log.Error("Rewarded video shown");
        ADSManager.Instance.ShowRewarded(MonetizationManager.Instance.FinalizeEvent + successful, failed, adName);
    }

    private void OnRvAdAvailable()
    {
        StopWaiting();

        // A screen resets its buttons without telling their owners.
        SelfButton.SetInteractable(SelfButton.IsSetup);
    }

    private void StopWaiting() => ADSManager.OnRvAdAvailable.Remove(OnRvAdAvailable);
}
