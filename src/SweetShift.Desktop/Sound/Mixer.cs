namespace SweetShift.Desktop.Sound;

/// <summary>Adds up the playing voices. The game calls it on the main thread, and the sound device drains it on its own.</summary>
public sealed class Mixer : IAudioOutput
{
    private const int MostVoices = 48;

    /// <summary>Louder than this, the mix is bent so that it never passes 1.</summary>
    private const float Knee = 0.7f;

    private readonly List<Playback> _playing = [];
    private readonly Lock _lock = new();

    public bool IsPaused { get; set; }

    public void Play(Voice voice)
    {
        lock (_lock)
        {
            if (_playing.Count < MostVoices || !voice.IsOneShot)
            {
                _playing.Add(new Playback(voice));
            }
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        lock (_lock)
        {
            _playing.FindLast(each => each.Voice.Source == source && !each.Voice.IsOneShot)?.Volume = volume;
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            _playing.ForEach(each => each.IsStopping |= each.Voice.Source == source);
        }
    }

    /// <summary>Writes the next samples.</summary>
    public void Fill(Span<float> mix)
    {
        mix.Clear();
        lock (_lock)
        {
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(mix, IsPaused))
                {
                    _playing.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in mix)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }
}
