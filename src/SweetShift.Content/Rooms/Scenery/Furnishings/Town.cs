using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery.Furnishings;

/// <summary>The neighbours' buildings, and what stands in the street.</summary>
internal static class Town
{
    public const float ShopWidth = 6.4f;
    public const float TunnelLength = 9;

    public static Mesh Hydrant { get; } = new MeshBuilder()
        .Post(0.16f, 0.5f, Palette.Cherry, sides: 6)
        .Dome(0.2f, Palette.White, Up(0.5f), sides: 6)
        .Cylinder(0.08f, 0.52f, Palette.Cherry, Up(0.34f), Carpentry.Sideways, sides: 5)
        .Build();

    public static Mesh Fountain { get; } = Furniture.Basin(1.6f, 0.45f, Palette.White)
        .Lathe([new(0.3f, 0.3f), new(0.16f, 0.75f), new(0.62f, 1), new(0.52f, 1)], Palette.Strawberry)
        .Lathe([new(0.52f, 0.99f), new(0.1f, 1.03f), new(0.14f, 1.4f), new(0, 1.52f)], Paints.Glass)
        .Build();

    /// <summary>Its front is at z = 0.</summary>
    public static Mesh Shop(int number)
    {
        const float Depth = 5.5f;
        var (color, height) = (Paints.Candy(number), 4.6f + (number % 3 * 0.4f));
        var roof = Paints.Candy(number + 3).Darker(0.1f);
        return new MeshBuilder()
            .Slab(new(ShopWidth - 0.3f, height, Depth), color.Lighter(0.45f), Back(Depth / 2))
            .Extrude([new(-3.05f, 0), new(3.05f, 0), new(0, 1.7f)], Depth, color.Lighter(0.6f), new(0, height, -Depth / 2))
            .Mirrored(side => side.Box(new(3.75f, 0.2f, Depth + 0.5f), roof, new(1.6f, height + 0.9f, -Depth / 2), turn: new(0, 0, -29)))
            .Slab(new(0.6f, 1.3f, 0.6f), Paints.Brick, new(1.6f, height + 0.6f, -1.6f))
            .Dot(0.42f, Palette.White, new(0, height + 0.55f, 0.01f))
            .Dot(0.32f, Paints.Glass, new(0, height + 0.55f, 0.02f))
            .Row(3, 1.8f, (window, _) => window
                .Slab(new(1.1f, 1.2f, 0.12f), Palette.White, Up(3.05f))
                .Row(2, 0.48f, (pane, _) => pane.Face(0.42f, 1, Palette.Sky, new(0, 3.65f, 0.07f))))
            .Slab(new(3.4f, 1.5f, 0.12f), Palette.White, new(0.85f, 0.45f, 0))
            .Row(3, 1.08f, (pane, _) => pane.Face(1, 1.3f, Palette.Sky, new(0.85f, 1.2f, 0.07f)))
            .Slab(new(1.1f, 2, 0.14f), color.Darker(0.2f), Left(1.9f))
            .Dot(0.26f, Paints.Glass, new(-1.9f, 1.25f, 0.08f))
            .Add(WallDecor.Awning(5.7f, 0.8f, color), Up(2.75f))
            .Build();
    }

    /// <summary>A building that cars drive through along z.</summary>
    public static Mesh Tunnel(Color color) => new MeshBuilder()
        .Extrude(
            [
                new(-2.6f, 0), new(-1.7f, 0), new(-1.7f, 1.9f), new(-1, 2.6f), new(1, 2.6f), new(1.7f, 1.9f), new(1.7f, 0), new(2.6f, 0),
                new(2.6f, 3.2f), new(-2.6f, 3.2f),
            ],
            TunnelLength,
            color.Lighter(0.45f))
        .Slab(new(3.4f, 2.6f, TunnelLength - 2.4f), Paints.Slate)
        .Slab(new(5.6f, 0.3f, TunnelLength + 0.4f), color, Up(3.2f), bevel: 0.12f)
        .Repeat(3, (roof, i) => roof.Dome(0.8f, Paints.Glass, new(0, 3.5f, (i - 1) * 2.7f), scale: new(1, 0.6f, 1)))
        .Build();

    /// <summary>Stairs that go down along +z into a hole of this size, whose near edge is at z = 0.</summary>
    public static Mesh MetroStairs(Vector2 hole, float landing, Color color)
    {
        const int Steps = 6;
        const float Rise = 0.2f;
        var (half, tread) = (hole.X / 2, (hole.Y - landing) / Steps);
        return new MeshBuilder()
            .Slab(new(hole.X, Rise, landing), Palette.Lemon, new(0, -Rise, landing / 2))
            .Repeat(Steps, (stairs, i) => stairs.Slab(
                new(hole.X, Rise, tread),
                Color.Lerp(Paints.Stone, Paints.Slate, (i + 1f) / Steps),
                new(0, -Rise * (i + 2), landing + (tread * (i + 0.5f)))))
            .Mirrored(side => side
                .Slab(new(0.2f, 2.1f, hole.Y - landing), color.Lighter(0.55f), new(half, -1.6f, (hole.Y + landing) / 2))
                .Slab(new(0.3f, 0.1f, hole.Y - landing), color, new(half, 0.5f, (hole.Y + landing) / 2))
                .Post(0.07f, 2.3f, color, At(half, landing), sides: 6)
                .Sphere(0.17f, Paints.Glow, new(half, 2.4f, landing), sides: 6))
            .Slab(new(hole.X, 0.5f, 0.2f), color.Lighter(0.55f), Forward(hole.Y))
            .Slab(new(hole.X + 0.3f, 0.12f, 0.3f), color, new(0, 0.5f, hole.Y))
            .Build();
    }

    /// <summary>A leafy tunnel whose mouth is at z = 0.</summary>
    public static Mesh Bower { get; } = new MeshBuilder()
        .Repeat(3, (bower, i) => bower.Torus(1.25f, 0.5f, Paints.Leaf.Darker(i % 2 * 0.1f), new(0, 0.75f, -0.5f - (0.8f * i)), Carpentry.Upright, 12, 6))
        .Dot(1.2f, Paints.DarkLeaf.Darker(0.55f), new(0, 0.75f, -1))
        .Group(Up(0.75f), Carpentry.Upright, null, mouth => mouth.Ring(10, (rose, i) => rose.Flower(Paints.Stripe(i, Palette.Strawberry), Forward(1.25f))))
        .Build();
}
