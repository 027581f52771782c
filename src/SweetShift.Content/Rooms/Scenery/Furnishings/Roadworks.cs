/*
 * Makes what a building site leaves behind, and runs picket fences across a site. Heaps and stacks
 * are built in layers, with the layer's index setting its height, and in the planks, pipes and
 * bricks also how many pieces it holds. Pieces stand on y = 0. Fence and Barrier fit a whole
 * number of parts to the length they are given, so the ends always come out even.
 */
using SweetShift.Content.Rooms.Scenery.Kit;
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

/// <summary>What builders leave lying about.</summary>
internal static class Roadworks
{
    /// <summary>
    /// Each band narrows by 0.055 and the next starts 0.055 narrower, so the three meet in one
    /// smooth slope: 0.17, 0.115, 0.06 and 0.005. Change the taper and the step together.
    /// </summary>
    public static Mesh Cone { get; } = new MeshBuilder()
        .Brick(new(0.44f, 0.06f, 0.44f), Paints.Orange)
        .Repeat(3, (cone, i) => cone.Lathe(
            [new(0.17f - (0.055f * i), 0), new(0.115f - (0.055f * i), 0.19f)],
            Paints.Stripe(i, Paints.Orange),
            Up(0.06f + (0.19f * i)),
            sides: 6))
        .Build();

    /// <summary>
    /// The rod starts inside the heap, so it looks stuck in, and the grip is centred on its other
    /// end.
    /// </summary>
    public static Mesh SandHeap { get; } = new MeshBuilder()
        .Lathe([new(1.1f, 0), new(0.7f, 0.42f), new(0.25f, 0.74f), new(0, 0.8f)], Palette.Dough, sides: 9)
        .Dome(0.5f, Palette.Dough.Lighter(0.1f), At(0.95f, 0.45f), scale: new(1, 0.7f, 1), sides: 7)
        .Rod(new(-0.3f, 0.5f, 0.3f), new(-0.55f, 1.25f, 0.45f), 0.035f, Paints.Bark)
        .Box(new(0.26f, 0.08f, 0.08f), Palette.Cherry, new(-0.55f, 1.25f, 0.45f))
        .Build();

    /// <summary>
    /// Layers hold 3, 2 and 1 planks, and as each row is centred, a plank rests over the gap below
    /// it. The shift of 0.12 per plank leaves the ends ragged, and adding layer to i keeps the
    /// shades alternating from row to row.
    /// </summary>
    public static Mesh Planks { get; } = new MeshBuilder()
        .Repeat(3, (stack, layer) => stack.Abreast(3 - layer, 0.36f, default, (plank, i) =>
            plank.Brick(new(0.32f, 0.13f, 2.3f), Palette.Wood.Lighter((i + layer) % 2 * 0.2f), new(0, 0.13f * layer, 0.12f * i))))
        .Build();

    /// <summary>
    /// Pipes lie one diameter, 0.56, apart and so touch. The upper one rises by only 0.47, because
    /// it settles into the dip between them. The dark dots that make them look hollow are on the +z
    /// end alone.
    /// </summary>
    public static Mesh Pipes { get; } = new MeshBuilder()
        .Repeat(2, (stack, layer) => stack.Abreast(2 - layer, 0.56f, default, (pipe, _) => pipe
            .Cylinder(0.28f, 1.7f, Palette.Sky, Up(0.28f + (0.47f * layer)), TipForward, sides: 8)
            .Dot(0.2f, Paints.Slate, new(0, 0.28f + (0.47f * layer), 0.86f))))
        .Build();

    /// <summary>
    /// The drum is drawn upright and then tipped by 50 degrees as a group, which points its mouth
    /// up and towards +z.
    /// </summary>
    public static Mesh Mixer { get; } = new MeshBuilder()
        .Brick(new(0.7f, 0.14f, 1.1f), Paints.Slate, Up(0.25f))
        .Mirrored(side => side.Cylinder(0.24f, 0.12f, Palette.Cocoa, new(0.42f, 0.24f, -0.2f), new(0, 0, 90), sides: 8))
        .Brick(new(0.14f, 0.3f, 0.14f), Paints.Slate, Forward(0.45f))
        .Group(new(0, 0.55f, -0.3f), new(50, 0, 0), null, drum => drum
            .Lathe([new(0.2f, -0.1f), new(0.48f, 0.2f), new(0.48f, 0.55f), new(0.3f, 0.95f)], Paints.Orange, sides: 8)
            .Disc(0.3f, Paints.Slate, Up(0.95f), sides: 8))
        .Build();

    /// <summary>
    /// The pallet is 0.12 thick, which is why the first layer of bricks starts there.
    /// </summary>
    public static Mesh Bricks(Color color) => new MeshBuilder()
        .Brick(new(1.4f, 0.12f, 1), Palette.Wood)
        .Repeat(3, (stack, layer) => stack.Abreast(3 - layer, 0.42f, default, (brick, i) =>
            brick.Brick(new(0.38f, 0.22f, 0.8f), color.Lighter((i + layer) % 2 * 0.22f), Up(0.12f + (0.22f * layer)))))
        .Build();

    /// <summary>
    /// The first pot has the colour of the spill, so the puddle seems to come from it.
    /// </summary>
    public static Mesh PaintPots(Color color) => new MeshBuilder()
        .Disc(0.42f, color, new(0.45f, Floors.MotifHeight, 0.5f), scale: new(1.3f, 1, 0.8f), sides: 9)
        .Radial(3, default, (pots, i) => pots
            .Puck(0.2f, 0.36f, Palette.White, Forward(0.27f), sides: 7)
            .Disc(0.16f, i == 0 ? color : Paints.Candy(i), new(0, 0.37f, 0.27f), sides: 7))
        .Build();

    /// <summary>
    /// Both rods of the arm meet at (0, 1.65, 1.45), and the cylinder covers the joint, so these
    /// move together. The bucket's outline is turned by -90 about y, so that its x runs forwards.
    /// </summary>
    public static Mesh Digger(Color color) => new MeshBuilder()
        .Mirrored(side => side.Pad(new(0.4f, 0.44f, 1.8f), Paints.Slate, Right(0.52f), corner: 0.17f, bevel: 0.17f))
        .Pad(new(1.3f, 0.5f, 1.5f), color, new(0, 0.4f, -0.1f), corner: 0.12f, bevel: 0.12f)
        .Brick(new(0.9f, 0.6f, 0.85f), Paints.Glass, new(0, 0.9f, -0.1f))
        .Pad(new(1.05f, 0.14f, 1), color, new(0, 1.5f, -0.1f), bevel: 0.06f)
        .Rod(new(0, 0.7f, 0.55f), new(0, 1.65f, 1.45f), 0.16f, color)
        .Rod(new(0, 1.65f, 1.45f), new(0, 0.6f, 2.1f), 0.13f, color)
        .Cylinder(0.19f, 0.38f, Paints.Slate, new(0, 1.62f, 1.45f), new(0, 0, 90), sides: 6)
        .Extrude([new(-0.4f, 0.1f), new(0.1f, 0), new(0.35f, 0.3f), new(0.1f, 0.65f)], 0.66f, Palette.Steel, Forward(2.05f), Up(-90))
        .Build();

    /// <summary>A striped plank on two trestles, along x.</summary>
    public static Mesh Barrier(float length, Color color) => new MeshBuilder()
        .Mirrored(side => side.Brick(new(0.12f, 1.1f, 0.12f), Palette.White, new((length / 2) - 0.25f, 0, -0.1f)))
        .Abreast(7, length / 7, default, (plank, i) => plank.Brick(new(length / 7, 0.34f, 0.1f), Paints.Stripe(i, color), Up(0.7f)))
        .Build();

    /// <summary>A picket fence from a point to one further along x or z.</summary>
    public static void Fence(this Site site, Vector3 from, Vector3 to, Color color)
    {
        const float Spacing = 0.55f;
        var length = Vector3.Distance(from, to);
        // Rounds down but keeps at least 1, since the spacing divides by it. A length of 4 gives 7
        // pickets 0.57 apart.
        var pickets = Math.Max((int)(length / Spacing), 1);
        Vector2[] picket = [new(-0.17f, 0), new(0.17f, 0), new(0.17f, 0.68f), new(0, 0.85f), new(-0.17f, 0.68f)];
        // The rail is set back to z = -0.08, so the pickets stand in front of it on the +z side.
        var fence = new MeshBuilder()
            .Brick(new(length, 0.12f, 0.1f), Palette.White, new(0, 0.36f, -0.08f))
            .Abreast(pickets, length / pickets, default, (boards, i) => boards.Extrude(picket, 0.08f, Paints.Stripe(i, color)));
        // The fence is built along x about its middle. Only an exactly equal x turns it along z,
        // so a slanting pair of points would still give a fence along x.
        site.Place(fence.Build(), (from + to) / 2, from.X == to.X ? 90 : 0);
    }
}
