/*
 * Builds the drive-thru in three steps that are handed to Site.Build: the shell, the hatch and the
 * furniture. The shell leaves a gap in the wall at the lane, and the hatch step fills it with a
 * counter. Both work from HatchX and HatchWidth, so the gap and what stands in it move together.
 * Heights count from the room's floor at 0, and things out on the lane are lowered to StreetLevel.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The cherry-red drive-thru: a diner's chequered floor, a packing line and the hatch on the lane.</summary>
public static class DriveThruScenery
{
    /// <summary>
    /// Sets the gap in the wall, the length of the counter and plinth, and the distance between the
    /// piers.
    /// </summary>
    private const float HatchWidth = 3;

    private static readonly Area Floor = FloorPlan.DriveThru.Floor;
    private static readonly float HatchX = FloorPlan.DriveThru.Window.X;
    private static readonly Color Accent = Palette.Cherry;

    public static void Build(SceneObject parent) => Site.Build(parent, 0, BuildShell, OpenHatch, Furnish);

    private static void BuildShell(Site site)
    {
        site.Floor(Floor, 1, Floors.Checks(Palette.Cream, Palette.Steel.Darker(0.12f)));
        var walls = new Walls(site, Accent);
        walls.AlongZ(Floor.Min.X, Floor.Min.Y, Floor.Max.Y, Walls.TallHeight);
        walls.Pier(Floor.Min.X, Floor.Min.Y, Walls.TallHeight);
        // The two stretches stop 1.5 short of HatchX on either side, which leaves the gap of 3 for
        // the hatch.
        walls.AlongX(Floor.Min.Y, Floor.Min.X, HatchX - (HatchWidth / 2));
        walls.AlongX(Floor.Min.Y, HatchX + (HatchWidth / 2), Floor.Max.X);

        // Decor hangs on the wall's face and not on its centre line, hence the added Surface. The
        // turn of 90 makes it look along +x, into the room.
        var wall = Floor.Min.X + Walls.Surface;
        site.Place(WallDecor.Menu(2, 1.1f), new(wall, 2.3f, -11.4f), 90);
        site.Place(WallDecor.Clock, new(wall, 2.4f, -9.2f), 90);
        site.Place(WallDecor.Shelf(6, Treats.Bag), new(wall, 2.2f, -6.9f), 90);
    }

    /// <summary>The menu stands on the far side of the lane, so that it does not hide the car being served.</summary>
    private static void OpenHatch(Site site)
    {
        var z = Floor.Min.Y;
        site.Stand(Furniture.Counter(HatchWidth, 0.8f, Accent, Palette.White), HatchX, z);
        // StreetLevel is below zero, so its negative is the plinth's height. Starting at
        // StreetLevel, the plinth ends at 0, just under the counter.
        var plinth = new MeshBuilder().Brick(new(HatchWidth, -FloorPlan.StreetLevel, 0.7f), Accent, Up(FloorPlan.StreetLevel));
        site.Place(plinth.Build(), At(HatchX, z));
        site.Place(Furniture.Till, new(HatchX + 1.05f, Furniture.CounterHeight, z));
        site.Place(Treats.Bag(1), new(HatchX - 1.1f, Furniture.CounterHeight, z));
        foreach (var side in (int[])[-1, 1])
        {
            // Pier both builds the pier and returns the point where the globe goes. The piers
            // stand at HatchX - 1.75 and HatchX + 1.75, which is 0.25 outside the gap.
            site.Place(Lamps.Globe, new Walls(site, Accent).Pier(HatchX + (side * ((HatchWidth / 2) + 0.25f)), z));
        }

        const float FarKerb = -17.7f;
        site.Place(Gantry(), new(HatchX - 1, FloorPlan.StreetLevel, FarKerb));
        site.Sign("DRIVE-THRU", new(4.2f, 0.85f), Accent, new(HatchX - 1, 2.55f, FarKerb + 0.1f));
    }

    private static void Furnish(Site site)
    {
        const float PackingLine = -12.95f;

        // It runs into the corner, or the donut machine could shut the player in there when it is bought.
        site.Stand(Furniture.Counter(5.7f, 0.7f, Palette.Steel, Palette.White), -15.9f, PackingLine);
        site.Place(Treats.GiftBox(0), new(-17.6f, Furniture.CounterHeight, PackingLine));
        Conveyor.Build(site, new(-16.6f, Furniture.CounterHeight + 0.16f, PackingLine), 3.2f, Accent);
        // The runner reaches from z -11.1 to -6.7. Its dashes lie in the half towards +z, which
        // leaves the other half free for the arrow at -10.
        site.Lay(Runner(), HatchX, -8.9f);
        site.Lay(Floors.Arrow(Palette.White), HatchX, -10);
        site.Stand(Furniture.Rack(4, 2, Palette.White, Treats.Bag), -13.4f, -5.3f);
        // One block covers the whole strip behind z = -5.3, so there are no gaps to get caught in
        // between the rack, the tyres and the cones.
        site.Block(new(-15.3f, -5.3f, -10.5f, Floor.Max.Y));
        site.Stand(Tyres(), -15.3f, -5.25f);
        site.Stand(TrafficLight(), -7.6f, -11);
        site.Stand(Roadworks.Cone, -10.7f, -5.3f);
        site.Stand(Roadworks.Cone, -11.6f, -5.3f);
    }

    /// <summary>
    /// Seven pucks of 0.42 make each pole 2.94 tall, and the index of each picks its stripe.
    /// </summary>
    private static Mesh Gantry() => new MeshBuilder()
        .Mirrored(side => side.Repeat(7, (pole, i) => pole.Puck(0.09f, 0.42f, Paints.Stripe(i, Accent), new(1.7f, 0.42f * i, 0), sides: 6)))
        .Abreast(2, 1.65f, default, (board, _) => board.Add(WallDecor.Menu(1.6f, 1.15f), Up(1.6f)))
        .Build();

    /// <summary>A carpet like a stretch of road.</summary>
    private static Mesh Runner() => new MeshBuilder()
        .Add(Floors.Mat(2.2f, 4.4f, Palette.Asphalt, Palette.Lemon))
        .Repeat(2, (dash, i) => dash.Quad(new(0.2f, 0.6f), Palette.White, new(0, Floors.MotifHeight, 0.3f + i)))
        .Build();

    /// <summary>
    /// The rings are 0.27 apart, a little less than the 0.3 that each is thick, so they sink into
    /// one another and show no gap.
    /// </summary>
    private static Mesh Tyres() => new MeshBuilder()
        .Repeat(3, (stack, i) => stack.Torus(0.32f, 0.15f, Paints.Stripe(i, Accent), Up(0.15f + (0.27f * i))))
        .Dome(0.3f, Paints.Leaf, Up(0.75f), sides: 6)
        .Build();

    /// <summary>
    /// The housing is 0.3 deep and its front is at z = 0.15, so the lights at 0.16 lie just clear
    /// of it.
    /// </summary>
    private static Mesh TrafficLight() => new MeshBuilder()
        .Lathe([new(0.22f, 0), new(0.05f, 0.12f), new(0.05f, 1)], Paints.Slate, sides: 6)
        .Pad(new(0.38f, 0.95f, 0.3f), Paints.Slate, Up(0.95f), bevel: 0.06f)
        .Dot(0.12f, Accent, new(0, 1.7f, 0.16f))
        .Dot(0.12f, Palette.Lemon, new(0, 1.42f, 0.16f))
        .Dot(0.12f, Palette.Mint, new(0, 1.14f, 0.16f))
        .Build();
}
