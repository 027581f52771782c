namespace SweetShift.Desktop.Storage;

internal static class Disk
{
    /// <summary>Whether an exception means a full, missing or forbidden place on the disk rather than a fault of the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
