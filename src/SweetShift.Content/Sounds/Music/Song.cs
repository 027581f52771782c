using SweetShift.Content.Sounds.Synthesis;

namespace SweetShift.Content.Sounds.Music;

/// <summary>
/// A tune in four-four time, written section by section in <see cref="Notation"/>.
/// A section starts with its chords, and each line after that repeats until the section is full.
/// </summary>
/// <param name="swing">Where the second eighth of a beat falls: 0.5 is straight and 0.67 is a triplet.</param>
internal sealed class Song(float beatsPerMinute, float swing = 0.5f)
{
    private const int BeatsPerBar = 4;
    private const float Legato = 0.9f;
    private const float OffBeatVolume = 0.85f;
    private const float GhostVolume = 0.45f;

    private readonly Mix _mix = new();
    private Notation _chords = new("");
    private int _firstBar;

    public Song Section(string chords)
    {
        _firstBar += _chords.Bars;
        _chords = new Notation(chords);
        return this;
    }

    public Song Melody(Instrument instrument, float volume, string notes) =>
        Line(instrument, volume, notes, step => [Pitch.Of(step.Symbol)]);

    /// <summary>Follows the section's chords with the symbols of <see cref="Chord.Pick"/>.</summary>
    public Song Backing(Instrument instrument, float volume, string lowest, string pattern) =>
        Line(instrument, volume, pattern, step => new Chord(_chords.SymbolAt(step.Start)).Pick(step.Symbol, Pitch.Of(lowest)));

    /// <summary>An "X" is a full stroke and an "x" a light one.</summary>
    public Song Beat(Drum drum, float volume, string pattern)
    {
        foreach (var step in Steps(pattern))
        {
            _mix.Play(drum.Instrument, drum.Frequency, TimeOf(step.Start), volume: step.Symbol == "X" ? volume : volume * GhostVolume);
        }

        return this;
    }

    public short[] ToLoop(float peak, float reverb) => _mix.ToLoop(TimeOf(_chords.Bars), peak, reverb);

    private Song Line(Instrument instrument, float volume, string text, Func<Step, IEnumerable<int>> notesOf)
    {
        foreach (var step in Steps(text))
        {
            var start = TimeOf(step.Start);
            var hold = (float)(TimeOf(step.End) - start) * Legato;
            var stress = double.IsInteger(step.Start * BeatsPerBar) ? 1 : OffBeatVolume;
            foreach (var note in notesOf(step))
            {
                _mix.Play(instrument, Pitch.Frequency(note), start, hold, volume * stress);
            }
        }

        return this;
    }

    private IEnumerable<Step> Steps(string text) => new Notation(text).Fill(_chords.Bars);

    private double TimeOf(double barInSection)
    {
        var beats = (_firstBar + barInSection) * BeatsPerBar;
        var nearnessToOffBeat = 1 - Math.Abs(beats % 1 * 2 - 1);
        return (beats + nearnessToOffBeat * (swing - 0.5)) * 60 / beatsPerMinute;
    }
}
