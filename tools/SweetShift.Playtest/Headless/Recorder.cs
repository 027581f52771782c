namespace SweetShift.Playtest.Headless;

/// <summary>Stands in for the log, the analytics, the motor and the loudspeaker, and keeps the latest of what they were given.</summary>
public sealed class Recorder : ILog, IAnalytics, IHaptics, IAudioOutput
{
    /// <summary>Enough for any test, and flat over hours of play.</summary>
    private const int Kept = 2048;

    /// <summary>The game writes these at error level although nothing has failed.</summary>
    private static readonly string[] Diagnostics =
        ["Found new tasks : ", "Couldn't find another customer", "Rewarded video shown", "Rewarded is not ready", "Storage level: "];

    private Exception? _failure;

    public List<string> InfoLines { get; } = [];

    /// <summary>Without the diagnostics.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Each as its name, or as "name parameter=value".</summary>
    public List<string> Events { get; } = [];

    public List<HapticPreset> Pulses { get; } = [];

    public List<Voice> Voices { get; } = [];

    public bool IsPaused { get; set; }

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        _failure ??= IsBrokenRemoteConfig(exception) ? null : exception;
        if (level == LogLevel.Info)
        {
            Keep(InfoLines, message);
        }
        else if (level == LogLevel.Error && !Diagnostics.Any(diagnostic => message.StartsWith(diagnostic, StringComparison.Ordinal)))
        {
            Keep(Errors, message);
        }
    }

    public void LogEvent(string name, (string Name, int Value)? parameter = null) =>
        Keep(Events, parameter is var (key, value) ? $"{name} {key}={value}" : name);

    public void Play(HapticPreset preset) => Keep(Pulses, preset);

    public void Play(Voice voice) => Keep(Voices, voice);

    public void SetVolume(AudioSource source, float volume)
    {
    }

    public void Stop(AudioSource source)
    {
    }

    internal void ThrowIfFailed()
    {
        if (_failure is { } failure)
        {
            _failure = null;
            throw new PlaytestException($"The game threw: {failure}", failure);
        }
    }

    /// <summary>The remote configuration is allowed to be broken; the game logs why and goes on. Nothing else is.</summary>
    private static bool IsBrokenRemoteConfig(Exception? exception) => exception is RemoteConfigException;

    private static void Keep<T>(List<T> list, T entry)
    {
        if (list.Count == 2 * Kept)
        {
            list.RemoveRange(0, Kept);
        }

        list.Add(entry);
    }
}
