using Serilog;
using Serilog.Events;
using SweetShift.Desktop.Storage;

namespace SweetShift.Desktop.Services;

/// <summary>
/// The log files, of which only the newest few are kept. A line that the disk refuses is dropped: a log never stops the game.
/// </summary>
public sealed class FileLog(string path) : ILog, IDisposable
{
    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 3;

    private readonly Serilog.Core.Logger _logger = new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.File(path, fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var severity = level switch
        {
            LogLevel.Debug => LogEventLevel.Debug,
            LogLevel.Info => LogEventLevel.Information,
            _ => LogEventLevel.Error,
        };
        try
        {
            _logger.Write(severity, exception, "{Text:l}", message);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // The sink drops most failures itself. None may escape, least of all into raylib's callback.
        }
    }

    /// <summary>For what the player must know: it goes to the terminal too.</summary>
    public void Tell(string message)
    {
        Write(LogLevel.Error, message);
        Terminal.Say(message);
    }

    /// <summary>Whatever the disk has no room for is lost: the quit goes on.</summary>
    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // The last lines stay unwritten.
        }
    }
}
