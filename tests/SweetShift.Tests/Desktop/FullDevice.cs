namespace SweetShift.Tests.Desktop;

/// <summary>A file that is always full: Linux's /dev/full refuses every write for want of room.</summary>
internal static class FullDevice
{
    public const string Path = "/dev/full";

    public static string? Missing => File.Exists(Path) ? null : "Needs /dev/full, which Linux has.";
}

/// <summary>A test that writes to <see cref="FullDevice"/>, skipped where there is none.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FullDeviceFactAttribute : FactAttribute
{
    public FullDeviceFactAttribute() => Skip = FullDevice.Missing;
}

/// <inheritdoc cref="FullDeviceFactAttribute"/>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FullDeviceTheoryAttribute : TheoryAttribute
{
    public FullDeviceTheoryAttribute() => Skip = FullDevice.Missing;
}
