/*
 * The pick-up room is built around a counter that fills a gap in its front wall. CounterX comes
 * from the serving zone and, with CounterWidth, sets the gap, the piers, the counter and what
 * stands on it, so these move together. Build runs the shell, counter and furniture at height 0
 * and the forecourt pieces at street level, under the same parent.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The orange pick-up room: shelves of packed orders, a counter on the forecourt and the delivery scooters.</summary>
public static class PickUpScenery
{
    private const float CounterWidth = 4.4f;

    private static readonly Area Floor = FloorPlan.PickUp.Floor;
    private static readonly float CounterX = FloorPlan.PickUp.ServingZone.X;
    private static readonly Color Accent = Paints.Orange;

    public static void Build(SceneObject parent)
    {
        Site.Build(parent, 0, BuildShell, FitCounter, Furnish);
        Site.Build(parent, FloorPlan.StreetLevel, FurnishForecourt);
    }

    private static void BuildShell(Site site)
    {
        site.Floor(Floor, 0.9f, Floors.Zigzag(Palette.Cream, Palette.Peach.Lighter(0.35f)));
        var walls = new Walls(site, Accent);
        // The tall wall stands on the room's lowest X and carries the sign, menu and window. Its
        // pier is given the same height, since the default would end far below the wall's top.
        walls.AlongZ(Floor.Min.X, Floor.Min.Y, Floor.Max.Y, Walls.TallHeight);
        walls.Pier(Floor.Min.X, Floor.Max.Y, Walls.TallHeight);
        // Two low runs stop at the counter's ends and leave an opening exactly CounterWidth wide.
        walls.AlongX(Floor.Max.Y, Floor.Min.X, CounterX - (CounterWidth / 2));
        walls.AlongX(Floor.Max.Y, CounterX + (CounterWidth / 2), Floor.Max.X);
        foreach (var side in (int[])[-1, 1])
        {
            // Each pier's middle is 2.45 from CounterX, just beyond the wall's end at 2.2, so it
            // covers the cut end and meets the counter.
            site.Place(Lamps.Globe, walls.Pier(CounterX + (side * ((CounterWidth / 2) + 0.25f)), Floor.Max.Y));
        }

        var wall = Floor.Min.X + Walls.Surface;
        site.Sign("TO GO", new(2.2f, 0.65f), Accent, new(wall + 0.05f, 2.6f, 11.2f), 90);
        site.Place(WallDecor.Menu(1.7f, 1.1f), new(wall, 2.2f, 8.4f), 90);
        site.Place(WallDecor.Window(Accent), new(wall, 2.1f, 6.1f), 90);
    }

    private static void FitCounter(Site site)
    {
        const float Depth = 0.9f;
        var (z, top) = (Floor.Max.Y, Furniture.CounterHeight);
        // The body starts at street level, below the room's floor, so that it also reaches the
        // ground on the forecourt side. It stops 0.1 short of CounterHeight, and the white slab
        // makes up the rest.
        var counter = new MeshBuilder()
            .Brick(new(CounterWidth, top - 0.1f - FloorPlan.StreetLevel, Depth - 0.1f), Accent, Up(FloorPlan.StreetLevel))
            .Pad(new(CounterWidth, 0.1f, Depth), Palette.White, Up(top - 0.1f), bevel: 0.04f);
        site.Stand(counter.Build(), CounterX, z);
        // The body is 0.1 shallower than the slab, so its front lies 0.4 from the middle. At 0.42
        // the letters stand just proud of it, under the overhang.
        site.Letter("PICK-UP", new(3.4f, 0.75f), Palette.White, new(CounterX, 0.25f, z + (Depth / 2) - 0.03f), outline: Palette.Cocoa);
        site.Lay(Floors.Mat(3.6f, 2.2f, Palette.Cherry, Palette.White), CounterX, FloorPlan.PickUp.ServingZone.Z - 0.1f);
        site.Place(Furniture.Till, new(CounterX, top, z));
        site.Place(Treats.Bag(0), new(CounterX - 1.85f, top, z));
        site.Place(Treats.GiftBox(2), new(CounterX + 1.8f, top, z));
    }

    private static void Furnish(Site site)
    {
        site.Stand(Furniture.Rack(7, 3, Palette.White, Treats.Bag), -18.5f, 11.2f, 90);
        site.Stand(Furniture.Rack(5, 2, Palette.Wood, Treats.GiftBox), -9.4f, 5);
        site.Stand(Plants.Palm(Palette.Mint), -7.6f, 5.3f);
        site.Stand(Plants.Topiary(Accent), -18.4f, 8.5f);
    }

    private static void FurnishForecourt(Site site)
    {
        site.Stand(Scooter(Palette.Mint), -16.4f, 14.9f, 25);
        site.Stand(Scooter(Palette.Strawberry), -17.8f, 14.9f, 25);
        site.Stand(Plants.FlowerBox(2.2f, Accent), -8.6f, Floor.Max.Y + 0.55f);
        // One mesh holds a whole queue: four discs at 0, 1, 2 and 3 times LineSpacing along Z from
        // the order spot. A change of spacing in the floor plan therefore moves the marks too.
        var queue = new MeshBuilder()
            .Repeat(4, (spots, i) => spots
                .Disc(0.42f, Palette.Peach, new(0, Floors.RugHeight, i * FloorPlan.PickUp.LineSpacing), sides: 14))
            .Build();
        foreach (var line in FloorPlan.PickUp.OrderSpots)
        {
            site.Lay(queue, line.X, line.Z);
        }
    }

    /// <summary>
    /// The scooter faces positive Z, with its lamp and handlebars at that end and the parcel box at
    /// the other. The wheels sit 0.575 before and behind the middle, turned so their axles run
    /// across, and their centres are as high as their radius so that they touch the ground.
    /// </summary>
    private static Mesh Scooter(Color color) => new MeshBuilder()
        .Repeat(2, (axle, i) => axle.Cylinder(0.22f, 0.16f, Paints.Slate, new(0, 0.22f, (i - 0.5f) * 1.15f), new(0, 0, 90), sides: 8))
        .Brick(new(0.4f, 0.1f, 0.7f), color, new(0, 0.18f, 0.1f))
        .Pad(new(0.48f, 0.4f, 0.75f), color, new(0, 0.25f, -0.42f), corner: 0.14f, bevel: 0.14f)
        .Brick(new(0.34f, 0.1f, 0.45f), Palette.Cocoa, new(0, 0.65f, -0.22f))
        .Box(new(0.46f, 0.75f, 0.16f), color, new(0, 0.62f, 0.45f), bevel: 0.07f, turn: new(-14, 0, 0))
        .Rod(new(-0.36f, 1.02f, 0.35f), new(0.36f, 1.02f, 0.35f), 0.04f, Paints.Slate)
        .Sphere(0.1f, Paints.Glow, new(0, 0.92f, 0.48f), sides: 5)
        .Add(Treats.GiftBox(1), new(0, 0.65f, -0.7f), scale: new(1.25f, 1.7f, 1.1f))
        .Build();
}
