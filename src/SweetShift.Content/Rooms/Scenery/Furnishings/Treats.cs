/*
 * Assembles sweets and party things from a few simple solids, with low side counts to keep them
 * cheap. The methods make a new mesh for each call and take a flavour, which Paints.Candy wraps
 * round its six colours, or a colour; the properties are built once and shared. Profiles given to
 * Lathe are pairs of radius and height, from the bottom up. Flat details lie about 0.01 off the
 * surface behind them, since at the same depth the two would flicker.
 */
using SweetShift.Content.Rooms.Scenery.Kit;
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

/// <summary>Sweet things for show. None looks like a serving, so that nobody tries to pick one up.</summary>
internal static class Treats
{
    /// <summary>
    /// The icing starts at 0.15, just under the case's rim at 0.16, and is wider than it, so it
    /// hides the open top. The cherry is sunk a little into the peak at 0.34.
    /// </summary>
    public static Mesh Cupcake(int flavour) => new MeshBuilder()
        .Lathe([new(0.11f, 0), new(0.16f, 0.16f)], Palette.Dough, sides: 6)
        .Lathe([new(0.19f, 0.15f), new(0.13f, 0.28f), new(0, 0.34f)], Paints.Candy(flavour), sides: 6)
        .Box(new Vector3(0.07f), Palette.Cherry, Up(0.36f))
        .Build();

    /// <summary>
    /// Filling and glass share the ring of radius 0.17 at height 0.26, so they must change together
    /// or a gap opens. The lid is wider than the neck and closes it.
    /// </summary>
    public static Mesh Jar(int flavour) => new MeshBuilder()
        .Lathe([new(0.16f, 0), new(0.17f, 0.26f)], Paints.Candy(flavour), sides: 6)
        .Lathe([new(0.17f, 0.26f), new(0.11f, 0.38f)], Paints.Glass, sides: 6)
        .Puck(0.13f, 0.06f, Palette.White, Up(0.38f), sides: 6)
        .Build();

    public static Mesh Bag(int flavour) => new MeshBuilder()
        .Brick(new(0.36f, 0.42f, 0.24f), Paints.Candy(flavour))
        .Brick(new(0.36f, 0.1f, 0.08f), Paints.Candy(flavour).Lighter(0.45f), Up(0.42f))
        .Dot(0.1f, Palette.White, new(0, 0.22f, 0.13f), sides: 6)
        .Build();

    /// <summary>
    /// Each of the four turns adds a ribbon down one side and a strip on the lid from the centre to
    /// z = 0.22, so the strips meet in a cross.
    /// </summary>
    public static Mesh GiftBox(int flavour) => new MeshBuilder()
        .Brick(new(0.42f, 0.26f, 0.42f), Paints.Candy(flavour))
        .Radial(4, default, (side, _) => side
            .Face(0.08f, 0.26f, Palette.White, new(0, 0.13f, 0.22f))
            .Quad(new(0.08f, 0.22f), Palette.White, new(0, 0.27f, 0.11f)))
        .Build();

    /// <summary>
    /// A tier is 0.26 high, and each is 0.13 narrower than the one below. With three tiers the
    /// plate's radius is 0.59, the tiers' are 0.52, 0.39 and 0.26, and their bases are at 0.05,
    /// 0.31 and 0.57. The top is then at 0.83, and the cherry, centred at 0.9 with a radius of
    /// 0.09, sinks in slightly.
    /// </summary>
    public static Mesh Cake(Color icing, int tiers) => new MeshBuilder()
        .Puck(0.2f + (0.13f * tiers), 0.05f, Palette.White, sides: 10)
        .Repeat(tiers, (cake, i) => cake.CakeTier(0.13f * (tiers - i + 1), icing, Up(0.05f + (0.26f * i))))
        .Sphere(0.09f, Palette.Cherry, Up(0.12f + (0.26f * tiers)), sides: 5)
        .Build();

    /// <summary>A pinwheel sweet on a stick, as tall as a person.</summary>
    public static Mesh Lollipop(Color color) => new MeshBuilder()
        .Puck(0.045f, 1.1f, Palette.White, sides: 5)
        .Group(Up(1.4f), TipForward, null, sweet => sweet
            .Lathe([new(0.42f, -0.07f), new(0.42f, 0.07f)], color, sides: 12)
            .Group(Up(0.07f), default, null, face => face.Radial(12, default, (wedge, i) =>
                wedge.Flat(Paints.Stripe(i, color), new(0, 0), new(0.16f, 0.16f), new(0.21f, 0.364f), new(0, 0.42f), new(0.06f, 0.218f)))))
        .Build();

    /// <summary>Stands on its edge, iced on both sides, to be enlarged.</summary>
    public static Mesh GiantDonut { get; } = new MeshBuilder()
        .Radial(2, Up(0.27f), (side, _) => side
            .Add(FoodModels.BuildDonut(sides: 14, sprinkles: 12), Back(0.06f), TipForward, new(1, 0.7f, 1)))
        .Build();

    /// <summary>
    /// The gumballs sit near the globe's surface and bulge through it, because the glass is painted
    /// in an opaque colour and would hide them inside. Odd ones are 0.15 higher and tilted 25
    /// degrees upwards, to follow the curve.
    /// </summary>
    public static Mesh GumballMachine { get; } = new MeshBuilder()
        .Lathe([new(0.3f, 0), new(0.2f, 0.7f), new(0.26f, 0.78f)], Palette.Cherry, sides: 8)
        .Face(0.16f, 0.2f, Palette.Steel, new(0, 0.45f, 0.26f))
        .Sphere(0.34f, Paints.Glass, Up(1.05f))
        .Radial(8, default, (globe, i) => globe
            .Dome(0.1f, Paints.Candy(i), new(0, 1 + (i % 2 * 0.15f), 0.29f), new(90 - (i % 2 * 25), 0, 0), sides: 5))
        .Dome(0.16f, Palette.Cherry, Up(1.34f), sides: 6)
        .Build();

    /// <summary>A bunch, tied down at the origin.</summary>
    public static Mesh Balloons { get; } = new MeshBuilder()
        .Radial(3, default, (bunch, i) => bunch
            .Rod(default, new(0, 0.9f + (0.2f * i), 0.26f), 0.012f, Palette.White)
            .Sphere(0.26f, Paints.Candy(i), new(0, 1.15f + (0.2f * i), 0.28f), scale: new(1, 1.15f, 1)))
        .Build();

    /// <summary>
    /// The sponge's 0.16 and the icing's 0.1 add up to the 0.26 by which Cake stacks its tiers, so
    /// change them together. The sponge is 0.02 narrower, which lets the icing overhang.
    /// </summary>
    private static MeshBuilder CakeTier(this MeshBuilder mesh, float radius, Color icing, Vector3 on) => mesh
        .Lathe([new(radius - 0.02f, 0), new(radius - 0.02f, 0.16f)], Palette.Cream, on)
        .Puck(radius, 0.1f, icing, on + Up(0.16f));
}
