/*
 * Models the cubicle and its two conditions as three separate meshes in one shared space, so that
 * a condition can be laid over the cubicle without moving it. Clean and Dirty fill the same spot
 * in the toilet bowl and are meant to take turns. Seat fixes where the toilet, the bowl's contents
 * and the sitter go, while Floor and WallFace are the surfaces from which decals are lifted. The
 * static fields stand above the meshes because initialisers run in textual order.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>A cubicle, 2.6 square and open towards +z, and the two states it can be in.</summary>
public static class RestroomModels
{
    private const float Size = 2.6f;
    /// <summary>
    /// Five tiles to a side, each 0.52.
    /// </summary>
    private const float Tile = Size / 5;
    /// <summary>
    /// The front of the back wall: the wall is 0.16 thick and centred 0.08 further back.
    /// </summary>
    private const float WallFace = -1.14f;
    private const float Floor = 0.02f;

    /// <summary>The root of whoever sits on the toilet.</summary>
    public static readonly Vector3 Seat = Back(0.4f);

    private static readonly Color Grime = Color.Hex(0xA9A24A);
    /// <summary>
    /// Turned by −90 degrees, x becomes z. The side wall is thus 1.25 high at the back and falls to
    /// 0.7 at the open front.
    /// </summary>
    private static readonly Vector2[] Partition = [new(-1.2f, 0), new(1.2f, 0), new(1.2f, 0.7f), new(0.6f, 1.15f), new(-1.2f, 1.25f)];

    /// <summary>Leans a decal back towards the camera.</summary>
    private static readonly Vector3 Aslant = new(-40, 30, 0);

    /// <summary>
    /// The floor is a chequerboard laid on one white quad. Even rows get three tiles and odd rows
    /// two, both at a spacing of two tiles, so 13 are drawn and the other 12 squares show the
    /// white.
    /// </summary>
    public static Mesh Cubicle { get; } = new MeshBuilder()
        .Quad(new(Size), Palette.White, Up(Floor - 0.005f))
        .Repeat(5, (floor, row) => floor.Abreast(3 - (row % 2), 2 * Tile, new(0, Floor, (row - 2) * Tile), (tile, _) =>
            tile.Quad(new(Tile), Palette.Sky.Lighter(0.75f))))
        .Pad(new(Size, 2.1f, 0.16f), Palette.Sky.Lighter(0.5f), Forward(WallFace - 0.08f), corner: 0.03f)
        .Repeat(3, (wall, row) => wall.Abreast(6, 0.39f, new(0, 0.22f + (0.39f * row), WallFace + 0.005f), (tile, i) =>
            tile.Decal(Outlines.Rectangle(0.35f, 0.35f), (row + i) % 2 == 0 ? Palette.Sky : Palette.White)))
        .Decal(Outlines.Rounded(0.6f, 0.52f, 0.08f), Palette.White, new(0, 1.66f, WallFace + 0.005f))
        .Decal(Outlines.Heart(0.34f), Palette.Strawberry, new(0, 1.66f, WallFace + 0.012f))
        .Mirrored(side => side
            .Extrude(Partition, 0.12f, Palette.Sky, Right(1.23f), Up(-90))
            .Puck(0.1f, 0.78f, Palette.White, At(1.22f, 1.2f), sides: 6))
        .Placed(Seat, Toilet)
        .Group(new(-0.62f, 0.8f, WallFace + 0.14f), new(0, 0, 90), null, roll => roll.Cylinder(0.13f, 0.26f, Palette.White, sides: 8))
        .Pad(new(0.3f, 0.36f, 0.3f), Palette.Strawberry, At(-0.88f, -0.85f), bevel: 0.05f)
        .BuildBright();

    /// <summary>
    /// Mat and heart lie 0.01 and 0.02 above the floor tiles, in that order. The stars step down
    /// from 1.25 to 1.01 from left to right.
    /// </summary>
    public static Mesh Clean { get; } = new MeshBuilder()
        .Decal(Outlines.Oval(0.34f, 0.42f, 10), Palette.Sky, Seat + Up(Person.SeatHeight - 0.02f), FaceUp)
        .Decal(Outlines.Rounded(1.3f, 0.8f, 0.25f, 3), Palette.Mint, new(0, Floor + 0.01f, 0.55f), FaceUp)
        .Decal(Outlines.Heart(0.45f), Palette.White, new(0, Floor + 0.02f, 0.55f), FaceUp)
        .Repeat(3, (shine, i) => shine
            .Decal(Polygon.Star(4, 0.17f, 0.05f), Palette.Lemon, new(0.62f * (i - 1), 1.25f - (0.12f * i), -0.75f), Aslant))
        .BuildBright();

    /// <summary>
    /// The three puddles share one height, so they must not overlap. The two largest are about 1.07
    /// apart and reach 0.59 and 0.43. The paper strip lies 0.03 higher, as it crosses one.
    /// </summary>
    public static Mesh Dirty { get; } = new MeshBuilder()
        .Decal(Outlines.Oval(0.34f, 0.42f, 10), Grime, Seat + Up(Person.SeatHeight - 0.02f), FaceUp)
        .Repeat(3, (floor, i) => floor
            .Decal(Splat(0.62f - (0.17f * i)), Grime.Darker(0.1f * i), Around(i, 3, 0.62f, Floor + 0.01f) + Back(0.1f), FaceUp)
            .Sphere(0.12f, Palette.Cream, Around(i + 0.3f, 4, 0.85f, 0.1f), new(40 * i, 20, 30), sides: 4)
            .Decal(Whiff(), Color.Hex(0x8DB53C), new(0.36f * (i - 1), 1.15f + (i % 2 * 0.2f), -0.35f), Aslant))
        .Quad(new(0.2f, 1.2f), Palette.Cream, new(-0.62f, Floor + 0.04f, -0.2f), Up(12))
        .BuildBright();

    /// <summary>
    /// Drawn with the sitter's root as origin. The second profile climbs the rim, crosses the seat
    /// at Person.SeatHeight and drops inside, so one lathe gives both seat and bowl. With Seat at
    /// −0.4 the lid ends at z −1.14, right against the wall.
    /// </summary>
    private static void Toilet(MeshBuilder toilet) => toilet
        .Lathe([new(0.25f, 0), new(0.21f, 0.16f), new(0.34f, 0.38f)], Palette.Steel.Lighter(0.5f), scale: new(1, 1, 1.15f))
        .Lathe(
            [new(0.36f, 0.37f), new(0.34f, Person.SeatHeight), new(0.2f, Person.SeatHeight), new(0.14f, 0.4f)],
            Palette.Lilac,
            scale: new(1, 1, 1.15f),
            sides: 12)
        .Pad(new(0.66f, 0.86f, 0.3f), Palette.White, Back(0.57f))
        .Pad(new(0.74f, 0.09f, 0.36f), Palette.Lilac, new(0, 0.86f, -0.56f), bevel: 0.03f)
        .Puck(0.07f, 0.04f, Palette.Gold, new(0, 0.95f, -0.56f), sides: 6);

    /// <summary>
    /// The sine takes two points out and two in: the factors run 0.96, 0.96, 0.74, 0.74 and repeat
    /// every four. Twenty points give five whole lobes, so the outline closes smoothly; a count
    /// that is no multiple of four would leave a kink.
    /// </summary>
    private static Vector2[] Splat(float radius) =>
        [.. Enumerable.Range(0, 20).Select(i => Outlines.Direction(i / 10f) * radius * (0.85f + (0.15f * float.SinPi((i / 2f) + 0.25f))))];

    private static Vector2[] Whiff()
    {
        // Nine points up to a height of 0.64, swaying 0.06 to either side.
        var edge = Enumerable.Range(0, 9).Select(i => new Vector2(0.06f * float.SinPi(i / 3f), 0.08f * i)).ToArray();
        // Goes up one edge and back down a copy 0.08 to the right. Without the reversal the
        // outline would cross itself.
        return [.. edge, .. Enumerable.Reverse(edge).Select(point => point with { X = point.X + 0.08f })];
    }
}
