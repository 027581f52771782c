/*
 * Builds icon meshes out of simple solids, each method returning a fresh mesh from its own
 * MeshBuilder. The viewer is on the −z side, so a smaller z, or Back, brings a part forward. Flat
 * details that share a centre with their background are made slightly thicker than it, which lets
 * them stand out of its face instead of fighting with it for the same surface. Keep those small
 * differences when resizing anything. Groups move the builder itself, so a part added through the
 * outer name inside a group is still transformed by it.
 */
using static SweetShift.Content.Screens.Art.Cutouts;

namespace SweetShift.Content.Screens.Art;

/// <summary>Things that exist only as icons. Each is about two units across and faces −z.</summary>
internal static class IconModels
{
    private static readonly Color Slate = Color.Hex(0x55496E);

    public static Mesh Plus(Color color) => new MeshBuilder()
        .Stroke([new(-0.7f, 0), new(0.7f, 0)], 0.3f, color)
        .Stroke([new(0, -0.7f), new(0, 0.7f)], 0.3f, color)
        .Build();

    public static Mesh Sparkle() => new MeshBuilder().Extrude(Polygon.Star(4, 1, 0.24f).Rounded(0.2f), 0.05f, Color.White).Build();

    public static Mesh Arrow()
    {
        // Points up, with the head 2 wide and the shaft 0.84. Rounding cuts the corners, so the
        // finished tip lies a little below 1.1.
        Vector2[] outline = [new(0, 1.1f), new(-1, 0), new(-0.42f, 0), new(-0.42f, -0.95f), new(0.42f, -0.95f), new(0.42f, 0), new(1, 0)];
        return Embossed(outline.Rounded(0.2f), Theme.Plain.Darker(0.12f), Palette.Lemon);
    }

    public static Mesh Bolt()
    {
        Vector2[] outline = [new(0.5f, 1.2f), new(-0.8f, -0.2f), new(-0.1f, -0.2f), new(-0.5f, -1.2f), new(0.8f, 0.25f), new(0.12f, 0.25f)];
        return Embossed(outline.Rounded(0.12f), Theme.Plain.Darker(0.12f), Palette.Lemon);
    }

    /// <summary>
    /// The second note is lower, nearer and less tilted than the first: 10 degrees against 26, and
    /// 0.3 further forward. It is also the brighter one. Within a note, the depths of 0.1, 0.14 and
    /// 0.18 bring the inner panel and the coin out in turn.
    /// </summary>
    public static Mesh Banknotes() => new MeshBuilder()
        .Repeat(2, (mesh, i) => mesh.Group(new(0.06f * i, 0.24f - (0.4f * i), -0.3f * i), Forward(26 - (16 * i)), null, note => note
            .Tile(new(2, 1.2f, 0.1f), 0.18f, Palette.Money.Darker(0.3f - (0.24f * i)))
            .Tile(new(1.68f, 0.88f, 0.14f), 0.24f, Palette.Money.Lighter(0.1f + (0.3f * i)))
            .Coin(0.33f, 0.18f, Palette.Money.Darker(0.12f))
            .Mirrored(end => end.Coin(0.1f, 0.18f, Palette.Money, Right(0.6f)))))
        .Build();

    /// <summary>Plumper and smoother than the donut on a plate, since it fills half the window in the advertisement.</summary>
    public static Mesh Donut()
    {
        // Fifteen sprinkles go three times through the five colours. They alternate between radii
        // 0.78 and 0.58, either side of the ring's 0.66, and at a height of 0.45 they are half
        // sunk into the glaze. The glaze is the same ring, barely fatter and raised by 0.13, so
        // the dough shows below it.
        Color[] sprinkles = [Color.White, Palette.Lemon, Palette.Sky, Color.White, Palette.Mint];
        return new MeshBuilder()
            .Torus(0.66f, 0.33f, Palette.Dough, sides: 64, tubeSides: 24)
            .Torus(0.66f, 0.34f, Palette.Strawberry, Up(0.13f), sides: 64, tubeSides: 24)
            .Radial(15, default, (glaze, i) => glaze.Capsule(
                0.052f, 0.25f, sprinkles[i % sprinkles.Length], new(0, 0.45f, i % 2 == 0 ? 0.78f : 0.58f), new(90, 67 * i, 0), sides: 8))
            .Build();
    }

    public static Mesh Gear()
    {
        // Four points make a tooth, 30 degrees wide at its root and 20 at its tip. The next begins
        // 45 degrees on, which leaves a gap of 15. The points must stay in rising order of angle,
        // or the outline crosses itself.
        var teeth = Enumerable.Range(0, 8).Select(i => i * 45f)
            .SelectMany(at => (Vector2[])[Polar(0.72f, at - 15), Polar(1, at - 10), Polar(1, at + 10), Polar(0.72f, at + 15)]);
        return new MeshBuilder().Extrude(teeth.ToArray().Rounded(0.08f), 0.3f, Color.White).Coin(0.32f, 0.34f, Theme.Ink).Build();
    }

    /// <summary>
    /// The ends of the shackle reach down to y = 0.05, while the body's top is at about 0.2, so
    /// they are buried in it. The keyhole is a coin and a slot, both 0.04 deeper than the body.
    /// </summary>
    public static Mesh Padlock() => new MeshBuilder()
        .Stroke([new(0.48f, -0.4f), .. Arc(0.48f, 0, 180), new(-0.48f, -0.4f)], 0.15f, Palette.Steel, Up(0.45f))
        .Tile(new(1.6f, 1.25f, 0.6f), 0.35f, Palette.Gold, Down(0.42f))
        .Coin(0.18f, 0.64f, Theme.Ink, Down(0.3f))
        .Tile(new(0.16f, 0.45f, 0.64f), 0.08f, Theme.Ink, Down(0.52f))
        .Build();

    /// <summary>
    /// The play triangle and the arm's stripes are thicker than what they lie on. The stripes
    /// belong to the arm's group, so they take its tilt of 12 degrees.
    /// </summary>
    public static Mesh Clapperboard() => new MeshBuilder()
        .Tile(new(1.9f, 1.3f, 0.3f), 0.25f, Color.White, Down(0.3f))
        .Extrude(((Vector2[])[new(-0.32f, -0.48f), new(0.5f, 0), new(-0.32f, 0.48f)]).Rounded(0.16f), 0.36f, Palette.Cherry, Down(0.3f))
        .Group(new(-0.04f, 0.76f, 0), Forward(12), null, arm => arm
            .Tile(new(1.9f, 0.42f, 0.3f), 0.1f, Slate)
            .Repeat(3, (_, i) => arm.Extrude(
                [new(-0.22f, -0.21f), new(0.06f, -0.21f), new(0.22f, 0.21f), new(-0.06f, 0.21f)],
                0.34f,
                Color.White,
                Right((i - 1) * 0.58f))))
        .Build();

    /// <summary>A gloved hand whose finger points up.</summary>
    public static Mesh Hand() => new MeshBuilder()
        .Stroke([new(-0.33f, 0), new(-0.33f, 1.1f)], 0.21f, Color.White)
        .Repeat(3, (mesh, i) => mesh.Stroke([new(0, -0.2f), new(0, 0.3f - (0.08f * i))], 0.19f, Color.White, Right(0.04f + (0.32f * i))))
        .Stroke([new(-0.3f, -0.52f), new(-0.82f, -0.05f)], 0.2f, Color.White)
        .Ball(0.68f, Color.White, new(0.17f, -0.3f, 0), new(1.04f, 0.85f, 0.42f))
        .Stroke([new(-0.22f, -0.92f), new(0.52f, -0.92f)], 0.2f, Palette.Strawberry, Back(0.1f))
        .Build();

    /// <summary>
    /// The ribs stand at -34, 0 and 34 degrees round the front. Each leans by 7 degrees to follow
    /// the side of the bin, which widens from 0.6 to 0.78 over a height of 1.5, a slope of about
    /// 6.8 degrees.
    /// </summary>
    public static Mesh Bin() => new MeshBuilder()
        .Cone(0.6f, 0.78f, 1.5f, Palette.Steel, Down(0.2f), sides: 24)
        .Cylinder(0.9f, 0.2f, Palette.Mint, Up(0.62f), sides: 24)
        .Dome(0.8f, Palette.Mint, Up(0.7f), scale: new(1, 0.3f, 1), sides: 24)
        .Stroke(Arc(0.22f, 0, 180), 0.07f, Slate, Up(0.92f))
        .Repeat(3, (mesh, i) => mesh.Group(default, Up((i - 1) * 34), null, rib => rib
            .Group(new(0, -0.25f, -0.66f), Left(7), null, _ => rib.Stroke([new(0, -0.42f), new(0, 0.42f)], 0.07f, Slate))))
        .Build();

    /// <summary>
    /// Five stripes of 0.4 fill the roof's width of 2 exactly, and the odd number gives both ends
    /// the same cherry red. A coin of half a stripe's width at each lower edge makes the scallops,
    /// so a new stripe width needs a new radius.
    /// </summary>
    public static Mesh Shopfront() => new MeshBuilder()
        .Box(new(1.8f, 1.5f, 1), Palette.Cream, Down(0.2f), 0.06f)
        .Box(new(2, 0.3f, 1.15f), Palette.Mint, Up(0.68f), 0.08f)
        .Tile(new(0.5f, 0.85f, 0.1f), 0.1f, Palette.Wood.Deepened(), new(0.45f, -0.52f, -0.5f))
        .Tile(new(0.7f, 0.55f, 0.1f), 0.1f, Palette.Sky, new(-0.35f, -0.4f, -0.5f))
        .Repeat(5, (mesh, i) => mesh.Group(new((i - 2) * 0.4f, 0.35f, -0.66f), Right(35), null, stripe =>
        {
            var color = i % 2 == 0 ? Palette.Cherry : Color.White;
            stripe.Box(new(0.4f, 0.45f, 0.1f), color).Coin(0.2f, 0.1f, color, Down(0.22f));
        }))
        .Build();

    /// <summary>
    /// The handle and the donut sit at z = -0.32 and -0.3, on the front face of a bag 0.6 deep.
    /// </summary>
    public static Mesh ShoppingBag() => new MeshBuilder()
        .Extrude(((Vector2[])[new(-0.9f, -1), new(0.9f, -1), new(0.75f, 0.5f), new(-0.75f, 0.5f)]).Rounded(0.22f), 0.6f, Color.White)
        .Stroke([new(0.4f, -0.3f), .. Arc(0.4f, 0, 180), new(-0.4f, -0.3f)], 0.09f, Palette.Lemon, new(0, 0.6f, -0.32f))
        .Torus(0.28f, 0.15f, Palette.Strawberry, new(0, -0.38f, -0.3f), ToyShapes.FaceUp, sides: 24, tubeSides: 10)
        .Build();

    /// <summary>An open crate heaped with sweets.</summary>
    public static Mesh Crate(Color color) => new MeshBuilder()
        .Box(new(1.7f, 1.05f, 1.2f), color.Deepened(0.35f), Down(0.4f))
        .Repeat(3, (mesh, i) => mesh.Box(new(1.8f, 0.32f, 1.3f), color, Down(0.02f + (0.38f * i)), 0.04f))
        .Mirrored(mesh => mesh.Box(new(0.22f, 1.14f, 1.38f), color.Lighter(0.25f), new(0.82f, -0.4f, 0), 0.05f))
        .Ball(0.42f, Palette.Strawberry, new(-0.42f, 0.3f, -0.15f))
        .Ball(0.42f, Palette.Mint, new(0.42f, 0.3f, -0.15f))
        .Ball(0.46f, Color.White, new(0, 0.55f, 0.2f))
        .Ball(0.17f, Palette.Cherry, new(0, 1.08f, 0.15f))
        .Build();

    /// <summary>
    /// The second note is 1.1 to the right and 0.22 higher. The beam rises by about as much and is
    /// thick enough to swallow the tops of both stems, at (-0.23, 0.75) and (0.87, 0.97), so it
    /// must move with them.
    /// </summary>
    public static Mesh Notes() => new MeshBuilder()
        .Repeat(2, (mesh, i) => mesh.Group(new(-0.55f + (1.1f * i), -0.7f + (0.22f * i), 0), default, null, note => note
            .Ball(0.42f, Palette.Strawberry, scale: new(1.05f, 0.85f, 0.6f))
            .Stroke([new(0.32f, 0.05f), new(0.32f, 1.45f)], 0.11f, Palette.Strawberry)))
        .Stroke([new(-0.16f, 0.68f), new(0.8f, 0.88f)], 0.2f, Palette.Strawberry)
        .Build();

    public static Mesh Microphone() => new MeshBuilder()
        .Cone(0.16f, 0.3f, 1.4f, Slate, Down(0.5f), sides: 20)
        .Cylinder(0.52f, 0.16f, Palette.Strawberry, Up(0.5f), sides: 24)
        .Ball(0.5f, Palette.Steel.Lighter(0.4f), Up(0.58f))
        .Tile(new(0.13f, 0.3f, 0.1f), 0.06f, Palette.Lemon, new(0, -0.3f, -0.24f))
        .Build();

    /// <summary>
    /// The cream cylinder is narrower but 0.04 taller than the red one, so it shows at the ends as
    /// a skin within a red rim. Each mirrored cord climbs about 30 degrees round the side, half of
    /// the 60 between the six groups, so neighbours meet at the top in a zigzag.
    /// </summary>
    public static Mesh Drum() => new MeshBuilder()
        .Cylinder(0.9f, 0.9f, Palette.Cherry, sides: 32)
        .Cylinder(0.86f, 0.94f, Palette.Cream, sides: 32)
        .Repeat(2, (mesh, i) => mesh.Torus(0.9f, 0.09f, Palette.Gold, Up(-0.45f + (0.9f * i)), sides: 32, tubeSides: 8))
        .Radial(6, default, (side, _) => side.Mirrored(cord =>
            cord.Rod(new(0, -0.42f, 0.93f), new(0.46f, 0.42f, 0.82f), 0.045f, Color.White)))
        .Mirrored(stick => stick
            .Stroke([new(0.3f, 0.7f), new(0.95f, 1.3f)], 0.07f, Palette.Wood)
            .Ball(0.17f, Palette.Lemon, new(0.28f, 0.68f, 0)))
        .Build();

    /// <summary>
    /// Only the middle bill is turned, by 16 degrees, so that the edges of the stack don't line up.
    /// </summary>
    public static Mesh Wads() => new MeshBuilder()
        .Repeat(3, (mesh, i) => mesh.Add(Props.Bill, Up(0.1f * i), Up(i % 2 * 16)))
        .Build();

    /// <summary>
    /// The first bundle stands in the neck of the bag. The second lies at z = -0.9, clear of the
    /// bag's front, which the squashed ball puts at -0.7.
    /// </summary>
    public static Mesh MoneyBag() => new MeshBuilder()
        .Fitted(Banknotes(), 1.2f, new(0, 0.95f, 0.1f), Forward(50))
        .Cone(0.25f, 0.6f, 0.4f, Palette.Dough, Up(0.6f), sides: 24)
        .Ball(1, Palette.Dough, Down(0.38f), new(1, 0.85f, 0.7f))
        .Torus(0.3f, 0.09f, Palette.Cherry, Up(0.45f), sides: 20, tubeSides: 8)
        .Fitted(Banknotes(), 0.95f, new(0, -0.4f, -0.9f))
        .Build();

    /// <summary>
    /// Both sound waves are arcs about the origin, not about the horn's mouth, with radii of 0.55
    /// and 0.97.
    /// </summary>
    public static Mesh Speaker()
    {
        Vector2[] horn = [new(-1, -0.38f), new(-0.5f, -0.38f), new(0.15f, -0.95f), new(0.15f, 0.95f), new(-0.5f, 0.38f), new(-1, 0.38f)];
        return new MeshBuilder()
            .Extrude(horn.Rounded(0.16f), 0.4f, Palette.Sky)
            .Repeat(2, (mesh, i) => mesh.Stroke(Arc(0.55f + (0.42f * i), -40, 40), 0.1f, Palette.Lemon))
            .Build();
    }

    /// <summary>
    /// The screen is deeper than the case, so it shows on its face. One zigzag is drawn and
    /// mirrored to the other side.
    /// </summary>
    public static Mesh ShakingPhone() => new MeshBuilder()
        .Tile(new(1.05f, 1.9f, 0.2f), 0.28f, Palette.Lilac)
        .Tile(new(0.8f, 1.35f, 0.24f), 0.1f, Color.White, Up(0.08f))
        .Mirrored(mesh => mesh.Stroke([new(0.8f, 0.5f), new(1, 0.17f), new(0.8f, -0.17f), new(1, -0.5f)], 0.08f, Palette.Lemon))
        .Build();

    /// <summary>
    /// The legs start at the centre, behind the face, which hides all but their ends: they reach
    /// about 1.08 out, and the red ring ends at 0.9. The hands are a single bent stroke, brought
    /// forward to lie on the face.
    /// </summary>
    public static Mesh AlarmClock() => new MeshBuilder()
        .Mirrored(mesh => mesh
            .Ball(0.32f, Palette.Gold, new(0.6f, 0.75f, 0.1f))
            .Stroke([default, new(0.62f, -0.88f)], 0.1f, Slate, Forward(0.1f)))
        .Torus(0.74f, 0.16f, Palette.Cherry, turn: ToyShapes.FaceUp, sides: 32, tubeSides: 10)
        .Coin(0.7f, 0.12f, Color.White, Back(0.02f))
        .Stroke([new(0, 0.42f), default, new(0.3f, -0.16f)], 0.07f, Theme.Ink, Back(0.1f))
        .Build();

    /// <summary>A slab with a lighter face set into it.</summary>
    private static Mesh Embossed(Vector2[] outline, Color rim, Color face) => new MeshBuilder()
        .Extrude(outline, 0.3f, rim, new(0.04f, -0.1f, 0.1f))
        .Extrude(outline, 0.3f, face)
        .Build();
}
