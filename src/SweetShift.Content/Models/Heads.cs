/*
 * Models heads: Build makes the hands and the face, then passes the builder to dress, which adds
 * hair, hats and other wear. Places are given in degrees, latitude up from the level of the head's
 * centre and longitude round from the front. OnSkull turns a latitude into a point of a profile,
 * and OnFace lays a flat shape on the surface.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>Faces, hair and hats, all modelled about the centre of the head.</summary>
internal static class Heads
{
    /// <summary>
    /// Hair reads one hairline entry for each side, so the four hairlines must have this many
    /// entries.
    /// </summary>
    private const int Sides = 14;
    private const float Radius = Skeleton.HeadRadius;
    private const float HairRadius = Radius + 0.045f;
    /// <summary>
    /// Eyes and sunglasses share these two angles and so stay lined up.
    /// </summary>
    private const float EyeLatitude = 3;
    private const float EyeLongitude = 22;

    /// <summary>Hats are pushed back, so that the face shows from above.</summary>
    private static readonly Vector3 HatTilt = new(-14, 0, 0);

    private static readonly Color Ink = Color.Hex(0x2E1C1E);

    // The latitude where the hair ends, in degrees, at even steps round the head from the middle of the forehead.
    public static float[] Parted => [30, 42, 22, -6, -14, -32, -40, -42, -40, -32, -14, -6, 14, 23];

    public static float[] Cropped => [38, 38, 30, -2, -8, -26, -34, -34, -34, -26, -8, -2, 30, 38];

    public static float[] Bob => [25, 26, 18, -42, -46, -46, -46, -46, -46, -46, -46, -42, 18, 26];

    public static float[] Long => [44, 29, 8, -46, -62, -72, -76, -76, -76, -72, -62, -46, 8, 29];

    /// <summary>A face with its hands, and whatever <paramref name="dress"/> puts on it.</summary>
    public static Mesh Build(Color skin, Action<MeshBuilder> dress) => new MeshBuilder()
        .Limbs(Skeleton.RightArm, Skeleton.Shoulder, arm => arm
            .Lathe([new(0, -0.45f), new(0.08f, -0.42f), new(0.095f, -0.34f), new(0.06f, -0.22f)], skin, sides: 5))
        .Placed(Skeleton.HeadCentre, head => dress(Face(head, skin)))
        .BuildBright();

    /// <summary>
    /// Makes one profile per side, from the hairline up. It normally runs to latitude 90, where the
    /// sides meet at the crown; under a hat it stops 30% of the way there and is pulled in to 0.92,
    /// to stay inside the hat.
    /// </summary>
    public static MeshBuilder Hair(this MeshBuilder head, Color color, float[] hairline, bool isUnderHat = false) => head.Sculpt(
        Sides,
        side =>
        {
            // Below the ears it hangs instead of following the skull.
            var edge = OnSkull(hairline[side], Radius + 0.015f);
            // Goes 60% of the way out to the hair's own radius; if it followed the skull, hair
            // ending at -76 would close in under the head.
            edge.X = hairline[side] < 0 ? float.Lerp(edge.X, HairRadius, 0.6f) : edge.X;
            // The second point lies 12 degrees above the edge but not below -4: a hairline of 30
            // gives 42, and one of -76 gives -4, so long hair drops in one straight piece from
            // there.
            var root = MathF.Max(hairline[side] + 12, -4);
            Vector2 Toward(float share) => OnSkull(float.Lerp(root, 90, share), HairRadius);
            return isUnderHat ? [edge, Toward(0), Toward(0.3f) * 0.92f] : [edge, Toward(0), Toward(0.33f), Toward(0.66f), Toward(1)];
        },
        color);

    public static MeshBuilder Bun(this MeshBuilder head, Color color, Vector3 at, float radius = 0.17f) =>
        head.Sphere(radius, color, at, sides: 6);

    public static MeshBuilder Bow(this MeshBuilder head, Color color) =>
        head.Group(new(0.16f, 0.39f, 0.06f), new(-30, 0, -24), null, bow => bow.Mirrored(side => side
            .Lathe([new(0.03f, 0), new(0.12f, 0.17f), new(0, 0.23f)], color, turn: new(0, 0, 90), sides: 6)));

    /// <summary>
    /// The spikes fan out: (1 - i) * 24 gives 24, 0 and -24 degrees.
    /// </summary>
    public static MeshBuilder Quiff(this MeshBuilder head, Color color) => head.Abreast(3, 0.15f, new(0, 0.3f, 0.12f), (spike, i) =>
        spike.Lathe([new(0.14f, 0), new(0.11f, 0.14f), new(0, 0.27f)], color.Lighter(0.1f), turn: new(24, 0, (1 - i) * 24), sides: 5));

    public static MeshBuilder Cap(this MeshBuilder head, Color color, Color peak) => head.Hat(hat => hat
        .Lathe([new(0.43f, 0), new(0.375f, 0.19f), new(0.22f, 0.31f), new(0, 0.34f)], color, sides: Sides)
        .Decal(Outlines.Bowl(0.68f, 0.35f, 6), peak, new(0, 0.06f, 0.24f), Right(-84))
        .Decal(Outlines.Oval(0.14f, 0.14f, 6), peak, Up(0.345f), FaceUp));

    public static MeshBuilder Beanie(this MeshBuilder head, Color color) => head.Hat(hat => hat
        .Lathe([new(0.435f, 0), new(0.42f, 0.12f)], Palette.Cream, sides: 12)
        .Lathe([new(0.42f, 0.12f), new(0.29f, 0.3f), new(0, 0.38f)], color, sides: 12)
        .Bun(Palette.Cream, Up(0.43f), 0.11f));

    public static MeshBuilder SunHat(this MeshBuilder head, Color color, Color band) => head.Hat(hat => hat
        .Lathe([new(0.54f, 0.04f), new(0.33f, 0.13f)], color, sides: Sides)
        .Lathe([new(0.37f, 0.09f), new(0.335f, 0.22f)], band, sides: Sides)
        .Lathe([new(0.335f, 0.22f), new(0.24f, 0.34f), new(0, 0.37f)], color, sides: Sides));

    public static MeshBuilder Toque(this MeshBuilder head, Color band) => head.Hat(hat => hat
        .Lathe([new(0.405f, 0.07f), new(0.33f, 0.22f)], band, sides: Sides)
        .Lathe([new(0.33f, 0.22f), new(0.3f, 0.4f)], Palette.White, sides: Sides)
        .Radial(5, Up(0.43f), (puff, _) => puff.Sphere(0.2f, Palette.White, Forward(0.21f), sides: 7))
        .Dome(0.24f, Palette.White, Up(0.47f)));

    public static MeshBuilder Crown(this MeshBuilder head) => head.Hat(hat => hat.Add(Props.Crown, Up(0.15f), scale: new Vector3(1.4f)));

    /// <summary>
    /// The lenses, at 0.02, cover the glint of the eyes at 0.012, and the bridge at 0.03 lies over
    /// the lenses.
    /// </summary>
    public static MeshBuilder Sunglasses(this MeshBuilder head) => head
        .Mirrored(side => side.OnFace(Outlines.Rounded(0.24f, 0.18f, 0.05f), Ink, EyeLongitude, EyeLatitude, 0.02f))
        .OnFace(Outlines.Rectangle(0.12f, 0.04f), Palette.Gold, 0, EyeLatitude + 5, 0.03f);

    public static MeshBuilder Moustache(this MeshBuilder head, Color color) => head.Mirrored(side => side
        .OnFace([new(-0.07f, 0.035f), new(-0.07f, -0.02f), new(0.1f, -0.04f), new(0.03f, 0.04f)], color, 10, -12, 0.02f));

    /// <summary>
    /// Tilts about the centre of the head and then goes 0.11 up along the tilted axis, where a hat
    /// has its y = 0.
    /// </summary>
    private static MeshBuilder Hat(this MeshBuilder head, Action<MeshBuilder> addShapes) =>
        head.Group(default, HatTilt, null, tilted => tilted.Placed(Up(0.11f), addShapes));

    /// <summary>
    /// The skin ends at latitude 46 and is open above, so hair or a hat must cover the rest; the
    /// hairlines stay at 44 or less. The mouth has a bone of its own, and Head must be chosen after
    /// it, so that what dress adds belongs to the head.
    /// </summary>
    private static MeshBuilder Face(MeshBuilder head, Color skin) => head
        .Bone(Skeleton.Mouth)
        .OnFace(Outlines.Bowl(0.14f, 0.065f), Color.Hex(0x9C2F3F), 0, Skeleton.MouthLatitude)
        .Bone(Skeleton.Head)
        .Sculpt(Sides, _ => [OnSkull(-62), OnSkull(-28, Radius * 1.02f), OnSkull(6), OnSkull(46)], skin)
        .Mirrored(side => side
            .OnFace(Outlines.Oval(0.11f, 0.075f, 6), Color.Lerp(skin, Palette.Cherry, 0.4f), 38, -14)
            .OnFace(Outlines.Oval(0.1f, 0.145f), Ink, EyeLongitude, EyeLatitude)
            .OnFace(Outlines.Oval(0.04f, 0.045f, 4), Palette.White, EyeLongitude - 1, EyeLatitude + 4, 0.012f));

    /// <summary>
    /// Turns about the centre of the head, then pushes the shape out to the surface plus lift.
    /// Latitude is negated because a positive turn about x looks down.
    /// </summary>
    private static MeshBuilder OnFace(
        this MeshBuilder head, Vector2[] outline, Color color, float longitude, float latitude, float lift = 0.003f) =>
        head.Group(default, new(-latitude, longitude, 0), null, face => face.Decal(outline, color, Forward(Radius + lift)));

    /// <summary>
    /// Direction counts in half turns, so 90 degrees becomes 0.5 and points straight up. X is the
    /// distance from the head's axis and Y the height above its centre.
    /// </summary>
    private static Vector2 OnSkull(float latitude, float radius = Radius) => Outlines.Direction(latitude / 180) * radius;
}
