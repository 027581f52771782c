/*
 * Dresses the plot that stands in for a wing until it opens. Build finds the wing's plan by its
 * floor area, then has Site run Enclose for the ground, fence and barrier and Litter for the board
 * and building materials. Both rely on Plan.Outward to tell which side faces the dining room.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>A wing that has not been bought yet: sand, a fence and a board that says what is to come.</summary>
public static class BuildingPlot
{
    /// <summary>Keeps the fence clear of the neighbouring rooms' walls.</summary>
    private const float FenceInset = 0.45f;

    private static readonly Plan[] Plans =
    [
        new(FloorPlan.StaffOffice.Floor, "STAFF OFFICE", Palette.Sky, Roadworks.Digger(Palette.Lemon)),
        new(FloorPlan.WindowHall.Floor, "WINDOW HALL", Palette.Gold, Roadworks.Mixer),
        new(FloorPlan.DriveThru.Floor, "DRIVE-THRU", Palette.Cherry, Roadworks.Mixer),
        new(FloorPlan.Restrooms.Floor, "RESTROOMS", Paints.Teal, Roadworks.Digger(Paints.Orange)),
        new(FloorPlan.PickUp.Floor, "PICK-UP", Paints.Orange, Roadworks.Mixer),
        new(FloorPlan.Lounge.Floor, "LOUNGE", Palette.Lilac, Roadworks.Digger(Palette.Lemon)),
    ];

    public static void Build(SceneObject parent, Area floor, Spot pad)
    {
        // The floor area is the key. Single throws if no plan has it or if two do, so a new wing
        // needs its own entry in Plans.
        var plan = Plans.Single(each => each.Floor == floor);
        Site.Build(parent, FloorPlan.StreetLevel, site => Enclose(site, plan, pad), site => Litter(site, plan));
    }

    private static void Enclose(Site site, Plan plan, Spot pad)
    {
        const float Gate = FloorPlan.DoorwayWidth / 2;
        site.Tile(plan.Floor, 1.5f, Floors.Mottled(Paints.Sand, Paints.Sand.Darker(0.045f)));
        site.Block(plan.Floor.Grown(Walls.Surface));
        var (min, max) = plan.Floor.Grown(-FenceInset);
        // The drive-thru's centre is at x = −13, so Outward is −1 and inner is max.X, the side
        // next to the dining room.
        var (inner, outer) = plan.Outward > 0 ? (min.X, max.X) : (max.X, min.X);
        var paint = plan.Accent.Lighter(0.3f);
        site.Fence(At(min.X, min.Y), At(max.X, min.Y), paint);
        site.Fence(At(min.X, max.Y), At(max.X, max.Y), paint);
        site.Fence(At(outer, min.Y), At(outer, max.Y), paint);
        // The inner side gets no fence, only this barrier. It is as wide as the doorway, 2.6, and
        // is centred on the pad's z, where the doorway is.
        site.Place(Roadworks.Barrier(2 * Gate, plan.Accent), At(inner, pad.Z), 90);
    }

    /// <summary>
    /// One set of offsets serves each plan because all the floors are 12 by 9. A smaller wing could
    /// push these things through its fence.
    /// </summary>
    private static void Litter(Site site, Plan plan)
    {
        // Measured outward from the dining room, so that the two sides mirror each other.
        Vector3 Within(float outward, float z) => plan.Floor.Centre.AtHeight() + At(outward * plan.Outward, z);
        // A negative first number leads back towards the dining room. On the drive-thru plot,
        // centred on (−13, −9), the board stands at x = −10.3, z = −10.4.
        site.Signpost(plan.Name, new(3.2f, 0.8f), plan.Accent, Within(-2.7f, -1.4f) + Up(1.25f));
        site.Place(plan.Machine, Within(0.4f, 0.6f), -50 * plan.Outward, scale: 1.3f);
        site.Place(Roadworks.SandHeap, Within(3.4f, 2));
        site.Place(Roadworks.Bricks(plan.Accent), Within(-3.7f, 2.5f), 12);
        site.Place(Roadworks.PaintPots(plan.Accent), Within(-4, 0.2f));
        site.Place(Roadworks.Planks, Within(1, -2.6f), 75);
        site.Place(Roadworks.Pipes, Within(4, -1.8f), 20);
        site.Place(Roadworks.Cone, Within(-1.6f, 3.1f));
        site.Place(Roadworks.Cone, Within(-4.7f, -3));
    }

    /// <summary>
    /// Outward works because the dining room is centred on x = 0. A wing centred there too would
    /// get 0, and Litter would line everything up on one x.
    /// </summary>
    private sealed record Plan(Area Floor, string Name, Color Accent, Mesh Machine)
    {
        /// <summary>The way along x that leads away from the dining room.</summary>
        public float Outward => MathF.Sign(Floor.Centre.X);
    }
}
