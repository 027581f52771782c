/*
 * The restrooms are laid out against a tall wall on the room's lowest Z, whose face is kept in
 * BackWall so that counter, basins, mirrors, lamps and shelves can be measured from it. Build runs
 * shell, basins and furniture in one pass at height 0. The duck pool and plants stand free at
 * fixed coordinates.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The sea-green restrooms: tiles, basins under round mirrors, and a pool of rubber ducks.</summary>
public static class RestroomsScenery
{
    private static readonly Area Floor = FloorPlan.Restrooms.Floor;
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Floor, which it reads.
    /// </summary>
    private static readonly float BackWall = Floor.Min.Y + Walls.Surface;
    private static readonly Color Accent = Paints.Teal.Lighter(0.15f);

    public static void Build(SceneObject parent) => Site.Build(parent, 0, BuildShell, FitBasins, Furnish);

    private static void BuildShell(Site site)
    {
        site.Floor(Floor, 1.1f, Floors.Diamonds(Paints.Glass.Lighter(0.55f), Accent.Lighter(0.25f), 0.2f));
        var walls = new Walls(site, Accent);
        walls.AlongX(Floor.Min.Y, Floor.Min.X, Floor.Max.X, Walls.TallHeight);
        walls.AlongZ(Floor.Max.X, Floor.Min.Y, Floor.Max.Y);
        // Where the tall and the low wall meet, the pier takes the taller height so that it covers
        // both ends.
        walls.Pier(Floor.Max.X, Floor.Min.Y, Walls.TallHeight);
        site.Sign("RESTROOMS", new(3.4f, 0.7f), Accent, new(14.1f, 3.2f, BackWall + 0.1f));
    }

    private static void FitBasins(Site site)
    {
        // Standing 0.45 from the wall, half its depth of 0.9, the counter has its back against the
        // wall's face.
        site.Stand(Furniture.Counter(3.5f, 0.9f, Palette.Strawberry, Palette.White), 9.2f, BackWall + 0.45f);
        // Basin hands back an unfinished builder, so the tap can be added before Build. The spout
        // runs from 0.38 to 0.12 behind the middle, reaching from its post over the bowl. The one
        // mesh serves the three places below.
        var basin = Furniture.Basin(0.4f, 0.16f, Palette.Cream)
            .Brick(new(0.08f, 0.36f, 0.08f), Palette.Gold, Back(0.36f))
            .Brick(new(0.08f, 0.07f, 0.26f), Palette.Gold, new(0, 0.32f, -0.25f))
            .Build();
        foreach (var x in (float[])[8.1f, 9.2f, 10.3f])
        {
            site.Place(basin, new(x, Furniture.CounterHeight, BackWall + 0.48f));
            site.Place(WallDecor.Mirror, new(x, 2, BackWall));
            site.Place(Lamps.Sconce, new(x, 2.6f, BackWall), scale: 0.7f);
        }

        site.Lay(Floors.Mat(3.2f, 0.9f, Palette.Strawberry.Lighter(0.4f), Palette.White), 9.2f, -11.7f);
    }

    private static void Furnish(Site site)
    {
        // The Y of this point is the level the ducks float at. The basin's height is derived from
        // it, 0.1 higher, so raising the pool needs a change only here.
        var pool = new Vector3(17.3f, 0.35f, -6.3f);
        site.Stand(Furniture.Rack(3, 3, Palette.Wood, Linen), 17.95f, BackWall + 0.3f);
        site.Stand(Furniture.Basin(1.15f, pool.Y + 0.1f, Palette.White).Build(), pool.X, pool.Z);
        site.Ducks(pool, 0.5f);
        site.Stand(Plants.Palm(Palette.Strawberry), 18.35f, -9.3f);
        site.Stand(Plants.Palm(Palette.Lemon), 7.6f, -8.7f);
        site.Stand(Furniture.Bench(Palette.Lemon), 14.4f, -5.6f);
        // Blocks the ground from the bench's line to the room's edge, 0.9 to either side of the
        // bench's middle.
        site.Block(new(13.5f, -5.6f, 15.3f, Floor.Max.Y));

        // Fills the strip that the stage next door would hide.
        site.Stand(Plants.FlowerBox(4.6f, Palette.White, 0.6f, 1.2f), 10.8f, -5.3f);
        site.Stand(MopAndBucket(), 7.7f, -10.6f);
    }

    /// <summary>Folded towels and paper rolls by turns.</summary>
    private static Mesh Linen(int place) => new MeshBuilder()
        .Repeat(2, (pile, i) => _ = place % 2 == 0
            ? pile.Brick(new(0.4f, 0.14f, 0.34f), Paints.Candy(place + i), Up(0.15f * i))
            : pile.Puck(0.15f, 0.2f, Palette.White, Up(0.21f * i), sides: 7).Disc(0.05f, Paints.Bark, Up(0.21f * (i + 1)), sides: 5))
        .Build();

    /// <summary>
    /// The handle starts at 0.3, inside a bucket 0.45 high, so its lower end is hidden by the rim.
    /// </summary>
    private static Mesh MopAndBucket() => Furniture.Basin(0.34f, 0.45f, Palette.Lemon)
        .Rod(Up(0.3f), new(-0.2f, 1.5f, -0.15f), 0.035f, Palette.Cherry)
        .Dome(0.15f, Palette.White, Up(0.4f), sides: 6)
        .Build();
}
