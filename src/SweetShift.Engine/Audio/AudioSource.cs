namespace SweetShift.Engine.Audio;

/// <summary>A channel of sound: one clip that may loop, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loops { get; init; }

    /// <summary>Acts on the playing <see cref="Clip"/> at once, and on one-shots from the next one on.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            Output.SetVolume(this, value);
        }
    } = 1;

    public float Pitch { get; set; } = 1;

    private static IAudioOutput Output => World.Current.Services.Audio;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Output.Play(new Voice(this, Clip, Volume, Pitch, Loops, IsOneShot: false));
        }
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        Output.Play(new Voice(this, clip, Volume * volumeScale, Pitch, Loops: false, IsOneShot: true));

    public void Stop() => Output.Stop(this);

    protected internal override void OnDisabled() => Stop();
}
