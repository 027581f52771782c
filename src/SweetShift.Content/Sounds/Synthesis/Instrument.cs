namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>A wave inside an envelope. Every note rises from silence and falls back to it, so none can click. Times are seconds.</summary>
internal abstract class Instrument
{
    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note takes to die away after it is let go.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>How many semitones from its pitch a note starts, before it glides there.</summary>
    public float Bend { get; init; }

    public float BendHalfLife { get; init; } = 0.02f;

    /// <summary>In samples, of a note that is held this long.</summary>
    public int LengthOf(float hold) => Samples.In(hold + Release);

    /// <summary>Writes a note that lasts the whole of <paramref name="wave"/>.</summary>
    public void Play(Span<float> wave, float frequency)
    {
        Fill(wave, frequency);
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= Ramp(i * Samples.Seconds / Attack) * Ramp((wave.Length - 1 - i) * Samples.Seconds / Release);
        }
    }

    protected abstract void Fill(Span<float> wave, float frequency);

    /// <summary>What the frequency is multiplied by at a time into the note.</summary>
    protected float BendAt(float time) => Bend == 0 ? 1 : float.Exp2(Bend / Pitch.Octave * float.Exp2(-time / BendHalfLife));

    private static float Ramp(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
