namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>A sine wave at a multiple of the note's frequency, whose level halves every <paramref name="HalfLife"/> seconds.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float HalfLife);

/// <summary>A pitched instrument: a sum of overtones that each fade at their own rate.</summary>
internal sealed class Tone(params Overtone[] overtones) : Instrument
{
    private const float VibratoRate = 5.2f;
    private const float VibratoOnset = 0.4f;

    // A clip may be played an octave up, where anything higher would fold back as a whistle.
    private const float HighestOvertone = AudioClip.SampleRate / 4f;

    /// <summary>How far a held note wavers, as a fraction of its frequency.</summary>
    public float Vibrato { get; init; }

    protected override void Fill(float[] wave, float frequency)
    {
        var phases = Phases(wave.Length, frequency);
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * frequency < HighestOvertone))
        {
            var level = overtone.Level;
            var fading = Samples.Fading(overtone.HalfLife);
            for (var i = 0; i < wave.Length && level > Mix.Inaudible; i++)
            {
                wave[i] += level * (float)Math.Sin(phases[i] * overtone.Ratio);
                level *= fading;
            }
        }
    }

    private double[] Phases(int count, float frequency)
    {
        var phases = new double[count];
        for (var i = 1; i < count; i++)
        {
            var time = i * Samples.Seconds;
            var waver = Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoRate * time);
            phases[i] = phases[i - 1] + Math.Tau * frequency * (BendAt(time) + waver) * Samples.Seconds;
        }

        return phases;
    }
}
