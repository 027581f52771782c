using System.Diagnostics;

namespace SweetShift.Playtest.Verbs;

/// <summary>The most memory that this process has had resident. Linux can start counting again; elsewhere it counts from the launch.</summary>
internal static class PeakMemory
{
    private const string Status = "/proc/self/status";
    private const string Peak = "VmHWM:";

    /// <summary>The mark that makes the kernel forget the peak, and take what is resident now.</summary>
    private const string ForgetPeak = "5";

    public static long Megabytes => (OperatingSystem.IsLinux() ? Kilobytes() * 1024 : Process.GetCurrentProcess().PeakWorkingSet64) / 1_000_000;

    public static void Reset()
    {
        if (OperatingSystem.IsLinux())
        {
            File.WriteAllText("/proc/self/clear_refs", ForgetPeak);
        }
    }

    private static long Kilobytes() =>
        long.Parse(File.ReadLines(Status).Single(line => line.StartsWith(Peak, StringComparison.Ordinal))[Peak.Length..].TrimEnd('k', 'B', ' '));
}
