/*
 * Shapes chairs, stools and half sofas from a tier and a paint, and returns builders rather than
 * meshes, so the caller can add to them or place them before building. Cushions are wood or peach
 * at the lowest tier, painted at the middle one and velvet at the top. Chair and Stool share
 * Backrest, and the cushions of all three kinds end at the height where a Person sits.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>One seat of each kind, facing +z. Backs stay below a sitter's big head.</summary>
internal static class ChairModels
{
    private const float Seat = Person.SeatHeight;
    /// <summary>
    /// Shared by the chair's rear legs and the place of Backrest, so that the legs meet the back.
    /// </summary>
    private const float BackZ = -0.28f;

    private static readonly Color DarkWood = Color.Hex(0x9A623D);

    public static MeshBuilder Chair(Tier tier, Color paint)
    {
        var (frame, cushion) = (tier.IsUpgraded ? tier.Trim : DarkWood, tier.Pick(Palette.Wood, paint, Palette.Velvet));
        return new MeshBuilder()
            .Mirrored(side => side
                .Rod(new(0.25f, 0, 0.24f), new(0.21f, Seat - 0.08f, 0.2f), 0.05f, frame, sides: 3)
                .Rod(new(0.25f, 0, BackZ), new(0.19f, Seat + 0.28f, BackZ), 0.05f, frame, sides: 3))
            .Pad(new(0.6f, 0.13f, 0.58f), cushion, Up(Seat - 0.13f), corner: 0.12f, bevel: tier.IsUpgraded ? 0.05f : 0)
            .Placed(new(0, Seat, BackZ), back => Backrest(back, tier, cushion));
    }

    /// <summary>
    /// The cushion stays at Seat whatever the lift; the foot goes down by lift and the leg grows by
    /// as much. With a lift of 0.3 the foot is at -0.3 and the leg still ends 0.08 below Seat,
    /// inside the cushion.
    /// </summary>
    public static MeshBuilder Stool(Tier tier, float lift, Color paint)
    {
        var cushion = tier.Pick(Palette.Wood, paint, Palette.Velvet);
        return new MeshBuilder()
            .Placed(Down(lift), leg => leg.Pedestal(tier, 0.24f, Seat + lift))
            .Lathe([new(0.32f, Seat - 0.14f), new(0.31f, Seat - 0.03f), new(0.22f, Seat), new(0, Seat)], cushion, sides: 10)
            .When(tier.IsUpgraded, stool => stool.Placed(new(0, Seat, BackZ), back => Backrest(back, tier, cushion)));
    }

    /// <summary>Half a sofa: two stand side by side.</summary>
    public static MeshBuilder Sofa(Tier tier, Color paint)
    {
        var (cushion, height) = (tier.Pick(Palette.Peach, paint, Palette.Velvet), tier.Pick(0.85f, 1, 1.05f));
        return new MeshBuilder()
            .Brick(new(1.1f, Seat - 0.15f, 0.7f), tier.IsUpgraded ? tier.Trim : DarkWood, Back(0.05f))
            .Pad(new(1.06f, 0.15f, 0.62f), cushion.Lighter(0.12f), new(0, Seat - 0.15f, 0.03f), corner: 0.08f, bevel: 0.05f)
            .Pad(new(1.1f, height - 0.25f, 0.22f), cushion, new(0, 0.25f, -0.31f), corner: 0.08f, bevel: 0.07f)
            .When(tier.IsUpgraded, sofa => sofa.Abreast(3, 0.3f, new(0, 0.75f, -0.195f), (back, _) =>
                back.Decal(tier.IsTop ? Outlines.Oval(0.1f, 0.14f, 4) : Outlines.Rectangle(0.09f, 0.34f), tier.Trim)))
            .When(tier.IsTop, sofa => sofa.Extrude(Outlines.Bowl(1.1f, -0.26f), 0.1f, Palette.Gold, new(0, height - 0.08f, -0.39f)));
    }

    /// <summary>The single leg of a stool or a table.</summary>
    public static MeshBuilder Pedestal(this MeshBuilder mesh, Tier tier, float radius, float height) => mesh
        .Lathe([new(radius, 0), new(0, 0.14f)], tier.IsUpgraded ? tier.Trim : DarkWood)
        .Rod(default, Up(height - 0.08f), 0.075f, tier.IsUpgraded ? tier.Trim.Darker(0.08f) : DarkWood, sides: 5);

    /// <summary>
    /// Draws a plank, a heart or a throne. The heart also asks for !IsTop because a top tier counts
    /// as upgraded too. The throne's gold is 0.1 thick about z = 0, so the cushion panels sit at
    /// 0.055, one on each side.
    /// </summary>
    private static void Backrest(MeshBuilder back, Tier tier, Color cushion) => back
        .When(!tier.IsUpgraded, plank => plank.Extrude(Outlines.Rounded(0.58f, 0.24f, 0.07f), 0.09f, cushion, Up(0.36f)))
        .When(tier.IsUpgraded && !tier.IsTop, heart => heart.Extrude(Outlines.Heart(0.64f), 0.1f, cushion, Up(0.28f)))
        .When(tier.IsTop, throne => throne
            .Extrude(ThroneBack(1), 0.1f, Palette.Gold, Down(0.02f))
            .Radial(2, Up(0.05f), (side, _) => side.Decal(ThroneBack(0.78f), cushion, Forward(0.055f))));

    /// <summary>
    /// Lists the right half from the bottom up. At 0.78 the panel is 0.577 high and, raised by
    /// 0.05, ends at 0.627, below the gold's peak at 0.72, which leaves a golden rim.
    /// </summary>
    private static Vector2[] ThroneBack(float scale) =>
        Outlines.Symmetric(scale, [new(0, 0), new(0.26f, 0), new(0.37f, 0.58f), new(0.17f, 0.58f), new(0, 0.74f)]);
}
