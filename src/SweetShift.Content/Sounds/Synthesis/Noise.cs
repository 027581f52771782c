namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>An unpitched instrument: hiss, filtered to a band around the note's frequency.</summary>
/// <param name="width">Of the band, as a fraction of that frequency. A narrow one whistles and a wide one rustles.</param>
internal sealed class Noise(float width, float halfLife) : Instrument
{
    protected override void Fill(Span<float> wave, float frequency)
    {
        // A generator of its own: the game's would make the course of play depend on whether anybody is listening.
        var random = new Random((int)frequency);
        var fading = Samples.Fading(halfLife);
        var level = 1f;
        float band = 0, low = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            // A state-variable filter, in the form that is stable at any frequency.
            var gain = MathF.Tan(MathF.PI * frequency * BendAt(i * Samples.Seconds) * Samples.Seconds);
            var hiss = 2 * random.NextSingle() - 1;
            var passed = (band + gain * (hiss - low)) / (1 + gain * (gain + width));
            band = 2 * passed - band;
            low += 2 * gain * passed;

            // A low or narrow band lets less through, which the root makes up for.
            wave[i] = level * passed * MathF.Sqrt(width / gain) / 2;
            level *= fading;
        }
    }
}
