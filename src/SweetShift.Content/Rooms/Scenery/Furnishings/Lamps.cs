/*
 * Makes lamps as fixed meshes, with a coloured shade as the one choice, and hangs bunting in a
 * site. The parts that shine are painted with Paints.Glow. Standing lamps have their origin at the
 * foot, while the sconce has it at the wall and reaches out along +z.
 */
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

internal static class Lamps
{
    public const float GlobeHeight = 0.85f;

    /// <summary>Stands on a pier.</summary>
    public static Mesh Globe { get; } = new MeshBuilder()
        .Lathe([new(0.13f, 0), new(0.04f, 0.14f), new(0.04f, GlobeHeight)], Palette.Gold, sides: 5)
        .Sphere(0.2f, Paints.Glow, Up(GlobeHeight + 0.15f), sides: 7)
        .Build();

    /// <summary>
    /// The lantern is centred at 2.6 and 0.42 high, so it starts at the top of the post, 2.4, and
    /// ends at 2.81, where the cap begins.
    /// </summary>
    public static Mesh Street { get; } = new MeshBuilder()
        .Lathe([new(0.2f, 0), new(0.16f, 0.4f), new(0.06f, 0.55f), new(0.06f, 2.4f)], Paints.Teal, sides: 6)
        .Cone(0.14f, 0.25f, 0.42f, Paints.Glow, Up(2.6f), sides: 6)
        .Cone(0.32f, 0.03f, 0.22f, Paints.Teal, Up(2.92f), sides: 6)
        .Build();

    public static Mesh Sconce { get; } = new MeshBuilder()
        .Box(new(0.14f, 0.14f, 0.26f), Palette.Gold, Forward(0.13f))
        .Sphere(0.16f, Paints.Glow, new(0, 0.18f, 0.22f), sides: 6)
        .Build();

    public static Mesh Standard(Color shade) => new MeshBuilder()
        .Lathe([new(0.22f, 0), new(0.035f, 0.1f), new(0.035f, 1.35f)], Palette.Gold, sides: 6)
        .Lathe([new(0.36f, 1.25f), new(0.2f, 1.7f)], shade, sides: 8)
        .Disc(0.2f, Paints.Glow, Up(1.7f), sides: 8)
        .Build();

    /// <summary>Flags on a sagging string, from a point to one further along x or z.</summary>
    public static void Bunting(this Site site, Vector3 from, Vector3 to)
    {
        const float FlagWidth = 0.42f;
        const float Sag = 0.3f;
        var length = Vector3.Distance(from, to);
        // Rounds down, so flags come out slightly wide: a length of 4 gives 9 flags of 0.44.
        // Points closer than 0.42 give none.
        var flags = (int)(length / FlagWidth);
        // Half a sine wave: 0 at both ends and -0.3 in the middle. Being symmetrical, it matches
        // itself after the half turn that makes the back.
        Vector2 Knot(int i) => new(length * (((float)i / flags) - 0.5f), -Sag * float.SinPi((float)i / flags));
        var bunting = new MeshBuilder().Radial(2, default, (side, _) => side.Repeat(flags, (flag, i) =>
            flag.Decal([Knot(i), Knot(i + 1), ((Knot(i) + Knot(i + 1)) / 2) - new Vector2(0, FlagWidth)], Paints.Candy(i))));
        // The test is exact, so a string along z needs the same x at both ends, and both should be
        // equally high.
        site.Place(bunting.Build(), (from + to) / 2, from.X == to.X ? 90 : 0);
    }
}
