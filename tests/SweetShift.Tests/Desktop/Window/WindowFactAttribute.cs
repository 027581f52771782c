namespace SweetShift.Tests.Desktop.Window;

/// <summary>A test that needs a virtual screen and mouse. It is skipped where they are not installed, but never when CI is set.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
        {
            Skip = "Needs Xvfb and xdotool, which ./test.sh installs on Debian.";
        }
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
