/*
 * Writes the concert tune as four sections of eight bars: chorus, verse, chorus and break. Write
 * opens each section with its chords, then adds an accompaniment from Dance, Sway or Sparkle and
 * the melodies. Section has to come first, since later lines take their place, length and harmony
 * from it. A pattern repeats to fill the section, so its number of bars must divide eight or
 * Notation throws.
 */
using SweetShift.Content.Sounds.Music;
using static SweetShift.Content.Sounds.Instruments;

namespace SweetShift.Content.Sounds;

/// <summary>A dance number. A concert is short, so it opens on the chorus.</summary>
internal static class ConcertSong
{
    private const string ChorusChords = "F | G | Em | Am | F | G | C | C7";
    private const string Chorus = """
        A5 -  .  A5 -  G5 A5 .  | B5 -  -  G5 -  .  D5 .  | G5 -  .  G5 -  E5 G5 .  | A5 -  -  E5 -  .  C5 .
        A4 C5 F5 A5 -  G5 F5 .  | G5 .  D5 G5 -  A5 B5 .  | C6 -  -  G5 -  E5 G5 -  | -  -  .  .  C5 D5 E5 G5
        """;

    private const string VerseChords = "Am | F | C | G | Am | F | Dm | G";
    private const string Verse = """
        E5 E5 .  C5 .  A4 C5 D5 | C5 -  .  A4 -  .  .  .  | E5 E5 .  C5 .  G4 C5 E5 | D5 -  .  B4 -  .  .  .
        E5 E5 .  C5 .  A4 C5 E5 | F5 -  .  A5 -  G5 F5 E5 | D5 .  D5 E5 F5 .  F5 A5 | G5 -  -  .  D5 E5 F5 G5
        """;

    private const string BreakChords = "Dm7 | Em7 | Fmaj7 | G | Dm7 | Em7 | F | G7";
    private const string Break = """
        F5 -  -  D5 -  -  A5 -  | G5 -  -  -  -  -  .  .  | A5 -  -  F5 -  -  C6 -  | B5 -  -  -  -  -  .  .
        D6 -  -  C6 -  -  A5 -  | B5 -  -  G5 -  -  E5 -  | F5 .  F5 .  A5 .  A5 .  | G5 .  .  .  D5 E5 F5 G5
        """;

    /// <summary>
    /// Silent for six bars, then four light strokes, then eight strokes twice as fast, the last
    /// four at full volume. It builds up to the chorus when the tune loops.
    /// </summary>
    private const string Roll = ". | . | . | . | . | . | x x x x | x x x x X X X X";

    public static Song Write() => new Song(beatsPerMinute: 130)
        .Section(ChorusChords).Dance().Sparkle().Melody(Horn, 0.6f, Chorus)
        .Section(VerseChords).Dance().Melody(Marimba, 0.9f, Verse).Melody(Pluck, 0.3f, Verse)
        .Section(ChorusChords).Dance().Sparkle().Melody(Horn, 0.55f, Chorus).Melody(Bell, 0.2f, Chorus)
        .Section(BreakChords).Sway().Sparkle().Melody(Flute, 0.55f, Break).Beat(Drum.Snare, 0.6f, Roll);

    /// <summary>
    /// The snare's fourth bar is written in sixteenths to fit two light strokes at its end; its
    /// full strokes still fall on beats two and four.
    /// </summary>
    private static Song Dance(this Song song) => song
        .Backing(Piano, 0.27f, lowest: "A3", "x . . x . . x . | . x . x . . x .")
        .Backing(Bass, 0.55f, lowest: "C2", "1 8 1 8 1 8 5 8")
        .Beat(Drum.Kick, 0.8f, "X X X X")
        .Beat(Drum.Snare, 0.7f, ". X . X | . X . X | . X . X | . . . . X . . . . . . . X . x x")
        .Beat(Drum.Cymbal, 0.3f, ". X . X . X . X");

    /// <summary>
    /// Leaves out the snare, so that the roll stands alone in the break.
    /// </summary>
    private static Song Sway(this Song song) => song
        .Backing(Piano, 0.22f, lowest: "A3", "x - - x - - x -")
        .Backing(Bass, 0.55f, lowest: "C2", "1 - - 1 - - 5 -")
        .Beat(Drum.Kick, 0.7f, "X . X .");

    private static Song Sparkle(this Song song) => song
        .Backing(Pluck, 0.14f, lowest: "C4", "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5")
        .Beat(Drum.Shaker, 0.3f, "X x x x X x x x X x x x X x x x");
}
