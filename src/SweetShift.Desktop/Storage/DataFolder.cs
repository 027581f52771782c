namespace SweetShift.Desktop.Storage;

/// <summary>Where a player's files live. One copy of the game holds it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>What opening a file that another process has locked fails with, on Linux, macOS and Windows.</summary>
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    private readonly string _path;
    private readonly FileStream? _lock;

    private DataFolder(string path, FileStream? heldLock) => (_path, _lock) = (path, heldLock);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SweetShift");

    public string Save => Path.Combine(_path, "save.json");

    public string Preferences => Path.Combine(_path, "preferences.json");

    public string RemoteConfig => Path.Combine(_path, "remote-config.json");

    public string Analytics => Path.Combine(_path, "analytics.jsonl");

    public string Log => Path.Combine(_path, "logs", "game.log");

    /// <summary>
    /// None when another copy holds it. A folder that cannot be written is no reason not to play, so that one is granted.
    /// </summary>
    public static DataFolder? Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return LockedErrors.Contains(exception.HResult) ? null : new DataFolder(path, null);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
