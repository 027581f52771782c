/*
 * Keeps the player's effect and music volumes in memory and multiplies them with each sound's
 * configured volume. Enabling reads both from PrefsManager and starts the normal track; the
 * setters change the copies here and save nothing. Music, game effects and interface clicks have a
 * source each.
 */
namespace SweetShift.Game.Shell;

/// <summary>The three audio sources, and the arithmetic of the player's two volumes.</summary>
public abstract class SoundManagerBase : SceneSingleton<SoundManager>
{
    private float _sfxVolume;
    private float _musicVolume;

    public required AudioSource MusicSource { get; init; }

    public required AudioSource SFXGameAudioSource { get; init; }

    public required AudioSource SFXUIAudioSource { get; init; }

    protected static SoundsConfigSO SoundsConfig => GameConfig.Instance.SoundsConfig;

    public void SetSFXVolume(float volume) => _sfxVolume = volume;

    public void SetMusicVolume(float volume)
    {
        _musicVolume = volume;
        // Music is already playing, so its source must be updated now; a new effect volume is
        // picked up by the next sound.
        UpdateBackgroundMusicVolume();
    }

    public void PlayUIClickSound()
    {
        if (SoundsConfig.SFXDict.GetValueOrDefault(eSFXType.UICLick) is { Clip: { } clip } click)
        {
            (SFXUIAudioSource.Pitch, SFXUIAudioSource.Volume) = (click.Pitch, _sfxVolume * click.Volume);
            // The source already carries both volumes: a player volume of 0.5 and a click volume
            // of 0.8 give 0.4.
            SFXUIAudioSource.PlayOneShot(clip);
        }
    }

    public void PlaySFX(AudioClip audioClip, float volumeScale)
    {
        // A scale of zero or less plays nothing.
        if (volumeScale > 0)
        {
            SFXGameAudioSource.PlayOneShot(audioClip, _sfxVolume * volumeScale);
        }
    }

    public void PlayBackgroundMusic(bool isNormal)
    {
        var track = isNormal ? SoundsConfig.BackgroundMusic : SoundsConfig.BackgroundMusicConcert;
        (MusicSource.Clip, MusicSource.Pitch) = (track.Clip, track.Pitch);
        UpdateBackgroundMusicVolume();
        MusicSource.Play();
    }

    /// <summary>The normal track's volume holds for the concert track too.</summary>
    public void UpdateBackgroundMusicVolume() => MusicSource.Volume = _musicVolume * SoundsConfig.BackgroundMusic.Volume;

    /// <summary>
    /// Leaves music and interface clicks running, as they have their own sources.
    /// </summary>
    public void StopInstant() => SFXGameAudioSource.Stop();

    protected override void OnEnabled()
    {
        (_sfxVolume, _musicVolume) = (PrefsManager.Instance.SFXVolume, PrefsManager.Instance.MusicVolume);
        PlayBackgroundMusic(isNormal: true);
    }
}
