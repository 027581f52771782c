namespace SweetShift.Engine.Services;

/// <summary>The player's consent to advertisements. Callbacks may come on any thread, with an error's text or with none.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    void Update(Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}

/// <summary>A source of rewarded advertisements. Callbacks may come on any thread.</summary>
public interface IAdProvider
{
    void Initialize(Action done);

    /// <summary>Answers with an advertisement, or with an error's text.</summary>
    void LoadRewarded(string adUnitId, Action<IRewardedAd?, string?> done);
}

/// <summary>One loaded advertisement, good for one showing. Callbacks may come on any thread; the reward comes before the close.</summary>
public interface IRewardedAd
{
    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    string ResponseInfo { get; }

    void Show(Action rewardEarned);

    void Destroy();
}
