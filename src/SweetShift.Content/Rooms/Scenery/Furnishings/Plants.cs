/*
 * Makes the plants as meshes that stand on y = 0, from trees down to flowers in the grass. Two
 * helpers are shared: Pot starts a builder that Palm and Topiary grow out of, and Flower adds a
 * bloom to whatever builder it is given. Where a plant repeats, the index varies its height,
 * colour or place, so the result looks uneven but is the same each time. Boxes and hedges work out
 * their number of plants from their length.
 */
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

internal static class Plants
{
    /// <summary>
    /// Tiers are 1.3 high but only 0.7 apart, so each hides the tip of the one below. The lowest
    /// starts at 0.6, just under the top of the trunk.
    /// </summary>
    public static Mesh Fir { get; } = new MeshBuilder()
        .Puck(0.16f, 0.7f, Paints.Bark, sides: 5)
        .Repeat(3, (tree, i) => tree
            .Cone(1.15f - (0.28f * i), 0.05f, 1.3f, Paints.DarkLeaf.Lighter(0.08f * i), Up(1.25f + (0.7f * i)), sides: 8))
        .Build();

    public static Mesh Bush { get; } = new MeshBuilder()
        .Dome(0.6f, Paints.Leaf, scale: new(1, 1.25f, 1))
        .Dome(0.42f, Paints.Leaf.Lighter(0.15f), At(0.55f, 0.2f), sides: 7)
        .Dome(0.36f, Paints.DarkLeaf, At(-0.5f, 0.25f), sides: 7)
        .Build();

    /// <summary>
    /// The crown begins at about 1.3 and the trunk ends at 1.5, so they join without a gap.
    /// </summary>
    public static Mesh Tree(Color crown) => new MeshBuilder()
        .Cone(0.2f, 0.12f, 1.5f, Paints.Bark, Up(0.75f), sides: 6)
        .Sphere(0.95f, crown, Up(2.15f), scale: new(1, 0.9f, 1), sides: 10)
        .Sphere(0.6f, crown.Lighter(0.16f), new(0.55f, 1.75f, 0.5f), sides: 7)
        .Sphere(0.56f, crown.Darker(0.05f), new(-0.68f, 1.8f, 0.25f), sides: 7)
        .Build();

    /// <summary>Three flowers in the grass.</summary>
    public static Mesh Daisies(int variety) => new MeshBuilder()
        .Radial(3, default, (clump, i) => clump.Flower(Paints.Stripe(i, Paints.Candy(variety)), new(0.08f * i, 0.08f, 0.22f + (0.09f * i))))
        .Build();

    /// <summary>
    /// Fronds alternate between a low ring that rises 20 degrees and a higher one that rises 48.
    /// The tip is a group of its own, bent down by 38 from the end of the frond, so low tips droop
    /// by 18 while high ones still rise by 10.
    /// </summary>
    public static Mesh Palm(Color pot) => Pot(pot)
        .Puck(0.05f, 0.55f, Paints.Bark, Up(0.4f), sides: 4)
        .Radial(6, default, (crown, i) => crown.Group(Up(0.85f + (i % 2 * 0.12f)), new(-20 - (i % 2 * 28), 0, 0), null, frond => frond
            .Flat(i % 2 == 0 ? Paints.DarkLeaf : Paints.Leaf, new(0, 0), new(0.17f, 0.36f), new(-0.17f, 0.36f))
            .Group(Forward(0.36f), new(38, 0, 0), null, tip => tip.Flat(Paints.Leaf, new(0.17f, 0), new(0, 0.4f), new(-0.17f, 0)))))
        .Build();

    public static Mesh Topiary(Color pot) => Pot(pot)
        .Sphere(0.32f, Paints.Leaf, Up(0.72f), sides: 7)
        .Sphere(0.21f, Paints.Leaf.Lighter(0.15f), Up(1.15f), sides: 6)
        .Build();

    /// <summary>A trough along x.</summary>
    public static Mesh FlowerBox(float length, Color box, float height = 0.4f, float depth = 0.56f) => new MeshBuilder()
        .Brick(new(length, height, depth), box)
        .Quad(new(length - 0.12f, depth - 0.12f), Paints.DarkLeaf, Up(height + 0.01f))
        .Abreast((int)(length / 0.5f), 0.5f, default, (plant, i) => plant
            .Dome(0.27f, Paints.Leaf.Lighter(i % 2 * 0.14f), Up(height), sides: 5)
            .Flower(i % 3 == 2 ? Palette.White : Paints.Candy(i % 3), new(0.04f, height + 0.28f, (i % 2 * 0.14f) - 0.02f)))
        .Build();

    /// <summary>
    /// Gets one flower per whole unit of length, so a hedge of 3 has three and one shorter than 1
    /// has none. They zigzag 0.13 to either side of the middle.
    /// </summary>
    public static Mesh Hedge(float length) => new MeshBuilder()
        .Pad(new(length, 0.72f, 0.8f), Paints.Leaf, corner: 0.2f, bevel: 0.2f)
        .Abreast((int)length, 0.9f, default, (hedge, i) => hedge
            .Flower(Paints.Stripe(i, Paints.Blossom), new(0, 0.75f, (i % 2 * 0.26f) - 0.13f)))
        .Build();

    /// <summary>
    /// Returns the builder it was given, so calls can be chained. The heart is 0.015 above the
    /// petals to stay visible from above.
    /// </summary>
    public static MeshBuilder Flower(this MeshBuilder mesh, Color petals, Vector3 at) => mesh
        .Disc(0.14f, petals, at, sides: 6)
        .Quad(new Vector2(0.08f), Palette.Gold, at + Up(0.015f));

    /// <summary>
    /// The soil is 0.01 below the rim and slightly wider than its opening, 0.23 against 0.22, so no
    /// gap shows round it.
    /// </summary>
    private static MeshBuilder Pot(Color color) => new MeshBuilder()
        .Lathe([new(0.19f, 0), new(0.28f, 0.44f), new(0.22f, 0.44f)], color, sides: 8)
        .Disc(0.23f, Paints.Bark, Up(0.43f), sides: 8);
}
