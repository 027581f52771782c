/*
 * Describes the particle effects as data: each style is built once and holds a mesh, a count,
 * timing and motion. Hearts, steam, sparkles and scraps are white meshes tinted by Colors, while
 * the mood faces are coloured in the mesh. The order of the members matters, because static
 * initializers run from top to bottom: the styles read the fields above them, Steam copies Hearts
 * and Puff copies Confetti.
 */
namespace SweetShift.Content.Models;

/// <summary>The particle effects.</summary>
public static class Effects
{
    private const float MoodSeconds = 1.4f;
    /// <summary>
    /// Mood multiplies the wanted rise by this. If drag takes that share of the speed each second,
    /// the path settles at speed / drag: a rise of 0.8 starts at 4.8, and 4.8 / 6 is 0.8 again.
    /// </summary>
    private const float MoodDrag = 6;

    /// <summary>A face floats this far towards the camera, in front of its hearts or steam.</summary>
    private const float MoodLead = 1.2f;

    /// <summary>
    /// Confetti, Puff and Notes use this same array, so a change shows in all three.
    /// </summary>
    private static readonly Color[] Party =
        [Palette.Strawberry, Palette.Lemon, Palette.Sky, Palette.Mint, Palette.Violet, Palette.Cherry];

    /// <summary>A particle shows the camera its −z side.</summary>
    private static readonly Vector3 ToCamera = Up(180);

    private static readonly Vector2[] LaughingEye = Outlines.Symmetric(0.1f, [new(0, 0.2f), new(1, -0.3f), new(0.7f, 0.7f), new(0, 0.95f)]);

    /// <summary>
    /// A decal shows from one side, so two are set back to back; otherwise a spinning scrap would
    /// vanish for part of each turn.
    /// </summary>
    private static readonly Mesh Scrap = new MeshBuilder()
        .Radial(2, default, (side, _) => side.Decal(Outlines.Rectangle(1, 0.6f), Palette.White))
        .Build();

    /// <summary>Loops round premium food.</summary>
    public static ParticleStyle Sparkle { get; } = new()
    {
        Mesh = Flat(Polygon.Star(4, 0.5f, 0.14f)),
        Colors = [Palette.White, Palette.Lemon],
        Count = 2,
        Lifetime = 0.8f,
        Loops = true,
        Spread = new(0.32f, 0.12f, 0.32f),
        Velocity = Up(0.4f),
        Size = 0.36f,
    };

    public static ParticleStyle HappyFace { get; } = Mood(Palette.Lemon, rise: 0.8f, face => face
        .Mirrored(side => side
            .Decal(LaughingEye, Palette.Cocoa, new(0.17f, 0.11f, 0))
            .Decal(Outlines.Oval(0.15f, 0.1f), Palette.Strawberry, new(0.33f, -0.02f, 0)))
        .Decal(Outlines.Bowl(0.46f, 0.27f, 8), Palette.Cocoa, Down(0.05f))
        .Decal(Outlines.Oval(0.22f, 0.11f), Palette.Strawberry, new(0, -0.24f, 0.01f)));

    /// <summary>Rises clear of the order bubble, which a waiting guest still shows.</summary>
    public static ParticleStyle AngryFace { get; } = Mood(Color.Hex(0xFF6247), rise: 2.3f, face => face
        .Mirrored(side => side
            .Decal(Outlines.Oval(0.11f, 0.15f), Palette.Cocoa, new(0.17f, 0.02f, 0))
            .Decal(Outlines.Rectangle(0.27f, 0.07f), Palette.Cocoa, new(0.18f, 0.15f, 0), new(0, 0, 26)))
        .Decal(Outlines.Bowl(0.36f, 0.14f, 6), Palette.Cocoa, Down(0.29f), new(0, 0, 180)));

    /// <summary>
    /// Stagger is 1.4 - 1 = 0.4, so a heart that starts last, at 0.4, and lives 1 second ends
    /// together with the face.
    /// </summary>
    public static ParticleStyle Hearts { get; } = new()
    {
        Mesh = Flat(Outlines.Heart(1)),
        Colors = [Palette.Cherry, Palette.Strawberry],
        Count = 8,
        Lifetime = 1,
        Stagger = MoodSeconds - 1,
        Spread = new(0.3f, 0.1f, 0.3f),
        Velocity = Up(2.4f),
        Scatter = new(2.2f, 0.6f, 2.2f),
        Drag = 1.6f,
        Size = 0.36f,
    };

    /// <summary>
    /// Count, timing, scatter, drag and size come from Hearts, so retiming the hearts retimes the
    /// steam.
    /// </summary>
    public static ParticleStyle Steam { get; } = Hearts with
    {
        Mesh = Flat(Outlines.Oval(1, 0.9f, 10)),
        Colors = [Palette.White, Palette.Steel],
        Velocity = Up(5),
    };

    /// <summary>Some 8 units wide.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Mesh = Scrap,
        Colors = Party,
        Count = 260,
        Lifetime = 2.8f,
        Stagger = 0.7f,
        Spread = new(1.5f, 0.3f, 1.5f),
        Velocity = Up(13),
        Scatter = new(9, 6, 9),
        Gravity = 1.5f,
        Drag = 2.4f,
        Size = 0.32f,
        Spin = 420,
    };

    /// <summary>
    /// Keeps the confetti's mesh, colours and spin.
    /// </summary>
    public static ParticleStyle Puff { get; } = Confetti with
    {
        Count = 44,
        Lifetime = 1.2f,
        Stagger = 0.1f,
        Spread = new(0.6f, 0.2f, 0.5f),
        Velocity = Up(9),
        Scatter = new(5.5f, 3, 5.5f),
        Gravity = 3.6f,
        Drag = 3,
        Size = 0.25f,
    };

    public static ParticleStyle Notes { get; } = new()
    {
        Mesh = Props.Note,
        Colors = Party,
        Count = 6,
        Lifetime = 2.2f,
        Loops = true,
        Spread = new(2, 0.2f, 0.5f),
        Velocity = new(0, 1, 0.4f),
        Scatter = new(0.4f, 0.2f, 0.3f),
        Size = 1.1f,
    };

    private static Mesh Flat(Vector2[] outline) => new MeshBuilder().Decal(outline, Palette.White, turn: ToCamera).Build();

    /// <summary>
    /// Stacks a badge from back to front: a dark disc, a coloured one 0.1 smaller, which leaves a
    /// rim of 0.05, and the features at 0.02. ToCamera turns the group round, so Forward inside it
    /// leads towards the camera.
    /// </summary>
    private static ParticleStyle Mood(Color color, float rise, Action<MeshBuilder> addFeatures) => new()
    {
        Mesh = new MeshBuilder()
            .Group(Back(MoodLead), ToCamera, null, badge => badge
                .Decal(Outlines.Oval(1.06f, 1.06f, 20), Palette.Cocoa)
                .Decal(Outlines.Oval(0.96f, 0.96f, 20), color, Forward(0.01f))
                .Placed(Forward(0.02f), addFeatures))
            .Build(),
        Count = 1,
        Lifetime = MoodSeconds,
        Velocity = Up(rise * MoodDrag),
        Drag = MoodDrag,
        Size = 0.9f,
    };
}
