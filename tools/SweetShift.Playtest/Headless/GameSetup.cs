using System.Text.Json.Nodes;

namespace SweetShift.Playtest.Headless;

/// <summary>Everything that decides how a headless game goes, but for the pointer.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public JsonObject Save { get; init; } = [];

    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>Why the remote configuration cannot be fetched, if it cannot.</summary>
    public string? RemoteConfigError { get; init; }

    public bool HasDebugPanel { get; init; }

    public string? TuningFolder { get; init; }

    public ScriptedAds Ads { get; init; } = new();

    /// <summary>Where the sound goes, if not to the recorder.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>With the storage having to be visited.</summary>
    public GameSetup InRoomMode(bool isRoomMode = true) => isRoomMode
        ? this with { RemoteConfig = new Dictionary<string, string> { ["gameplay_data"] = """{"storage_visit":true}""" } }
        : this;
}
