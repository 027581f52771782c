namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>A sine wave at a multiple of the note's frequency, whose level halves every <paramref name="HalfLife"/> seconds.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float HalfLife);

/// <summary>A pitched instrument: a sum of overtones that each fade at their own rate.</summary>
internal sealed class Tone(params Overtone[] overtones) : Instrument
{
    private const float Inaudible = 0.0005f;
    private const float VibratoRate = 5.2f;
    private const float VibratoOnset = 0.4f;

    // A clip may be played an octave up, where anything higher would fold back as a whistle.
    private const float HighestOvertone = AudioClip.SampleRate / 4f;

    /// <summary>How far a held note wavers, as a fraction of its frequency.</summary>
    public float Vibrato { get; init; }

    protected override void Fill(Span<float> wave, float frequency)
    {
        var heard = Array.FindAll(overtones, overtone => overtone.Ratio * frequency < HighestOvertone);
        var levels = Array.ConvertAll(heard, overtone => overtone.Level);
        var fadings = Array.ConvertAll(heard, overtone => Samples.Fading(overtone.HalfLife));
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = 0;
            for (var k = 0; k < heard.Length; k++)
            {
                if (levels[k] > Inaudible)
                {
                    wave[i] += levels[k] * (float)Math.Sin(phase * heard[k].Ratio);
                    levels[k] *= fadings[k];
                }
            }

            phase += Math.Tau * frequency * DetuneAt((i + 1) * Samples.Seconds) * Samples.Seconds;
        }
    }

    private float DetuneAt(float time) =>
        BendAt(time) + Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoRate * time);
}
