using Serilog;
using Serilog.Events;

namespace SweetShift.Desktop.Services;

/// <summary>The log files, of which only the newest few are kept.</summary>
internal sealed class FileLog(string path) : ILog, IDisposable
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
        _logger.Write(severity, exception, "{Text:l}", message);
    }

    /// <summary>For what the player must know: it goes to the terminal too.</summary>
    public void Tell(string message)
    {
        Write(LogLevel.Error, message);
        Console.Error.WriteLine(message);
    }

    public void Dispose() => _logger.Dispose();
}
