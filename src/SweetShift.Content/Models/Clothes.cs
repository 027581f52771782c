/*
 * Builds a figure's clothes: a shirt, and trousers or a skirt with shoes. Pieces round the body
 * are bands flattened from front to back, while sleeves and legs are drawn once, in the space of
 * the right joint, and handed to Limbs. The extension methods add trimmings and suit the trim
 * callback of Shirt; Stripe, Collar, Print and Apron lie just outside its cloth.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>Tops and bottoms, cut for the <see cref="Skeleton"/>.</summary>
internal static class Clothes
{
    private const int Sides = 10;
    /// <summary>
    /// The shirt's radius is about 0.269 at Print's height of 0.7; times 0.84 for the depth that is
    /// 0.226, so a print at 0.235 clears the cloth.
    /// </summary>
    private const float Chest = 0.235f;

    /// <summary>A body is wider than it is deep.</summary>
    private static readonly Vector3 Girth = new(1, 1, 0.84f);

    /// <summary>
    /// Bone applies to the shapes after it, so trim must run before the tray's bone is chosen, or
    /// the trimmings would belong to the tray. Sleeves left null take the shirt's colour.
    /// </summary>
    public static Mesh Shirt(Color color, Action<MeshBuilder> trim, Color? sleeves = null) => new MeshBuilder()
        .Band(color, new(0.275f, 0.48f), new(0.265f, 0.84f), new(0.12f, 1.01f))
        .Limbs(Skeleton.RightArm, Skeleton.Shoulder, arm => arm
            .Lathe([new(0.1f, -0.25f), new(0.1f, 0), new(0, 0.08f)], sleeves ?? color, sides: 5))
        .Placed(default, trim)
        .Bone(Skeleton.Tray)
        .Group(Skeleton.TrayStowage, default, new Vector3(Skeleton.StowedTraySize), tray => tray
            .Decal(Outlines.Oval(0.7f, 0.7f, 12), Palette.White, Down(0.012f), FaceUp)
            .Decal(Outlines.Oval(0.56f, 0.56f, 12), Palette.Steel, Down(0.004f), FaceUp))
        .BuildBright();

    public static MeshBuilder Stripe(this MeshBuilder top, Color color) => top.Band(color, new(0.282f, 0.62f), new(0.277f, 0.74f));

    public static MeshBuilder Collar(this MeshBuilder top, Color color) => top.Band(color, new(0.29f, 0.86f), new(0.16f, 1.02f));

    public static MeshBuilder Print(this MeshBuilder top, Vector2[] outline, Color color) => top.Decal(outline, color, new(0, 0.7f, Chest));

    public static MeshBuilder Apron(this MeshBuilder top, Color color) => top
        .Band(color, new(0.29f, 0.5f), new(0.28f, 0.6f))
        .Decal(
            Outlines.Symmetric(1, [new(0, -0.28f), new(0.13f, -0.25f), new(0.19f, -0.12f), new(0.11f, 0.23f), new(0, 0.23f)]),
            color,
            new(0, 0.62f, Chest + 0.008f),
            new(-4, 0, 0));

    /// <summary>
    /// Sides 0 to 2, 8 and 9 are the front and tuck in to 0.16 at the hem, inside the shirt, so the
    /// chest stays open; the five behind flare to 0.33.
    /// </summary>
    public static MeshBuilder Cape(this MeshBuilder top, Color color) => top.Sculpt(
        Sides, side => [side is < 3 or > Sides - 3 ? new(0.16f, 0.5f) : new(0.33f, 0.42f), new(0.235f, 0.9f)], color);

    public static Mesh Trousers(Color color, Color shoes) =>
        Legs(color, shoes).Band(color, new(0.2f, 0.33f), new(0.27f, 0.5f)).BuildBright();

    public static Mesh Skirt(Color color, Color tights, Color shoes) =>
        Legs(tights, shoes).Band(color, new(0.37f, 0.34f), new(0.26f, 0.54f)).BuildBright();

    /// <summary>
    /// The origin is the hip, so going down by Hip.Y puts the soles at y = 0.
    /// </summary>
    private static MeshBuilder Legs(Color color, Color shoes) => new MeshBuilder().Limbs(Skeleton.RightLeg, Skeleton.Hip, leg => leg
        .Lathe([new(0.085f, -0.36f), new(0.115f, 0.02f)], color, sides: 5)
        .Group(new(0, -Skeleton.Hip.Y, 0.04f), default, new(1, 1, 1.35f), shoe => shoe
            .Lathe([new(0, 0), new(0.115f, 0), new(0.1f, 0.1f), new(0, 0.15f)], shoes, turn: Up(30), sides: 6)));

    private static MeshBuilder Band(this MeshBuilder mesh, Color color, params Vector2[] profile) =>
        mesh.Lathe(profile, color, scale: Girth, sides: Sides);
}
