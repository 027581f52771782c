namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>Converts between seconds and places in a buffer of sound.</summary>
internal static class Samples
{
    public const float Seconds = 1f / AudioClip.SampleRate;

    public static int In(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>What a level is multiplied by at every sample, to halve in the given time.</summary>
    public static float Fading(float halfLife) => MathF.Pow(0.5f, Seconds / halfLife);
}
