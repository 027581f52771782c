namespace SweetShift.Engine.Audio;

/// <summary>
/// A mono sound. It is synthesised when first needed, on whichever thread asks, and never in a game that nobody hears.
/// It is kept as 16-bit samples: a speaker plays no more than that, and a tune takes half the memory that it would as levels.
/// </summary>
public sealed class AudioClip(string name, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>What a level of 1 is kept as. A power of two, so that halves and quarters are kept exactly.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<short[]> _samples = new(synthesise);

    public string Name => name;

    public bool IsSynthesised => _samples.IsValueCreated;

    /// <summary>From −<see cref="FullScale"/> to just under it.</summary>
    public short[] Samples => _samples.Value;

    /// <summary>Keeps levels from −1 to 1 as samples, each within half a step of its level.</summary>
    public static short[] Quantise(ReadOnlySpan<float> levels)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(levels[i] * FullScale), short.MinValue, short.MaxValue);
        }

        return samples;
    }

    public override string ToString() => name;
}
