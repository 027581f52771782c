/*
 * Builds four stages of the pantry, each a complete mesh of its own. Every stage starts from
 * Pallet, directly or through Stocked, which makes a new builder, and the extension methods then
 * add furniture to it and return it for the next call. Positions are given across the pallet, and
 * each method adds Deck itself, so goods stand on the planks. Burlap and Goods must stay above
 * Stages: initialisers run in order, and Stock would otherwise index an array that is still null.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>The pantry, from a few sacks on a pallet to full shelves and a double fridge.</summary>
public static class StorageModels
{
    private const float Deck = 0.1f;
    /// <summary>
    /// From the top of one shelf to the top of the next, and from the deck to the first.
    /// </summary>
    private const float ShelfGap = 0.62f;

    private static readonly Color Burlap = Color.Hex(0xF2E0BC);
    /// <summary>
    /// Stock wraps its index round these, so the list can change length but must not be empty.
    /// </summary>
    private static readonly Color[] Goods = [Palette.Strawberry, Palette.Lemon, Palette.Lilac, Palette.Mint, Palette.Peach];

    /// <summary>Each is the whole pantry, and replaces the one before.</summary>
    public static Mesh[] Stages { get; } =
    [
        Pallet().Shelves(0.75f, 1, Palette.Wood).Sack(-1.1f, -0.3f).Sack(-0.5f, 0.2f).Crate(0.9f, 0.45f, Palette.Orange).BuildBright(),
        Stocked().Shelves(0.75f, 2, Palette.Wood).Fridge(-1.1f, 1.2f, Palette.Mint).BuildBright(),
        Stocked().Shelves(0.75f, 3, Palette.White).Fridge(-1.1f, 1.9f, Palette.Mint).Sack(-0.38f, -0.4f).BuildBright(),
        Stocked().Shelves(0.85f, 3, Palette.Gold).Fridge(-1.25f, 2.2f, Palette.Sky).Fridge(-0.43f, 2.2f, Palette.Sky).BuildBright(),
    ];

    /// <summary>
    /// The planks are 0.44 wide and 0.49 apart. Through the gaps shows the dark base, whose top is
    /// 0.02 lower.
    /// </summary>
    private static MeshBuilder Pallet() => new MeshBuilder()
        .Brick(new(3.3f, Deck - 0.02f, 1.7f), Palette.Wood.Darker(0.35f))
        .Abreast(7, 0.49f, Up(Deck), (pallet, _) => pallet.Quad(new(0.44f, 1.8f), Palette.Wood));

    /// <summary>
    /// What the last three stages have in common, kept along the front so that shelves and fridges
    /// fit behind.
    /// </summary>
    private static MeshBuilder Stocked() =>
        Pallet().Sack(-0.4f, 0.48f).Sack(-1.15f, 0.5f).Crate(0.4f, 0.5f, Palette.Cherry).Crate(1.2f, 0.5f, Palette.Orange);

    /// <summary>
    /// The posts rise 0.12 above the top shelf: two shelves end at 1.24 and their posts at 1.36.
    /// Stock gets a running number, level * 3 + i. As three is odd, each shelf starts with the
    /// other kind than the one below: jar, carton, jar, then carton, jar, carton.
    /// </summary>
    private static MeshBuilder Shelves(this MeshBuilder pantry, float x, int count, Color frame) =>
        pantry.Placed(new(x, Deck, -0.52f), rack => rack
            .Mirrored(side => side.Brick(new(0.09f, (count * ShelfGap) + 0.12f, 0.62f), frame, Right(0.76f)))
            .Decal(Outlines.Rectangle(1.5f, count * ShelfGap), frame.Darker(0.3f), new(0, count * ShelfGap / 2, -0.28f))
            .Repeat(count, (shelf, level) => shelf
                .Brick(new(1.46f, 0.07f, 0.6f), frame, Up(((level + 1) * ShelfGap) - 0.07f))
                .Abreast(3, 0.46f, new(0, (level + 1) * ShelfGap, 0.12f), (place, i) => Stock(place, (level * 3) + i))));

    /// <summary>Jars and cartons in turn.</summary>
    private static void Stock(MeshBuilder shelf, int index) => shelf
        .When(index % 2 == 0, jar => jar
            .Lathe([new(0.16f, 0), new(0.17f, 0.22f), new(0.12f, 0.28f)], Goods[index % Goods.Length], sides: 7)
            .Puck(0.135f, 0.07f, Palette.White, Up(0.27f), sides: 7))
        .When(index % 2 == 1, carton => carton
            .Brick(new(0.34f, 0.38f, 0.28f), Goods[index % Goods.Length])
            .Decal(Outlines.Oval(0.2f, 0.2f, 6), Palette.White, new(0, 0.19f, 0.145f)));

    /// <summary>
    /// Panels, star and handle scale or move with the height, so one model serves from 1.2 to 2.2.
    /// At 2.2 the lower panel ends at 1.25 and the upper starts at 1.34, which leaves the line
    /// between the doors. The body is 0.82 wide, so two fridges placed 0.82 apart stand flush.
    /// </summary>
    private static MeshBuilder Fridge(this MeshBuilder pantry, float x, float height, Color color) =>
        pantry.Placed(new(x, Deck, -0.42f), fridge => fridge
            .Pad(new(0.82f, height, 0.8f), color, corner: 0.12f, bevel: 0.09f)
            .Decal(Outlines.Rounded(0.6f, height * 0.3f, 0.06f), color.Lighter(0.55f), new(0, height * 0.76f, 0.405f))
            .Decal(Outlines.Rounded(0.6f, height * 0.5f, 0.06f), color.Lighter(0.55f), new(0, height * 0.32f, 0.405f))
            .Decal(Polygon.Star(6, 0.15f, 0.06f), color.Darker(0.2f), new(0, height * 0.76f, 0.41f))
            .Brick(new(0.06f, 0.3f, 0.08f), Palette.Asphalt, new(0.2f, (height * 0.55f) - 0.32f, 0.43f)));

    /// <summary>
    /// The heart leans back 7 degrees to lie along the cloth, which narrows from 0.36 to 0.33 over
    /// a height of 0.24.
    /// </summary>
    private static MeshBuilder Sack(this MeshBuilder pantry, float x, float z) => pantry.Group(new(x, Deck, z), Up(25), null, sack => sack
        .Lathe([new(0.28f, 0), new(0.36f, 0.18f), new(0.33f, 0.42f), new(0.24f, 0.54f)], Burlap, sides: 8)
        .Lathe([new(0.32f, 0.5f), new(0.3f, 0.6f), new(0.22f, 0.57f)], Burlap.Darker(0.14f), sides: 8)
        .Lathe([new(0.24f, 0.56f), new(0, 0.7f)], Palette.White, sides: 8)
        .Decal(Outlines.Heart(0.22f), Palette.Strawberry, new(0, 0.28f, 0.355f), Right(-7)));

    /// <summary>
    /// The box is solid. A dark quad just above its top passes for the inside, and four domes
    /// heaped on it hide most of that.
    /// </summary>
    private static MeshBuilder Crate(this MeshBuilder pantry, float x, float z, Color fruit) =>
        pantry.Placed(new(x, Deck, z), crate => crate
            .Brick(new(0.7f, 0.34f, 0.6f), Palette.Dough)
            .Quad(new(0.6f, 0.5f), fruit.Darker(0.45f), Up(0.345f))
            .Decal(Outlines.Rectangle(0.56f, 0.05f), Palette.Wood.Darker(0.35f), new(0, 0.17f, 0.305f))
            .Radial(4, Up(0.34f), (heap, _) => heap.Dome(0.15f, fruit, new(0.14f, 0, 0.13f), scale: new(1, 1.2f, 1), sides: 6)));
}
