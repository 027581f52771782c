/*
 * Pairs a shared instrument with a fixed frequency, so that a beat pattern need only say how hard
 * to strike. Snare and Cymbal are the same brush at different frequencies.
 */
using SweetShift.Content.Sounds.Synthesis;

namespace SweetShift.Content.Sounds.Music;

/// <summary>An instrument that is always struck at one frequency.</summary>
internal sealed record Drum(Instrument Instrument, float Frequency)
{
    public static Drum Kick { get; } = new(Instruments.Thud, 56);

    public static Drum Rim { get; } = new(Instruments.Wood, 820);

    public static Drum Snare { get; } = new(Instruments.Brush, 1900);

    public static Drum Shaker { get; } = new(Instruments.Rustle, 6500);

    public static Drum Cymbal { get; } = new(Instruments.Brush, 8000);
}
