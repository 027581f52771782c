using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>Draws one tile, on the square from (0, 0) to (1, 1).</summary>
internal delegate void TilePattern(MeshBuilder tile, int column, int row);

/// <summary>Floors are tiled edge to edge in one layer, because drawing a pixel twice is dear.</summary>
internal static class Floors
{
    // Below the pads, and far enough apart not to flicker.
    public const float RugHeight = 0.004f;
    public const float MotifHeight = 0.008f;

    private const int RugSides = 20;

    /// <summary>The tiles are stretched a little to fit the area.</summary>
    public static void Tile(this Site site, Area area, float tileSize, TilePattern pattern, params Area[] holes)
    {
        var counts = Vector2.Max(Vector2.Round(area.Size / tileSize), Vector2.One);
        var size = area.Size / counts;
        for (var row = 0; row < counts.Y; row++)
        {
            for (var column = 0; column < counts.X; column++)
            {
                var corner = area.Min + (size * new Vector2(column, row));
                var centre = corner + (size / 2);
                if (!Array.Exists(holes, hole => hole.Contains(centre)))
                {
                    site.FloorAt(centre).Group(corner.AtHeight(), default, size.AtHeight(1), tile => pattern(tile, column, row));
                }
            }
        }
    }

    /// <summary>A room's tiles, and the ground that people stand on there.</summary>
    public static void Floor(this Site site, Area area, float tileSize, TilePattern pattern)
    {
        site.Tile(area, tileSize, pattern);
        site.Support(area);
    }

    public static TilePattern Harlequin { get; } =
        (tile, column, row) => tile.Fill(Paints.Stripe(column + row + 1, Paints.Candy((column / 2) + row)));

    public static TilePattern Plain(Color color) => (tile, _, _) => tile.Fill(color);

    public static TilePattern Checks(Color even, Color odd) => (tile, column, row) => tile.Fill((column + row) % 2 == 0 ? even : odd);

    public static TilePattern Mottled(Color one, Color other) =>
        (tile, column, row) => tile.Fill(Color.Lerp(one, other, Paints.Scatter(column, row)));

    public static TilePattern Gingham(Color pale, Color deep) =>
        (tile, column, row) => tile.Fill(Color.Lerp(pale, deep, ((column % 2) + (row % 2)) / 2f));

    /// <summary>Squares of three boards, laid along and across by turns.</summary>
    public static TilePattern Parquet(Color pale, Color deep) => (tile, column, row) =>
        tile.Group(At(0.5f, 0.5f), Up((column + row) % 2 * 90), null, square => square.Abreast(3, 1 / 3f, default, (board, i) =>
            board.Quad(new Vector2(1 / 3f, 1), Color.Lerp(pale, deep, (i % 2 * 0.6f) + (Paints.Scatter(column + i, row) * 0.4f)))));

    /// <summary>Tiles with their corners cut off, for small diamonds to fill. With a cut of 0.5 it is all diamonds.</summary>
    public static TilePattern Diamonds(Color field, Color diamond, float cut) => (tile, _, _) =>
    {
        var far = 1 - cut;
        tile.Flat(field, new(cut, 0), new(far, 0), new(1, cut), new(1, far), new(far, 1), new(cut, 1), new(0, far), new(0, cut))
            .Flat(diamond, new(0, 0), new(cut, 0), new(0, cut))
            .Flat(diamond, new(1, 0), new(far, 0), new(1, cut))
            .Flat(diamond, new(1, 1), new(far, 1), new(1, far))
            .Flat(diamond, new(0, 1), new(cut, 1), new(0, far));
    };

    public static TilePattern Zigzag(Color one, Color other) => (tile, column, row) =>
    {
        var (left, right) = (column % 2, 1 - (column % 2));
        tile.Flat(row % 2 == 0 ? one : other, new(0, 0), new(1, 0), new(left, 1))
            .Flat(row % 2 == 0 ? other : one, new(right, 0), new(1, 1), new(0, 1));
    };

    /// <summary>A round rug with a scalloped edge, like the paper under a cake.</summary>
    public static Mesh Doily(float radius, Color color, Color edge) => new MeshBuilder()
        .Disc(radius * 0.76f, color, Up(RugHeight), sides: RugSides)
        .Hoop(radius * 0.81f, radius * 0.76f, edge)
        .Hoop(radius * 0.87f, radius * 0.81f, color)
        .Radial(RugSides, Up(RugHeight / 2), (lace, _) =>
            lace.Decal(Outlines.Bowl(radius * 0.27f, radius * 0.15f), edge, Forward(radius * 0.85f), FaceUp))
        .Build();

    /// <summary>A rug like an iced biscuit, with sprinkles and a heart.</summary>
    public static Mesh Biscuit(float radius, Color icing)
    {
        const int Waves = 10;
        var edge = Enumerable.Range(0, (4 * Waves) + 1)
            .Select(i => Around(i, 4 * Waves, radius * (0.86f + (0.035f * float.CosPi(i / 2f)))).OnFloor());
        return new MeshBuilder()
            .Placed(Down(RugHeight / 2), rim => rim.Hoop(radius, radius * 0.8f, Palette.Dough.Lighter(0.15f)))
            .Placed(Up(RugHeight), top => top.Flat(icing, [default, .. edge]))
            .Decal(Outlines.Heart(radius * 0.6f), Palette.White, Up(MotifHeight), FaceUp)
            .Radial(14, Up(MotifHeight), (sprinkle, i) => sprinkle.Quad(
                new(0.25f, 0.08f), Paints.Stripe(i, Paints.Candy(i / 2)), Forward(radius * (i % 2 == 0 ? 0.68f : 0.5f)), Up(67 * i)))
            .Build();
    }

    public static Mesh Mat(float width, float depth, Color color, Color border) => new MeshBuilder()
        .Quad(new Vector2(width - 0.3f, depth - 0.3f), color, Up(RugHeight))
        .Mirrored(side => side.Quad(new Vector2(0.15f, depth), border, new Vector3((width - 0.15f) / 2, RugHeight, 0)))
        .Repeat(2, (end, i) => end.Quad(new Vector2(width - 0.3f, 0.15f), border, new Vector3(0, RugHeight, (i - 0.5f) * (depth - 0.15f))))
        .Build();

    /// <summary>A painted arrow that points along −z.</summary>
    public static Mesh Arrow(Color color) => new MeshBuilder().Decal(Outlines.Arrow(1.5f), color, Up(MotifHeight), FaceUp).Build();

    private static MeshBuilder Hoop(this MeshBuilder mesh, float outer, float inner, Color color) =>
        mesh.Lathe([new(outer, 0), new(inner, 0)], color, Up(RugHeight), sides: RugSides);

    private static void Fill(this MeshBuilder tile, Color color) => tile.Flat(color, new(0, 0), new(1, 0), new(1, 1), new(0, 1));
}
