/*
 * Makes flat decorations in thin layers, each a little further out along +z than the one it
 * covers. Window, Menu, Portrait and Chart start from Frame and add their details in front of its
 * picture. Clock and Mirror are instead drawn lying on the floor, layered upwards, and StoodUp
 * turns them to face +z as the last step. Awning is a piece of its own that Window also uses.
 */
using SweetShift.Content.Rooms.Scenery.Kit;
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

/// <summary>What hangs on a wall. The wall's face is at z = 0.</summary>
internal static class WallDecor
{
    /// <summary>
    /// While it lies flat, −z is what becomes up on the wall, so the long hand, laid towards −z,
    /// points to twelve.
    /// </summary>
    public static Mesh Clock { get; } = new MeshBuilder()
        .Puck(0.36f, 0.08f, Palette.Cherry, sides: 12)
        .Disc(0.29f, Palette.White, Up(0.09f))
        .Quad(new(0.05f, 0.24f), Palette.Cocoa, new(0, 0.1f, -0.1f))
        .Quad(new(0.18f, 0.05f), Palette.Cocoa, new(-0.07f, 0.1f, 0))
        .StoodUp();

    public static Mesh Window(Color awning, float width = 1.7f) => Frame(width, 1.15f, Palette.White, Paints.Glass)
        .Face(0.06f, 1.1f, Palette.White, Forward(0.1f))
        .Face(width - 0.1f, 0.06f, Palette.White, Forward(0.1f))
        .Brick(new(width + 0.2f, 0.08f, 0.2f), Palette.White, new(0, -0.64f, 0.1f))
        .Add(Awning(width + 0.3f, 0.4f, awning), Up(0.8f))
        .Build();

    /// <summary>Hangs from its top edge.</summary>
    public static Mesh Awning(float width, float reach, Color color)
    {
        // Setting the lowest bit makes the count odd, so that both outer stripes are coloured, and
        // at least 1, so that the next line can't divide by zero. A width of 2.5 gives 6, then 7
        // stripes.
        var stripes = (int)(width / 0.36f) | 1;
        // The drop of 0.6 for each unit of reach is a slope of 31 degrees, the turn given to the
        // cloth below. Change one without the other and the scallops come away from the cloth's
        // edge.
        var (stripe, drop) = (width / stripes, reach * 0.6f);
        return new MeshBuilder()
            .Abreast(stripes, stripe, default, (cloth, i) => cloth
                .Quad(new(stripe, float.Hypot(reach, drop)), Paints.Stripe(i, color), new(0, -drop / 2, reach / 2), new(31, 0, 0))
                .Scallop(stripe / 2, Paints.Stripe(i, color), new(0, -drop, reach)))
            .Build();
    }

    /// <summary>
    /// The board's top is at y = 0, so items that stand on their origin rest on it. It allows 0.46
    /// for each item but they are 0.44 apart, which leaves a small margin at the ends.
    /// </summary>
    public static Mesh Shelf(int count, Func<int, Mesh> item) => new MeshBuilder()
        .Box(new(count * 0.46f, 0.07f, 0.38f), Palette.Wood, new(0, -0.035f, 0.19f))
        .Abreast(count, 0.44f, default, (shelf, i) => shelf.Add(item(i), Forward(0.2f)))
        .Build();

    /// <summary>A chalkboard with a picture and a scribble to a line.</summary>
    public static Mesh Menu(float width, float height) => Frame(width, height, Palette.Wood, Paints.Slate)
        .Repeat(3, (board, i) => board.Group(new(0, (1 - i) * height * 0.26f, 0.1f), default, null, line => line
            .Dot(height * 0.09f, Paints.Candy(i), Right(width * 0.3f))
            .Face(width * (0.36f - (i % 2 * 0.1f)), 0.06f, Palette.White, default)
            .Face(width * 0.1f, 0.08f, Palette.Lemon, Left(width * 0.31f))))
        .Build();

    /// <summary>
    /// Two dot colours and six backgrounds repeat together after six sitters. The smaller dot is
    /// lower and 0.01 nearer, so the larger one shows round its top like hair.
    /// </summary>
    public static Mesh Portrait(int sitter) => Frame(0.66f, 0.8f, Palette.Gold, Paints.Candy(sitter).Lighter(0.4f))
        .Face(0.36f, 0.18f, Palette.White, new(0, -0.23f, 0.1f))
        .Dot(0.2f, sitter % 2 == 0 ? Palette.Cocoa : Paints.Brick, new(0, 0.08f, 0.1f))
        .Dot(0.16f, Palette.Peach.Lighter(0.35f), new(0, 0.01f, 0.11f))
        .Build();

    /// <summary>
    /// Each bar is 0.16 shorter than the last and its centre 0.08 lower, which keeps their feet
    /// level at -0.435.
    /// </summary>
    public static Mesh Chart { get; } = Frame(1.9f, 1.15f, Palette.Steel, Palette.White)
        .Abreast(5, 0.31f, default, (bar, i) => bar.Face(0.22f, 0.85f - (0.16f * i), Paints.Candy(i), new(0, -0.01f - (0.08f * i), 0.1f)))
        .Build();

    public static Mesh Mirror { get; } = new MeshBuilder()
        .Puck(0.46f, 0.06f, Palette.Gold, sides: 12)
        .Disc(0.39f, Paints.Glass, Up(0.07f))
        .Abreast(2, 0.17f, default, (glint, i) => glint.Quad(new(0.06f, 0.46f - (0.2f * i)), Palette.White, Up(0.08f), Up(-35)))
        .StoodUp();

    /// <summary>
    /// Returns the unfinished builder so that callers can add to it. The picture is at z = 0.09, so
    /// details must be further out than that, and a border of 0.07 needs both sizes to be above
    /// 0.14.
    /// </summary>
    private static MeshBuilder Frame(float width, float height, Color frame, Color picture) => new MeshBuilder()
        .Box(new(width, height, 0.08f), frame, Forward(0.04f))
        .Face(width - 0.14f, height - 0.14f, picture, Forward(0.09f));

    /// <summary>
    /// Turns the finished mesh as a whole, so the layers keep their distances and height above the
    /// floor becomes distance from the wall.
    /// </summary>
    private static Mesh StoodUp(this MeshBuilder lyingFlat) => new MeshBuilder().Add(lyingFlat.Build(), turn: TipForward).Build();
}
