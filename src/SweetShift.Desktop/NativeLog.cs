using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SweetShift.Desktop;

/// <summary>
/// Keeps raylib's chatter off the terminal. It crashes when it cannot open a window, so its warning is the only place to leave in order.
/// </summary>
internal static class NativeLog
{
    /// <summary>No display; no OpenGL; too old an OpenGL; no pixel format to suit.</summary>
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private static ILog? _log;

    public static unsafe void Install()
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    public static void ForwardTo(ILog log)
    {
        _log = log;
        Install();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        _log?.Write(LogLevel.Info, warning);
        if (!Raylib.IsWindowReady() && FatalWarnings.Any(start => warning.StartsWith(start, StringComparison.Ordinal)))
        {
            Terminal.Say("Sweet Shift could not open its window: it needs a display and OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
