/*
 * Times one launch of the built game in a separate process. The given save goes into a fresh
 * temporary folder, the program is pointed at it with `--data-dir`, and the logs there are polled
 * until one holds the ready line. The process is killed and the folder deleted whether the wait
 * succeeds or throws.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace SweetShift.Playtest.Verbs;

/// <summary>Launches the game as a player would, in a data folder of its own.</summary>
internal static class RealProgram
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(10);

    /// <summary>The time until the loading screen has gone.</summary>
    public static double SecondsToStart(JsonObject save)
    {
        var folder = Directory.CreateTempSubdirectory("sweet-shift-bench");
        File.WriteAllText(Path.Combine(folder.FullName, "save.json"), save.ToString());
        // A null extension strips the old one, so `X.dll` becomes `X.exe` on Windows and plain `X`
        // elsewhere.
        var program = Path.ChangeExtension(
            typeof(Desktop.Windowing.GameWindow).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program, ["--data-dir", folder.FullName]);
        try
        {
            while (!HasStarted(folder))
            {
                PlaytestException.ThrowUnless(!process.HasExited && watch.Elapsed < StartTimeout, "The game did not start.");
                Thread.Sleep(PollInterval);
            }

            return Math.Round(watch.Elapsed.TotalSeconds, 2);
        }
        finally
        {
            process.Kill();
            // Kill does not wait for the exit, and files still held open could make the delete
            // fail.
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool HasStarted(DirectoryInfo folder) => folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(file =>
    {
        // Sharing write access lets the log be opened while the game is still writing to it.
        using var log = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(LoadingScreen.ReadyLine, StringComparison.Ordinal);
    });
}
