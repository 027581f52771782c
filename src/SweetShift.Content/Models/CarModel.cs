/*
 * Builds the car once, as two meshes about one origin: a white body for the caller to tint, and a
 * trim that carries its own colours. The length runs along z with the front at +z, and y = 0 is
 * the road. Both meshes take their heights from the same constants, so that roof, pillars and
 * windows stay together.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>A round little car, 3 long and 1.5 wide.</summary>
public static class CarModel
{
    /// <summary>
    /// Also the height of the axles, so the wheels touch the road.
    /// </summary>
    private const float WheelRadius = 0.3f;
    /// <summary>
    /// The top of the lower body, which starts at 0.2. The pillars start 0.05 below it, which hides
    /// their ends.
    /// </summary>
    private const float Waist = 0.82f;
    /// <summary>
    /// The roof pad spans 1.33 to 1.46 around this, and the roof window lies at 1.465, just clear
    /// of it.
    /// </summary>
    private const float RoofHeight = 1.36f;

    /// <summary>
    /// Glass and Cabin must stay above Trim: static initializers run from top to bottom, and Trim
    /// reads both.
    /// </summary>
    private static readonly Color Glass = Color.Hex(0xA9E0FA);

    /// <summary>Seen from the side.</summary>
    private static readonly Vector2[] Cabin = [new(-1.1f, 0.75f), new(0.7f, 0.75f), new(0.3f, RoofHeight), new(-0.8f, RoofHeight)];

    public static Color[] Paints { get; } =
        [Palette.Cherry, Palette.Azure, Palette.Lemon, Palette.Mint, Palette.Violet, Palette.Orange, Palette.Strawberry];

    /// <summary>White, to be tinted with one of the <see cref="Paints"/>.</summary>
    public static Mesh Body { get; } = new MeshBuilder()
        .Pad(new(1.4f, Waist - 0.2f, 2.9f), Palette.White, Up(0.2f), corner: 0.4f, bevel: 0.2f, steps: 3)
        .Pad(new(1.16f, 0.13f, 1.26f), Palette.White, new(0, RoofHeight - 0.03f, -0.25f), corner: 0.2f, bevel: 0.09f, steps: 2)
        .Mirrored(side => side
            .Rod(new(0.55f, Waist - 0.05f, 0.66f), new(0.49f, RoofHeight, 0.28f), 0.06f, Palette.White)
            .Rod(new(0.56f, Waist - 0.05f, -0.22f), new(0.52f, RoofHeight, -0.25f), 0.055f, Palette.White)
            .Rod(new(0.54f, Waist - 0.05f, -1.05f), new(0.48f, RoofHeight, -0.78f), 0.08f, Palette.White))
        .BuildBright();

    /// <summary>Windows, wheels, lights and bumpers.</summary>
    public static Mesh Trim { get; } = new MeshBuilder()
        .Extrude(Cabin, 1.04f, Glass, turn: Up(-90))
        .Decal(Outlines.Rounded(0.7f, 0.5f, 0.1f), Glass, new(0, RoofHeight + 0.105f, -0.15f), FaceUp)
        .Mirrored(side => side
            .Repeat(2, (axle, i) => axle.Group(new(0.5f, WheelRadius, i == 0 ? 0.86f : -0.86f), new(0, 0, -90), null, wheel => wheel
                .Puck(WheelRadius, 0.25f, Palette.Charcoal)
                .Decal(Outlines.Oval(0.32f, 0.32f), Palette.Cream, Up(0.256f), FaceUp)))
            .Dome(0.14f, Palette.Lemon.Lighter(0.6f), new(0.4f, 0.6f, 1.39f), TipForward, sides: 6)
            .Brick(new(0.24f, 0.13f, 0.1f), Palette.Cherry.Darker(0.15f), new(0.38f, 0.52f, -1.41f)))
        .Radial(2, Up(0.22f), (end, _) => end.Brick(new(1.14f, 0.15f, 0.2f), Palette.Cream, Forward(1.4f)))
        .BuildBright();
}
