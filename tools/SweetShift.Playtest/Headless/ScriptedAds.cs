/*
 * Stands in for the advertisement and consent services and calls its callbacks before the call
 * returns. The settable properties are read at the moment of each call, so a caller can change
 * them between loads or between a load and its show. A loaded advertisement takes over the current
 * world until the player leaves it.
 */
using SweetShift.Content.Screens;

namespace SweetShift.Playtest.Headless;

/// <summary>The real advertisement behind services that answer at once, and fail where they are told to.</summary>
public sealed class ScriptedAds : IAdProvider, IConsent
{
    public bool CanRequestAds { get; set; } = true;

    public string? ConsentError { get; set; }

    public string? LoadError { get; set; }

    public string? OpenError { get; set; }

    public int LoadCount { get; private set; }

    public void Update(Action<string?> done) => done(ConsentError);

    public void ShowFormIfRequired(Action<string?> done) => done(null);

    public void Initialize(Action done) => done();

    public void LoadRewarded(string adUnitId, Action<IRewardedAd?, string?> done)
    {
        // Counted before the outcome is known, so failed loads count too.
        LoadCount++;
        done(LoadError is null ? new Ad(this) : null, LoadError);
    }

    private sealed class Ad(ScriptedAds script) : IRewardedAd
    {
        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public string ResponseInfo => "Scripted advertisement";

        public void Show(Action rewardEarned)
        {
            CanShow = false;
            if (script.OpenError is { } error)
            {
                FailedToOpen?.Invoke(error);
                return;
            }

            World.Current.Takeover = new AdSpot(wasWatched =>
            {
                // Cleared before the handlers run, so they find no takeover; a watched
                // advertisement gives its reward before Closed.
                World.Current.Takeover = null;
                (wasWatched ? rewardEarned + Closed : Closed)?.Invoke();
            });
        }

        public void Destroy() => CanShow = false;
    }
}
