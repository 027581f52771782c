/*
 * Reads two JSON records from the platform's remote configuration into static properties. Until
 * Initialize runs, and wherever reading fails, the properties hold the defaults written in the
 * records, so callers need no null checks. Initialize logs a failure instead of passing it on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SweetShift.Game.Config;

/// <summary>The two records of the remote configuration. Both are complete, with their defaults, whether or not the fetch worked.</summary>
public static class RemoteConfigHelper
{
    /// <summary>
    /// Static values would outlive the game, so quitting puts the defaults back for the next World
    /// in the same process.
    /// </summary>
    static RemoteConfigHelper() => Statics.ResetOnQuit(() => (monetizationData, gameplayData) = (new(), new()));

    public static MonetizationData monetizationData { get; private set; } = new();

    public static GameplayData gameplayData { get; private set; } = new();

    public static void Initialize()
    {
        try
        {
            // The order matters on failure: if this record cannot be read, the next is not tried
            // and both keep their values. If only the second fails, this one stays as fetched.
            monetizationData = Read("monetization_data", RemoteConfigJson.Default.MonetizationData);
            gameplayData = Read("gameplay_data", RemoteConfigJson.Default.GameplayData);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static T Read<T>(string parameter, JsonTypeInfo<T> record)
        where T : new()
    {
        var json = Platform.RemoteConfig.GetString(parameter);
        try
        {
            // A blank text or a JSON null gives a record of defaults. Members that the JSON leaves
            // out keep theirs: with only time_between_INTs given, start_grace_time is still 30.
            return string.IsNullOrWhiteSpace(json) ? new() : JsonSerializer.Deserialize(json, record) ?? new();
        }
        catch (JsonException problem)
        {
            // JsonException does not say which record was being read, so the parameter's name is
            // added.
            throw new RemoteConfigException(parameter, problem);
        }
    }

    // The members of both records are spelled as the remote JSON spells them.
    public sealed record MonetizationData
    {
        public int time_between_INTs { get; set; } = 30;

        public int start_grace_time { get; set; } = 30;

        public int time_between_monetisationEvents { get; set; } = 30;

        public int grace_upgradesAmount { get; set; } = 3;

        public bool INT_on_app_open { get; set; } = true;

        public int runtime_INT_offset { get; set; } = 100;

        public bool show_runtime { get; init; }
    }

    public sealed record GameplayData
    {
        public float inflation_income_multiplayer { get; set; } = 1;

        public float unlock_inflation_multiplayer { get; set; } = 1;

        public float reward_inflation_multiplayer { get; set; } = 1;

        public bool storage_visit { get; init; }
    }
}

[JsonSerializable(typeof(RemoteConfigHelper.MonetizationData))]
[JsonSerializable(typeof(RemoteConfigHelper.GameplayData))]
internal sealed partial class RemoteConfigJson : JsonSerializerContext;
