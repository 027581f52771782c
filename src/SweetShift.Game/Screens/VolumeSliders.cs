namespace SweetShift.Game.Screens;

/// <summary>A volume that is heard as it is dragged, and stored when its screen closes or the game quits.</summary>
public abstract class VolumeSlider : Component
{
    public required Slider Slider { get; init; }

    protected abstract float Preference { get; set; }

    protected abstract void Apply(float volume);

    protected override void OnEnabled()
    {
        Slider.ValueChanged += Apply;
        Slider.Value = Preference;
    }

    // By the time a quit disables this, the preferences' manager is gone.
    protected override void OnQuit() => Enabled = false;

    protected override void OnDisabled()
    {
        Slider.ValueChanged -= Apply;
        Preference = Slider.Value;
    }
}

public sealed class MusicVolumeSlider : VolumeSlider
{
    protected override float Preference
    {
        get => PrefsManager.Instance.MusicVolume;
        set => PrefsManager.Instance.MusicVolume = value;
    }

    protected override void Apply(float volume) => SoundManager.Instance.SetMusicVolume(volume);
}

public sealed class SFXVolumeSlider : VolumeSlider
{
    protected override float Preference
    {
        get => PrefsManager.Instance.SFXVolume;
        set => PrefsManager.Instance.SFXVolume = value;
    }

    protected override void Apply(float volume) => SoundManager.Instance.SetSFXVolume(volume);
}
