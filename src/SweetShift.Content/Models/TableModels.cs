/*
 * Defines each kind of table by passing TableModel a seat count, a lift and two recipes, one for
 * the top and one for a chair. Its constructor runs both recipes once per tier, adds the plates
 * and builds the meshes, so Round and Long return unbuilt builders. Plates are placed from Height
 * plus the lift, so the surface a recipe draws has to lie at that same height.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>The four kinds of table. Each goes from bare wood, through bright paint, to velvet and gold under a cloth.</summary>
public static class TableModels
{
    /// <summary>
    /// Measured from the sitter's root, not from the floor, which only differ when the seats are
    /// lifted.
    /// </summary>
    internal const float Height = 0.8f;

    private const float HighLift = 0.32f;

    public static TableModel TwoPerson { get; } = new(
        1, 0, tier => Round(tier, Height, Palette.Strawberry), tier => ChairModels.Chair(tier, Palette.Strawberry));

    /// <summary>
    /// HighLift goes in three times: to raise the seats and plates, the table top and the stool. If
    /// they differed, plates would float or sink.
    /// </summary>
    public static TableModel TwoPersonHighWindowed { get; } = new(
        1, HighLift, tier => Round(tier, Height + HighLift, Palette.Sky), tier => ChairModels.Stool(tier, HighLift, Palette.Sky));

    public static TableModel FourPerson { get; } = new(
        2, 0, tier => Long(tier, Palette.Sky), tier => ChairModels.Chair(tier, Palette.Sky));

    /// <summary>
    /// The sofa recipe is placed once for each of the four seats, so it stands for one place and
    /// not for a whole bench.
    /// </summary>
    public static TableModel FourPersonSofa { get; } = new(
        2, 0, tier => Long(tier, Palette.Lilac), tier => ChairModels.Sofa(tier, Palette.Lilac));

    /// <summary>
    /// Here height is counted from the floor and already includes any lift. The centrepiece goes to
    /// z −0.4, because the two plates leave only 0.16 between them in the middle.
    /// </summary>
    private static MeshBuilder Round(Tier tier, float height, Color paint)
    {
        // Shared by top, edge and cloth so that their corners line up. It must be even, as the hem
        // alternates between drops of 0.36 and 0.24.
        const int Sides = 16;
        // The paint shows on the middle tier only.
        var top = tier.Pick(Palette.Wood, paint, Palette.White);
        return new MeshBuilder()
            .Pedestal(tier, 0.32f, height)
            .Decal(Outlines.Oval(1.2f, 1.2f, Sides), top, Up(height + 0.002f), FaceUp)
            .Lathe([new(0.64f, height - 0.1f), new(0.64f, height - 0.02f), new(0.57f, height)], Edge(tier), sides: Sides)
            .When(tier.IsTop, table => table
                .Sculpt(Sides, side => [new(0.66f, height - (side % 2 == 0 ? 0.36f : 0.24f)), new(0.63f, height - 0.08f)], Palette.Velvet))
            .Placed(new(0, height, -0.4f), table => Centrepiece(table, tier));
    }

    /// <summary>
    /// Layers rise in small steps above Height: the top at 0.005, the runner at 0.009, and then
    /// TableModel's plates, from 0.013. Keep that order when moving one, or the cloth will cover
    /// the plates.
    /// </summary>
    private static MeshBuilder Long(Tier tier, Color paint) => new MeshBuilder()
        .Repeat(2, (table, i) => table.Placed(Forward(i == 0 ? -0.55f : 0.55f), leg => leg.Pedestal(tier, 0.28f, Height)))
        .Pad(new(1.28f, 0.11f, 2), Edge(tier), Up(Height - 0.11f), corner: 0.2f, steps: 2)
        .Decal(Outlines.Rounded(1.16f, 1.88f, 0.15f, 2), tier.Pick(Palette.Wood, paint, Palette.White), Up(Height + 0.005f), FaceUp)
        .When(tier.IsTop, table => table
            .Quad(new(0.36f, 1.98f), Palette.Velvet, Up(Height + 0.009f))
            .Radial(2, Up(Height - 0.1f), (end, _) => end.Abreast(3, 0.3f, Forward(1), (hem, _) =>
                hem.Decal(Outlines.Bowl(0.32f, 0.24f), Palette.Velvet))))
        .Placed(Up(Height), table => Centrepiece(table, tier));

    /// <summary>
    /// The plain tier takes dark wood here and leaves its own Trim unread.
    /// </summary>
    private static Color Edge(Tier tier) => tier.IsUpgraded ? tier.Trim : Palette.Wood.Darker(0.16f);

    /// <summary>Napkins, then a flower, then a candle.</summary>
    private static void Centrepiece(MeshBuilder table, Tier tier) => table
        .When(!tier.IsUpgraded, napkins => napkins
            .Brick(new(0.2f, 0.1f, 0.12f), Palette.Cherry)
            .Brick(new(0.15f, 0.18f, 0.06f), Palette.White))
        .When(tier.IsUpgraded && !tier.IsTop, vase => vase
            .Lathe([new(0.07f, 0), new(0.1f, 0.09f), new(0.03f, 0.26f)], Palette.White, sides: 6)
            .Decal(Polygon.Star(6, 0.16f, 0.1f), Palette.Lemon, Up(0.3f), new(-65, 30, 0))
            .Decal(Outlines.Oval(0.1f, 0.1f, 6), Palette.Orange, Up(0.31f), new(-65, 30, 0)))
        .When(tier.IsTop, candle => candle
            .Lathe([new(0.12f, 0), new(0.03f, 0.08f), new(0.1f, 0.19f), new(0, 0.19f)], Palette.Gold, sides: 5)
            .Puck(0.045f, 0.2f, Palette.Velvet, Up(0.19f), sides: 5)
            .Lathe([new(0, 0), new(0.05f, 0.05f), new(0, 0.16f)], Palette.Orange, Up(0.39f), sides: 4));
}
