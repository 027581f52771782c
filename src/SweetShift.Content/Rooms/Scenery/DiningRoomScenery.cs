/*
 * Builds the fixed look of the dining room, kitchen and shop front. Build hands five steps to
 * Site.Build: floors, side walls, kitchen wall, front wall and window display. Doorway positions
 * come from the wings' pads and the entrance in FloorPlan, while most of the decoration has fixed
 * coordinates that must be checked by hand when those places move.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;
using static SweetShift.Content.Rooms.FloorPlan;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The strawberry dining room, the mint kitchen behind it, and the shop front.</summary>
public static class DiningRoomScenery
{
    /// <summary>
    /// The z where the kitchen's checks meet the gingham. Both floors use it as an edge, so they
    /// neither overlap nor leave a gap.
    /// </summary>
    private const float KitchenEdge = -7.5f;

    /// <summary>From the middle of a doorway to the middle of the pier beside it.</summary>
    private const float Jamb = (DoorwayWidth / 2) + 0.28f;

    private static readonly Area Floor = DiningRoom.Floor;
    private static readonly Color Accent = Palette.Strawberry;

    public static void Build(SceneObject parent) =>
        Site.Build(parent, 0, LayFloor, RaiseSideWalls, FitKitchen, BuildShopFront, DressWindow);

    private static void LayFloor(Site site)
    {
        site.Floor(new(Floor.Min.X, Floor.Min.Y, Floor.Max.X, KitchenEdge), 1, Floors.Checks(Palette.White, Palette.Mint.Lighter(0.4f)));
        site.Floor(new(Floor.Min.X, KitchenEdge, Floor.Max.X, Floor.Max.Y), 1, Floors.Gingham(Palette.Cream, Accent.Lighter(0.6f)));
        (Placement Table, Color Icing)[] rugs =
        [
            (DiningRoom.TableA, Palette.Mint), (DiningRoom.TableB, Palette.Lemon), (DiningRoom.TableC, Palette.Lilac),
            (DiningRoom.TableD, Palette.Sky), (DiningRoom.TableH, Palette.Lemon), (DiningRoom.TableI, Palette.Lilac),
            (DiningRoom.TableE, Palette.Mint),
        ];
        // Only the first spot of each placement is used, the one where the table itself stands.
        // The rugs belong to the room, so they are there before the tables are bought.
        foreach (var ((table, _), icing) in rugs)
        {
            site.Lay(Floors.Biscuit(1.9f, icing.Lighter(0.3f)), table.X, table.Z);
        }

        site.Lay(Floors.Mat(DoorwayWidth, 1.3f, Accent, Palette.White), DiningRoom.Entrance.X, Floor.Max.Y - 0.9f);
    }

    private static void RaiseSideWalls(Site site)
    {
        // Pads must be given in order of rising z, because RaiseSideWall pairs up the doorway
        // edges in the order it gets them.
        RaiseSideWall(site, Floor.Min.X, DriveThru.Pad, StaffOffice.Pad, PickUp.Pad);
        RaiseSideWall(site, Floor.Max.X, Restrooms.Pad, WindowHall.Pad, Lounge.Pad);
        var (palm, topiary) = (Plants.Palm(Palette.Lemon), Plants.Topiary(Palette.White));
        // These stand half a unit inside the walls and between the doorways. The topiary at z =
        // −8.5, for one, is just past the drive-thru opening, which runs from −7.7 to −5.1.
        site.Stand(Treats.GumballMachine, -6.5f, 5.3f, 90);
        site.Stand(topiary, -6.5f, -8.5f);
        site.Stand(palm, 6.5f, -4.2f);
        site.Stand(topiary, 6.5f, 0.9f);
        site.Stand(palm, 6.5f, 10.2f);
    }

    /// <summary>A low wall with a doorway at each pad, and bunting or flowers along the stretches between them.</summary>
    private static void RaiseSideWall(Site site, float x, params Spot[] pads)
    {
        var walls = new Walls(site, Accent);
        // Two outer ends and two edges for each pad make an even count, so Chunk(2) yields whole
        // stretches of wall. On the left they are −13.5 to −7.98, −4.82 to −3.08, 0.08 to 6.32 and
        // 9.48 to 13.5, and the gaps between them are the doorways. Pads less than two Jambs
        // (3.16) apart would turn a stretch back to front.
        float[] ends = [Floor.Min.Y, .. pads.SelectMany(pad => new[] { pad.Z - Jamb, pad.Z + Jamb }), Floor.Max.Y];
        foreach (var stretch in ends.Chunk(2))
        {
            var (from, to) = (stretch[0], stretch[1]);
            walls.AlongZ(x, from, to);
            // Exact comparison works here because the first end is copied unchanged from
            // Floor.Min.Y. That pier is tall to match the kitchen's back wall, and it gets no
            // lamp.
            var isAtBackWall = from == Floor.Min.Y;
            var (start, end) = (walls.Pier(x, from, isAtBackWall ? Walls.TallHeight : Walls.LowHeight), walls.Pier(x, to));
            site.Place(Lamps.Globe, end);
            // Only the stretch between two close doorways is this short. On the left it is 1.74
            // long, which leaves a flower box of 1.04 between the piers.
            if (to - from < 3)
            {
                site.Place(Plants.FlowerBox(to - from - 0.7f, Palette.White, 0.12f, 0.4f), new(x, Walls.LowHeight, (from + to) / 2), 90);
            }
            else
            {
                // The start takes the end's height, so the bunting hangs level even where it
                // begins at the tall pier.
                site.Bunting((start with { Y = end.Y }) + Up(Lamps.GlobeHeight), end + Up(Lamps.GlobeHeight));
            }

            if (!isAtBackWall)
            {
                site.Place(Lamps.Globe, start);
            }
        }

        foreach (var pad in pads)
        {
            site.Place(Threshold(), At(x, pad.Z), 90);
        }
    }

    /// <summary>
    /// The height is the difference between the floor motif and the street, because a doorway joins
    /// the indoor floor at 0 to ground at −0.24.
    /// </summary>
    private static Mesh Threshold() => new MeshBuilder()
        .Brick(new(DoorwayWidth, Floors.MotifHeight - StreetLevel, Walls.Thickness), Palette.White, Up(StreetLevel))
        .Build();

    private static void FitKitchen(Site site)
    {
        // The z of the wall's inner face, where the decorations hang. The ice cream and the donut
        // use the wall's own z instead, since they stand on top of it.
        var wall = Floor.Min.Y + Walls.Surface;
        new Walls(site, Palette.Mint).AlongX(Floor.Min.Y, Floor.Min.X, Floor.Max.X, Walls.TallHeight);
        site.Sign("Sweet Shift", new(3.6f, 0.95f), Accent, new(-1.8f, 3.3f, wall + 0.1f));
        site.Place(WallDecor.Menu(1.7f, 1), new(-5.7f, 2.35f, wall));
        site.Place(WallDecor.Clock, new(-4.2f, 2.45f, wall));
        site.Place(WallDecor.Shelf(7, Treats.Cupcake), new(-1.8f, 2.1f, wall));
        site.Place(WallDecor.Window(Palette.Lemon), new(1.5f, 2.1f, wall));
        site.Place(FoodModels.IceCream, new(0.6f, Walls.TallHeight, Floor.Min.Y), scale: 2.2f);
        site.Place(Treats.GiantDonut, new(-4.4f, Walls.TallHeight, Floor.Min.Y), scale: 2);
        site.Place(WallDecor.Shelf(6, Treats.Jar), new(5, 2.4f, wall));
        site.Place(Lamps.Sconce, new(3, 2.4f, wall));
    }

    private static void BuildShopFront(Site site)
    {
        var (walls, front) = (new Walls(site, Accent), Floor.Max.Y);
        // The gap runs from −1.58 to 1.58, which fits only while the entrance is at x = 0.
        walls.AlongX(front, Floor.Min.X, -Jamb);
        walls.AlongX(front, Jamb, Floor.Max.X);
        foreach (var side in (int[])[-1, 1])
        {
            site.Place(Treats.Lollipop(side < 0 ? Palette.Mint : Accent), walls.Pier(side * Jamb, front) + Down(0.3f));
        }

        site.Place(Threshold(), DiningRoom.Entrance.Position);
        site.Signpost("Sweet Shift", new(4.3f, 1.2f), Accent, new(-4.4f, 1.7f, front + 0.06f));
    }

    /// <summary>The corner behind the shop sign is filled with cakes, so that the sign hides nobody.</summary>
    private static void DressWindow(Site site)
    {
        const float Row = 10.5f;
        var (display, top) = (new Area(Floor.Min.X + Walls.Surface, 9.9f, -2.6f, Floor.Max.Y - Walls.Surface), Furniture.CounterHeight);
        // The counter is turned by 90 degrees, so its width is taken from the display's z size and
        // its depth from the x size.
        site.Stand(Furniture.Counter(display.Size.Y, display.Size.X, Palette.Mint, Palette.White), display.Centre.X, display.Centre.Y, 90);
        site.Exhibit(Treats.GiantDonut, new(-4.9f, 2.3f, 13.4f), scale: 3);
        site.Place(Treats.Cake(Palette.Lemon, 2), new(-6.1f, top, Row));
        site.Place(Treats.Cake(Palette.Lilac, 1), new(-5.1f, top, Row));
        site.Place(Treats.Cake(Palette.Cocoa, 1), new(-4.3f, top, Row));
        site.Place(Treats.Cake(Accent, 3), new(-3.2f, top, Row));
        // The cupcakes run along z at 11.5, 12.05 and 12.6. The boxes run along x at −3.9, −4.7
        // and −5.5, each turned 20 degrees more than the last.
        for (var i = 0; i < 3; i++)
        {
            site.Place(Treats.Cupcake(i), new(-3, top, 11.5f + (0.55f * i)), scale: 1.2f);
            site.Place(Treats.GiftBox(i + 1), new(-3.9f - (0.8f * i), top, 11.6f), 20 * i);
        }
    }
}
