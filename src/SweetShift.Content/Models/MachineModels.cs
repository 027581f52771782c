/*
 * Defines four machines as data: each pairs a colour with one delegate that adds the fixed body to
 * a mesh builder and another that lists the moving parts for a tier. The body starts from a shared
 * tower and gains its own fittings; the moving list is one big sweet on the roof plus a copy of a
 * working part at each station. Both delegates take tower height, station count and spacing from
 * the same members, which keeps fixed and moving pieces lined up as the tier rises.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>The four machines. Each tier stands taller, works one more station and wears a bigger sweet.</summary>
public static class MachineModels
{
    /// <summary>
    /// The oven door and the station rows hang on this z, but the moving parts give their own z as
    /// literals, so a change here means changing those offsets as well.
    /// </summary>
    private const float TowerFront = -0.05f;
    private const float StationSpacing = 0.4f;

    /// <summary>
    /// Also colours the inner panel of the oven door, so a new value changes the macaroon machine
    /// too.
    /// </summary>
    private static readonly Color Oil = Color.Hex(0xF5A623);
    /// <summary>
    /// The freezer looks up a flavour by tub number for its three tubs, so a shorter list would
    /// throw when the body is built.
    /// </summary>
    private static readonly Color[] Flavours = [Palette.Strawberry, Palette.Mint, Palette.Chocolate];

    /// <summary>A fryer: rings of dough bob in the oil under their nozzles.</summary>
    public static MachineModel Donut { get; } = new(
        Palette.Strawberry,
        (works, tier) => Tower(works, tier, Palette.Strawberry)
            .Pad(new(1.34f, 0.2f, 0.7f), Palette.Steel, Forward(0.32f), corner: 0.14f)
            .Decal(Outlines.Rounded(1.2f, 0.56f, 0.1f), Oil, new(0, 0.205f, 0.32f), FaceUp)
            .Stations(tier, TowerHeight(tier) - 0.2f, Nozzle),
        tier =>
        [
            Mascot(FoodModels.BuildDonut(sides: 14, sprinkles: 12), tier, 1.5f, tilt: 48),
            .. AtStations(tier, new(RawDonut(), new(0, 0.22f, 0.36f)) { Bob = Up(0.04f), Rock = new(16, 0, 8), Rate = 1.4f }),
        ]);

    /// <summary>An oven, and piping bags that dab shells on to a baking sheet.</summary>
    public static MachineModel Macaroon { get; } = new(
        Palette.Violet,
        (works, tier) => Tower(works, tier, Palette.Violet)
            .Placed(new(0, (TowerHeight(tier) / 2) - 0.04f, TowerFront), door => door
                .Decal(Outlines.Rounded(1.02f, TowerHeight(tier) - 0.26f, 0.08f), Palette.Cocoa, Forward(0.005f))
                .Decal(Outlines.Rounded(0.88f, TowerHeight(tier) - 0.38f, 0.05f), Oil, Forward(0.01f)))
            .Pad(new(1.3f, 0.06f, 0.6f), Palette.Asphalt, Forward(0.36f))
            .Abreast(3, StationSpacing, new(0, 0.06f, 0.42f), (sheet, _) => sheet
                .Dome(0.16f, Palette.Lilac, scale: new(1, 0.6f, 1), sides: 7)),
        tier =>
        [
            Mascot(FoodModels.BuildMacaroon(sides: 14), tier, 1.55f, tilt: -14),
            .. AtStations(tier, new(PipingBag(), new(0, 0.24f, 0.4f)) { Bob = Up(0.09f), Rock = new(0, 0, 8), Rate = 1.6f }),
        ]);

    /// <summary>A freezer with tubs of ice cream, and levers that pump.</summary>
    public static MachineModel IceCream { get; } = new(
        Palette.Sky,
        (works, tier) => Tower(works, tier, Palette.Sky)
            .Pad(new(1.34f, 0.16f, 0.6f), Palette.Steel, Forward(0.36f), corner: 0.1f)
            .Abreast(3, StationSpacing, new(0, 0.16f, 0.4f), (tub, i) => tub
                .Dome(0.19f, Flavours[i], scale: new(1, 0.8f, 1.1f), sides: 7))
            .Stations(tier, TowerHeight(tier) - 0.2f, Nozzle),
        tier =>
        [
            Mascot(FoodModels.BuildIceCream(sides: 12), tier, 1.25f, tilt: -40),
            .. AtStations(tier, new(Lever(), new(0, TowerHeight(tier) - 0.14f, 0.14f)) { Turn = Right(30), Rock = Right(28), Rate = 1.2f }),
        ]);

    /// <summary>Blenders that rattle, each with an orange spinning on its lid.</summary>
    public static MachineModel Juice { get; } = new(
        Palette.Orange,
        (works, tier) => Tower(works, tier, Palette.Lime)
            .Abreast(3, 0.3f, new(0, 0.3f, TowerFront), (chute, _) => chute.Dome(0.13f, Palette.Orange, turn: TipForward, sides: 7))
            .Stations(tier, 0, station => station.Pad(new(0.36f, 0.16f, 0.42f), Palette.Asphalt, Forward(0.42f))),
        tier =>
        [
            Mascot(FoodModels.BuildJuice(sides: 12), tier, 1.08f, tilt: -26),
            .. AtStations(tier, new(Jug(), new(0, 0.16f, 0.37f)) { Spin = Up(300), Rock = new(4, 0, 4), Rate = 5 }),
        ]);

    /// <summary>
    /// Both delegates of a machine call this, so roof, door and fittings rise together. The lowest
    /// oven door is 0.6 - 0.26 = 0.34 tall.
    /// </summary>
    private static float TowerHeight(Tier tier) => tier.Pick(0.6f, 0.68f, 0.76f);

    private static MeshBuilder Tower(MeshBuilder works, Tier tier, Color paint)
    {
        var (width, height) = (tier.Pick(1.16f, 1.3f, 1.38f), TowerHeight(tier));
        // The tower's centre is at z -0.05 - 0.32 = -0.37, and half its 0.64 depth brings the
        // front face back to TowerFront. The trim and lamps overlap the body; the small decal
        // offsets of 0.005 and 0.01 stop flat layers from sharing a plane.
        return works.Placed(Forward(TowerFront - 0.32f), tower => tower
            .Pad(new(width, height, 0.64f), paint, corner: 0.14f, bevel: 0.07f, steps: 2)
            .Decal(Outlines.Rounded(width - 0.2f, 0.46f, 0.1f, 2), Palette.Cream, Up(height + 0.005f), FaceUp)
            .When(tier.IsUpgraded, trimmed => trimmed.Pad(new(width + 0.06f, 0.07f, 0.7f), tier.Trim, Up(height - 0.15f), corner: 0.14f))
            .Group(new(width / 2, height * 0.45f, 0), Up(90), null, side => side
                .Decal(Outlines.Oval(0.3f, 0.3f), Palette.White, Forward(0.005f))
                .Decal([new(-0.03f, -0.02f), new(0.02f, -0.03f), new(0.07f, 0.11f)], Palette.Cherry, Forward(0.01f)))
            .When(tier.IsTop, lit => lit.Mirrored(side => side.Sphere(0.1f, Palette.Gold, new(0.56f, height + 0.06f, 0.16f), sides: 5))));
    }

    /// <summary>
    /// Stations draw forward from the tower's face. The juice bases, for example, land at z -0.05 +
    /// 0.42 = 0.37 and are 0.16 tall, just where the jugs are placed.
    /// </summary>
    private static MeshBuilder Stations(this MeshBuilder works, Tier tier, float height, Action<MeshBuilder> addStation) =>
        works.Abreast(tier.Index + 1, StationSpacing, new(0, height, TowerFront), (station, _) => addStation(station));

    /// <summary>
    /// The part is a template whose position is relative to its station; the copies share one mesh.
    /// Phases of 0, 1/3 and 2/3 stagger rocking and bobbing, but spin ignores phase, so jugs turn
    /// in step.
    /// </summary>
    private static IEnumerable<MovingPart> AtStations(Tier tier, MovingPart part) => Enumerable.Range(0, tier.Index + 1)
        .Select(i => part with { At = part.At + InRow(i, tier.Index + 1, StationSpacing), Phase = i / 3f });

    /// <summary>The giant sweet that dances on the tower.</summary>
    private static MovingPart Mascot(Mesh sweet, Tier tier, float size, float tilt)
    {
        var mesh = new MeshBuilder().Add(sweet, turn: Right(tilt), scale: new Vector3(size * tier.Pick(1, 1.1f, 1.2f))).Build();
        // Uses the bounds of the mesh after tilt and scale, so any sweet sinks 0.03 into the roof
        // and has its depth centred on z -0.4. With a roof at 0.6 and a lowest point of -0.5, y is
        // 1.07.
        return new(mesh, new(0, TowerHeight(tier) - mesh.Min.Y - 0.03f, -0.4f - ((mesh.Min.Z + mesh.Max.Z) / 2)))
        {
            Turn = Up(15),
            Rock = new(0, 18, 7),
            Rate = 0.8f,
        };
    }

    private static void Nozzle(MeshBuilder station) => station
        .Brick(new(0.2f, 0.12f, 0.3f), Palette.Steel, Forward(0.14f))
        .Lathe([new(0.02f, -0.12f), new(0.08f, 0)], Palette.Asphalt, Forward(0.21f), sides: 4);

    private static Mesh RawDonut() => new MeshBuilder()
        .Lathe([new(0.19f, -0.03f), new(0.16f, 0.06f), new(0.09f, 0.06f), new(0.05f, -0.03f)], Palette.Cream, sides: 8)
        .BuildBright();

    /// <summary>
    /// The tip is the origin, so the bag rocks about it. Bobbing 0.09 down from 0.24 brings the tip
    /// to 0.15, about the top of the shells at 0.06 + 0.16 * 0.6 = 0.156.
    /// </summary>
    private static Mesh PipingBag() => new MeshBuilder()
        .Lathe([new(0, 0), new(0.06f, 0.1f)], Palette.Steel, sides: 6)
        .Lathe([new(0.06f, 0.1f), new(0.15f, 0.32f), new(0.04f, 0.43f), new(0.08f, 0.5f)], Palette.White, sides: 6)
        .BuildBright();

    /// <summary>
    /// The foot of the rod is the pivot; a rest of 30 degrees and a rock of 28 swing it between 2
    /// and 58.
    /// </summary>
    private static Mesh Lever() => new MeshBuilder()
        .Rod(default, Up(0.28f), 0.025f, Palette.Cocoa)
        .Sphere(0.08f, Palette.Cherry, Up(0.3f), sides: 5)
        .BuildBright();

    /// <summary>
    /// Jug and fruit are one mesh and spin together. The orange's lowest point, 0.5 - 0.11 = 0.39,
    /// is sunk below the lid at 0.42 so that no gap shows.
    /// </summary>
    private static Mesh Jug() => new MeshBuilder()
        .Lathe([new(0.12f, 0), new(0.17f, 0.3f)], Palette.Orange, sides: 7)
        .Lathe([new(0.17f, 0.3f), new(0.185f, 0.42f), new(0, 0.42f)], Palette.Sky.Lighter(0.6f), sides: 7)
        .Sphere(0.11f, Palette.Orange, Up(0.5f), sides: 5)
        .Decal(Outlines.Oval(0.09f, 0.18f, 4), Palette.Grass.Darker(0.2f), new(0, 0.62f, 0.06f), FaceUp)
        .BuildBright();
}
