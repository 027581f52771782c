/*
 * Makes both door leaves with one method, which measures the outline from the hinge edge at x = 0,
 * so that turning a mesh about its origin swings the door.
 */
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>Half a pair of swing doors: hinged at the origin, and reaching along +x to the middle of the doorway.</summary>
public static class Doors
{
    private const float Width = FloorPlan.DoorwayWidth / 2;
    private const float Thickness = 0.1f;

    public static Mesh EntranceLeaf { get; } = Leaf(Palette.Mint, 1.5f);

    public static Mesh OfficeLeaf { get; } = Leaf(Palette.Sky, 1.25f);

    /// <summary>
    /// The group sits at the middle of the leaf, so that Radial's half turn puts the window and
    /// lower panel on both faces. Each layer stands 0.01 in front of the last, as surfaces at the
    /// same depth would flicker.
    /// </summary>
    private static Mesh Leaf(Color color, float height) => new MeshBuilder()
        .Extrude(
            [
                new(0.02f, 0.12f), new(Width - 0.02f, 0.12f), new(Width - 0.02f, height), new(Width * 0.65f, height - 0.04f),
                new(Width * 0.3f, height - 0.18f), new(0.02f, height - 0.42f),
            ],
            Thickness,
            color)
        .Group(Right(Width / 2), default, null, middle => middle.Radial(2, default, (side, _) => side
            .Dot(0.3f, Palette.White, new(0, height - 0.55f, (Thickness / 2) + 0.01f), sides: 12)
            .Dot(0.23f, Paints.Glass, new(0, height - 0.55f, (Thickness / 2) + 0.02f), sides: 12)
            .Face(Width - 0.2f, 0.14f, Palette.White, new(0, 0.27f, (Thickness / 2) + 0.01f))))
        .Box(new(0.07f, 0.3f, Thickness + 0.12f), Palette.Gold, new(Width - 0.15f, height / 2, 0))
        .Build();
}
