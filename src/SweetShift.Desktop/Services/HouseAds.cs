/*
 * Provides rewarded advertisements that the game shows itself. Loading hands over a new Ad, whose
 * Show occupies the world's Takeover until the AdSpot reports whether it was watched. Callbacks
 * and events go through Answer to the thread pool, so receivers must not count on the caller's
 * thread.
 */
using SweetShift.Content.Screens;

namespace SweetShift.Desktop.Services;

/// <summary>The restaurant's own advertisement, which is always to be had. Like any provider, it answers from another thread.</summary>
public sealed class HouseAds(ILog log) : IAdProvider
{
    public void Initialize(Action done) => Answer(done);

    public void LoadRewarded(string adUnitId, Action<IRewardedAd?, string?> done) => Answer(() => done(new Ad(this), null));

    /// <summary>
    /// Nobody awaits this task, so an exception that was not caught here would vanish unseen.
    /// </summary>
    private void Answer(Action callback) => Task.Run(() =>
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            // As when the game has quit meanwhile.
            log.Write(LogLevel.Error, "An advertisement's answer was not taken.", exception);
        }
    });

    private sealed class Ad(HouseAds provider) : IRewardedAd
    {
        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public string ResponseInfo => "House advertisement";

        public void Show(Action rewardEarned)
        {
            var world = World.Current;
            if (!CanShow || world.Takeover is not null)
            {
                provider.Answer(() => FailedToOpen?.Invoke("The advertisement is used up, or another is showing."));
                return;
            }

            // Cleared before the spot appears, so one Ad shows once at most; a further Show ends
            // in FailedToOpen.
            CanShow = false;
            world.Takeover = new AdSpot(wasWatched =>
            {
                world.Takeover = null;
                provider.Answer(() => Finish(wasWatched ? rewardEarned : null));
            });
        }

        /// <summary>
        /// Only stops a later Show: a spot already on screen runs on and can still earn its reward.
        /// </summary>
        public void Destroy() => CanShow = false;

        /// <summary>
        /// The reward comes before Closed, on the same thread, so a listener to Closed finds it
        /// already granted. Unwatched, reward is null and only Closed is raised.
        /// </summary>
        private void Finish(Action? reward)
        {
            reward?.Invoke();
            Closed?.Invoke();
        }
    }
}
