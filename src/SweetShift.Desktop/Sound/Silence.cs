namespace SweetShift.Desktop.Sound;

/// <summary>The output of a machine with no sound device. No clip is ever synthesised for it.</summary>
internal sealed class Silence : IAudioOutput
{
    public bool IsPaused { get; set; }

    public void Play(Voice voice)
    {
    }

    public void SetVolume(AudioSource source, float volume)
    {
    }

    public void Stop(AudioSource source)
    {
    }
}
