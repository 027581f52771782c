/*
 * Builds each prop once, as a static mesh that every reader of the property shares. A chain starts
 * from a new MeshBuilder, and the private helpers draw into the local space they are handed,
 * except Gift, which hands back an unbuilt box to be heaped. Static initialisers run from top to
 * bottom, so the bill colours must stand above Bill and BillTower, and Bill and Diamond above the
 * gifts that add them. Painted details lie a few thousandths off the surface behind them, because
 * faces at one depth would flicker.
 */
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>Small things that are collected, pointed with or thrown into.</summary>
public static class Props
{
    private const int TowerLayers = 10;
    private const float TowerLayer = 0.2f;
    /// <summary>
    /// 10 layers of 0.2 make 2. TowerFace and the bills on top both measure from this, so they stay
    /// joined when a layer changes.
    /// </summary>
    private const float TowerHeight = TowerLayers * TowerLayer;
    /// <summary>
    /// Holds two bills along x and four along z, which leaves each a cell of 0.48 by 0.24.
    /// </summary>
    private const float TowerWidth = 0.96f;
    /// <summary>
    /// Shared by the band across a bill's top and the one down its side, so that the two meet at
    /// the edge.
    /// </summary>
    private const float BandWidth = 0.09f;

    private static readonly Color BillPaper = Palette.Money.Lighter(0.35f);
    /// <summary>
    /// Colours the foot of each layer and the gaps between bills, so that a flat wall reads as a
    /// stack.
    /// </summary>
    private static readonly Color BillShade = Palette.Money.Darker(0.24f);

    /// <summary>
    /// The brick is 0.084 high and 0.24 deep. The side bands therefore sit at z 0.123, just clear
    /// of its face at 0.12, and Radial turns the second one to the back.
    /// </summary>
    public static Mesh Bill { get; } = new MeshBuilder()
        .Brick(new(0.46f, 0.084f, 0.24f), Palette.Money.Darker(0.08f))
        .Placed(Up(0.084f), PrintBill)
        .Radial(2, Up(0.045f), (side, _) => side.Decal(Outlines.Rectangle(BandWidth, 0.09f), Palette.Cream, Forward(0.123f)))
        .Build();

    /// <summary>A full pile of money. A smaller one is the same, sunk into the floor.</summary>
    public static Mesh BillTower { get; } = new MeshBuilder()
        .Radial(4, default, (side, i) => side.Placed(Forward(TowerWidth / 2), face => TowerFace(face, showsBands: i % 2 == 0)))
        .Quad(new(TowerWidth), BillShade, Up(TowerHeight - 0.006f))
        .Repeat(4, (top, row) => top.Abreast(2, TowerWidth / 2, new(0, TowerHeight, (row - 1.5f) * TowerWidth / 4), (bill, _) =>
            PrintBill(bill.Quad(new(0.455f, 0.22f), Palette.Money))))
        .BuildBright();

    /// <summary>
    /// Eight wedges of 45 degrees, each of four flat facets: one below the girdle, two on the crown
    /// and one of the top. Every second lower facet is darker, which keeps neighbours apart.
    /// </summary>
    public static Mesh Diamond { get; } = new MeshBuilder()
        .Radial(8, default, (gem, i) =>
        {
            // Half indices put left and right at −22.5 and 22.5 degrees, with the table corner
            // between them at 0. One wedge's right is thus the next one's left.
            var (left, right, table) = (Around(-0.5f, 8, 0.28f, 0.32f), Around(0.5f, 8, 0.28f, 0.32f), Around(0, 8, 0.17f, 0.46f));
            // nextTable is where the following wedge has its own table corner, so the wedges close
            // without a gap. The heart lies inside the gem, and Facet turns each normal away from
            // it.
            var (nextTable, heart) = (Around(1, 8, 0.17f, 0.46f), Up(0.3f));
            gem.Facet(default, left, right, Palette.Diamond.Darker(i % 2 * 0.14f), heart)
                .Facet(left, right, table, Palette.Diamond.Lighter(0.1f), heart)
                .Facet(table, right, nextTable, Palette.Diamond.Lighter(0.45f), heart)
                .Facet(table, nextTable, Up(0.46f), Palette.Diamond.Lighter(0.7f), heart);
        })
        .Build();

    /// <summary>Upright and centred on the origin.</summary>
    public static Mesh Star { get; } = new MeshBuilder()
        .Radial(2, default, (side, _) => side.Repeat(10, (star, i) =>
        {
            // Ten points, tips and notches in turn. The second side is turned by 180 degrees,
            // which swaps left and right, so the outline has to be symmetric for the halves to
            // meet.
            var outline = Polygon.Star(5, 0.3f, 0.16f);
            // Each edge rises to a ridge point 0.11 out from the centre. The remainder joins point
            // 9 back to point 0.
            star.Facet(new(outline[i], 0), new(outline[(i + 1) % 10], 0), Forward(0.11f), i % 2 == 0 ? Palette.Gold : Palette.Lemon);
        }))
        .BuildBright();

    /// <summary>
    /// The second Sculpt runs its profile from the rim down, which reverses the normals and so
    /// lights the inside of the band. The five jewels fall on the tall even sides, 72 degrees
    /// apart. Their tilt follows the wall, which leans out 0.08 over a height of 0.32, or about 14
    /// degrees.
    /// </summary>
    public static Mesh Crown { get; } = new MeshBuilder()
        .Sculpt(10, side => [new(0.2f, 0), CrownRim(side)], Palette.Gold)
        .Sculpt(10, side => [CrownRim(side), new(0.17f, 0.04f)], Palette.Lemon)
        .Dome(0.18f, Palette.Cherry, Up(0.07f), scale: new(1, 0.7f, 1), sides: 6)
        .Radial(5, Up(0.12f), (band, _) => band
                .Decal(Outlines.Oval(0.08f, 0.11f, 4), Palette.Cherry, Forward(0.232f), new(14, 0, 0)))
        .BuildBright();

    /// <summary>
    /// The opening is only painted: a dark decal at 0.955, just above the rim, which ends at 0.8 +
    /// 0.15. The signs stand at 0.366, clear of the body's face at 0.36.
    /// </summary>
    public static Mesh Bin { get; } = new MeshBuilder()
        .Pad(new(0.74f, 0.1f, 0.74f), Palette.Cocoa, corner: 0.16f)
        .Pad(new(0.72f, 0.72f, 0.72f), Color.Hex(0x3FB8A6), Up(0.1f), corner: 0.16f, steps: 2)
        .Pad(new(0.8f, 0.15f, 0.8f), Palette.Cream, Up(0.8f), corner: 0.2f, bevel: 0.05f, steps: 2)
        .Decal(Outlines.Rounded(0.52f, 0.52f, 0.14f, 2), Palette.Cocoa, Up(0.955f), FaceUp)
        .Radial(4, Up(0.4f), (side, _) => side
            .Decal([new(-0.09f, -0.16f), new(0.09f, -0.16f), new(0.12f, 0.1f), new(-0.12f, 0.1f)], Palette.White, Forward(0.366f))
            .Decal(Outlines.Rectangle(0.3f, 0.05f), Palette.White, new(0, 0.15f, 0.366f)))
        .BuildBright();

    /// <summary>Lies flat and points along +z. White with a dark edge, for tinting.</summary>
    public static Mesh Arrow { get; } = new MeshBuilder()
        .Extrude(Outlines.Outlined(Outlines.Arrow(1.15f), 0.07f), 0.04f, Palette.Cocoa, Up(0.02f), TipForward)
        .Extrude(Outlines.Arrow(1.15f), 0.04f, Palette.White, Up(0.05f), TipForward)
        .Build();

    /// <summary>Points down at the origin, and leans back from a camera that looks down on it along +z.</summary>
    public static Mesh Marker { get; } = new MeshBuilder()
        .Group(default, new(28, 0, 180), new(1.15f, 1, 1), marker => marker
            .Extrude(Outlines.Arrow(1.2f), 0.24f, Palette.Orange, Down(0.6f))
            .Radial(2, Down(0.585f), (side, _) => side.Decal(MarkerFace(), Palette.Lemon, Forward(0.125f))))
        .BuildBright();

    /// <summary>Lies flat, with a radius of 1. White, for tinting.</summary>
    public static Mesh Ring { get; } = new MeshBuilder().Lathe([new(1, 0), new(0.86f, 0)], Palette.White, sides: 32).Build();

    /// <summary>Upright and centred on the origin; reads the right way round from −z. White, for tinting.</summary>
    public static Mesh Note { get; } = new MeshBuilder()
        .Extrude(Outlines.Oval(0.26f, 0.2f), 0.05f, Palette.White, new(-0.09f, -0.17f, 0), new(0, 0, 20))
        .Extrude(
            [new(-0.02f, -0.15f), new(0.04f, -0.15f), new(0.04f, 0.13f), new(0.19f, 0.03f), new(0.19f, 0.15f), new(-0.02f, 0.29f)],
            0.05f,
            Palette.White)
        .Build();

    /// <summary>
    /// The bills are turned 72 degrees apart and lean further each time, from 35 to 71 degrees.
    /// Their heights go 0.68, 0.73, 0.78, 0.68, 0.73, so the ring looks tossed in.
    /// </summary>
    public static Mesh GiftOfMoney { get; } = Gift(Palette.Strawberry, Palette.Lemon)
        .Repeat(5, (box, i) => box.Add(
            Bill, Around(i, 5, 0.15f, 0.68f + (i % 3 * 0.05f)), new(-20, 72 * i, 35 + (i * 9)), new Vector3(1.15f)))
        .Build();

    /// <summary>
    /// The lower tips reach below the dark quad at 0.585 that closes the box, which makes the gems
    /// look half buried.
    /// </summary>
    public static Mesh GiftOfDiamonds { get; } = Gift(Palette.Violet, Palette.Gold)
        .Add(Diamond, Up(0.5f), scale: new Vector3(1.2f))
        .Mirrored(side => side.Add(Diamond, new(0.16f, 0.48f, 0.15f), new(20, 0, -25), new Vector3(0.6f)))
        .Build();

    /// <summary>
    /// Lists the right half from the foot of the shaft up to the tip. The first and last points are
    /// on x = 0, the axis of the mirroring.
    /// </summary>
    private static Vector2[] MarkerFace() =>
        Outlines.Symmetric(1, [new(0, -0.55f), new(0.145f, -0.55f), new(0.145f, 0.07f), new(0.37f, 0.07f), new(0, 0.49f)]);

    /// <summary>
    /// Even sides are tall points and odd ones notches. The crown needs an even number of sides, or
    /// two alike would meet where the ring closes.
    /// </summary>
    private static Vector2 CrownRim(int side) => side % 2 == 0 ? new(0.28f, 0.32f) : new(0.24f, 0.16f);

    /// <summary>
    /// Draws about the origin, so the caller first places it on top of a bill. The paper lies at
    /// 0.003 and the band at 0.006, to cover it.
    /// </summary>
    private static void PrintBill(MeshBuilder top) => top
        .Decal(Outlines.Rounded(0.38f, 0.16f, 0.04f), BillPaper, Up(0.003f), FaceUp)
        .Quad(new(BandWidth, 0.24f), Palette.Cream, Up(0.006f));

    /// <summary>
    /// Draws one wall in the plane z = 0, looking towards +z; the caller pushes it out and turns
    /// it.
    /// </summary>
    private static void TowerFace(MeshBuilder face, bool showsBands)
    {
        for (var layer = 0; layer < TowerLayers; layer++)
        {
            // Adds new vertices for every layer instead of sharing those of the layer below. At a
            // seam the colour can then jump from light to dark, where shared ones would blend.
            int Corner(int side, int rise) => face.AddVertex(
                new(side * TowerWidth / 2, (layer + rise) * TowerLayer, 0), Vector3.UnitZ, rise == 0 ? BillShade : BillPaper);
            face.AddQuad(Corner(-1, 0), Corner(1, 0), Corner(1, 1), Corner(-1, 1));
        }

        // A little in front of the wall, for strips that run its full height.
        var middle = new Vector3(0, TowerHeight / 2, 0.004f);
        // A banded wall shows two bills lengthwise: one gap at 0 and bands at −0.24 and 0.24. The
        // other walls show four bill ends: gaps at −0.24, 0 and 0.24, and a count of 0 for the
        // bands.
        face
            .Abreast(showsBands ? 1 : 3, TowerWidth / 4, middle, (gap, _) => gap
                .Decal(Outlines.Rectangle(0.025f, TowerHeight), BillShade))
            .Abreast(showsBands ? 2 : 0, TowerWidth / 2, middle, (band, _) => band
                .Decal(Outlines.Rectangle(BandWidth, TowerHeight), Palette.Cream));
    }

    /// <summary>An open box, to be heaped with what it gives.</summary>
    private static MeshBuilder Gift(Color paper, Color ribbon) => new MeshBuilder()
        .Pad(new(0.74f, 0.46f, 0.74f), paper, corner: 0.06f)
        .Pad(new(0.84f, 0.14f, 0.84f), paper.Lighter(0.25f), Up(0.44f), corner: 0.08f)
        .Quad(new(0.64f), paper.Darker(0.45f), Up(0.585f))
        .Radial(4, default, (side, _) => side
            .Decal(Outlines.Rectangle(0.16f, 0.46f), ribbon, new(0, 0.23f, 0.376f))
            .Brick(new(0.16f, 0.16f, 0.12f), ribbon, new(0, 0.43f, 0.37f)))
        .Mirrored(bow => bow
            .Extrude([new(0, 0), new(0.26f, -0.13f), new(0.3f, 0), new(0.26f, 0.15f)], 0.08f, ribbon, new(0, 0.46f, 0.47f)));
}
