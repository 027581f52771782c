/*
 * Dresses the dining room's floor area as a fenced meadow until the restaurant is unlocked.
 * Site.Build gets the steps in order: Enclose lays the grass and closes the lot, Decorate fills
 * it, and the last step adds GivesWay to the site's root. That component listens for the unlocking
 * and flattens the whole root, so scenery has to hang under the root to vanish with the rest.
 * Heights count from the street and not from the dining room's floor.
 */
using SweetShift.Content.Rooms.Scenery.Furnishings;
using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>The meadow where the dining room will stand, with a ribbon waiting to be cut.</summary>
internal static class EmptyLot
{
    /// <summary>
    /// Half the opening in the front fence. The ribbon, its posts and the balloons use it too, so
    /// they keep to the ends of the fence.
    /// </summary>
    private const float Gate = FloorPlan.DoorwayWidth / 2;

    private static readonly Area Floor = FloorPlan.DiningRoom.Floor;

    public static void Build(SceneObject parent) =>
        Site.Build(parent, FloorPlan.StreetLevel, Enclose, Decorate, site => site.Root.Add(new GivesWay()));

    private static void Enclose(Site site)
    {
        var front = Floor.Max.Y;
        site.Tile(Floor, 2, Floors.Checks(Palette.Grass, Palette.Grass.Lighter(0.12f)));
        // The whole lot is blocked, the gateway included, and the margin takes the block out to
        // where the faces of the room's walls will be.
        site.Block(Floor.Grown(Walls.Surface));
        site.Fence(At(Floor.Min.X, front), At(-Gate, front), Palette.Strawberry);
        site.Fence(At(Gate, front), At(Floor.Max.X, front), Palette.Strawberry);
        site.Fence(At(Floor.Min.X, Floor.Min.Y), At(Floor.Max.X, Floor.Min.Y), Palette.Strawberry);
        site.Place(Ribbon(), At(0, front));
        foreach (var side in (int[])[-1, 1])
        {
            // The last value is 3.5 on the left and 4.5 on the right, so that the two bunches do
            // not sway in step.
            site.Animate(Treats.Balloons, new(side * Gate, 0.9f, front), 70 * side, Motions.Sway(new(5, 15, 4), 4 + (side * 0.5f)));
        }
    }

    private static void Decorate(Site site)
    {
        site.Signpost("Sweet Shift", new(4.6f, 1.25f), Palette.Strawberry, new(-2.6f, 1.75f, 9.6f));
        site.Sign("COMING SOON", new(3, 0.5f), Paints.Teal, new(-2.6f, 0.72f, 9.65f));
        site.Exhibit(Treats.GiantDonut, At(-5.6f, 10.6f), scale: 3);
        site.Place(Treats.Lollipop(Palette.Lilac), At(0.5f, 9.4f), 20);
        site.Place(Roadworks.Bricks(Palette.Strawberry), At(3.6f, 11.2f), -15);
        site.Place(Roadworks.PaintPots(Palette.Mint), At(-4.4f, 12));
        site.Place(Roadworks.Planks, At(3.2f, 7), 60);
        site.Place(Plants.Bush, At(5.6f, 9));
        site.Place(Plants.Bush, At(-5.4f, 5), 60);
        site.Place(Plants.Bush, At(0.4f, 3.2f), 120);
        var steppingStone = new MeshBuilder().Disc(0.4f, Palette.Cream, Up(Floors.MotifHeight), sides: 9).Build();
        for (var i = 0; i < 4; i++)
        {
            // Stones fall at x -0.2, 0.2, -0.2 and 0.2 while z goes from 12.9 down to 10.5, like
            // left and right footsteps.
            site.Lay(steppingStone, (i % 2 * 0.4f) - 0.2f, 12.9f - (0.8f * i));
        }

        for (var i = 0; i < 36; i++)
        {
            // Only x is scattered. Along z the clumps go up in even steps, from 1/72 to 71/72 of
            // the way, so no part of the meadow is left bare. The corners are drawn in by 1 to
            // keep flowers out of the fence.
            var share = new Vector2(Paints.Scatter(i, 1), (i + 0.5f) / 36);
            // Multiples of 70 degrees do not repeat until the 37th, so all 36 clumps face
            // different ways.
            site.Place(Plants.Daisies(i), Vector2.Lerp(Floor.Min + Vector2.One, Floor.Max - Vector2.One, share).AtHeight(), 70 * i);
        }
    }

    /// <summary>
    /// The band spans the gate at 0.72, below the tops of the posts at 0.95. The knot and bow sit
    /// further forward in z, so the band does not hide them.
    /// </summary>
    private static Mesh Ribbon() => new MeshBuilder()
        .Box(new(2 * Gate, 0.2f, 0.03f), Palette.Cherry, Up(0.72f))
        .Sphere(0.13f, Palette.Cherry.Darker(0.1f), new(0, 0.72f, 0.06f), sides: 6)
        .Mirrored(side => side
            .Puck(0.09f, 0.95f, Palette.Gold, Right(Gate), sides: 6)
            .Extrude([new(0, 0), new(0.45f, 0.3f), new(0.55f, 0.05f), new(0.45f, -0.18f)], 0.1f, Palette.Cherry, new(0, 0.72f, 0.05f))
            .Box(new(0.15f, 0.5f, 0.03f), Palette.Cherry, new(0.16f, 0.45f, 0.04f), turn: new(0, 0, 25)))
        .Build();

    /// <summary>Sinks the signs and balloons below the floor that has grown round them.</summary>
    private sealed class GivesWay : Component
    {
        protected override void OnEnabled() => Listen(UnlockRestaurantTutorial.OnRestaurantUnlocked, Sink);

        /// <summary>
        /// Scaling the root's height to 0 presses everything under it down to street level, where
        /// the new floor covers it.
        /// </summary>
        private void Sink() => Transform.TweenScaleY(0, new TweenConfig(0.2f, Ease.OutQuad));
    }
}
