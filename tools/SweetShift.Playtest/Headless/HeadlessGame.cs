/*
 * Runs a game world in memory and moves it on by fixed frames. The constructor and both kinds of
 * restart go through Start, which builds the host services and steps the world until its loading
 * screen is gone. Game time passes in Step, and Run and RunUntil are loops around it. The world is
 * replaced at a restart, while the clock, the recorder, the elapsed seconds and the bytes of the
 * save and preferences carry over.
 */
using System.Text;
using System.Text.Json.Nodes;
using SweetShift.Content.Scenes;

namespace SweetShift.Playtest.Headless;

/// <summary>The shipped game on a machine that exists only in memory, stepped as fast as it will go. An exception fails the run.</summary>
public sealed class HeadlessGame : IDisposable
{
    private const float LoadingTimeout = 30;

    private readonly GameSetup _setup;
    private readonly SteppedClock _clock = new();
    /// <summary>
    /// Writes replace this array and never edit it, so KillAndRestart can keep the old contents by
    /// holding on to the reference.
    /// </summary>
    private byte[] _save;
    private byte[] _preferences = "{}"u8.ToArray();

    /// <summary>Starts the game and plays through its loading screen.</summary>
    public HeadlessGame(GameSetup setup)
    {
        _setup = setup;
        _save = Encoding.UTF8.GetBytes(setup.Save.ToJsonString());
        Start();
    }

    public event Action? Stepped;

    /// <summary>
    /// Looked up on each use and not stored, so after a restart it gives the new world.
    /// </summary>
    public World World => World.Current;

    public Recorder Recorder { get; } = new();

    public ScriptedAds Ads => _setup.Ads;

    /// <summary>Since the first start, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>Counts the starts.</summary>
    public int RunNumber { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>What is on the disk now.</summary>
    public JsonObject Saved => Parse(_save);

    public JsonObject SavedPreferences => Parse(_preferences);

    public float FrameSeconds => 1f / _setup.FramesPerSecond;

    public void Step()
    {
        // The clock moves before the world so that the frame sees its new time. Failures are
        // raised before Stepped, so listeners do not hear of a frame that failed.
        _clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Seconds += FrameSeconds;
        World.Step(FrameSeconds);
        Recorder.ThrowIfFailed();
        Stepped?.Invoke();
    }

    public void Run(double seconds) => RunUntil(static () => false, seconds);

    /// <summary>Returns whether the condition came true in time.</summary>
    public bool RunUntil(Func<bool> condition, double timeout)
    {
        // Half a frame is taken off so that rounding in the summed time cannot add a step: at 60
        // frames per second, 0.5 s ends after 30 steps. The condition is tested before the time,
        // so success on the last frame counts, and one that already holds costs no step.
        for (var end = Seconds + timeout - (FrameSeconds / 2); !condition(); Step())
        {
            if (Seconds >= end)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Quits in order, stays away for a while, and starts again.</summary>
    public void Restart(TimeSpan away = default)
    {
        // The old world is gone before the clock jumps, so the absence falls wholly between the
        // two runs.
        Quit();
        _clock.Advance(away);
        Start();
    }

    /// <summary>Starts again from what had reached the disk, as after a power cut.</summary>
    public void KillAndRestart()
    {
        // Quitting can still write through the store callbacks. The bytes are set aside first and
        // put back afterwards, or this would be no different from an orderly restart.
        var onDisk = (_save, _preferences);
        Quit();
        (_save, _preferences) = onDisk;
        Start();
    }

    /// <summary>The first one in tree order, active or not.</summary>
    public T Find<T>()
        where T : Component => All<T>().First();

    /// <summary>
    /// Destroyed components are skipped, so Find throws when only destroyed ones are left.
    /// </summary>
    public IEnumerable<T> All<T>()
        where T : Component => World.Scenes.Root.GetInChildren<T>().Where(each => !each.IsDestroyed);

    public void Dispose() => World.Dispose();

    private static JsonObject Parse(byte[] json) =>
        KeyValueStore.TryParse(json, out var values) ? values : throw new PlaytestException("The game wrote a file that it cannot read.");

    private void Quit()
    {
        World.Dispose();
        // Checked after disposal so that an exception logged during shutdown fails the run too.
        Recorder.ThrowIfFailed();
    }

    private void Start()
    {
        // A seed of 1 gives 1, then 7920, then 15839, so starts differ but a run can be repeated.
        // RunNumber rises before the world steps, which is how Hand.WalkTo notices a restart
        // during a walk.
        var options = new GameOptions { Seed = _setup.Seed + (RunNumber++ * 7919), HasDebugPanel = _setup.HasDebugPanel };
        // Each store begins with a fresh parse of the kept bytes and writes back to the same
        // field, which is how progress reaches the next start.
        var services = new HostServices
        {
            Save = new KeyValueStore(Saved, json => _save = json),
            Preferences = new KeyValueStore(SavedPreferences, json => _preferences = json),
            RemoteConfig = new FixedRemoteConfig(_setup.RemoteConfig, _setup.RemoteConfigError),
            Analytics = Recorder,
            Haptics = Recorder,
            Audio = _setup.Audio ?? Recorder,
            Log = Recorder,
            Consent = Ads,
            Ads = Ads,
            Clock = _clock,
        };
        var world = SweetShiftGame.Start(services, options with { TuningFolder = _setup.TuningFolder ?? options.TuningFolder });
        try
        {
            // Fetched before the first step, because Find passes over destroyed components and
            // could not return it afterwards.
            var loadingScreen = Find<LoadingScreen>();
            IsLoading = true;
            PlaytestException.ThrowUnless(RunUntil(() => loadingScreen.IsDestroyed, LoadingTimeout), "The loading screen never went away.");
            IsLoading = false;
        }
        catch
        {
            // If loading fails in the constructor, the caller gets no object to dispose, so the
            // world has to be disposed here.
            world.Dispose();
            throw;
        }
    }

    private sealed class SteppedClock : TimeProvider
    {
        /// <summary>
        /// A fixed starting instant and the UTC zone keep the machine's own date and time zone out
        /// of the run.
        /// </summary>
        private DateTimeOffset _now = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => _now;

        public void Advance(TimeSpan time) => _now += time;
    }

    private sealed class FixedRemoteConfig(IReadOnlyDictionary<string, string> values, string? error) : IRemoteConfig
    {
        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        /// <summary>
        /// A configured error comes back as a failed task, so it surfaces when the task is awaited
        /// and not at the call.
        /// </summary>
        public Task FetchAndActivateAsync(TimeSpan timeout) =>
            error is null ? Task.CompletedTask : Task.FromException(new IOException(error));

        public string GetString(string key) => values.GetValueOrDefault(key, "");
    }
}
