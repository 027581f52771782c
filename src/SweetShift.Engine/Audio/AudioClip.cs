namespace SweetShift.Engine.Audio;

/// <summary>A mono sound. It is synthesised when first needed, on whichever thread asks, and never in a game that nobody hears.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    public bool IsSynthesised => _samples.IsValueCreated;

    /// <summary>From −1 to 1.</summary>
    public float[] Samples => _samples.Value;

    public override string ToString() => name;
}
