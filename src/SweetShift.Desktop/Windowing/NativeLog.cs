using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SweetShift.Desktop.Windowing;

/// <summary>Listens to raylib's warnings. It crashes when it cannot open a window, so the warning before is the only place to leave in order.</summary>
internal static class NativeLog
{
    public static unsafe void Install()
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = new string(format);
        if (warning.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Sweet Shift could not open its window: it needs a display and OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
