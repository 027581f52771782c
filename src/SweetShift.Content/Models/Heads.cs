using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>Faces, hair and hats, all modelled about the centre of the head.</summary>
internal static class Heads
{
    private const float Radius = Skeleton.HeadRadius;
    private const float HairRadius = Radius + 0.04f;

    /// <summary>Hats are pushed back, so that the face shows from above.</summary>
    private static readonly Vector3 HatTilt = new(-16, 0, 0);

    private static readonly Color Ink = Color.Hex(0x2E1C1E);

    // The latitude where the hair ends, in degrees, at even steps round the head from the middle of the forehead.
    public static float[] Parted => [30, 40, 0, -18, -36, -42, -36, -18, 2, 22];

    public static float[] Cropped => [40, 36, 6, -12, -30, -34, -30, -12, 6, 36];

    public static float[] Bob => [26, 26, -38, -44, -46, -46, -46, -44, -38, 26];

    public static float[] Long => [42, 22, -40, -62, -72, -74, -72, -62, -40, 22];

    /// <summary>A face with its hands, and whatever <paramref name="dress"/> puts on it.</summary>
    public static Mesh Build(Color skin, Action<MeshBuilder> dress) => new MeshBuilder()
        .Limbs(Skeleton.RightArm, Skeleton.Shoulder, arm => arm
            .Lathe([new(0, -0.47f), new(0.095f, -0.39f), new(0.06f, -0.22f)], skin, sides: 5))
        .Placed(Skeleton.HeadCentre, head => dress(Face(head, skin).Bone(Skeleton.Head)))
        .Build();

    public static MeshBuilder Hair(this MeshBuilder head, Color color, float[] hairline, bool isUnderHat = false) => head.Sculpt(
        hairline.Length,
        side =>
        {
            // Below the ears it hangs instead of following the skull.
            var edge = OnSkull(hairline[side], HairRadius);
            edge.X = hairline[side] < 0 ? float.Lerp(edge.X, HairRadius, 0.6f) : edge.X;
            Vector2 Toward(float share) => OnSkull(float.Lerp(MathF.Max(hairline[side], -20), 90, share), HairRadius + 0.01f);
            return isUnderHat ? [edge, Toward(0.3f)] : [edge, Toward(0.3f), Toward(0.64f), Toward(1)];
        },
        color);

    public static MeshBuilder Bun(this MeshBuilder head, Color color, Vector3 at, float radius = 0.17f) =>
        head.Sphere(radius, color, at, sides: 5);

    public static MeshBuilder Bow(this MeshBuilder head, Color color) => head.Group(new(0.16f, 0.39f, 0.06f), new(-30, 0, -24), null, bow =>
        bow.Mirrored(side => side.Lathe([new(0.02f, 0), new(0.12f, 0.2f), new(0, 0.22f)], color, turn: new(0, 0, 90), sides: 4)));

    public static MeshBuilder Quiff(this MeshBuilder head, Color color) => head.Abreast(3, 0.15f, new(0, 0.32f, 0.1f), (spike, i) =>
        spike.Lathe([new(0.14f, 0), new(0, 0.26f)], color, turn: new(20, 0, (1 - i) * 24), sides: 5));

    public static MeshBuilder Cap(this MeshBuilder head, Color color, Color peak) => head.Hat(hat => hat
        .Lathe([new(0.425f, 0), new(0.36f, 0.2f), new(0.2f, 0.31f), new(0, 0.33f)], color)
        .Extrude(Outlines.Bowl(0.56f, 0.26f), 0.035f, peak, new(0, 0.03f, 0.31f), new(-104, 0, 0)));

    public static MeshBuilder Beanie(this MeshBuilder head, Color color) => head.Hat(hat => hat
        .Lathe([new(0.43f, 0), new(0.42f, 0.12f)], Palette.Cream)
        .Lathe([new(0.42f, 0.11f), new(0.29f, 0.3f), new(0, 0.38f)], color)
        .Bun(Palette.Cream, Up(0.43f), 0.1f));

    public static MeshBuilder SunHat(this MeshBuilder head, Color color, Color band) => head.Hat(hat => hat
        .Lathe([new(0.54f, 0.03f), new(0.35f, 0.1f)], color, turn: new(-6, 0, 0))
        .Lathe([new(0.37f, 0.05f), new(0.335f, 0.19f)], band)
        .Lathe([new(0.335f, 0.19f), new(0.24f, 0.33f), new(0, 0.36f)], color));

    public static MeshBuilder Toque(this MeshBuilder head, Color band) => head.Hat(hat => hat
        .Lathe([new(0.385f, 0.06f), new(0.33f, 0.24f)], band)
        .Sculpt(12, side => Puff(side % 2 == 0 ? 0.47f : 0.41f), Palette.White));

    public static MeshBuilder Crown(this MeshBuilder head) =>
        head.Hat(hat => hat.Add(Props.Crown, Up(0.2f), scale: new Vector3(1.25f)));

    public static MeshBuilder Sunglasses(this MeshBuilder head) => head
        .Mirrored(side => side.OnFace(Outlines.Rounded(0.24f, 0.17f, 0.05f), Ink, 22, Skeleton.EyeLatitude, 0.025f))
        .OnFace(Outlines.Rectangle(0.12f, 0.04f), Palette.Gold, 0, Skeleton.EyeLatitude + 5, 0.03f);

    public static MeshBuilder Moustache(this MeshBuilder head, Color color) =>
        head.Mirrored(side => side.OnFace([new(-0.07f, 0.035f), new(-0.07f, -0.02f), new(0.1f, -0.04f), new(0.03f, 0.04f)], color, 10, -13, 0.02f));

    private static MeshBuilder Hat(this MeshBuilder head, Action<MeshBuilder> addShapes) =>
        head.Group(default, HatTilt, null, tilted => tilted.Placed(Up(0.11f), addShapes));

    private static Vector2[] Puff(float radius) => [new(0.31f, 0.22f), new(radius, 0.42f), new(radius * 0.75f, 0.6f), new(0, 0.62f)];

    private static MeshBuilder Face(MeshBuilder head, Color skin) => head
        .Bone(Skeleton.Head)
        .Sculpt(10, _ => [OnSkull(-70), OnSkull(-32, Radius * 1.02f), OnSkull(5), OnSkull(46)], skin)
        .Mirrored(side => side.OnFace(Outlines.Oval(0.11f, 0.075f, 5), Color.Lerp(skin, Palette.Cherry, 0.4f), 39, -14))
        .Bone(Skeleton.Eyes)
        .Mirrored(side => side
            .OnFace(Outlines.Oval(0.095f, 0.15f, 6), Ink, 22, Skeleton.EyeLatitude)
            .OnFace(Outlines.Oval(0.04f, 0.045f, 4), Palette.White, 21, Skeleton.EyeLatitude + 4, 0.012f))
        .Bone(Skeleton.Mouth)
        .OnFace(Outlines.Bowl(0.14f, 0.06f), Color.Hex(0x9C2F3F), 0, Skeleton.MouthLatitude);

    private static MeshBuilder OnFace(this MeshBuilder head, Vector2[] outline, Color color, float longitude, float latitude, float lift = 0.005f) =>
        head.Group(default, new(-latitude, longitude, 0), null, face => face.Decal(outline, color, Forward(Radius + lift)));

    private static Vector2 OnSkull(float latitude, float radius = Radius) => Outlines.Direction(latitude / 180) * radius;
}
