namespace SweetShift.Game.Storage;

public sealed class StorageConfigSO
{
    [AtLeast(0)]
    public required int UpgradePrice { get; init; }

    [AtLeast(1)]
    public required int MaxStorageOnStart { get; init; }

    [AtLeast(0)]
    public required int LimitAdditionPerLevel { get; init; }

    /// <summary>Whether an empty storage is refilled by walking to it, rather than on a screen that opens by itself.</summary>
    public bool IsRoomRequired => RemoteConfigHelper.gameplayData.storage_visit;
}
