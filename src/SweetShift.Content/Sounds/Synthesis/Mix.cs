namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>Notes laid out in time, and then rendered as one sound. Times are seconds.</summary>
internal sealed class Mix
{
    private const float DefaultHold = 0.02f;
    private const float FadeOut = 0.02f;

    /// <summary>An effect ends where it has fallen below this fraction of its peak for good.</summary>
    private const float EndLevel = 0.004f;

    /// <summary>Of the filter that takes out any offset and rumble; it cuts below about 20 Hz.</summary>
    private const float OffsetHalfLife = 0.005f;

    private readonly List<(Note Note, int Start, float Volume)> _strikes = [];

    public Mix Play(Instrument instrument, float frequency, double at = 0, float hold = DefaultHold, float volume = 1)
    {
        _strikes.Add((new Note(instrument, frequency, instrument.LengthOf(MathF.Round(hold, 3))), Samples.In(at), volume));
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

    public short[] ToEffect(float peak, float reverb = 0)
    {
        using var scratch = new Scratch(_strikes.Max(strike => strike.Start + strike.Note.Length) + Samples.In(Reverb.Tail));
        var sound = scratch.Levels;
        Render(sound, reverb);
        Normalise(sound, peak);
        var end = sound.Length;
        while (end > 0 && Math.Abs(sound[end - 1]) <= peak * EndLevel)
        {
            end--;
        }

        sound = sound[..end];
        var fade = Samples.In(FadeOut);
        for (var i = 0; i < fade; i++)
        {
            sound[^(i + 1)] *= (float)i / fade;
        }

        return AudioClip.Quantise(sound);
    }

    public short[] ToLoop(double seconds, float peak, float reverb)
    {
        using var scratch = new Scratch(Samples.In(seconds));
        Render(scratch.Levels, reverb);
        Normalise(scratch.Levels, peak);
        return AudioClip.Quantise(scratch.Levels);
    }

    /// <summary>Whatever still rings at the end is heard over the beginning, so a loop has no seam.</summary>
    private void Render(Span<float> sound, float reverb)
    {
        var length = sound.Length;
        var buffer = new float[_strikes.Max(strike => strike.Note.Length)];

        // A tune strikes the same few notes over and over.
        foreach (var strikes in _strikes.GroupBy(strike => strike.Note))
        {
            var wave = buffer.AsSpan(0, strikes.Key.Length);
            strikes.Key.Instrument.Play(wave, strikes.Key.Frequency);
            foreach (var (_, start, volume) in strikes)
            {
                for (var i = 0; i < wave.Length; i++)
                {
                    sound[(start + i) % length] += wave[i] * volume;
                }
            }
        }

        AddRoom(sound, reverb);
    }

    /// <summary>The filters first hear the ending, which is what comes before the beginning.</summary>
    private static void AddRoom(Span<float> sound, float reverb)
    {
        var (room, fading, offset) = (new Reverb(), Samples.Fading(OffsetHalfLife), 0f);
        float Filter(float sample)
        {
            sample += room.Answer(sample) * reverb;
            offset = float.Lerp(sample, offset, fading);
            return sample - offset;
        }

        foreach (var ending in sound[^Samples.In(Reverb.Tail)..])
        {
            Filter(ending);
        }

        foreach (ref var sample in sound)
        {
            sample = Filter(sample);
        }
    }

    private static void Normalise(Span<float> sound, float peak)
    {
        var loudest = 0f;
        foreach (var sample in sound)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        var gain = peak / loudest;
        foreach (ref var sample in sound)
        {
            sample *= gain;
        }
    }

    private readonly record struct Note(Instrument Instrument, float Frequency, int Length);
}
