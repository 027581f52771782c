/*
 * Tiles, walls and furnishes one room of the building from fixed coordinates. Build hands three
 * steps to Site.Build, and each receives the same Site and adds its pieces to it. BuildShell lays
 * the floors and walls, Glaze puts window frames and flower boxes on the low walls, and Furnish
 * sets out loose pieces. The steps share no fields that change, only the Floor rectangle, so
 * moving that moves walls and most of the windows, while the furniture and the second row of
 * windows keep their own numbers.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The lemon hall: parquet, a dance floor before the stage, and arched windows on the park.</summary>
public static class WindowHallScenery
{
    /// <summary>
    /// Sets the arch radius as well as the spacing of both rows of windows, so a new width carries
    /// through to all three.
    /// </summary>
    private const float BayWidth = 1.8f;

    private static readonly Area Floor = FloorPlan.WindowHall.Floor;
    private static readonly Area DanceFloor = new(8.5f, -1.5f, 13, 3);
    private static readonly Color Accent = Palette.Lemon;

    public static void Build(SceneObject parent) => Site.Build(parent, 0, BuildShell, Glaze, Furnish);

    private static void BuildShell(Site site)
    {
        // The parquet is also given DanceFloor, the area that the next line covers with tiles half
        // the size, so both lines must name the same rectangle.
        site.Tile(Floor, 1.5f, Floors.Parquet(Palette.Dough.Lighter(0.45f), Palette.Dough), DanceFloor);
        site.Tile(DanceFloor, 0.75f, Floors.Harlequin);
        site.Support(Floor);
        var walls = new Walls(site, Accent);
        walls.AlongZ(Floor.Max.X, Floor.Min.Y, Floor.Max.Y);
        foreach (var z in (float[])[Floor.Min.Y, Floor.Max.Y])
        {
            // Starts a little inside the Min.X edge, by the wall's surface depth plus 0.04. No
            // wall is built along that edge here.
            walls.AlongX(z, Floor.Min.X + Walls.Surface + 0.04f, Floor.Max.X);
            site.Place(Lamps.Globe, walls.Pier(Floor.Max.X, z));
        }
    }

    /// <summary>The frames are open, so that whoever walks behind them stays in sight.</summary>
    private static void Glaze(Site site)
    {
        var bay = ArchedWindow();
        for (var i = 0; i < 4; i++)
        {
            // Centres four windows on z = 0: the spacing is 1.8 + 0.2 = 2, which gives z = -3, -1,
            // 1 and 3.
            var z = (i - 1.5f) * (BayWidth + 0.2f);
            site.Place(bay, new(Floor.Max.X, Walls.LowHeight, z), 90);
            site.Place(Plants.FlowerBox(1.6f, Palette.White, 0.3f, 0.4f), new(Floor.Max.X + 0.42f, 0.3f, z), 90);
        }

        for (var i = 0; i < 3; i++)
        {
            // Runs along the Min.Y wall from a fixed x, with gaps of 0.05: 13.9, 15.75 and 17.6.
            site.Place(bay, new(13.9f + (i * (BayWidth + 0.05f)), Walls.LowHeight, Floor.Min.Y));
        }
    }

    private static void Furnish(Site site)
    {
        site.Stand(Jukebox(), 7.6f, -0.5f, 90);
        site.Stand(Plants.Palm(Palette.Strawberry), 13.3f, -3.95f);
        site.Stand(Plants.Palm(Palette.White), 18.45f, -0.3f);
        site.Stand(Plants.Topiary(Accent), 18.4f, 3.95f);
        site.Stand(Plants.FlowerBox(2.6f, Palette.White, 0.75f), 10.2f, 4.05f);
        // Shares its x and z with the gift box below, so move the two together.
        site.Animate(Treats.Balloons, new(7.5f, 0.26f, 0.9f), 0, Motions.Sway(new(4, 20, 3), 5));
        site.Stand(Treats.GiftBox(0), 7.5f, 0.9f);
    }

    private static Mesh ArchedWindow()
    {
        const int ArchSegments = 6;
        const float Spring = 0.85f;
        const float Radius = BayWidth / 2;
        // Point i of the half circle over the window, anticlockwise from the right: 0 is (0.9,
        // 0.85), 3 is the top at (0, 1.75) and 6 is (-0.9, 0.85).
        static Vector3 OnArch(int i) => Up(Spring) + new Vector3(Outlines.Direction((float)i / ArchSegments) * Radius, 0);
        return new MeshBuilder()
            .Mirrored(side => side.Rod(Right(Radius), OnArch(0), 0.07f, Palette.White))
            .Rod(default, Up(Spring), 0.035f, Palette.White)
            .Rod(OnArch(0), OnArch(ArchSegments), 0.05f, Palette.White)
            .Repeat(ArchSegments, (arch, i) => arch
                .Rod(OnArch(i), OnArch(i + 1), 0.07f, Palette.White)
                .Extrude([new(0, Spring), OnArch(i).AsVector2(), OnArch(i + 1).AsVector2()], 0.04f, i % 2 == 0 ? Accent : Palette.Sky))
            .Build();
    }

    /// <summary>
    /// The front of the body is at z = 0.3, and the discs lie at 0.31, 0.32 and 0.33, so that each
    /// smaller one shows before the larger. The cylinder's radius is half the body's width, which
    /// rounds off the top.
    /// </summary>
    private static Mesh Jukebox() => new MeshBuilder()
        .Brick(new(1.1f, 1, 0.6f), Palette.Cherry)
        .Cylinder(0.55f, 0.58f, Palette.Cherry, Up(1), TipForward, sides: 14)
        .Dot(0.46f, Accent, new(0, 1, 0.31f), sides: 14)
        .Dot(0.33f, Paints.Slate, new(0, 1, 0.32f), sides: 14)
        .Dot(0.1f, Palette.Strawberry, new(0, 1, 0.33f))
        .Abreast(5, 0.18f, default, (tube, i) => tube.Face(0.12f, 0.42f, Paints.Candy(i + 1), new(0, 0.3f, 0.31f)))
        .Build();
}
