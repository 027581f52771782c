namespace SweetShift.Engine.Services;

/// <summary>Why what a <see cref="KeyValueStore"/> hands on does not reach the disk.</summary>
public enum StoreTrouble
{
    None,
    DiskFull,

    /// <summary>Read-only, or not the player's to write.</summary>
    ReadOnly,

    /// <summary>A file stands where its folder should be.</summary>
    NotAFolder,
    Other,
}
