using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>Belts that carry boxes of sweets out of one hatch and into another.</summary>
public static class Conveyor
{
    /// <summary>How fast the boxes go, in units a second.</summary>
    public const float Speed = 0.5f;

    private const float Width = 0.5f;
    private const float BoxSpacing = 1.3f;

    /// <summary>Shared by every belt. Its stripes run across, so scrolling its offset's y moves them along.</summary>
    public static Material Belt { get; } = new()
    {
        MainTexture = new Texture(1, 16, [.. Enumerable.Range(0, 16).Select(row => Paints.Slate.Lighter(row % 4 == 0 ? 0.4f : 0.1f))]),
    };

    /// <summary>A belt whose top runs from <paramref name="start"/> along +x.</summary>
    internal static void Build(Site site, Vector3 start, float length, Color color)
    {
        const float AlongX = 90;
        var frame = new MeshBuilder()
            .Box(new(length, 0.14f, Width + 0.08f), Palette.Steel, Down(0.08f))
            .Mirrored(end => end
                .Pad(new(0.6f, 0.62f, Width + 0.14f), color, new(length / 2, -0.16f, 0), bevel: 0.08f)
                .Dot(0.1f, Paints.Glow, new(length / 2, 0.2f, (Width / 2) + 0.08f)));
        site.Place(frame.Build(), start + Right(length / 2));
        var belt = new MeshBuilder().Quad(new(Width, length), Palette.White, Forward(length / 2)).Build();

        // A rising offset moves the stripes towards the mesh's −z, so the belt is laid from its far end.
        site.Root.AddModel(belt, start + Right(length), -AlongX, castsShadow: false, Belt);
        var boxes = (int)(length / BoxSpacing);
        for (var i = 0; i < boxes; i++)
        {
            site.Animate(Treats.GiftBox(i), start, AlongX, Motions.Travel(length, Speed, (float)i / boxes));
        }
    }
}
