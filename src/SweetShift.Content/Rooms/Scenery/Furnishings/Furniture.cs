/*
 * Makes the furniture that rooms share, either as methods that take a size and colour or as meshes
 * built once and reused. Pieces stand on y = 0 and face +z, so a room only has to place and turn
 * them. Basin differs in handing back an unfinished builder, to which the caller can add before
 * calling Build. Ducks goes further and puts an animated pair straight into a site.
 */
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

/// <summary>Furniture that more than one room has.</summary>
internal static class Furniture
{
    /// <summary>
    /// Things placed on a counter use this as their y, so it has to match the top that Counter
    /// builds.
    /// </summary>
    public const float CounterHeight = 0.85f;

    /// <summary>
    /// The body ends at 0.75 and the top adds 0.1, which makes CounterHeight. The doors follow from
    /// the length: 3 gives 4 doors and 5.7 gives 8, while anything under 0.7 gives none. They lie
    /// 0.01 in front of the body and their handles 0.02.
    /// </summary>
    public static Mesh Counter(float length, float depth, Color color, Color top) => new MeshBuilder()
        .Brick(new(length - 0.1f, CounterHeight - 0.1f, depth - 0.1f), color)
        .Pad(new(length, 0.1f, depth), top, Up(CounterHeight - 0.1f), bevel: 0.04f)
        .Abreast((int)(length / 0.7f), 0.68f, default, (door, _) => door
            .Face(0.56f, 0.52f, color.Lighter(0.35f), new(0, 0.38f, (depth / 2) - 0.04f))
            .Face(0.2f, 0.05f, Palette.White, new(0, 0.53f, (depth / 2) - 0.03f)))
        .Build();

    /// <summary>Open shelves, filled with numbered items.</summary>
    public static Mesh Rack(int across, int shelves, Color color, Func<int, Mesh> item)
    {
        const float ShelfGap = 0.68f;
        const float Depth = 0.5f;
        // Four across and two shelves make a rack 2.04 wide and 0.88 high.
        var (width, height) = ((across * 0.48f) + 0.12f, ((shelves - 1) * ShelfGap) + 0.2f);
        // A board's upper side is at 0.2 plus the shelf's offset, which is where its items stand.
        // Numbering moves on by 2 per shelf and not by the row's length, so a rack of four shows
        // items 0 to 3 and then 2 to 5, and neighbours above each other differ.
        return new MeshBuilder()
            .Face(width, height, color.Darker(0.15f), new(0, height / 2, -Depth / 2))
            .Mirrored(side => side.Brick(new(0.08f, height + 0.04f, Depth + 0.04f), color, Right(width / 2)))
            .Repeat(shelves, (rack, shelf) => rack
                .Brick(new(width, 0.08f, Depth), color, Up(0.12f + (shelf * ShelfGap)))
                .Abreast(across, 0.48f, default, (row, i) => row.Add(item(i + (shelf * 2)), new(0, 0.2f + (shelf * ShelfGap), 0.05f))))
            .Build();
    }

    /// <summary>
    /// Each pass adds one slat to the seat and one to the back: seat slats at z -0.1 and 0.17, back
    /// slats at heights 0.52 and 0.74.
    /// </summary>
    public static Mesh Bench(Color color) => new MeshBuilder()
        .Mirrored(side => side
            .Brick(new(0.1f, 0.36f, 0.5f), Palette.White, Right(0.7f))
            .Brick(new(0.1f, 0.85f, 0.08f), Palette.White, At(0.7f, -0.28f)))
        .Repeat(2, (slats, i) => slats
            .Brick(new(1.8f, 0.07f, 0.23f), color, new(0, 0.36f, (i * 0.27f) - 0.1f))
            .Brick(new(1.8f, 0.17f, 0.06f), color, new(0, 0.52f + (i * 0.22f), -0.22f)))
        .Build();

    /// <summary>
    /// The arms reach 0.03 past each end, so the sofa takes up length + 0.06.
    /// </summary>
    public static Mesh Sofa(float length, Color color) => new MeshBuilder()
        .Pad(new(length, 0.85f, 0.26f), color, Back(0.3f), corner: 0.11f, bevel: 0.11f)
        .Pad(new(length - 0.3f, 0.42f, 0.76f), color.Lighter(0.25f), Forward(0.05f), corner: 0.1f, bevel: 0.1f)
        .Mirrored(side => side
            .Pad(new(0.26f, 0.6f, 0.84f), color, Right((length / 2) - 0.1f), corner: 0.11f, bevel: 0.11f)
            .Box(new(0.38f, 0.36f, 0.12f), Palette.Cream, new((length / 2) - 0.5f, 0.58f, -0.08f), turn: new(-18, 0, 0)))
        .Build();

    public static Mesh Till { get; } = new MeshBuilder()
        .Pad(new(0.5f, 0.2f, 0.42f), Palette.Mint, bevel: 0.05f)
        .Quad(new(0.34f, 0.16f), Palette.White, new(0, 0.21f, 0.06f))
        .Brick(new(0.36f, 0.24f, 0.08f), Paints.Slate, new(0, 0.2f, -0.12f))
        .Face(0.28f, 0.13f, Paints.Glow, new(0, 0.34f, -0.07f))
        .Build();

    /// <summary>A pool with a rim, and water that stands a little below it.</summary>
    public static MeshBuilder Basin(float radius, float height, Color rim) => new MeshBuilder()
        .Lathe([new(radius, 0), new(radius, height), new(radius - 0.2f, height), new(radius - 0.2f, height - 0.1f)], rim, sides: 14)
        .Disc(radius - 0.2f, Paints.Water, Up(height - 0.1f), sides: 14);

    private static Mesh Duck { get; } = new MeshBuilder()
        .Sphere(0.22f, Palette.Lemon, Up(0.08f), scale: new(1, 0.8f, 1.3f), sides: 7)
        .Sphere(0.15f, Palette.Lemon, new(0, 0.33f, 0.14f), sides: 7)
        .Box(new(0.13f, 0.05f, 0.14f), Paints.Orange, new(0, 0.31f, 0.31f))
        .Mirrored(side => side.Box(new Vector3(0.04f), Palette.Cocoa, new(0.09f, 0.39f, 0.23f)))
        .Build();

    /// <summary>Two ducks that swim round and round a point on the water.</summary>
    public static void Ducks(this Site site, Vector3 centre, float radius)
    {
        // The duck looks along +z from a place at -x, so a positive turn about y carries it bill
        // first. Moved to +x it would swim backwards.
        var pair = new MeshBuilder().Radial(2, default, (duck, _) => duck.Add(Duck, Left(radius)));
        site.Animate(pair.Build(), centre, 0, Motions.Spin(Up(22)));
    }
}
