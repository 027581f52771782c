using SweetShift.Content.Sounds.Synthesis;

namespace SweetShift.Content.Sounds.Music;

/// <summary>A chord by its usual name, such as "C", "Am7" or "Fmaj7".</summary>
internal sealed class Chord
{
    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string name)
    {
        (_root, var quality) = Pitch.Split(name);
        _intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{name}' is not a known chord."),
        };
    }

    /// <summary>
    /// The notes that a symbol picks, from <paramref name="lowest"/> up: "1", "3", "5" and "8" are the root, third, fifth and octave.
    /// "x" is the chord within one octave, so that each lies close to the next; one of four notes leaves its root to the bass.
    /// </summary>
    public IEnumerable<int> Pick(string symbol, int lowest)
    {
        var root = Pitch.Above(lowest, _root);
        return symbol switch
        {
            "1" => [root],
            "3" => [root + _intervals[1]],
            "5" => [root + _intervals[2]],
            "8" => [root + Pitch.Octave],
            "x" => _intervals.TakeLast(3).Select(interval => Pitch.Above(lowest, root + interval)),
            _ => throw new FormatException($"'{symbol}' picks no note of a chord."),
        };
    }
}
