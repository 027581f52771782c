namespace SweetShift.Tests.Engine;

/// <summary>The services that the engine itself calls: a log that keeps its errors, and a loudspeaker that plays nothing.</summary>
internal sealed class MemoryHost : ILog, IAudioOutput
{
    public List<string> Errors { get; } = [];

    public bool IsPaused { get; set; }

    public HostServices Services(KeyValueStore save) => new()
    {
        Save = save,
        Preferences = new KeyValueStore([], _ => { }),
        Audio = this,
        Log = this,
        Clock = TimeProvider.System,

        // Only the rules use these.
        RemoteConfig = null!,
        Analytics = null!,
        Haptics = null!,
        Consent = null!,
        Ads = null!,
    };

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }

    public void Play(Voice voice)
    {
    }

    public void SetVolume(AudioSource source, float volume)
    {
    }

    public void Stop(AudioSource source)
    {
    }
}
