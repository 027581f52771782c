/*
 * Writes the day tune as five sections of eight bars: question, answer, bridge, answer again and
 * lull. Write sets the chords of each section first, because Stroll, Drift and the melodies are
 * placed and harmonised by them. Stroll accompanies the theme, and the lighter Drift carries the
 * bridge and the lull. All lines collect in the one Song, which the clip turns into a loop.
 */
using SweetShift.Content.Sounds.Music;
using static SweetShift.Content.Sounds.Instruments;

namespace SweetShift.Content.Sounds;

/// <summary>An easy, swung stroll. It is heard all day, so the theme changes hands and then rests for a while.</summary>
internal static class DaySong
{
    /// <summary>
    /// The F# in D7 matches the F#5 of the tune in bar seven, so change the two together.
    /// </summary>
    private const string QuestionChords = "Cmaj7 | Am7 | Dm7 | G7 | Em7 | Am7 | D7 | G7";
    private const string Question = """
        E5 -  G5 -  .  E5 D5 C5 | E5  -  -  A4 -  -  .  .  | F5 -  A5 -   .  F5 E5 D5 | F5 -  -  B4 -  -  .  .
        G5 -  E5 G5 -  A5 G5 -  | E5  -  C5 A4 -  -  .  C5 | D5 -  E5 F#5 -  A5 -  -  | G5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Two chords in a bar get half of it each: in bar seven, notes that start before beat three
    /// follow Dm7 and the rest G7. The C# of A7 matches the tune in bar six.
    /// </summary>
    private const string AnswerChords = "Cmaj7 | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 G7 | C6";
    private const string Answer = """
        E5 -  G5 -  .  E5 D5 C5 | E5  -  -  A4 -  -  .  .  | F5 -  A5 -   .  F5 E5 D5 | F5 -  -  B4 -  -  .  .
        G5 -  B5 -  .  G5 E5 D5 | C#5 -  E5 G5 -  E5 .  .  | F5 -  E5 D5  B4 -  D5 -  | C5 -  -  -  .  .  .  .
        """;

    /// <summary>Speaks in the gaps of the answer.</summary>
    private const string Reply = """
        .                       | .   .  .  .  .  C6 E6 C6 | .                        | .  .  .  .  .  B5 D6 B5
        .                       | .   .  .  .  .  .  A5 .  | .                        | .  .  .  E6 D6 C6 G5 .
        """;

    /// <summary>
    /// Fm6 brings the A flat that the tune touches in bar six.
    /// </summary>
    private const string BridgeChords = "Fmaj7 | G7 | Em7 | Am7 | Fmaj7 | Fm6 | Em7 Am7 | Dm7 G7";
    private const string Bridge = """
        A4 -  -  C5 E5 -  -  -  | D5  -  -  -  .  B4 C5 D5 | G4 -  -  B4  D5 -  -  -  | C5 -  -  -  .  A4 B4 C5
        A5 -  -  G5 E5 -  C5 -  | D5  -  -  C5 Ab4 - -  -  | G4 -  B4 -   C5 -  E5 -  | F5 -  -  E5 D5 -  -  .
        """;

    /// <summary>
    /// The tune's last bar ends on G5 F5 D5, which leads into the E5 that opens the loop.
    /// </summary>
    private const string LullChords = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 Am7 | Dm7 | G7";
    private const string Lull = """
        .  C6 A5 -              | G5  -  -  .              | .  A5 F5 -               | E5 -  -  .
        .  A5 C6 E6             | D6  -  C6 -              | A5 -  -  .               | .  .  .  .  .  G5 F5 D5
        """;

    /// <summary>
    /// A swing of 0.6 delays the second eighth of a beat: the first one falls at 0.6 of a beat,
    /// 0.346 s, where a straight one would fall at 0.288 s.
    /// </summary>
    public static Song Write() => new Song(beatsPerMinute: 104, swing: 0.6f)
        .Section(QuestionChords).Stroll().Melody(Marimba, 0.85f, Question)
        .Section(AnswerChords).Stroll().Melody(Marimba, 0.85f, Answer).Melody(Bell, 0.25f, Reply)
        .Section(BridgeChords).Drift().Melody(Flute, 0.5f, Bridge).Beat(Drum.Snare, 0.35f, ". x . X")
        .Section(AnswerChords).Stroll().Melody(Flute, 0.5f, Answer).Melody(Marimba, 0.4f, Reply)
        .Section(LullChords).Drift().Melody(Bell, 0.42f, Lull);

    private static Song Stroll(this Song song) => song
        .Backing(Pad, 0.07f, lowest: "E4", "x x")
        .Backing(Piano, 0.21f, lowest: "G3", ". . x . . . x . | . . x . . x - .")
        .Backing(Bass, 0.55f, lowest: "E2", "1 - - . 1 - . 5 | 1 - - . 5 - 1 .")
        .Beat(Drum.Kick, 0.45f, "X . . . X . . x")
        .Beat(Drum.Rim, 0.24f, ". . X . . . X . | . . X . . . X x")
        .Beat(Drum.Shaker, 0.42f, "x x X x x x X x");

    /// <summary>
    /// Piano and bass strike again at half-bar, so they catch the second chord wherever a bar holds
    /// two.
    /// </summary>
    private static Song Drift(this Song song) => song
        .Backing(Piano, 0.15f, lowest: "G3", "x x")
        .Backing(Pluck, 0.2f, lowest: "C4", ". 1 5 8 . 5 3 .")
        .Backing(Bass, 0.5f, lowest: "E2", "1 - - 5 1 - - .")
        .Beat(Drum.Kick, 0.35f, "X . x .")
        .Beat(Drum.Shaker, 0.32f, "x . X x x . X x");
}
