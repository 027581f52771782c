/*
 * Plays clips through a Mixer and checks the samples that come out. Play queues a voice and Listen
 * pulls the next stretch of sound, so a test sets the pace by the counts it asks for. Each Listen
 * carries on where the one before it stopped.
 */
using SweetShift.Desktop.Sound;

namespace SweetShift.Tests.Desktop.Sound;

public sealed class MixerTests
{
    /// <summary>Enough samples for any change of loudness to be over.</summary>
    private const int Fade = 1000;

    private readonly Mixer _mixer = new();
    private readonly AudioSource _source = new();

    [Theory]
    [InlineData(1, true, new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f })]
    [InlineData(0.5f, true, new[] { 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.2f, 0.1f })]
    [InlineData(2, false, new[] { 0.1f, 0.3f, 0, 0, 0, 0, 0 })]
    public void A_clip_plays_at_its_pitch_and_loops_without_a_seam(float pitch, bool loops, float[] expected)
    {
        Play([0.1f, 0.2f, 0.3f], pitch, loops);

        // Pulled as 2 and then 5 samples, so that the voice must keep its place between fills. At
        // pitch 0.5 the sixth value, 0.2, lies halfway from the last sample, 0.3, back to the
        // first, 0.1.
        Assert.Equal(expected, [.. Listen(2), .. Listen(5)], (one, other) => MathF.Abs(one - other) < 1 / AudioClip.FullScale);
    }

    [Fact]
    public void Volume_and_stopping_act_without_a_click()
    {
        Play([0.5f], loops: true);
        var full = Listen(1);
        _mixer.SetVolume(_source, 0.5f);
        var halved = Listen(Fade);
        _mixer.Stop(_source);
        float[] heard = [.. full, .. halved, .. Listen(Fade)];

        Assert.Equal((0.25f, 0), (halved[^1], heard[^1]));
        // Each sample may fall by at most 0.01 and may not rise, so going from 0.5 to silence
        // takes at least 50 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_paused_voice_holds_its_place()
    {
        // Long enough for one Fade before the pause, one to fall silent and one after it. A voice
        // that ran on through the 10,000 paused samples would have ended, and the last check would
        // hear 0.
        Play([.. Enumerable.Repeat(0.5f, 3 * Fade)]);
        Listen(Fade);

        _mixer.IsPaused = true;
        Assert.Equal(0, Listen(10 * Fade)[Fade..].Max());
        _mixer.IsPaused = false;

        Assert.Equal(0.5f, Listen(Fade)[^1]);
    }

    [Fact]
    public void Many_loud_voices_do_not_clip()
    {
        Play([0.4f, 0.6f, -0.9f]);
        Play([0.4f, 0.6f, -0.9f]);

        var heard = Listen(3);

        // The plain sums are 0.8, 1.2 and -1.8. All must come out within 1, yet still in order of
        // loudness, which cutting them off at 1 would lose.
        Assert.True(heard is [> 0.7f, < 1, > -1] && heard[0] < heard[1] && heard[1] < -heard[2]);
    }

    [Fact]
    public void A_clip_that_is_slow_to_synthesise_holds_nothing_up_and_starts_from_its_beginning()
    {
        using var mayFinish = new ManualResetEventSlim();
        var clip = new AudioClip("Slow", () => mayFinish.Wait(Eventually.Patience) ? AudioClip.Quantise([0.5f, 0.25f]) : []);
        _mixer.Play(new Voice(_source, clip, Volume: 1, Pitch: 1, Loops: false, IsOneShot: true));

        Assert.Equal([0, 0], Listen(2));
        mayFinish.Set();

        Eventually.Holds("the clip is heard", () => Listen(2) is [0.5f, 0.25f]);
    }

    private void Play(float[] samples, float pitch = 1, bool loops = false)
    {
        var clip = new AudioClip("Clip", () => AudioClip.Quantise(samples));
        // Has the samples made before the voice is queued; a clip still being made is heard as
        // silence, which would shift what the tests expect.
        _ = clip.Samples;
        _mixer.Play(new Voice(_source, clip, Volume: 1, pitch, loops, IsOneShot: !loops));
    }

    private float[] Listen(int count)
    {
        var mix = new float[count];
        _mixer.Fill(mix);
        return mix;
    }
}
