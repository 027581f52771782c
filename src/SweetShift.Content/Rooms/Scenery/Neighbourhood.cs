/*
 * The surroundings are filled in from Bounds, which Build first registers as support before laying
 * lawns, rows of shops and a park. Shop and tree meshes are built once and shared by their
 * placements, with index arithmetic varying the mix. Roads computes its bands from Bounds while
 * LayLawns reads those bands back, so the static initialisers here must not depend on Roads.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>What lies out of reach: lawns, the shops behind and to the west, and the park to the east.</summary>
internal static class Neighbourhood
{
    private const float BackRow = -22.5f;
    private const float WestRow = -26;

    private static readonly Mesh[] Shops = [.. Enumerable.Range(0, 6).Select(Town.Shop)];
    private static readonly Mesh[] Trees = [Plants.Tree(Paints.Leaf), Plants.Tree(Paints.Blossom), Plants.Fir, Plants.Tree(Palette.Mint)];

    /// <summary>Further than the widest window sees.</summary>
    public static Area Bounds { get; } = new(-72, -60, 60, 54);

    public static void Build(Site site)
    {
        site.Support(Bounds);
        LayLawns(site);
        BuildShops(site);
        PlantPark(site);
    }

    private static void LayLawns(Site site)
    {
        // The building is taken as one rectangle, from the drive-thru's lowest corner to the
        // lounge's highest. It and the forecourt each get a lawn to the west and one to the east,
        // reaching the edge of Bounds.
        var (building, forecourt) = (new Area(FloorPlan.DriveThru.Floor.Min, FloorPlan.Lounge.Floor.Max), Forecourt.Paving);
        var mown = Floors.Checks(Palette.Grass, Palette.Grass.Lighter(0.08f));
        foreach (var gap in (Area[])[building, forecourt])
        {
            site.Tile(new(Bounds.Min.X, gap.Min.Y, gap.Min.X, gap.Max.Y), 3, mown);
            site.Tile(new(gap.Max.X, gap.Min.Y, Bounds.Max.X, gap.Max.Y), 3, mown);
        }

        site.Tile(new(Bounds.Min.X, Roads.HighStreet.Max.Y, Bounds.Max.X, Bounds.Max.Y), 6, mown);
        // Behind the lane the strips share their edges: grass down to BackRow + 2, a paved strip 2
        // deep along the shops, then coarser grass to the far edge.
        site.Tile(new(Bounds.Min.X, BackRow + 2, Bounds.Max.X, Roads.Lane.Min.Y), 3, mown);
        site.Tile(new(Bounds.Min.X, BackRow, Bounds.Max.X, BackRow + 2), 2, Floors.Checks(Paints.Stone, Palette.Cream));
        site.Tile(new(Bounds.Min.X, Bounds.Min.Y, Bounds.Max.X, BackRow), 6, mown);
    }

    private static void BuildShops(Site site)
    {
        for (var i = 0; i < 13; i++)
        {
            var x = -48 + (i * Town.ShopWidth);
            site.Place(Shops[i % Shops.Length], At(x, BackRow));
            // Only odd numbers reach Trees here, so the remainder is 1 or 3 and the second and
            // fourth trees take turns between bushes.
            site.Place(i % 2 == 0 ? Plants.Bush : Trees[i % Trees.Length], At(x + 2.4f, BackRow + 3));
            site.Place(Plants.Daisies(i), At(x, BackRow + 3.4f));
            // Large trees behind the shops stand 9 or 12 back by turns, which breaks up the line.
            site.Place(Trees[i % 3], At(x + 1, BackRow - 9 - (i % 2 * 3)), scale: 1.6f);
        }

        for (var i = 0; i < 5; i++)
        {
            var z = -7 + (i * Town.ShopWidth);
            site.Place(Shops[(i + 2) % Shops.Length], At(WestRow, z), 90);
            site.Place(Trees[i % Trees.Length], At(WestRow + 3.4f, z - 3));
            site.Place(Plants.Daisies(i), At(WestRow + 4.6f, z));
            site.Place(Trees[i % 3], At(WestRow - 9 - (i % 2 * 4), z), scale: 1.6f);
        }
    }

    private static void PlantPark(Site site)
    {
        var pond = new Vector3(25.5f, 0.06f, 0);
        // The basin stands on the ground and is given a height of 0.16, 0.1 above the level at
        // which the ducks float.
        site.Place(Furniture.Basin(3, pond.Y + 0.1f, Paints.Stone).Build(), pond with { Y = 0 });
        site.Ducks(pond, 1.6f);
        site.Place(Furniture.Bench(Palette.Strawberry), At(25.5f, -4.2f));
        for (var i = 0; i < 12; i++)
        {
            var z = -11 + (3 * i);
            site.Place(i % 2 == 0 ? Plants.Bush : Plants.Daisies(i), At(21.2f, z), 40 * i);
            // The trees at z -5, -2, 1 and 4 count as by the pond. They move out to 31 or beyond,
            // clear of the basin, which reaches 28.5.
            var isByPond = MathF.Abs(z - pond.Z) < 5.5f;
            site.Place(Trees[i % Trees.Length], At((isByPond ? 31 : 23.6f) + (i % 2 * 3.5f), z), scale: 1 + (0.3f * Paints.Scatter(i, 0)));
            site.Place(Trees[(i + 1) % Trees.Length], At(-36 + (6 * i), Roads.HighStreet.Max.Y + 2.5f));
        }
    }
}
