/*
 * Runs the whole start-up as one routine: wait for the remote configuration, load the game scene
 * while moving the bar, fill the bar, then destroy its own object. A failed fetch is logged and
 * the game loads without it.
 */
namespace SweetShift.Game.Shell;

/// <summary>Starts the game: fetches the remote configuration, loads the game scene behind its bar, and then removes itself.</summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Logged when the player can walk.</summary>
    public const string ReadyLine = "The restaurant is ready.";

    private const int GameSceneIndex = 1;
    private const float BarAtLoadStart = 0.3f;
    private const float BarSpanOfLoad = 0.5f;
    private const float FinalSeconds = 1;

    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);

    public required Slider Slider { get; init; }

    /// <summary>
    /// The routine runs on this object, which has to outlive the scene change to finish the bar.
    /// </summary>
    protected override void OnEnabled() => World.Current.Scenes.KeepAcrossScenes(SceneObject);

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private static async Task FetchRemoteConfigAsync(IRemoteConfig remoteConfig, ILog log)
    {
        if (await remoteConfig.CheckDependenciesAsync().ConfigureAwait(false) is var status and not DependencyStatus.Available)
        {
            log.Write(LogLevel.Error, $"The services' dependencies were not resolved: {status}");
        }

        // Attempted even when the dependency check has just logged an error.
        await remoteConfig.FetchAndActivateAsync(FetchTimeout).ConfigureAwait(false);
    }

    private IEnumerator<Wait> StartUp()
    {
        World.Current.TargetFrameRate = GameManager.FrameRate;
        var fetch = FetchRemoteConfigAsync(Platform.RemoteConfig, World.Current.Services.Log);
        yield return Wait.Until(() => fetch.IsCompleted);
        if (fetch.IsCompletedSuccessfully)
        {
            Log.Info("The services are initialised.");
            RemoteConfigHelper.Initialize();
        }
        else
        {
            // A cancelled task has no Exception, so the message falls back to the time-out text.
            Log.Error($"The initialisation of the services failed: {fetch.Exception?.GetBaseException().Message ?? "it timed out."}");
        }

        var load = World.Current.Scenes.LoadAsync(GameSceneIndex);
        while (!load.IsDone)
        {
            // Loading moves the bar from 0.3 to 0.8: halfway to SceneLoad.Built gives 0.3 + 0.5 ×
            // 0.5 = 0.55. The closing tween covers the rest.
            Slider.Value = BarAtLoadStart + (BarSpanOfLoad * Math.Clamp(load.Progress / SceneLoad.Built, 0, 1));
            yield return Wait.NextFrame;
        }

        Slider.TweenValue(1, FinalSeconds);
        yield return Wait.Seconds(FinalSeconds);
        SceneObject.Destroy();
        Log.Info(ReadyLine);
    }
}
