/*
 * Builds the host services over one data folder and owns those that need closing. The log is made
 * first, because raylib's warnings and the stores' messages go to it, and disposed last, so that
 * the stores can still report while they finish. Host only lends the services out, so the world
 * that uses them must be gone before Dispose.
 */
using SweetShift.Desktop.Sound;
using SweetShift.Desktop.Storage;

namespace SweetShift.Desktop.Services;

/// <summary>The real services over one data folder. Disposing them, after the game has quit, finishes all writing.</summary>
internal sealed class DesktopServices : IDisposable
{
    private readonly FileLog _log;
    private readonly StoreFile _save;
    private readonly StoreFile _preferences;
    private readonly FileAnalytics _analytics;
    /// <summary>
    /// Null when no speaker could be opened; the game then gets Silence and plays on.
    /// </summary>
    private readonly Speaker? _speaker;

    public DesktopServices(DataFolder folder, string? remoteConfigSource)
    {
        _log = new FileLog(folder.Log);
        NativeLog.ForwardTo(_log);
        _save = new StoreFile(folder.Save, _log.Tell);
        _preferences = new StoreFile(folder.Preferences, _log.Tell);
        _analytics = new FileAnalytics(folder.Analytics);
        _speaker = Speaker.Open();
        // A source that was asked for is used even if no such file exists. The folder's own file
        // counts only if it is there now; otherwise the source is null and the configuration stays
        // empty.
        Host = new HostServices
        {
            Save = _save.Store,
            Preferences = _preferences.Store,
            RemoteConfig = new JsonRemoteConfig(remoteConfigSource ?? (File.Exists(folder.RemoteConfig) ? folder.RemoteConfig : null)),
            Analytics = _analytics,
            Haptics = new LoggedHaptics(_log),
            Consent = new NoConsentNeeded(),
            Ads = new HouseAds(_log),
            Audio = _speaker is null ? new Silence() : _speaker.Mixer,
            Log = _log,
            Clock = TimeProvider.System,
        };
    }

    public HostServices Host { get; }

    public void Dispose()
    {
        _save.Dispose();
        _preferences.Dispose();
        _analytics.Dispose();
        _speaker?.Dispose();
        _log.Dispose();
    }
}
