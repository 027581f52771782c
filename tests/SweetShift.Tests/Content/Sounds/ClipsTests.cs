/*
 * Measures the loudness, length and pitch of the clips that Clips exposes. Reflection collects
 * them by property name, and the theories then look them up by that name. Levels turns the stored
 * samples into fractions of full scale, on which the limits in the tests are based.
 */
using SweetShift.Content.Sounds;

namespace SweetShift.Tests.Content.Sounds;

public class ClipsTests
{
    private static readonly Dictionary<string, AudioClip> All =
        typeof(Clips).GetProperties().ToDictionary(property => property.Name, property => (AudioClip)property.GetValue(null)!);

    public static TheoryData<string> Tunes => [nameof(Clips.DayTune), nameof(Clips.ConcertTune)];

    /// <summary>
    /// Whatever is not named as a tune is tested as an effect, so a new clip is covered without
    /// being listed, and a new tune must be excluded here and added to Tunes.
    /// </summary>
    public static TheoryData<string> Effects => [.. All.Keys.Except([nameof(Clips.DayTune), nameof(Clips.ConcertTune)])];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_and_soft_and_starts_and_ends_in_silence(string name)
    {
        var samples = Levels(All[name]);

        Assert.InRange(Seconds(samples), 0.03f, 2);
        Assert.InRange(samples.Max(Math.Abs), 0.03f, 0.6f);
        // An average near zero means the wave is centred, with no constant offset.
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.All([.. samples[..3], .. samples[^3..]], (float sample) => Assert.InRange(sample, -0.002f, 0.002f));
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_plays_on_without_a_gap_and_loops_without_a_seam(string name)
    {
        var samples = Levels(All[name]);

        Assert.InRange(Seconds(samples), 30, 120);
        Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.8f);
        // Half-second stretches; the last may be shorter, and still needs a sample above 0.02.
        Assert.All(samples.Chunk(AudioClip.SampleRate / 2), stretch => Assert.True(stretch.Max() > 0.02f));

        // The last notes ring on into the first bar, as smoothly as they rang before it.
        var ending = samples[^200..];
        var largestStep = ending.Zip(ending[1..], (from, to) => Math.Abs(to - from)).Max();
        // The jump from the last sample back to the first may be at most 1.5 times the largest
        // step between neighbours in the ending: with a largest step of 0.02, up to 0.03.
        Assert.InRange(samples[0] - samples[^1], -1.5f * largestStep, 1.5f * largestStep);
    }

    [Theory]
    [InlineData(nameof(Clips.TableDrop))]
    [InlineData(nameof(Clips.CleanTable))]
    public void A_rising_sequence_starts_on_the_keynote_of_the_music(string name)
    {
        const double MiddleC = 261.63;
        var samples = Levels(All[name]);

        var strongest = Enumerable.Range(0, 36).MaxBy(semitone => Strength(samples, MiddleC * Math.Pow(2, semitone / 12.0)));

        // The 36 semitones span three octaves, so 0, 12 and 24 are all the keynote.
        Assert.Equal(0, strongest % 12);
    }

    private static float[] Levels(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);

    private static float Seconds(float[] samples) => (float)samples.Length / AudioClip.SampleRate;

    /// <summary>
    /// Sums the samples against a rotating phase: a tone at this frequency adds up, others largely
    /// cancel. The magnitude makes the tone's own phase irrelevant.
    /// </summary>
    private static double Strength(float[] samples, double frequency) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / AudioClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
