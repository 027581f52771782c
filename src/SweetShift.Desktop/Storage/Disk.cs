namespace SweetShift.Desktop.Storage;

internal static class Disk
{
    /// <summary>No room, or over quota: on Linux, macOS and Windows.</summary>
    private static readonly int[] FullErrors = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>A read-only file system, or a write-protected disk.</summary>
    private static readonly int[] ReadOnlyErrors = [30, unchecked((int)0x80070013)];

    /// <summary>Whether an exception means a full, missing or forbidden place on the disk rather than a fault of the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>How to put a failure to write in <paramref name="folder"/> to the player.</summary>
    public static StoreTrouble TroubleOf(Exception exception, string folder) => exception switch
    {
        _ when FullErrors.Contains(exception.HResult) => StoreTrouble.DiskFull,
        UnauthorizedAccessException => StoreTrouble.ReadOnly,
        _ when ReadOnlyErrors.Contains(exception.HResult) => StoreTrouble.ReadOnly,
        _ when IsBelowAFile(folder) => StoreTrouble.NotAFolder,
        _ => StoreTrouble.Other,
    };

    private static bool IsBelowAFile(string folder)
    {
        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
            {
                return true;
            }
        }

        return false;
    }
}
