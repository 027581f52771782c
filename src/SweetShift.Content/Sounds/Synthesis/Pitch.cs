namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>Notes as whole semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;
    private const float ConcertAFrequency = 440;

    /// <summary>Reads a note such as "C4", "F#5" or "Ab3".</summary>
    public static int Of(string note)
    {
        var (semitone, octave) = Split(note);
        return semitone + Octave * (int.Parse(octave) + 1);
    }

    /// <summary>Parts the name of a note or chord into its semitones above C and whatever follows the letter and accidental.</summary>
    public static (int Semitone, string Suffix) Split(string name)
    {
        var letter = Letters.IndexOf(name[0]);
        return name[1..] switch
        {
            _ when letter < 0 => throw new FormatException($"'{name}' does not start with a letter from A to G."),
            ['#', .. var suffix] => (letter + 1, suffix),
            ['b', .. var suffix] => (letter - 1, suffix),
            var suffix => (letter, suffix),
        };
    }

    /// <summary>Moves a note by whole octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    public static float Frequency(int note) => ConcertAFrequency * float.Exp2((note - ConcertA) / (float)Octave);
}
