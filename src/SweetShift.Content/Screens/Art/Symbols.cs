using static SweetShift.Content.Screens.Art.Cutouts;

namespace SweetShift.Content.Screens.Art;

/// <summary>Flat white shapes that take their image's colour: ornaments, and the marks on small buttons.</summary>
public static class Symbols
{
    private const float Thin = 0.01f;
    private const int RayCount = 12;

    public static Sprite Cross { get; } = Flat(mesh => mesh.Mirrored(half => half.Stroke([new(-1, -1), new(1, 1)], 0.36f, Color.White)));

    public static Sprite Plus { get; } = Flat(mesh => mesh.Add(IconModels.Plus(Color.White)));

    public static Sprite Sparkle { get; } = Flat(mesh => mesh.Add(IconModels.Sparkle()));

    public static Sprite Rays { get; } = Flat(mesh => mesh.Repeat(RayCount, (_, i) => mesh.Ray(360f * i / RayCount)));

    /// <summary>Points right. Its dark line is part of the shape, to match the line of the ribbon it is tucked behind.</summary>
    public static Sprite RibbonTail { get; } = Flat(mesh => mesh
        .Extrude(Tail(1, 0.76f, 0.62f).Rounded(0.16f), Thin, Theme.Ink, Forward(Thin))
        .Extrude(Tail(0.78f, 0.68f, 0.45f).Rounded(0.08f), Thin, Color.White, Right(0.08f)));

    private static Sprite Flat(Func<MeshBuilder, MeshBuilder> shape) => new(() => shape(new MeshBuilder()).Build()) { IsUnlit = true };

    private static Vector2[] Tail(float tip, float halfHeight, float notch) =>
        [new(-1, -halfHeight), new(tip, -halfHeight), new(notch, 0), new(tip, halfHeight), new(-1, halfHeight)];

    private static void Ray(this MeshBuilder mesh, float degrees)
    {
        const float HalfWidth = 8;
        int Corner(Vector2 at, float alpha) => mesh.AddVertex(new Vector3(at, 0), Back(1), Color.White with { A = alpha });
        mesh.AddTriangle(Corner(default, 1), Corner(Polar(1, degrees - HalfWidth), 0), Corner(Polar(1, degrees + HalfWidth), 0));
    }
}
