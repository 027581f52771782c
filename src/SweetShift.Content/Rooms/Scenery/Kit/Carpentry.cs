namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>Shapes measured the way furniture is: standing on something, or painted on a front that faces +z.</summary>
internal static class Carpentry
{
    /// <summary>Turns a shape that lies flat to face +z.</summary>
    public static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>Turns a shape's axis to run along x.</summary>
    public static readonly Vector3 Sideways = new(0, 0, 90);

    public static MeshBuilder Slab(this MeshBuilder mesh, Vector3 size, Color color, Vector3 on = default, float bevel = 0) =>
        mesh.Box(size, color, on + Up(size.Y / 2), bevel);

    public static MeshBuilder Post(this MeshBuilder mesh, float radius, float height, Color color, Vector3 on = default, int sides = 8) =>
        mesh.Lathe([new(radius, 0), new(radius, height), new(0, height)], color, on, sides: sides);

    public static MeshBuilder Face(this MeshBuilder mesh, float width, float height, Color color, Vector3 at) =>
        mesh.Quad(new Vector2(width, height), color, at, Upright);

    public static MeshBuilder Dot(this MeshBuilder mesh, float radius, Color color, Vector3 at, int sides = 8) =>
        mesh.Disc(radius, color, at, Upright, sides: sides);

    /// <summary>The lower half of a circle, hanging from <paramref name="at"/>.</summary>
    public static MeshBuilder Scallop(this MeshBuilder mesh, float radius, Color color, Vector3 at) =>
        mesh.Group(at, Upright, new Vector3(radius), scallop =>
            scallop.Flat(color, new(-1, 0), new(-0.75f, 0.62f), new(-0.28f, 0.92f), new(0.28f, 0.92f), new(0.75f, 0.62f), new(1, 0)));

    /// <summary>A thin bar from one point to another.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color)
    {
        var along = to - from;
        var turn = new Vector3(float.Atan2Pi(along.OnFloor().Length(), along.Y), float.Atan2Pi(along.X, along.Z), 0) * 180;
        return mesh.Lathe([new(radius, 0), new(radius, along.Length())], color, from, turn, sides: 4);
    }

    /// <summary>An outline on the floor, all of which can be seen from its first corner.</summary>
    public static MeshBuilder Flat(this MeshBuilder mesh, Color color, params ReadOnlySpan<Vector2> corners)
    {
        var first = mesh.AddVertex(corners[0].AtHeight(), Vector3.UnitY, color);
        mesh.AddVertex(corners[1].AtHeight(), Vector3.UnitY, color);
        foreach (var corner in corners[2..])
        {
            var last = mesh.AddVertex(corner.AtHeight(), Vector3.UnitY, color);
            mesh.AddTriangle(first, last - 1, last);
        }

        return mesh;
    }

    /// <summary>Repeats along x, centred on 0. The shapes are given their number.</summary>
    public static MeshBuilder Row(this MeshBuilder mesh, int count, float spacing, Action<MeshBuilder, int> addShapes) =>
        mesh.Repeat(count, (row, i) => row.Group(Right((i - ((count - 1) / 2f)) * spacing), default, null, each => addShapes(each, i)));

    /// <summary>Repeats round the y axis. The shapes are given their number.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, int count, Action<MeshBuilder, int> addShapes) =>
        mesh.Repeat(count, (ring, i) => ring.Group(default, Up(360f * i / count), null, each => addShapes(each, i)));
}
