namespace SweetShift.Engine.Audio;

/// <summary>One clip being played.</summary>
public readonly record struct Voice(AudioSource Source, AudioClip Clip, float Volume, float Pitch, bool Loops, bool IsOneShot);

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>While set, every voice holds its place in silence.</summary>
    bool IsPaused { get; set; }

    void Play(Voice voice);

    /// <summary>Changes the source's voice that is not a one-shot.</summary>
    void SetVolume(AudioSource source, float volume);

    void Stop(AudioSource source);
}
