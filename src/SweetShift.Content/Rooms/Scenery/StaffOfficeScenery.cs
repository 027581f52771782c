/*
 * The office is split into a workplace on the lower Z side, placed partly by the upgrade zone, and
 * a staff corner at fixed coordinates. Build runs the shell and both halves in one pass at height
 * 0. The mesh methods below build single pieces with their base at height 0, and the furnishing
 * methods decide where these stand. Some heights and depths are repeated between the two, so a
 * piece and its placement have to change together.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The sky-blue office: the manager's desk, the staff's lockers and somewhere to take a break.</summary>
public static class StaffOfficeScenery
{
    private const float DeskHeight = 0.8f;

    private static readonly Area Floor = FloorPlan.StaffOffice.Floor;
    private static readonly Color Accent = Palette.Sky;

    public static void Build(SceneObject parent) => Site.Build(parent, 0, BuildShell, FurnishWorkplace, FurnishStaffCorner);

    private static void BuildShell(Site site)
    {
        site.Floor(Floor, 1.5f, Floors.Diamonds(Accent.Lighter(0.62f), Accent.Lighter(0.38f), 0.5f));
        var walls = new Walls(site, Accent);
        walls.AlongZ(Floor.Min.X, Floor.Min.Y, Floor.Max.Y, Walls.TallHeight);
        foreach (var z in (float[])[Floor.Min.Y, Floor.Max.Y])
        {
            // The low runs stop 0.22 short of the room's highest X. That is half the 0.44 depth of
            // a wall's coping, so they end where the trim of a wall on that line would begin.
            walls.AlongX(z, Floor.Min.X, Floor.Max.X - Walls.Surface - 0.04f);
            // These piers join low walls to the tall one, so they need the tall height.
            walls.Pier(Floor.Min.X, z, Walls.TallHeight);
        }

        var wall = Floor.Min.X + Walls.Surface;
        site.Place(WallDecor.Window(Accent), new(wall, 2.05f, 2.6f), 90);
        site.Sign("OUR STARS", new(2.4f, 0.42f), Palette.Gold, new(wall + 0.05f, 2.75f, -0.3f), 90);
        site.Place(WallDecor.Clock, new(wall, 2.5f, -3), 90);
        for (var i = 0; i < 3; i++)
        {
            // The portraits hang at z -1.2, -0.3 and 0.6, which centres the row under the sign at
            // -0.3.
            site.Place(WallDecor.Portrait(i), new(wall, 1.95f, -1.2f + (0.9f * i)), 90);
        }
    }

    private static void FurnishWorkplace(Site site)
    {
        // Desk, lettering and chair share this X, so they follow the upgrade zone if it moves. The
        // other pieces here don't.
        var x = FloorPlan.StaffOffice.UpgradeZone.X;
        site.Stand(Desk(), x, -2.7f);
        // The desk's body is 0.9 deep around z -2.7, so its front is at -2.25 and the letters
        // stand 0.02 before it.
        site.Letter("STAFF", new(1.6f, 0.45f), Palette.White, new(x, 0.38f, -2.23f), outline: Palette.Cocoa);
        site.Stand(Chair(), x, -3.7f);
        site.Stand(Easel(), -14.4f, -3.7f, 15);
        site.Stand(FilingCabinets(), -8.9f, -3.95f);
        // The height of 1.15 is that of the cabinets in FilingCabinets, whose top the trophy
        // stands on.
        site.Place(Trophy(), new(-8.9f, 1.15f, -3.95f));
        site.Stand(Plants.Palm(Palette.White), -7.7f, -3.9f);
        site.Stand(Furniture.Rack(4, 3, Palette.Wood, Books), -17.2f, -4);
    }

    private static void FurnishStaffCorner(Site site)
    {
        // Turned by 90 degrees, the five lockers run 3 units along Z, from -3.4 to -0.4.
        site.Stand(Lockers(), -18.5f, -1.9f, 90);
        site.Lay(Floors.Doily(1.9f, Palette.Lemon.Lighter(0.3f), Palette.White), -14.6f, 2.1f);
        site.Stand(Furniture.Sofa(2.3f, Palette.Strawberry), -15.9f, 2.1f, 90);
        site.Stand(CoffeeTable(), -14.5f, 2.1f);
        site.Stand(Lamps.Standard(Palette.Lemon), -16, 0.55f);
        site.Stand(Plants.Palm(Palette.Lemon), -18.3f, 3.8f);
        site.Stand(Furniture.Counter(2.6f, 0.8f, Accent, Palette.White), -10.4f, 3.6f);
        // Cake and shelf are placed, not stood, because they rest on the counter laid out just
        // above and need its height.
        site.Place(Treats.Cake(Palette.Strawberry, 1), new(-9.8f, Furniture.CounterHeight, 3.6f));
        site.Place(WallDecor.Shelf(2, Treats.Jar), new(-11, Furniture.CounterHeight + 0.07f, 3.4f));
        site.Stand(WaterCooler(), -8.3f, 3.6f);
    }

    /// <summary>
    /// Body and slab together reach DeskHeight. What follows sits in a group raised to that height,
    /// so its positions are measured from the desktop, and the computer has a group of its own to
    /// turn monitor and keyboard as one. The lamp is a standard lamp scaled down to 0.42 of its
    /// height.
    /// </summary>
    private static Mesh Desk() => new MeshBuilder()
        .Brick(new(2.7f, DeskHeight - 0.1f, 0.9f), Accent.Darker(0.12f))
        .Pad(new(2.9f, 0.1f, 1.05f), Palette.Wood, Up(DeskHeight - 0.1f), bevel: 0.04f)
        .Group(Up(DeskHeight), default, null, top => top
            .Group(At(-0.55f, -0.1f), Up(20), null, computer => computer
                .Brick(new(0.2f, 0.2f, 0.12f), Palette.Steel)
                .Add(WallDecor.Chart, new(0, 0.45f, 0.04f), scale: new Vector3(0.5f))
                .Brick(new(0.6f, 0.04f, 0.2f), Palette.White, Forward(0.35f)))
            .Box(new(0.4f, 0.08f, 0.52f), Palette.White, new(0.45f, 0.04f, 0.1f), turn: Up(-12))
            .Puck(0.09f, 0.17f, Palette.Cherry, At(0.9f, 0.3f), sides: 6)
            .Add(Lamps.Standard(Palette.Mint), At(1.15f, -0.2f), scale: new(0.6f, 0.42f, 0.6f)))
        .Build();

    /// <summary>
    /// The seat starts at 0.4, where the stem ends. The back is on the negative Z side, so an
    /// unturned chair faces the desk in front of it.
    /// </summary>
    private static Mesh Chair() => new MeshBuilder()
        .Lathe([new(0.34f, 0), new(0.06f, 0.12f), new(0.06f, 0.4f)], Paints.Slate, sides: 6)
        .Pad(new(0.72f, 0.16f, 0.66f), Palette.Cherry, Up(0.4f), bevel: 0.07f)
        .Pad(new(0.72f, 0.8f, 0.16f), Palette.Cherry, new(0, 0.55f, -0.3f), bevel: 0.07f)
        .Build();

    private static Mesh Easel() => new MeshBuilder()
        .Mirrored(side => side
            .Brick(new(0.08f, 1.2f, 0.08f), Palette.Steel, Right(0.8f))
            .Brick(new(0.1f, 0.08f, 0.6f), Palette.Steel, Right(0.8f)))
        .Add(WallDecor.Chart, new(0, 1.15f, 0.04f))
        .Build();

    /// <summary>
    /// Each layer lies 0.01 before the last, body at 0.3, drawers at 0.31 and handles at 0.32, so
    /// that they don't flicker against each other. Drawers 0.3 high at steps of 0.36 leave gaps of
    /// 0.06, and the top one ends at 1.09, under the cabinet's 1.15.
    /// </summary>
    private static Mesh FilingCabinets() => new MeshBuilder()
        .Abreast(2, 0.7f, default, (cabinet, i) => cabinet
            .Brick(new(0.66f, 1.15f, 0.6f), i == 0 ? Palette.Lemon : Palette.Mint)
            .Repeat(3, (drawer, level) => drawer
                .Face(0.54f, 0.3f, Palette.White, new(0, 0.22f + (0.36f * level), 0.31f))
                .Face(0.2f, 0.06f, Paints.Slate, new(0, 0.26f + (0.36f * level), 0.32f))))
        .Build();

    /// <summary>
    /// The profile climbs to the rim at 0.48 and then drops back to the axis at 0.36, which makes
    /// the cup hollow.
    /// </summary>
    private static Mesh Trophy() => new MeshBuilder()
        .Lathe([new(0.16f, 0), new(0.04f, 0.12f), new(0.19f, 0.28f), new(0.22f, 0.48f), new(0, 0.36f)], Palette.Gold, sides: 8)
        .Build();

    /// <summary>
    /// Colours step by two within a group and by one between groups: place 0 uses 0, 2 and 4, place
    /// 1 uses 1, 3 and 5. The scatter varies the books' heights above 0.32.
    /// </summary>
    private static Mesh Books(int shelf) => new MeshBuilder()
        .Abreast(3, 0.14f, default, (book, i) => book
            .Brick(new(0.12f, 0.32f + (0.14f * Paints.Scatter(shelf, i)), 0.3f), Paints.Candy(shelf + (2 * i))))
        .Build();

    private static Mesh Lockers() => new MeshBuilder()
        .Abreast(5, 0.6f, default, (locker, i) => locker
            .Brick(new(0.57f, 1.45f, 0.55f), Paints.Candy(i))
            .Face(0.32f, 0.16f, Palette.White, new(0, 1.15f, 0.285f))
            .Face(0.06f, 0.2f, Paints.Slate, new(0.17f, 0.72f, 0.285f)))
        .Build();

    /// <summary>
    /// The stem ends at 0.36 and the top is 0.08 thick, so the three cupcakes rest at 0.44, spread
    /// evenly round the middle.
    /// </summary>
    private static Mesh CoffeeTable() => new MeshBuilder()
        .Lathe([new(0.3f, 0), new(0.08f, 0.1f), new(0.08f, 0.36f)], Palette.Wood, sides: 6)
        .Puck(0.55f, 0.08f, Palette.White, Up(0.36f), sides: 12)
        .Radial(3, default, (top, i) => top.Add(Treats.Cupcake(i), new(0, 0.44f, 0.25f), scale: new Vector3(0.8f)))
        .Build();

    /// <summary>
    /// The taps lie at 0.26, just before the body's front at 0.25.
    /// </summary>
    private static Mesh WaterCooler() => new MeshBuilder()
        .Pad(new(0.5f, 0.85f, 0.5f), Palette.White, bevel: 0.06f)
        .Abreast(2, 0.18f, default, (tap, i) => tap.Face(0.1f, 0.12f, i == 0 ? Palette.Cherry : Accent, new(0, 0.65f, 0.26f)))
        .Capsule(0.23f, 0.62f, Paints.Water, Up(1.1f), sides: 8)
        .Build();
}
