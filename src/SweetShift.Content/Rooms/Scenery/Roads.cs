/*
 * Two road bands span the full width of Neighbourhood.Bounds, one starting at the forecourt's edge
 * and one ending at the drive-thru's. Build dresses the high street, sends cars along it, then
 * dresses the lane. Surface gives both roads their asphalt and kerbs, and Marking makes the
 * painted lines. The bands are public because the lawns outside are fitted to them.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The high street in front, and the drive-thru's lane behind. Both run right across the world.</summary>
internal static class Roads
{
    private const float PavementWidth = 2;
    private const float RoadWidth = 6.5f;
    private const float LaneWidth = 3.8f;
    private const float DashSpacing = 3;
    private const float TrafficSpeed = 4.5f;

    /// <summary>The road with both its pavements.</summary>
    public static Area HighStreet { get; } = Band(Forecourt.Paving.Max.Y, RoadWidth + (2 * PavementWidth));

    public static Area Lane { get; } = Band(FloorPlan.DriveThru.Floor.Min.Y - LaneWidth, LaneWidth);

    public static void Build(Site site)
    {
        BuildHighStreet(site);
        SendTraffic(site);
        BuildLane(site);
    }

    /// <summary>
    /// An Area's Y holds the world's Z, so fromZ is the band's lower edge and width is added to it.
    /// </summary>
    private static Area Band(float fromZ, float width) => new(Neighbourhood.Bounds.Min.X, fromZ, Neighbourhood.Bounds.Max.X, fromZ + width);

    private static void BuildHighStreet(Site site)
    {
        var road = Band(HighStreet.Min.Y + PavementWidth, RoadWidth);
        var slabs = Floors.Checks(Paints.Stone, Paints.Stone.Darker(0.05f));
        site.Tile(Band(HighStreet.Min.Y, PavementWidth), PavementWidth, slabs);
        site.Tile(Band(road.Max.Y, PavementWidth), PavementWidth, slabs);
        Surface(site, road);
        var dash = Marking(1.5f, 0.18f, Palette.Lemon);
        for (var x = road.Min.X; x < road.Max.X; x += DashSpacing)
        {
            // Leaves out the dashes at -3, 0 and 3, which keeps the centre line clear of the
            // crossing laid at x 0.
            if (MathF.Abs(x) > DashSpacing)
            {
                site.Lay(dash, x, road.Centre.Y);
            }
        }

        var zebra = Marking(3, 0.5f, Palette.White);
        // Stripes one apart, starting 0.75 in, give six on a road 6.5 wide, and the last is again
        // 0.75 from its edge.
        for (var z = road.Min.Y + 0.75f; z < road.Max.Y; z++)
        {
            site.Lay(zebra, 0, z);
        }

        var (blossom, kerbside) = (Plants.Tree(Paints.Blossom), road.Min.Y - 0.6f);
        for (var x = -45f; x < 44; x += 10)
        {
            site.Place(blossom, At(x, kerbside), scale: 0.9f);
            site.Place(Lamps.Street, At(x + 3, kerbside));
        }

        site.Place(Town.Hydrant, At(2.6f, kerbside));
    }

    private static void SendTraffic(Site site)
    {
        for (var i = 0; i < CarModel.Paints.Length; i++)
        {
            var heading = i % 2 == 0 ? 1 : -1;
            // Even cars start at the west end and odd ones at the east. Subtracting the heading
            // also shifts Z by a quarter of the road, so the two directions keep to opposite
            // halves.
            var start = (HighStreet.Centre - (heading * new Vector2(HighStreet.Size.X / 2, RoadWidth / 4))).AtHeight();
            // Each head start is the car's share of the trip, so the cars are spread evenly: four
            // would start at 0, 0.25, 0.5 and 0.75.
            var drive = Motions.Travel(HighStreet.Size.X, TrafficSpeed, headStart: (float)i / CarModel.Paints.Length);
            var car = site.Animate(CarModel.Trim, start, 90 * heading, drive);
            // The body is added apart from the trim so that the tint colours it alone, and one
            // body mesh does for differently painted cars.
            car.AddModel(CarModel.Body, material: new Material { Tint = CarModel.Paints[i] });
        }
    }

    private static void BuildLane(Site site)
    {
        var (start, window, exit) = (FloorPlan.DriveThru.LaneStart, FloorPlan.DriveThru.Window, FloorPlan.DriveThru.LaneExit);
        Surface(site, Lane);
        site.Lay(Floors.Mat(3.6f, 2.5f, Palette.Asphalt.Lighter(0.12f), Palette.Lemon), window.X, window.Z);
        var arrow = Floors.Arrow(Palette.White);
        for (var x = start.X + 6; x < exit.X; x += 7.5f)
        {
            site.Lay(arrow, x, window.Z, -90);
        }

        // The tunnels stand one unit inwards from the lane's two ends, with their signs on the
        // side towards the building.
        BuildTunnel(site, "PARKING", start.Position + Right(1), Palette.Lilac);
        BuildTunnel(site, "CAR WASH", exit.Position + Left(1), Palette.Sky);
    }

    private static void BuildTunnel(Site site, string name, Vector3 at, Color color)
    {
        site.Place(Town.Tunnel(color), at, 90);
        site.Sign(name, new(4.4f, 1.1f), color, at + new Vector3(0, 2, 2.6f));
    }

    private static void Surface(Site site, Area road)
    {
        const float KerbLength = 6;
        site.Tile(road, KerbLength, Floors.Plain(Palette.Asphalt));
        var kerb = new MeshBuilder().Brick(new(KerbLength, 0.08f, 0.22f), Palette.White).Build();
        // Kerbs are laid by their middles, hence the half length at the start. The world's width
        // of 132 takes exactly 22, so a change to Bounds should keep to multiples of 6.
        for (var x = road.Min.X + (KerbLength / 2); x < road.Max.X; x += KerbLength)
        {
            site.Lay(kerb, x, road.Min.Y);
            site.Lay(kerb, x, road.Max.Y);
        }
    }

    /// <summary>
    /// The length runs along X, the way the traffic goes, and the width along Z. The dashes and the
    /// crossing's stripes both rely on this.
    /// </summary>
    private static Mesh Marking(float length, float width, Color color) =>
        new MeshBuilder().Quad(new(length, width), color, Up(Floors.MotifHeight)).Build();
}
