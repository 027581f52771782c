/*
 * Checks that FileLog survives a full disk, whether that is where its file lies or where the
 * terminal's output goes.
 */
using SweetShift.Desktop.Services;

namespace SweetShift.Tests.Desktop.Services;

public sealed class FileLogTests
{
    [FullDeviceFact]
    public void On_a_full_disk_lines_are_dropped_and_closing_goes_on()
    {
        using var folder = new ScratchFolder();
        // The link gives the log an ordinary path in a folder, while its writes end up on the full
        // device.
        File.CreateSymbolicLink(folder["game.log"], FullDevice.Path);
        var log = new FileLog(folder["game.log"]);

        // More than a file holds, so that it would roll over too.
        var line = new string('x', 4096);
        for (var i = 0; i < 300; i++)
        {
            log.Write(LogLevel.Info, line);
        }

        log.Write(LogLevel.Error, "Broken", new InvalidOperationException("Broken"));
        log.Dispose();
    }

    [FullDeviceFact]
    public void What_the_player_is_told_is_dropped_too_when_the_terminal_is_a_full_disk()
    {
        using var folder = new ScratchFolder();
        var terminal = Console.Error;
        // With no buffer here and AutoFlush on the writer, a write fails at once inside Tell, not
        // later when the writer is closed.
        using var full = new StreamWriter(new FileStream(FullDevice.Path, FileMode.Append, FileAccess.Write, FileShare.Write, 0))
        {
            AutoFlush = true,
        };
        Console.SetError(full);
        try
        {
            using var log = new FileLog(folder["game.log"]);
            log.Tell("Your progress cannot be saved.");
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is restored even when the test
            // fails.
            Console.SetError(terminal);
        }

        Assert.Contains("Your progress cannot be saved.", File.ReadAllText(folder["game.log"]));
    }
}
