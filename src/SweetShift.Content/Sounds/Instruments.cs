/*
 * Defines the tones and noises that the clips, songs and drums share. Each is built once and kept,
 * and that matters: Mix groups strikes by instrument, frequency and length and renders each group
 * once, so a new instance per call would defeat the grouping. The settings shape the envelope and
 * glide that Instrument applies.
 */
using SweetShift.Content.Sounds.Synthesis;

namespace SweetShift.Content.Sounds;

/// <summary>What the effects and the tunes are played on. An overtone is its ratio to the note, its level and its half-life.</summary>
internal static class Instruments
{
    /// <summary>
    /// The fourth harmonic gives the knock of the mallet: after 0.07 s it has fallen from 0.28 to
    /// 0.07, while the fundamental keeps about three quarters of its level.
    /// </summary>
    public static Tone Marimba { get; } = new(new(1, 1, 0.17f), new(2, 0.1f, 0.1f), new(4, 0.28f, 0.035f), new(9.2f, 0.05f, 0.01f))
    {
        Release = 0.3f,
    };

    /// <summary>
    /// Effects mostly strike it with a hold of only 0.02 s, so the long release is what lets it
    /// ring.
    /// </summary>
    public static Tone Bell { get; } = new(new(1, 1, 0.22f), new(2, 0.25f, 0.12f), new(3, 0.1f, 0.07f), new(5.4f, 0.05f, 0.02f))
    {
        Release = 0.7f,
    };

    public static Tone Piano { get; } = new(new(1, 1, 0.6f), new(2, 0.35f, 0.35f), new(3, 0.14f, 0.2f), new(4, 0.07f, 0.1f))
    {
        Attack = 0.006f,
        Release = 0.12f,
    };

    public static Tone Flute { get; } = new(new(1, 1, 1.6f), new(2, 0.22f, 1.2f), new(3, 0.09f, 0.8f), new(4, 0.02f, 0.3f))
    {
        Attack = 0.04f,
        Release = 0.12f,
        Vibrato = 0.005f,
    };

    public static Tone Pad { get; } = new(new(1, 1, 3), new(2.004f, 0.3f, 2)) { Attack = 0.25f, Release = 0.35f };

    public static Tone Horn { get; } = new(
        new(1, 1, 0.9f), new(2, 0.45f, 0.6f), new(3, 0.36f, 0.4f), new(4, 0.16f, 0.25f), new(5, 0.12f, 0.18f), new(6, 0.05f, 0.1f))
    {
        Attack = 0.012f,
        Release = 0.08f,
        Bend = -0.7f,
        Vibrato = 0.006f,
    };

    // Rich in overtones, which are all that a laptop's speakers play of it.
    public static Tone Bass { get; } = new(new(1, 1, 0.45f), new(2, 0.6f, 0.28f), new(3, 0.28f, 0.16f), new(4, 0.12f, 0.09f))
    {
        Attack = 0.007f,
    };

    public static Tone Pluck { get; } = new(new(1, 1, 0.05f), new(2, 0.4f, 0.035f), new(3, 0.2f, 0.02f)) { Release = 0.16f };

    public static Tone Coin { get; } = new(new(1, 1, 0.055f), new(2.76f, 0.2f, 0.025f), new(5.4f, 0.06f, 0.012f)) { Release = 0.22f };

    public static Tone Wood { get; } = new(new(1, 1, 0.012f), new(2.3f, 0.4f, 0.007f), new(3.9f, 0.15f, 0.004f)) { Attack = 0.0015f };

    public static Tone Bubble { get; } = new(new(1, 1, 0.028f), new(2, 0.12f, 0.018f)) { Release = 0.1f, Bend = -12, BendHalfLife = 0.01f };

    /// <summary>
    /// Starts 16 semitones high and drops fast, which gives the blow its punch: a kick at 56 Hz
    /// begins near 141 Hz.
    /// </summary>
    public static Tone Thud { get; } = new(new(1, 1, 0.04f), new(2, 0.25f, 0.02f)) { Release = 0.16f, Bend = 16, BendHalfLife = 0.013f };

    public static Noise Brush { get; } = new(width: 0.9f, halfLife: 0.03f) { Release = 0.14f };

    public static Noise Rustle { get; } = new(width: 0.45f, halfLife: 0.016f) { Attack = 0.008f };

    public static Noise RisingAir { get; } = Air(bend: -18);

    public static Noise FallingAir { get; } = Air(bend: 14);

    /// <summary>
    /// Attack and release need 0.24 s together. A hold of 0.1 s just reaches full level; a shorter
    /// one overlaps the two and stays softer.
    /// </summary>
    private static Noise Air(float bend) => new(width: 0.3f, halfLife: 1)
    {
        Attack = 0.1f,
        Release = 0.14f,
        Bend = bend,
        BendHalfLife = 0.09f,
    };
}
