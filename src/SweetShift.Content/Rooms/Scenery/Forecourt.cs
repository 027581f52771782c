/*
 * Lays out the square before the restaurant on a site that the caller supplies, with heights
 * counted from the street. The metro stairs are built first, because the holes they return are
 * needed twice: Tile leaves them out of the paving, and Enclose breaks the front hedge at them.
 * The remaining steps add the pick-up bower, the hedges, the furniture and the step at the door.
 * What is drawn and what is blocked are separate calls, so a change to one usually needs the same
 * change to the other.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;
using static SweetShift.Content.Rooms.FloorPlan;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The paved square in front of the restaurant, with the ways that people come and go by.</summary>
internal static class Forecourt
{
    private const float HedgeDepth = 1;

    /// <summary>The level ground at the top of the metro's stairs, where people appear.</summary>
    private const float Landing = 0.7f;

    /// <summary>
    /// Paving reads this in its own initializer, and static initializers run from top to bottom, so
    /// this has to stay above it.
    /// </summary>
    private static readonly Area Square = Street.Forecourt;
    private static readonly Vector2 Stairwell = new(2, 3);

    /// <summary>The square and the hedge in front of it.</summary>
    public static Area Paving { get; } = new(Square.Min, Square.Max + new Vector2(0, HedgeDepth));

    public static void Build(Site site)
    {
        // Sets the order of the work: both stairwells must be known before the paving is laid.
        Area[] stairwells = [BuildMetro(site, Street.Arrival, Paints.Teal), BuildMetro(site, Street.Exit, Paints.Plum)];
        site.Tile(Paving, 1, Flagstone, stairwells);
        site.Place(Town.Bower, Street.PickUpArrival.Position + Left(0.7f), 90);
        site.Block(new(Square.Min.X, Street.PickUpArrival.Z - 1.7f, Street.PickUpArrival.X - 0.7f, Square.Max.Y));
        Enclose(site, stairwells);
        Furnish(site);
        LeadToDoor(site);
    }

    /// <summary>Warm stone, with a pink path up to the door.</summary>
    private static void Flagstone(MeshBuilder tile, int column, int row)
    {
        // Tests the middle of the tile. With the door on a line between tiles, middles 0.5 and 1.5
        // away pass and 2.5 fails, which makes a path of four columns. The sum holds only while
        // tiles are 1 wide and column 0 starts at the square's left edge.
        var isOnPath = MathF.Abs(Square.Min.X + column + 0.5f - DiningRoom.Entrance.X) < 2;
        var pattern = isOnPath
            ? Floors.Diamonds(Paints.Blossom, Palette.White, 0.22f)
            : Floors.Checks(Paints.Paving, Color.Lerp(Paints.Paving, Palette.Peach, 0.12f + (0.16f * Paints.Scatter(column, row))));
        pattern(tile, column, row);
    }

    private static Area BuildMetro(Site site, Spot mouth, Color color)
    {
        // The mouth is the middle of the near edge and not of the hole, so the centre lies half
        // the length, 1.5, further along z.
        var hole = Area.Around(new(mouth.X, mouth.Z + (Stairwell.Y / 2)), Stairwell);
        site.Place(Town.MetroStairs(Stairwell, Landing, color), mouth.Position);
        site.Sign("METRO", new(1.6f, 0.42f), color, mouth.Position + new Vector3(0, 2.05f, Landing));
        // The block begins 0.7 behind the mouth, which keeps the landing free to stand on. The
        // extra 0.15 on either side takes in the edges of the stairs.
        site.Block(new(hole.Min.X - 0.15f, hole.Min.Y + Landing, hole.Max.X + 0.15f, hole.Max.Y));
        return hole;
    }

    private static void Enclose(Site site, Area[] stairwells)
    {
        const float HedgeLength = 3;
        site.Block(new(Square.Min.X, Square.Max.Y, Square.Max.X, Paving.Max.Y));
        // Edges in order from left to right, taken in pairs, give the stretches between the holes.
        // Two stairwells give six edges and so three stretches. This needs wells that lie inside
        // the square and do not overlap in x.
        float[] ends = [Square.Min.X, .. stairwells.SelectMany(well => new[] { well.Min.X, well.Max.X }).Order(), Square.Max.X];
        foreach (var stretch in ends.Chunk(2))
        {
            // Rounds down and then stretches the pieces to fit: a stretch of 10 gets 3 pieces of
            // 3.33. A stretch has to be at least 3 long, or the count is 0 and the division has no
            // usable result.
            var count = (int)((stretch[1] - stretch[0]) / HedgeLength);
            var length = (stretch[1] - stretch[0]) / count;
            var (hedge, flowers) = (Plants.Hedge(length - 0.2f), Plants.FlowerBox(length - 0.2f, Palette.White, depth: 0.8f));
            for (var i = 0; i < count; i++)
            {
                site.Place(i % 2 == 0 ? hedge : flowers, At(stretch[0] + ((i + 0.5f) * length), Square.Max.Y + (HedgeDepth / 2)));
            }
        }

        var sideHedge = Plants.Hedge(HedgeLength);
        foreach (var x in (float[])[Square.Min.X - 0.3f, Square.Max.X + 0.3f])
        {
            site.Block(Area.Around(new(x, Square.Centre.Y), new(HedgeDepth, Square.Size.Y + 2)));
            // Pieces are centred every 3 from 1.5 on. The last may reach past the square by less
            // than 1.5, and the block runs 1 beyond both ends.
            for (var z = Square.Min.Y + (HedgeLength / 2); z < Square.Max.Y; z += HedgeLength)
            {
                site.Place(sideHedge, At(x, z), 90);
            }
        }
    }

    private static void Furnish(Site site)
    {
        // The height of 0.35 is for the ducks alone, as the fountain itself takes only x and z.
        var fountain = new Vector3(14.6f, 0.35f, 18.2f);
        site.Stand(Town.Fountain, fountain.X, fountain.Z);
        site.Ducks(fountain, 1);
        site.Stand(Furniture.Bench(Palette.Mint), 5, 16.4f);
        site.Stand(Plants.Topiary(Palette.Strawberry), 6.3f, 16.3f);
        site.Stand(Furniture.Bench(Palette.Lemon), -7.8f, 16.2f);
        site.Stand(Lamps.Street, -9.1f, 16.1f);
        site.Stand(Lamps.Street, 7, 16.3f);
        site.Stand(SandwichBoard(), -4.6f, 15, 20);
        site.Stand(Plants.Topiary(Palette.Lemon), -2.2f, 22.1f);
        site.Stand(Plants.Topiary(Palette.Lemon), 2.2f, 22.1f);
    }

    /// <summary>The step and the flowers beside it are there before the restaurant is.</summary>
    private static void LeadToDoor(Site site)
    {
        // The floor is at 0 and the street below it, so half of -StreetLevel splits the climb into
        // two equal steps.
        var (door, rise) = (DiningRoom.Entrance, -StreetLevel / 2);
        var step = Area.Around(new(door.X, door.Z + 0.45f), new(DoorwayWidth + 0.5f, 0.9f));
        site.Place(new MeshBuilder().Pad(step.Size.AtHeight(rise), Palette.Strawberry, bevel: 0.05f).Build(), step.Centre.AtHeight());
        // Takes the same area and height as the mesh, so that what carries people agrees with what
        // they see.
        site.Support(step, rise);
        var flowers = Plants.FlowerBox(4.2f, Palette.Mint);
        site.Stand(flowers, door.X - 4.5f, door.Z + 0.55f);
        site.Stand(flowers, door.X + 4.5f, door.Z + 0.55f);
    }

    /// <summary>
    /// Half a turn gives the second board, and the tilt of 16 degrees leans the two towards each
    /// other.
    /// </summary>
    private static Mesh SandwichBoard() => new MeshBuilder()
        .Radial(2, default, (side, _) => side.Add(WallDecor.Menu(0.8f, 1.05f), new(0, 0.5f, 0.12f), new(-16, 0, 0)))
        .Build();
}
