namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>Notes laid out in time, and then rendered as one sound. Times are seconds.</summary>
internal sealed class Mix
{
    public const float Inaudible = 0.0005f;

    private const float DefaultHold = 0.02f;
    private const float FadeOut = 0.02f;

    /// <summary>An effect ends where it has fallen below this fraction of its peak for good.</summary>
    private const float EndLevel = 0.004f;

    /// <summary>Of the filter that takes out any offset and rumble; it cuts below about 20 Hz.</summary>
    private const float OffsetHalfLife = 0.005f;

    private readonly List<(int Start, float[] Wave, float Volume)> _notes = [];

    // A tune strikes the same few notes over and over.
    private readonly Dictionary<(Instrument, float Frequency, float Hold), float[]> _waves = [];

    public Mix Play(Instrument instrument, float frequency, double at = 0, float hold = DefaultHold, float volume = 1)
    {
        var key = (instrument, frequency, MathF.Round(hold, 3));
        if (!_waves.TryGetValue(key, out var wave))
        {
            _waves[key] = wave = instrument.Play(frequency, hold);
        }

        _notes.Add((Samples.In(at), wave, volume));
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5", one <paramref name="every"/> so many seconds, or else together.</summary>
    public Mix Play(Instrument instrument, string notes, float at = 0, float every = 0, float hold = DefaultHold, float volume = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Play(instrument, Pitch.Frequency(Pitch.Of(note)), at + index * every, hold, volume);
        }

        return this;
    }

    public float[] ToEffect(float peak, float reverb = 0)
    {
        var sound = Normalise(Render(reverb), peak);
        Array.Resize(ref sound, Array.FindLastIndex(sound, sample => Math.Abs(sample) > peak * EndLevel) + 1);
        var fade = Samples.In(FadeOut);
        for (var i = 0; i < fade; i++)
        {
            sound[^(i + 1)] *= (float)i / fade;
        }

        return sound;
    }

    /// <summary>Whatever still rings at the end is heard over the beginning, so the loop has no seam.</summary>
    public float[] ToLoop(double seconds, float peak, float reverb)
    {
        var sound = Render(reverb);
        var loop = new float[Samples.In(seconds)];
        for (var i = 0; i < sound.Length; i++)
        {
            loop[i % loop.Length] += sound[i];
        }

        return Normalise(loop, peak);
    }

    private float[] Render(float reverb)
    {
        var sound = new float[_notes.Max(note => note.Start + note.Wave.Length) + Samples.In(Reverb.Tail)];
        foreach (var (start, wave, volume) in _notes)
        {
            for (var i = 0; i < wave.Length; i++)
            {
                sound[start + i] += wave[i] * volume;
            }
        }

        Reverb.Apply(sound, reverb);
        RemoveOffset(sound);
        return sound;
    }

    private static void RemoveOffset(float[] sound)
    {
        var fading = Samples.Fading(OffsetHalfLife);
        var offset = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            offset = float.Lerp(sound[i], offset, fading);
            sound[i] -= offset;
        }
    }

    private static float[] Normalise(float[] sound, float peak)
    {
        var gain = peak / Math.Max(sound.Max(), -sound.Min());
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] *= gain;
        }

        return sound;
    }
}
