/*
 * Holds each sound as one shared clip, made from a name and a function that returns its samples.
 * An effect's function lists its strikes in a Mix; ToEffect then renders them, adds reverb, scales
 * the result to the peak, cuts the quiet end and fades it out. Because of that scaling, a volume
 * here only balances one layer against the others, and the peak alone sets the loudness of the
 * clip. The two tunes come from their song classes and end in ToLoop instead. Renaming a property
 * also changes the name its clip is given.
 */
using SweetShift.Content.Sounds.Synthesis;
using static SweetShift.Content.Sounds.Instruments;

namespace SweetShift.Content.Sounds;

/// <summary>
/// Every sound of the game. All are in C major, so that an effect never jars with the music.
/// The peaks set their balance: the more often a sound is heard, the quieter it is.
/// </summary>
public static class Clips
{
    /// <summary>The bell over the shop door.</summary>
    public static AudioClip DoorOpen { get; } = new(nameof(DoorOpen), () => new Mix()
        .Play(RisingAir, 900, hold: 0.1f, volume: 0.5f)
        .Play(Bell, "G6 E6", at: 0.04f, every: 0.11f)
        .ToEffect(peak: 0.13f, reverb: 0.3f));

    /// <summary>
    /// The air glides from about 898 Hz, 14 semitones up, towards 400 Hz. The thud lands at 0.09 s,
    /// while the air is still sounding, and the wood follows 0.02 s later as the latch.
    /// </summary>
    public static AudioClip DoorClose { get; } = new(nameof(DoorClose), () => new Mix()
        .Play(FallingAir, 400, volume: 0.4f)
        .Play(Thud, 130, at: 0.09f)
        .Play(Wood, 520, at: 0.11f, volume: 0.4f)
        .ToEffect(peak: 0.16f, reverb: 0.2f));

    public static AudioClip OfficeDoorOpen { get; } = new(nameof(OfficeDoorOpen), () => new Mix()
        .Play(Wood, "E5 A5", every: 0.05f)
        .Play(RisingAir, 1300, at: 0.04f, hold: 0.1f, volume: 0.35f)
        .ToEffect(peak: 0.14f, reverb: 0.2f));

    public static AudioClip OfficeDoorClose { get; } = new(nameof(OfficeDoorClose), () => new Mix()
        .Play(Thud, 190, volume: 0.6f)
        .Play(Wood, "G4 D5", every: 0.06f)
        .ToEffect(peak: 0.15f, reverb: 0.2f));

    /// <summary>
    /// With no reverb given, the room adds nothing and the step stays dry and short. Its peak is
    /// the lowest of the effects.
    /// </summary>
    public static AudioClip FootStep { get; } = new(nameof(FootStep), () => new Mix()
        .Play(Wood, 190)
        .Play(Rustle, 900, volume: 0.4f)
        .ToEffect(peak: 0.05f));

    /// <summary>A flutter of bills and the ring of the till.</summary>
    public static AudioClip CashIn { get; } = new(nameof(CashIn), () => new Mix()
        .Play(Rustle, "C8 D8 E8", every: 0.035f, volume: 0.3f)
        .Play(Coin, "G5 E6", every: 0.05f, volume: 0.7f)
        .Play(Coin, "G6 C7", at: 0.11f, every: 0.012f, hold: 0.1f, volume: 0.7f)
        .ToEffect(peak: 0.3f, reverb: 0.3f));

    public static AudioClip CashOut { get; } = new(nameof(CashOut), () => new Mix()
        .Play(Rustle, 3200, volume: 0.4f)
        .Play(Coin, "E6 C6", every: 0.04f)
        .ToEffect(peak: 0.16f));

    /// <summary>
    /// Bubble starts an octave under each note and glides up, so both notes are heard as small
    /// upward pops.
    /// </summary>
    public static AudioClip FillHandsWithPlates { get; } = new(nameof(FillHandsWithPlates), () => new Mix()
        .Play(Bubble, "G5 C6", every: 0.07f)
        .ToEffect(peak: 0.24f, reverb: 0.15f));

    /// <summary>One note, the foot of a rising scale.</summary>
    public static AudioClip TableDrop { get; } = new(nameof(TableDrop), () => new Mix()
        .Play(Marimba, "C5")
        .Play(Wood, "C4", volume: 0.4f)
        .ToEffect(peak: 0.26f, reverb: 0.15f));

    /// <summary>One note, the foot of a rising scale.</summary>
    public static AudioClip CleanTable { get; } = new(nameof(CleanTable), () => new Mix()
        .Play(Rustle, 3000, volume: 0.35f)
        .Play(Bubble, "C5")
        .Play(Pluck, "C6", at: 0.025f, volume: 0.5f)
        .ToEffect(peak: 0.25f, reverb: 0.15f));

    /// <summary>Boxes land on one another.</summary>
    public static AudioClip FillStorageUI { get; } = new(nameof(FillStorageUI), () => new Mix()
        .Play(Thud, "C3 E3 G3", every: 0.09f)
        .Play(Wood, "C5 E5 G5", every: 0.09f, volume: 0.5f)
        .Play(Pluck, "G5 C6", at: 0.29f, volume: 0.6f)
        .ToEffect(peak: 0.36f, reverb: 0.25f));

    /// <summary>
    /// The thud's 98 Hz is close to G2, which keeps it in tune with the G4 above. The marimba
    /// strikes at 0.08, 0.14 and 0.2 s, and the bell at 0.26 s carries on the same step of 0.06 s.
    /// </summary>
    public static AudioClip CreateItem { get; } = new(nameof(CreateItem), () => new Mix()
        .Play(Bubble, "G4")
        .Play(Thud, 98, volume: 0.6f)
        .Play(Marimba, "E5 G5 C6", at: 0.08f, every: 0.06f, volume: 0.6f)
        .Play(Bell, "E6", at: 0.26f, volume: 0.4f)
        .ToEffect(peak: 0.42f, reverb: 0.35f));

    /// <summary>
    /// The air lasts its hold of 0.2 s plus a release of 0.14 s, so it ends just as the thud, piano
    /// and bell come in at 0.34 s. Move those three together, and change the hold to match. The
    /// harmony goes from F to C at that point, which makes the landing sound final.
    /// </summary>
    public static AudioClip CreateRoom { get; } = new(nameof(CreateRoom), () => new Mix()
        .Play(RisingAir, 2200, hold: 0.2f, volume: 0.3f)
        .Play(Marimba, "F4 A4 C5 F5 A5", every: 0.06f, volume: 0.6f)
        .Play(Thud, 65, at: 0.34f)
        .Play(Piano, "C4 G4 E5", at: 0.34f, hold: 0.45f, volume: 0.35f)
        .Play(Bell, "C6 E6 G6", at: 0.34f, every: 0.07f, volume: 0.4f)
        .ToEffect(peak: 0.5f, reverb: 0.45f));

    /// <summary>Three blows of a hammer, and the curtain rises.</summary>
    public static AudioClip CreateBuilding { get; } = new(nameof(CreateBuilding), () => new Mix()
        .Play(Wood, "G4 G4 G4", every: 0.13f)
        .Play(Thud, "G2 G2 G2 C2", every: 0.13f, volume: 0.8f)
        .Play(Horn, "C4 G4 C5 E5", at: 0.39f, every: 0.02f, hold: 0.6f, volume: 0.22f)
        .Play(Bell, "G5 C6 E6 G6 C7", at: 0.45f, every: 0.08f, volume: 0.3f)
        .ToEffect(peak: 0.52f, reverb: 0.45f));

    /// <summary>
    /// The flute has no spacing, so its two notes sound together, about where a fourth pluck would
    /// have fallen.
    /// </summary>
    public static AudioClip Hire { get; } = new(nameof(Hire), () => new Mix()
        .Play(Pluck, "G4 C5 E5", every: 0.055f)
        .Play(Flute, "E5 G5", at: 0.17f, hold: 0.13f, volume: 0.45f)
        .ToEffect(peak: 0.32f, reverb: 0.3f));

    public static AudioClip StarsToLevelBar { get; } = new(nameof(StarsToLevelBar), () => new Mix()
        .Play(Coin, "A6 C7 D7", every: 0.035f)
        .ToEffect(peak: 0.11f, reverb: 0.4f));

    /// <summary>
    /// Nothing new is struck at 0.4 s, and that gap turns the E5 at 0.5 s into a lead-in to the
    /// chord at 0.6 s. The chord's horns are quieter one by one because three of them add up.
    /// </summary>
    public static AudioClip LevelUp { get; } = new(nameof(LevelUp), () => new Mix()
        .Play(Horn, "G4 C5 E5 G5", every: 0.1f, hold: 0.07f, volume: 0.6f)
        .Play(Horn, "E5", at: 0.5f, hold: 0.07f, volume: 0.6f)
        .Play(Horn, "E5 G5 C6", at: 0.6f, hold: 0.5f, volume: 0.33f)
        .Play(Bass, "C3", at: 0.6f, hold: 0.5f, volume: 0.4f)
        .Play(Bell, "C6 E6 G6 C7", at: 0.68f, every: 0.07f, volume: 0.25f)
        .ToEffect(peak: 0.52f, reverb: 0.45f));

    public static AudioClip UICLick { get; } = new(nameof(UICLick), () => new Mix()
        .Play(Wood, "C6")
        .Play(Bubble, "E5", volume: 0.4f)
        .ToEffect(peak: 0.22f));

    /// <summary>
    /// Five sections of eight bars make 160 beats, about 92 s at 104 beats a minute. A loop keeps
    /// exactly that length, and what still rings at its end is mixed into its start.
    /// </summary>
    public static AudioClip DayTune { get; } = new(nameof(DayTune), () => DaySong.Write().ToLoop(peak: 0.5f, reverb: 0.45f));

    public static AudioClip ConcertTune { get; } = new(nameof(ConcertTune), () => ConcertSong.Write().ToLoop(peak: 0.65f, reverb: 0.35f));
}
