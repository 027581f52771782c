namespace SweetShift.Tests.Desktop.Window;

/// <summary>A test that needs a virtual screen and mouse. It is skipped where they are not installed, but never when CI is set.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Missing;

    internal static string? Missing =>
        Environment.GetEnvironmentVariable("CI") != "true" && !(IsInstalled("Xvfb") && IsInstalled("xdotool"))
            ? "Needs Xvfb and xdotool, which ./test.sh installs on Debian."
            : null;

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>A window test on a <see cref="SmallDisk"/> of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SmallDiskWindowFactAttribute : FactAttribute
{
    public SmallDiskWindowFactAttribute() => Skip = WindowFactAttribute.Missing ?? SmallDisk.CannotMount;
}
