using SweetShift.Desktop.Services;

namespace SweetShift.Tests.Desktop.Services;

public sealed class FileLogTests
{
    [FullDeviceFact]
    public void On_a_full_disk_lines_are_dropped_and_closing_goes_on()
    {
        using var folder = new ScratchFolder();
        File.CreateSymbolicLink(folder["game.log"], FullDevice.Path);
        var log = new FileLog(folder["game.log"]);

        // More than a file holds, so that it would roll over too.
        var line = new string('x', 4096);
        for (var i = 0; i < 300; i++)
        {
            log.Write(LogLevel.Info, line);
        }

        log.Write(LogLevel.Error, "The end", new InvalidOperationException("Broken"));
        log.Dispose();
    }
}
