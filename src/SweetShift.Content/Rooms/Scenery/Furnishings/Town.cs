/*
 * Builds the meshes of a street by chaining shapes on a MeshBuilder. Hydrant, Fountain and Bower
 * are built once, when the class is initialised, and that one mesh is shared, while Shop, Tunnel
 * and MetroStairs build a new mesh at each call from their arguments. The meshes stand on y = 0,
 * apart from the stairs, which go below it. Many measurements are written out as numbers that
 * depend on one another, so a change to one size often needs a change to its neighbours.
 */
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

/// <summary>The neighbours' buildings, and what stands in the street.</summary>
internal static class Town
{
    /// <summary>
    /// Shop makes its walls 0.3 narrower than this, 6.1 in all. The gable's corners at ±3.05 are
    /// half of that and are written out, so they must change with it.
    /// </summary>
    public const float ShopWidth = 6.4f;

    /// <summary>
    /// The slate block in the tunnel is 2.4 shorter, 6.6, which leaves 1.2 open at each mouth. It
    /// fills the opening, 3.4 wide and 2.6 high, so a car vanishes into the dark there and nothing
    /// inside needs modelling.
    /// </summary>
    private const float TunnelLength = 9;
    /// <summary>
    /// Where the straight legs of an arch end and its curve begins. Bower's flowers turn about this
    /// same height, 1.52 out, just beyond the hedge's radius of 1.5.
    /// </summary>
    private const float ArchSpring = 1.1f;

    public static Mesh Hydrant { get; } = new MeshBuilder()
        .Puck(0.16f, 0.5f, Palette.Cherry, sides: 6)
        .Dome(0.2f, Palette.White, Up(0.5f), sides: 6)
        .Cylinder(0.08f, 0.52f, Palette.Cherry, Up(0.34f), new(0, 0, 90), sides: 5)
        .Build();

    /// <summary>
    /// The ice cream is set at 0.3, inside the pedestal that reaches 0.55, so that no gap shows
    /// between them.
    /// </summary>
    public static Mesh Fountain { get; } = Furniture.Basin(1.6f, 0.45f, Palette.Strawberry)
        .Puck(0.45f, 0.55f, Palette.White)
        .Add(FoodModels.BuildIceCream(sides: 14), Up(0.3f), scale: new Vector3(3))
        .Build();

    /// <summary>Its front is at z = 0.</summary>
    public static Mesh Shop(int number)
    {
        const float Depth = 5.5f;
        // For numbers from 0 up, the colours come round after six shops and the heights, 4.6, 5
        // and 5.4, after three, so shop 6 looks like shop 0. Shop 4 is Peach and 5 high.
        var (color, height) = (Paints.Candy(number), 4.6f + (number % 3 * 0.4f));
        // Three steps on is half way round the six candy colours, so the roof differs from the
        // walls: shop 4 takes Candy(7), which is Lemon. The roof boards' turn of 29 degrees
        // follows the gable, which rises 1.7 over 3.05.
        var roof = Paints.Candy(number + 3).Darker(0.1f);
        return new MeshBuilder()
            .Brick(new(ShopWidth - 0.3f, height, Depth), color.Lighter(0.45f), Back(Depth / 2))
            .Extrude([new(-3.05f, 0), new(3.05f, 0), new(0, 1.7f)], Depth, color.Lighter(0.6f), new(0, height, -Depth / 2))
            .Mirrored(side => side.Box(new(3.75f, 0.2f, Depth + 0.5f), roof, new(1.6f, height + 0.9f, -Depth / 2), turn: new(0, 0, -29)))
            .Brick(new(0.6f, 1.3f, 0.6f), Paints.Brick, new(1.6f, height + 0.6f, -1.6f))
            .Dot(0.42f, Palette.White, new(0, height + 0.55f, 0.01f))
            .Dot(0.32f, Paints.Glass, new(0, height + 0.55f, 0.02f))
            .Abreast(3, 1.8f, default, (window, _) => window
                .Brick(new(1.1f, 1.2f, 0.12f), Palette.White, Up(3.05f))
                .Abreast(2, 0.48f, default, (pane, _) => pane.Face(0.42f, 1, Palette.Sky, new(0, 3.65f, 0.07f))))
            .Brick(new(3.4f, 1.5f, 0.12f), Palette.White, new(0.85f, 0.45f, 0))
            .Abreast(3, 1.08f, default, (pane, _) => pane.Face(1, 1.3f, Palette.Sky, new(0.85f, 1.2f, 0.07f)))
            .Brick(new(1.1f, 2, 0.14f), color.Darker(0.2f), Left(1.9f))
            .Dot(0.26f, Paints.Glass, new(-1.9f, 1.25f, 0.08f))
            .Add(WallDecor.Awning(5.7f, 0.8f, color), Up(2.75f))
            .Build();
    }

    /// <summary>A building that cars drive through along z.</summary>
    public static Mesh Tunnel(Color color) => new MeshBuilder()
        .Extrude(
            [
                new(-2.6f, 0), new(-1.7f, 0), new(-1.7f, 1.9f), new(-1, 2.6f), new(1, 2.6f), new(1.7f, 1.9f), new(1.7f, 0), new(2.6f, 0),
                new(2.6f, 3.2f), new(-2.6f, 3.2f),
            ],
            TunnelLength,
            color.Lighter(0.45f))
        .Brick(new(3.4f, 2.6f, TunnelLength - 2.4f), Paints.Slate)
        .Pad(new(5.6f, 0.3f, TunnelLength + 0.4f), color, Up(3.2f), corner: 0.12f, bevel: 0.12f)
        .Repeat(3, (roof, i) => roof.Dome(0.8f, Paints.Glass, new(0, 3.5f, (i - 1) * 2.7f), scale: new(1, 0.6f, 1)))
        .Build();

    /// <summary>Stairs that go down along +z into a hole of this size, whose near edge is at z = 0.</summary>
    public static Mesh MetroStairs(Vector2 hole, float landing, Color color)
    {
        // The last step's underside is at -0.2 * 7 = -1.4, and the side walls start at -1.6, which
        // is written out. One more step would just fit, but beyond that the walls must go deeper
        // too.
        const int Steps = 6;
        const float Rise = 0.2f;
        // The landing must be shorter than the hole, or the treads have no depth. A hole 4 long
        // with a landing of 1 gives treads of 0.5, the first centred at z = 1.25.
        var (half, tread) = (hole.X / 2, (hole.Y - landing) / Steps);
        // The landing's top is level with the street, and step i has its top at -0.2 * (i + 1), so
        // the first is one rise down and the sixth is at -1.2. The steps darken on the way and the
        // last is pure Slate, which makes the hole look deep.
        return new MeshBuilder()
            .Brick(new(hole.X, Rise, landing), Palette.Lemon, new(0, -Rise, landing / 2))
            .Repeat(Steps, (stairs, i) => stairs.Brick(
                new(hole.X, Rise, tread),
                Color.Lerp(Paints.Stone, Paints.Slate, (i + 1f) / Steps),
                new(0, -Rise * (i + 2), landing + (tread * (i + 0.5f)))))
            .Mirrored(side => side
                .Brick(new(0.2f, 2.1f, hole.Y - landing), color.Lighter(0.55f), new(half, -1.6f, (hole.Y + landing) / 2))
                .Brick(new(0.3f, 0.1f, hole.Y - landing), color, new(half, 0.5f, (hole.Y + landing) / 2))
                .Puck(0.07f, 2.3f, color, At(half, landing), sides: 6)
                .Sphere(0.17f, Paints.Glow, new(half, 2.4f, landing), sides: 6))
            .Brick(new(hole.X, 0.5f, 0.2f), color.Lighter(0.55f), Forward(hole.Y))
            .Brick(new(hole.X + 0.3f, 0.12f, 0.3f), color, new(0, 0.5f, hole.Y))
            .Build();
    }

    /// <summary>A tunnel clipped from a hedge, whose mouth is at z = 0.</summary>
    public static Mesh Bower { get; } = new MeshBuilder()
        .Extrude(Arch(1.5f), 2.4f, Paints.Leaf, Back(1.3f))
        .Extrude(Arch(1.2f), 0.2f, Palette.White, Back(0.1f))
        .Decal(Arch(1), Paints.DarkLeaf.Darker(0.5f), Forward(0.01f))
        .Repeat(21, (roof, i) => roof.Group(new(0, ArchSpring, -0.4f - (i % 3 * 0.8f)), new(0, 0, (i * 8) - 80), null, spot =>
            spot.Flower(Paints.Stripe(i, Palette.Strawberry), Up(1.52f))))
        .Build();

    /// <summary>
    /// Two corners on the ground, then nine points round a centre at ArchSpring, in order along the
    /// edge. Bower nests radii of 1.5, 1.2 and 1, so that hedge, trim and dark mouth keep the same
    /// shape.
    /// </summary>
    private static Vector2[] Arch(float radius) =>
    [
        new(-radius, 0), new(radius, 0),
        .. Enumerable.Range(0, 9).Select(i => new Vector2(0, ArchSpring) + (Outlines.Direction(i / 8f) * radius)),
    ];
}
