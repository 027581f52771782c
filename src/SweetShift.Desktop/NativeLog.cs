using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SweetShift.Desktop;

/// <summary>
/// Keeps raylib's chatter off the terminal. It crashes when it cannot open a window, so its warning is the only place to leave in order.
/// </summary>
internal static class NativeLog
{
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
        _log?.Write(LogLevel.Info, Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments));
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Sweet Shift could not open its window: it needs a display and OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
