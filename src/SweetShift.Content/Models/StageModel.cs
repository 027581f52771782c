/*
 * Builds the stage as one fixed mesh and, through AddShow, hangs a concert's changing parts under
 * a scene object: the band, the swinging beams and the notes. Boards, TrussHeight and CurtainZ
 * place both the mesh and the show, so a change to one moves them together. Gels and Fold stand
 * above the meshes that read them, as static initialisers run in order.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>The concert stage, 5 by 2.6 with its curtain towards −z, and the shows that are put on it.</summary>
public static class StageModel
{
    private const float Boards = 0.4f;
    private const float TrussHeight = 3.1f;
    private const float CurtainZ = -1.15f;

    private static readonly Color Night = Color.Hex(0x4B3A8C);
    private static readonly Color[] Gels = [Palette.Lemon, Color.Hex(0xFF6BE0), Color.Hex(0xFFF7B0), Color.Hex(0x5CE1FF), Palette.Lilac];

    /// <summary>
    /// Starts at 0 because it is placed on the boards; its top then meets the truss at 3.1. Folds
    /// are 0.46 wide but 0.39 apart, so they overlap and leave no gap.
    /// </summary>
    private static readonly Vector2[] Fold = [new(0.23f, 0), new(0.21f, TrussHeight - Boards)];

    /// <summary>
    /// Hangs down from its origin, so that turning it swings the wide end while the lamp end stays
    /// put.
    /// </summary>
    private static readonly Mesh Beam = new MeshBuilder().Lathe([new(0.55f, -2.9f), new(0.08f, 0)], Palette.White, sides: 8).Build();

    /// <summary>
    /// Four rows of tiles at 54, 18, −18 and −54 degrees, with a plain sphere behind to fill the
    /// gaps. Stepping the colour by 1 per column and 2 per row keeps neighbours different, even
    /// where column 7 meets column 0.
    /// </summary>
    private static readonly Mesh MirrorBall = new MeshBuilder()
        .Radial(8, default, (ball, i) => ball.Repeat(4, (side, row) => side.Group(default, Right(54 - (36 * row)), null, tile =>
            tile.Decal(Outlines.Rectangle(0.22f, 0.2f), Gels[(i + (2 * row)) % Gels.Length].Lighter(0.4f), Forward(0.33f)))))
        .Sphere(0.31f, Palette.White, sides: 6)
        .Build();

    /// <summary>
    /// The floor is layered: the base ends at 0.39, the wood lies at 0.396 and the dark seams at
    /// 0.4.
    /// </summary>
    public static Mesh Stage { get; } = new MeshBuilder()
        .Pad(new(5, Boards - 0.01f, 2.6f), Night, corner: 0.4f, steps: 3)
        .Decal(Outlines.Rounded(4.8f, 2.4f, 0.32f, 3), Palette.Wood, Up(Boards - 0.004f), FaceUp)
        .Abreast(9, 0.48f, Up(Boards), (boards, _) => boards.Quad(new(0.03f, 2.4f), Palette.Wood.Darker(0.2f)))
        .Abreast(9, 0.5f, new(0, Boards / 2, 1.305f), (apron, _) => apron.Decal(Outlines.Oval(0.15f, 0.15f), Palette.Lemon))
        .Abreast(12, 0.39f, new(0, Boards, CurtainZ), (curtain, i) => curtain
            .Lathe(Fold, Palette.Velvet.Darker(i % 2 * 0.14f), scale: new(1, 1, 0.5f), sides: 6))
        .Add(Props.Star, new(0, 2.15f, CurtainZ + 0.16f), scale: new(1.9f, 1.9f, 1))
        .Pad(new(4.9f, 0.2f, 0.44f), Palette.Gold, new(0, TrussHeight, CurtainZ + 0.07f))
        .Abreast(7, 0.68f, new(0, TrussHeight + 0.2f, CurtainZ + 0.07f), (bulb, _) => bulb.Dome(0.12f, Palette.Cream, sides: 6))
        .Abreast(10, 0.48f, new(0, TrussHeight, CurtainZ + 0.28f), (pelmet, _) => pelmet.Decal(Outlines.Bowl(0.48f, 0.26f), Night))
        .Mirrored(side => side.Group(new(2.05f, Boards, -0.55f), Up(-12), null, Speaker))
        .BuildBright();

    /// <summary>Adds the band, lights and notes of a concert, from 0 to 2. Each is bigger than the last.</summary>
    public static void AddShow(SceneObject parent, int concert)
    {
        // Raised by the height of the boards, so that the band stands on them.
        BandModel.AddTo(parent.AddChild("Band", Up(Boards)), members: concert + 2);

        // 2, 3 or 4. Gels has five colours and is read below without wrapping, so more than five
        // beams would run off its end.
        var beams = concert + 2;
        var truss = new Vector3(0, TrussHeight, CurtainZ + 0.35f);
        // The row is 3.6 wide whatever the count: two beams stand at −1.8 and 1.8, four are 1.2
        // apart. At least two are needed, since one would divide by 0.
        var lights = Enumerable.Range(0, beams).Select(i => new MovingPart(Beam, truss + InRow(i, beams, 3.6f / (beams - 1)))
        {
            // Tips the wide end forwards over the stage. Even and odd beams then rock opposite
            // ways, so their light crosses.
            Turn = Right(-26),
            Rock = new(6, 0, i % 2 == 0 ? 24 : -24),
            Rate = 0.5f,
            Phase = i * 0.12f,
            Material = new() { IsUnlit = true, Tint = Gels[i] with { A = 0.42f } },
        });
        MovingPart ball = new(MirrorBall, new(0, TrussHeight + 0.5f, CurtainZ)) { Spin = Up(90), Material = new() { IsUnlit = true } };
        // Only the last concert gets the mirror ball.
        MovingPart.Animate(parent, concert == 2 ? lights.Append(ball) : lights);

        parent.AddChild("Notes", new(0, 2, 0.4f))
            .Add(new ParticleEffect { Style = Effects.Notes with { Count = 4 + (3 * concert) }, PlayOnEnable = true });
    }

    /// <summary>
    /// The second cone is smaller and 0.5 higher. Each dark centre lies in front of its steel ring,
    /// which lies in front of the box at 0.25.
    /// </summary>
    private static void Speaker(MeshBuilder speaker) => speaker
        .Pad(new(0.62f, 1.15f, 0.5f), Palette.Charcoal, corner: 0.05f, bevel: 0.04f)
        .Repeat(2, (front, i) => front
            .Decal(Outlines.Oval(0.46f - (0.16f * i), 0.46f - (0.16f * i), 10), Palette.Steel, new(0, 0.36f + (0.5f * i), 0.255f))
            .Decal(Outlines.Oval(0.26f - (0.12f * i), 0.26f - (0.12f * i)), Night, new(0, 0.36f + (0.5f * i), 0.262f)));
}
