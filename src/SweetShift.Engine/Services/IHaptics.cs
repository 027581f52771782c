/*
 * Lets callers play one of a fixed set of haptic presets.
 */
namespace SweetShift.Engine.Services;

public enum HapticPreset
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    SoftImpact,
    Success,
    Failure,
}

public interface IHaptics
{
    void Play(HapticPreset preset);
}
