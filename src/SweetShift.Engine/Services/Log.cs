/*
 * Sends static log calls to the log of whichever world is current at the time of the call. No log
 * is held here, so calls made after a new world takes over reach that world's log.
 */
namespace SweetShift.Engine.Services;

public enum LogLevel
{
    Debug,
    Info,
    Error,
}

/// <summary>The host's log. Safe from any thread.</summary>
public interface ILog
{
    void Write(LogLevel level, string message, Exception? exception = null);
}

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Debug(string message) => World.Current.Services.Log.Write(LogLevel.Debug, message);

    public static void Info(string message) => World.Current.Services.Log.Write(LogLevel.Info, message);

    public static void Error(string message) => World.Current.Services.Log.Write(LogLevel.Error, message);

    /// <summary>
    /// Uses the exception's message as the log text and passes the exception itself along.
    /// </summary>
    public static void Exception(Exception exception) => World.Current.Services.Log.Write(LogLevel.Error, exception.Message, exception);
}
