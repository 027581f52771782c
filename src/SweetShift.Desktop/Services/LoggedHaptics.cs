namespace SweetShift.Desktop.Services;

/// <summary>A desktop has no motor.</summary>
internal sealed class LoggedHaptics(ILog log) : IHaptics
{
    public void Play(HapticPreset preset) => log.Write(LogLevel.Debug, $"Haptics: {preset}");
}
