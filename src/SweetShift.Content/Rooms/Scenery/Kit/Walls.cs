/*
 * Straight runs of wall are made from a line on the plan: AlongX and AlongZ hand its two ends to
 * Run, which has Piece build one mesh, places that mesh as often as the length needs, and blocks
 * the whole run once. Runs leave their ends bare, so callers add Pier at corners and openings and
 * can stand something on the point it returns.
 */
namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>A room's walls: striped panelling in its accent colour, under a coping that drips like icing.</summary>
internal sealed class Walls(Site site, Color accent)
{
    public const float Thickness = 0.36f;
    public const float LowHeight = 0.85f;
    public const float TallHeight = 3.3f;

    /// <summary>From a wall's line to its face, where things hang.</summary>
    public const float Surface = Thickness / 2;

    private const float StripeWidth = 0.45f;
    private const float LongestPiece = 7;
    private const float PierWidth = 0.56f;
    private const float CopingHeight = 0.14f;
    private const float PanellingHeight = 1.3f;

    public void AlongX(float z, float fromX, float toX, float height = LowHeight) => Run(At(fromX, z), At(toX, z), 0, height);

    public void AlongZ(float x, float fromZ, float toZ, float height = LowHeight) => Run(At(x, fromZ), At(x, toZ), 90, height);

    /// <summary>Covers the end of a wall, or the joint between two. Returns the middle of its top.</summary>
    public Vector3 Pier(float x, float z, float wallHeight = LowHeight)
    {
        const float CapHeight = 0.16f;
        var top = wallHeight + 0.12f;
        site.Stand(
            new MeshBuilder()
                .Brick(new(PierWidth, top - FloorPlan.StreetLevel, PierWidth), Palette.Cream, Up(FloorPlan.StreetLevel))
                .Pad(new(PierWidth + 0.12f, CapHeight, PierWidth + 0.12f), accent, Up(top), bevel: 0.06f)
                .Build(),
            x,
            z);
        return new Vector3(x, top + CapHeight, z);
    }

    private void Run(Vector3 from, Vector3 to, float yaw, float height)
    {
        var length = Vector3.Distance(from, to);
        // Rounding up keeps a piece within LongestPiece: a run of 15 becomes three pieces of 5.
        // The two ends must differ, because the count is also the divisor.
        var pieces = (int)MathF.Ceiling(length / LongestPiece);
        var piece = Piece(length / pieces, height);
        for (var i = 0; i < pieces; i++)
        {
            // Pieces are placed by their middles, so three sit at 1/6, 1/2 and 5/6 of the way.
            site.Place(piece, Vector3.Lerp(from, to, (i + 0.5f) / pieces), yaw);
        }

        site.Block(Area.Footprint((from + to) / 2, Rotations.Yaw(yaw), new Vector2(length, Thickness)));
    }

    private Mesh Piece(float length, float height)
    {
        // Doubling a rounded half keeps the count even and at least 2, so the colours still
        // alternate where pieces meet. A length of 7 gives 16 stripes, each 0.4375 wide.
        var stripes = 2 * Math.Max((int)MathF.Round(length / StripeWidth / 2), 1);
        var width = length / stripes;
        var eaves = height - CopingHeight;
        // A low wall has eaves at 0.71, so stripes fill it. A tall one has them at 3.16, so
        // stripes stop at 1.3 and the plain brick below fills the rest.
        var panelling = MathF.Min(eaves, PanellingHeight);
        var mesh = new MeshBuilder()
            .Brick(new(length, -FloorPlan.StreetLevel + 0.1f, Thickness + 0.08f), accent.Darker(0.18f), Up(FloorPlan.StreetLevel))
            .Brick(new(length, CopingHeight, Thickness + 0.08f), accent, Up(eaves))
            .Radial(2, default, (side, _) => side.Abreast(stripes, width, default, (stripe, i) =>
                stripe.Face(width, panelling, i % 2 == 0 ? Palette.White : accent.Lighter(0.6f), new(0, panelling / 2, Surface))))
            .Abreast(stripes, width, default, (drip, _) => drip.Scallop(width / 2, accent, new(0, eaves, Surface + 0.04f)));
        if (eaves > panelling)
        {
            mesh.Brick(new(length, eaves - panelling, Thickness), accent.Lighter(0.6f), Up(panelling))
                .Brick(new(length, 0.1f, Thickness + 0.08f), accent, Up(panelling));
        }

        return mesh.Build();
    }
}
