/*
 * Gathers the host's stores and services, all of which must be supplied at construction and cannot
 * be replaced later. Commit passes both stores' pending changes on.
 */
namespace SweetShift.Engine.Services;

/// <summary>Everything that a game asks of the machine it runs on.</summary>
public sealed class HostServices
{
    public required KeyValueStore Save { get; init; }

    public required KeyValueStore Preferences { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IHaptics Haptics { get; init; }

    public required IConsent Consent { get; init; }

    public required IAdProvider Ads { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required ILog Log { get; init; }

    public required TimeProvider Clock { get; init; }

    internal void Commit()
    {
        // Each store has its own guarded call and skips writing when nothing has changed since its
        // last commit.
        Guard.Run(static store => store.Commit(), Save);
        Guard.Run(static store => store.Commit(), Preferences);
    }
}
