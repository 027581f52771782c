/*
 * Builds the foods, each by one method that takes a number of sides and serves two versions: a
 * coarse one, made with the class, and a smooth one in Fine, made on first use. IsFine tells from
 * the sides which is meant, and so whether profiles are rounded and details added. The colours
 * stand before the meshes because static initializers run from top to bottom.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>The four sweets and what is left of them. Each has an outline and a colour of its own.</summary>
public static class FoodModels
{
    private static readonly Color Glaze = Color.Hex(0xFF5F9A);
    private static readonly Color Wafer = Color.Hex(0xE8A24F);
    private static readonly Color[] Sprinkles = [Palette.White, Palette.Lemon, Palette.Sky, Palette.White, Palette.Mint];

    public static Mesh Donut { get; } = BuildDonut(sides: 10, sprinkles: 10);

    public static Mesh Macaroon { get; } = BuildMacaroon(sides: 10);

    public static Mesh IceCream { get; } = BuildIceCream(sides: 8);

    public static Mesh Juice { get; } = BuildJuice(sides: 8);

    public static Mesh Trash { get; } = BuildTrash(sides: 10);

    /// <summary>
    /// Sprinkles lie at 0.224, just above the glaze at 0.22, on two rings by turns, each 67 degrees
    /// further round than the last so that they look scattered. Their colours wrap, so the count is
    /// free. A fine donut also gets the wall of the hole below the glaze.
    /// </summary>
    internal static Mesh BuildDonut(int sides, int sprinkles) => new MeshBuilder()
        .Lathe(Soften([new(0.21f, 0), new(0.28f, 0.07f), new(0.23f, 0.18f)], sides), Palette.Dough, sides: sides)
        .Sculpt(
            sides,
            side => Soften([Glazed(Drip(side, sides, 0.15f)), new(0.2f, 0.22f), new(0.125f, 0.22f), new(0.07f, 0.09f)], sides),
            Glaze)
        .When(IsFine(sides), hole => hole.Lathe([new(0.07f, 0.09f), new(0.11f, 0)], Palette.Dough, sides: sides))
        .Radial(sprinkles, Up(0.224f), (glaze, i) => glaze.Decal(
            IsFine(sides) ? Outlines.Rounded(0.065f, 0.026f, 0.01f) : Outlines.Rectangle(0.065f, 0.03f),
            Sprinkles[i % Sprinkles.Length],
            Forward(i % 2 == 0 ? 0.176f : 0.146f),
            FaceUp with { Y = 67 * i }))
        .BuildBright();

    /// <summary>
    /// The filling spans 0.08 to 0.19 and so reaches into both shells, which leave a gap from 0.115
    /// to 0.175.
    /// </summary>
    internal static Mesh BuildMacaroon(int sides) => new MeshBuilder()
        .Lathe(Soften([new(0.23f, 0), new(0.28f, 0.05f), new(0.22f, 0.115f)], sides), Palette.Violet.Darker(0.06f), sides: sides)
        .Lathe([new(0.24f, 0.08f), new(0.225f, 0.19f)], Palette.White, sides: sides)
        .Sculpt(sides, _ => Soften([new(0.245f, 0.175f), new(0.23f, 0.225f), new(0.15f, 0.265f), new(0, 0.275f)], sides), Palette.Violet)
        .Decal(Outlines.Heart(0.17f), Palette.Cream, Up(0.278f), FaceUp)
        .BuildBright();

    /// <summary>
    /// Each part sinks into the one below: the first scoop ends near 0.61 and the second starts at
    /// 0.54, ends near 0.69 and holds a cherry that reaches down to 0.665. On a fine cone, six
    /// spirals cross their mirror images to form the waffle.
    /// </summary>
    internal static Mesh BuildIceCream(int sides) => new MeshBuilder()
        .Lathe([new(0.05f, 0), new(0.175f, 0.42f)], Wafer, sides: sides)
        .Placed(Up(0.4f), cone => Scoop(cone, 0.195f, Palette.Mint, sides))
        .Placed(Up(0.54f), cone => Scoop(cone, 0.135f, Palette.Cream, sides))
        .Sphere(0.055f, Palette.Cherry, Up(0.72f), sides: sides / 2)
        .When(IsFine(sides), cone => cone.Radial(6, default, (wafer, _) => wafer.Mirrored(ridge => ridge.Repeat(4, (line, i) =>
            line.Rod(OnWafer(i), OnWafer(i + 1), 0.007f, Wafer.Darker(0.2f))))))
        .BuildBright();

    /// <summary>
    /// The label keeps about 0.005 outside the glass. The juice, 0.185 in radius, ends under the
    /// rim, which is open to 0.17.
    /// </summary>
    internal static Mesh BuildJuice(int sides) => new MeshBuilder()
        .Lathe([new(0.145f, 0), new(0.2f, 0.42f)], Palette.Orange, sides: sides)
        .Lathe([new(0.168f, 0.14f), new(0.184f, 0.26f)], Palette.Cream, sides: sides)
        .Lathe([new(0.22f, 0.41f), new(0.22f, 0.47f), new(0.17f, 0.47f)], Palette.White, sides: sides)
        .Decal(Outlines.Oval(0.37f, 0.37f, sides), Palette.Orange.Lighter(0.15f), Up(0.462f), FaceUp)
        .Rod(Up(0.45f), new(0.03f, 0.68f, 0), 0.03f, Palette.Cherry, sides / 2)
        .Rod(new(0.01f, 0.66f, 0), new(0.17f, 0.74f, 0), 0.03f, Palette.Cherry, sides / 2)
        .Extrude(Outlines.Oval(0.2f, 0.2f, sides - 2), 0.03f, Palette.Lemon, new(-0.18f, 0.5f, 0.03f))
        .BuildBright();

    private static Mesh BuildTrash(int sides) => new MeshBuilder()
        .Lathe([new(0.17f, 0), new(0.27f, 0.08f), new(0.19f, 0.04f)], Palette.Steel, sides: sides)
        .Decal(Outlines.Oval(0.4f, 0.4f, sides), Palette.Steel.Darker(0.12f), Up(0.042f), FaceUp)
        .Decal(Polygon.Star(5, 0.14f, 0.09f), Palette.Chocolate, new(0.04f, 0.05f, 0.05f), FaceUp)
        .Sphere(0.085f, Palette.White, new(-0.08f, 0.11f, -0.06f), new(30, 0, 40), sides: 4)
        .Sphere(0.055f, Palette.Dough, new(0.12f, 0.08f, -0.06f), new(50, 20, 0), sides: 4)
        .Rod(new(-0.14f, 0.07f, 0.14f), new(0.27f, 0.12f, 0.1f), 0.02f, Palette.Cherry)
        .BuildBright();

    private static void Scoop(MeshBuilder mesh, float radius, Color color, int sides) => mesh.Sculpt(
        sides,
        side => Soften(
            [new(radius, Drip(side, sides, 0)), new(radius * 0.98f, radius * 0.5f), new(radius * 0.6f, radius), new(0, radius * 1.1f)],
            sides),
        color);

    /// <summary>
    /// Each step goes a twelfth of a turn round, 0.03 out and 0.1 up. Step 4 gives radius 0.173 at
    /// height 0.4, where the cone has 0.169, so the ridge stands just proud.
    /// </summary>
    private static Vector3 OnWafer(int step) => Around(step, 12, 0.053f + (0.03f * step), 0.1f * step);

    /// <summary>The edge of the glaze, just outside the dough at this height.</summary>
    private static Vector2 Glazed(float y) => new(0.32f - (0.45f * y), y);

    /// <summary>
    /// The coarse foods use 8 or 10 sides and the fine ones 20 to 28; a count moved across this
    /// limit changes details, not just smoothness.
    /// </summary>
    private static bool IsFine(int sides) => sides > 16;

    /// <summary>
    /// Waves the edge by 0.022 up and down, from side to side on a coarse model and over four sides
    /// on a fine one. To close without a seam it needs an even number of sides, or a multiple of 4
    /// when fine.
    /// </summary>
    private static float Drip(int side, int sides, float y) => y + (0.022f * float.CosPi(IsFine(sides) ? side / 2f : side));

    /// <summary>Cuts the corners off the profile of a fine model.</summary>
    private static Vector2[] Soften(Vector2[] profile, int sides) => IsFine(sides)
        ? [profile[0], .. profile.Zip(profile.Skip(1)).SelectMany(CutCorners).Skip(1).SkipLast(1), profile[^1]]
        : profile;

    /// <summary>
    /// Gives the points a quarter and three quarters along an edge. Soften drops the first and last
    /// of them all and keeps the true ends, so three points become four, and four become six.
    /// </summary>
    private static Vector2[] CutCorners((Vector2 From, Vector2 To) edge) =>
        [Vector2.Lerp(edge.From, edge.To, 0.25f), Vector2.Lerp(edge.From, edge.To, 0.75f)];

    /// <summary>The same, smooth enough to be seen large: on icons and signs.</summary>
    public static class Fine
    {
        /// <summary>
        /// Built at the first read and then kept.
        /// </summary>
        public static Mesh Donut => field ??= BuildDonut(sides: 28, sprinkles: 14);

        public static Mesh Macaroon => field ??= BuildMacaroon(sides: 24);

        public static Mesh IceCream => field ??= BuildIceCream(sides: 24);

        public static Mesh Juice => field ??= BuildJuice(sides: 20);

        public static Mesh Trash => field ??= BuildTrash(sides: 20);
    }
}
