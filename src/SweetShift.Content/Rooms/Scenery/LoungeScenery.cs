/*
 * The lounge is assembled in two passes over the same parent: shell, furniture and aquarium at
 * height 0, then the flower boxes at the forecourt's street level. Floor supplies the walls, sign
 * and boxes with their positions, while most furniture stands at fixed coordinates. The aquarium
 * is the one moving part: its fish take their pose from the elapsed seconds and keep no state
 * between updates.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The lilac lounge: a starry carpet, shaded lamps and an aquarium.</summary>
public static class LoungeScenery
{
    private const float TankLength = 2.8f;

    private static readonly Area Floor = FloorPlan.Lounge.Floor;
    private static readonly Color Accent = Palette.Lilac;

    public static void Build(SceneObject parent)
    {
        Site.Build(parent, 0, BuildShell, Furnish, FillAquarium);
        Site.Build(parent, FloorPlan.StreetLevel, FurnishForecourt);
    }

    private static void BuildShell(Site site)
    {
        site.Floor(Floor, 1.5f, StarryCarpet);
        var walls = new Walls(site, Accent);
        walls.AlongZ(Floor.Max.X, Floor.Min.Y, Floor.Max.Y);
        walls.AlongX(Floor.Max.Y, Floor.Min.X, Floor.Max.X);
        // Pier returns the middle of its top, which is where the globe goes, so lamp and pier stay
        // together if either the height or the corner changes.
        site.Place(Lamps.Globe, walls.Pier(Floor.Max.X, Floor.Max.Y));
        site.Place(Lamps.Globe, walls.Pier(Floor.Max.X, Floor.Centre.Y));
        site.Sign("Lounge", new(2.6f, 0.75f), Paints.Plum, new(Floor.Centre.X, 0.55f, Floor.Max.Y + Walls.Surface + 0.05f));
    }

    private static void StarryCarpet(MeshBuilder tile, int column, int row)
    {
        Floors.Checks(Paints.Plum.Lighter(0.18f), Paints.Plum.Lighter(0.26f))(tile, column, row);
        // The star is lifted by half of RugHeight over the checks just drawn. Its turn grows by 50
        // degrees per diagonal, so neighbouring tiles don't show it at the same angle.
        tile.Group(new(0.5f, Floors.RugHeight / 2, 0.5f), Up(50 * (column + row)), null, star =>
        {
            var points = Polygon.Star(5, 0.13f, 0.06f);
            // The outline is drawn as a fan: the centre comes first, and the first point is
            // repeated at the end to close the last gap.
            star.Flat((column + row) % 2 == 0 ? Palette.Lemon : Accent.Lighter(0.4f), [default, .. points, points[0]]);
        });
    }

    private static void Furnish(Site site)
    {
        var rug = Floors.Doily(2, Palette.Lemon.Lighter(0.55f), Palette.Gold);
        foreach (var (table, _) in (Placement[])[FloorPlan.Lounge.TableJ, FloorPlan.Lounge.TableK, FloorPlan.Lounge.TableL])
        {
            site.Lay(rug, table.X, table.Z + 0.2f);
        }

        var (lamp, palm) = (Lamps.Standard(Palette.Strawberry), Plants.Palm(Palette.Gold));
        site.Stand(lamp, 7.55f, 10);
        site.Stand(lamp, 18.45f, 12.95f);
        site.Stand(palm, 7.6f, 12.9f);
        site.Stand(palm, 18.45f, 5.05f);

        // Closes the slit between the first booth and the wall, which is only just as wide as the player.
        site.Block(new(14.9f, Floor.Min.Y, Floor.Max.X, 5));
    }

    private static void FillAquarium(Site site)
    {
        var at = At(12.4f, 4.95f);
        var tank = new MeshBuilder()
            .Brick(new(TankLength + 0.1f, 0.55f, 0.54f), Paints.Plum)
            .Brick(new(TankLength, 0.9f, 0.46f), Paints.Water, Up(0.55f))
            .Brick(new(TankLength + 0.1f, 0.08f, 0.54f), Palette.Gold, Up(1.45f))
            .Face(TankLength, 0.12f, Paints.Sand, new(0, 0.61f, 0.235f))
            .Abreast(5, 0.55f, default, (weed, i) => weed
                .Disc(0.07f, Paints.DarkLeaf, new(0, 0.82f, 0.24f), TipForward, new(1, 1, 2.5f + (i % 2)), 4));
        site.Stand(tank.Build(), at.X, at.Z);
        for (var i = 0; i < 3; i++)
        {
            // The phase both shifts the start and slows the pace, so the fish drift apart: fish 0
            // takes 4 seconds per half turn and fish 2 takes 5.4.
            var phase = i * 0.7f;
            // Heights of 0.85, 1.05 and 1.25 stay within the water, which spans 0.55 to 1.45. The
            // depth starts just in front of the water's face at 0.23 and grows by 0.005 per fish,
            // so passing fish don't share a plane.
            site.Animate(Fish(i), at + new Vector3(0, 0.85f + (0.2f * i), 0.25f + (0.005f * i)), 0, (fish, seconds) =>
            {
                var halfTurns = phase + (seconds / (4 + phase));
                // The sine swings the fish 1.12 either way, inside the tank's half length of 1.4.
                fish.LocalPosition = Right(TankLength * 0.4f * float.SinPi(halfTurns));
                // The cosine has the sign of the fish's velocity, so it turns round exactly at the
                // ends of its swing, as at 0.5 half turns.
                fish.LocalRotation = Rotations.Yaw(float.CosPi(halfTurns) > 0 ? 0 : 180);
            });
        }
    }

    /// <summary>
    /// The outline is drawn nose up and then turned on its side to point along positive X.
    /// FillAquarium relies on that when it uses yaw 0 for swimming right.
    /// </summary>
    private static Mesh Fish(int kind) => new MeshBuilder()
        .Extrude(
            Outlines.Symmetric(0.2f, [new(0, -1), new(0.5f, -1), new(0.1f, -0.5f), new(0.5f, 0.25f), new(0, 0.9f)]),
            0.01f,
            kind == 2 ? Paints.Orange : Paints.Candy(kind),
            turn: new(0, 0, -90))
        .Build();

    private static void FurnishForecourt(Site site)
    {
        var flowers = Plants.FlowerBox(3.6f, Paints.Plum);
        site.Stand(flowers, 9.4f, Floor.Max.Y + 0.55f);
        site.Stand(flowers, 16.6f, Floor.Max.Y + 0.55f);
    }
}
