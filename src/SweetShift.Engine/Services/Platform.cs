/*
 * Looks each service up through World.Current on every access and keeps no copy. A caller that
 * stores a result goes on using the services of the world it was read from.
 */
namespace SweetShift.Engine.Services;

/// <summary>The running game's services, by their short names.</summary>
public static class Platform
{
    public static KeyValueStore Save => World.Current.Services.Save;

    public static KeyValueStore Preferences => World.Current.Services.Preferences;

    public static IRemoteConfig RemoteConfig => World.Current.Services.RemoteConfig;

    public static IAnalytics Analytics => World.Current.Services.Analytics;

    public static IHaptics Haptics => World.Current.Services.Haptics;

    public static IConsent Consent => World.Current.Services.Consent;

    public static IAdProvider Ads => World.Current.Services.Ads;

    public static TimeProvider Clock => World.Current.Services.Clock;
}
