namespace SweetShift.Game.Offers;

/// <summary>A placement's name is one of these, alone or followed by "_" and a detail.</summary>
public enum eAdType
{
    OfflineEarningsCollect,
    StoragePremiumRefill,
    StorageUpgrade,
    Upgrade,
    RewardSpot,
    SelectableReward,
    TableUpgrade,
    FoodMachineUpgrade,
    Concert,
    LevelUpReward,
}

/// <summary>
/// Asks for consent, keeps one rewarded advertisement loaded, and shows it on request.
/// The services call back on threads of their own, so every answer is posted to the main thread.
/// </summary>
public sealed class ADSManager : LazySingleton<ADSManager>
{
    public static readonly GameEvent OnRvAdAvailable = new();
    public static readonly GameEvent OnRvAdUnavailable = new();

    private readonly World _world = World.Current;
    private RewardedData? _currentRewardedData;
    private IRewardedAd? _rewardedAd;

    public bool IsRewardedReady() => _rewardedAd is { CanShow: true };

    /// <summary><paramref name="failed"/> runs when nothing can be shown, and on every close, also after the reward.</summary>
    public void ShowRewarded(Action complete, Action? failed, string rewardName)
    {
        Platform.Analytics.LogEvent($"SR_{rewardName}");
        _currentRewardedData = new RewardedData(complete, failed);
        if (_rewardedAd is not { CanShow: true })
        {
            failed?.Invoke();
            return;
        }

        Platform.Analytics.LogEvent("ShowRewarded");
        _rewardedAd.Show(() => _world.Post(() => _currentRewardedData?.Complete()));
    }

    public void LoadRewardedAd()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
        Log.Debug("Loading the rewarded ad.");
        var adUnitId = GameConfig.Instance.MonetizationConfig.RewardedAdUnitId;
        Platform.Ads.LoadRewarded(adUnitId, (ad, error) => _world.Post(() => OnLoaded(ad, error)));
    }

    protected override void OnFirstFrame() =>
        Platform.Consent.Update(UnlessError(() => Platform.Consent.ShowFormIfRequired(UnlessError(InitializeIfAllowed))));

    private void InitializeIfAllowed()
    {
        if (Platform.Consent.CanRequestAds)
        {
            Platform.Ads.Initialize(() => _world.Post(LoadRewardedAd));
        }
    }

    /// <summary>An error of the consent service ends the matter for this run.</summary>
    private Action<string?> UnlessError(Action next) => error => _world.Post(error is null ? next : () => Log.Error(error));

    // A failed load is not retried.
    private void OnLoaded(IRewardedAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            OnRvAdUnavailable.Raise();
            return;
        }

        Log.Debug($"Rewarded ad loaded with response : {ad.ResponseInfo}");
        _rewardedAd = ad;
        ad.Closed += () => _world.Post(() => EndShowing(LogLevel.Debug, "Rewarded Ad full screen content closed."));
        ad.FailedToOpen += reason =>
            _world.Post(() => EndShowing(LogLevel.Error, $"Rewarded ad failed to open full screen content with error : {reason}"));
        OnRvAdAvailable.Raise();
    }

    private void EndShowing(LogLevel level, string message)
    {
        _world.Services.Log.Write(level, message);
        _currentRewardedData?.Failed?.Invoke();
        LoadRewardedAd();
    }

    private sealed record RewardedData(Action Complete, Action? Failed);
}
