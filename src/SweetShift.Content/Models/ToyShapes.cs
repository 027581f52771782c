namespace SweetShift.Content.Models;

/// <summary>
/// Shapes that spend no triangle on what the camera never sees. Unlike those of <see cref="Shapes"/>, the solid ones
/// stand on <c>at</c> and are open below.
/// </summary>
internal static class ToyShapes
{
    /// <summary>Sides darken towards the foot by this much, which parts shapes of one colour in soft light.</summary>
    private const float FootShade = 0.1f;

    /// <summary>Turns a decal that faces +z to face up, its top towards −z.</summary>
    public static readonly Vector3 FaceUp = new(-90, 0, 0);

    /// <summary>Tips something that stands on the y axis over towards +z.</summary>
    public static readonly Vector3 TipForward = new(90, 0, 0);

    private static readonly Vector3 Skyward = Up(0.6f);

    /// <summary>A box of 10 triangles.</summary>
    public static MeshBuilder Brick(this MeshBuilder mesh, Vector3 size, Color color, Vector3 at = default, Vector3 turn = default) =>
        mesh.Pad(size, color, at, corner: 0, turn: turn);

    /// <summary>
    /// A box with its upright edges rounded by <paramref name="corner"/> and its top edge by <paramref name="bevel"/>:
    /// 22 triangles, 38 with a bevel, and half as many again for each further step round a corner.
    /// </summary>
    public static MeshBuilder Pad(
        this MeshBuilder mesh, Vector3 size, Color color, Vector3 at = default, float corner = 0.08f, float bevel = 0, int steps = 1,
        Vector3 turn = default) => mesh.Group(at, turn, null, _ =>
    {
        int[] Ring(float inset, float y, bool facesUp, Color shade) =>
        [
            .. Outlines.Rim(size.OnFloor() - new Vector2(2 * inset), MathF.Max(corner - inset, 0), steps)
                .Select(edge => mesh.AddVertex(edge.Point.AtHeight(y), facesUp ? Vector3.UnitY : edge.Normal.AtHeight(), shade)),
        ];

        var (shoulder, top) = (Ring(0, size.Y - bevel, false, color), Ring(bevel, size.Y, true, color));
        mesh.Stitch(Ring(0, 0, false, color.Darker(FootShade)), shoulder);
        mesh.Stitch(shoulder, top);
        for (var i = 2; i < top.Length; i++)
        {
            mesh.AddTriangle(top[0], top[i - 1], top[i]);
        }
    });

    /// <summary>A cylinder with a lid.</summary>
    public static MeshBuilder Puck(this MeshBuilder mesh, float radius, float height, Color color, Vector3 at = default, int sides = 10) =>
        mesh.Lathe([new(radius, 0), new(radius, height)], color, at, sides: sides)
            .Decal(Outlines.Oval(2 * radius, 2 * radius, sides), color, at + Up(height), FaceUp with { Y = 180 });

    /// <summary>A tube between two points, open at both ends.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 4)
    {
        var along = to - from;
        var turn = new Vector3(MathF.Atan2(along.OnFloor().Length(), along.Y), MathF.Atan2(along.X, along.Z), 0);
        return mesh.Lathe([new(radius, 0), new(radius, along.Length())], color, from, Vector3.RadiansToDegrees(turn), sides: sides);
    }

    /// <summary>A flat outline (x, y) that is seen from +z only.</summary>
    public static MeshBuilder Decal(
        this MeshBuilder mesh, Vector2[] outline, Color color, Vector3 at = default, Vector3 turn = default) =>
        mesh.Group(at, turn, null, _ =>
        {
            var corners = Polygon.Anticlockwise(outline);
            var face = Array.ConvertAll(corners, corner => mesh.AddVertex(new Vector3(corner, 0), Vector3.UnitZ, color));
            Polygon.Triangulate(corners).ForEach(triangle => mesh.AddTriangle(face[triangle.A], face[triangle.B], face[triangle.C]));
        });

    /// <summary>A triangle that shades as one plane, seen from the side away from <paramref name="inside"/>.</summary>
    public static MeshBuilder Facet(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 inside = default)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        normal *= Vector3.Dot(normal, a - inside) < 0 ? -1 : 1;
        mesh.AddTriangle(mesh.AddVertex(a, normal, color), mesh.AddVertex(b, normal, color), mesh.AddVertex(c, normal, color));
        return mesh;
    }

    /// <summary>A lathe whose profile may differ from side to side, for drips, frills and hairlines.</summary>
    public static MeshBuilder Sculpt(this MeshBuilder mesh, int sides, Func<int, Vector2[]> profileAt, Color color, Vector3 at = default)
    {
        var profiles = Enumerable.Range(0, sides)
            .Select(side => Array.ConvertAll(profileAt(side), point => at + Around(side, sides, point.X, point.Y))).ToArray();
        var last = profiles[0].Length - 1;
        int AddPoint(int side, int row)
        {
            var across = profiles[(side + 1) % sides][row] - profiles[(side + sides - 1) % sides][row];
            var upward = profiles[side][Math.Min(row + 1, last)] - profiles[side][Math.Max(row - 1, 0)];
            var normal = Vector3.Cross(across.Normalized(), upward.Normalized());
            return mesh.AddVertex(profiles[side][row], normal == default ? Vector3.UnitY : normal, color);
        }

        var rings = Enumerable.Range(0, last + 1).Select(row => Enumerable.Range(0, sides).Select(side => AddPoint(side, row)).ToArray())
            .ToArray();
        return mesh.Repeat(last, (_, row) => mesh.Stitch(rings[row], rings[row + 1]));
    }

    /// <summary>Adds shapes <paramref name="count"/> times, turned evenly about the upright through <paramref name="at"/>.</summary>
    public static MeshBuilder Radial(this MeshBuilder mesh, int count, Vector3 at, Action<MeshBuilder, int> addShapes) =>
        mesh.Repeat(count, (_, i) => mesh.Group(at, Up(360f * i / count), null, _ => addShapes(mesh, i)));

    /// <summary>Adds shapes at <paramref name="count"/> places along x, centred on <paramref name="at"/>.</summary>
    public static MeshBuilder Abreast(this MeshBuilder mesh, int count, float spacing, Vector3 at, Action<MeshBuilder, int> addShapes) =>
        mesh.Repeat(count, (_, i) => mesh.Placed(at + InRow(i, count, spacing), _ => addShapes(mesh, i)));

    public static MeshBuilder Placed(this MeshBuilder mesh, Vector3 at, Action<MeshBuilder> addShapes) =>
        mesh.Group(at, default, null, addShapes);

    public static MeshBuilder When(this MeshBuilder mesh, bool condition, Action<MeshBuilder> addShapes) =>
        condition ? mesh.Placed(default, addShapes) : mesh;

    /// <summary>Builds with the normals leaning towards the sky, which keeps skin, sugar and gold from going grey in the shade.</summary>
    public static Mesh BuildBright(this MeshBuilder builder)
    {
        var mesh = builder.Build();
        var vertices = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with { Normal = (vertex.Normal + Skyward).Normalized() });
        return new Mesh(vertices, mesh.Indices.ToArray());
    }

    /// <summary>A point on a circle about the y axis, the first towards +z.</summary>
    public static Vector3 Around(float index, int count, float radius, float y = 0) =>
        new(float.SinPi(2 * index / count) * radius, y, float.CosPi(2 * index / count) * radius);

    /// <summary>A place in a row along x that is centred on the origin.</summary>
    public static Vector3 InRow(int index, int count, float spacing) => Right((index - ((count - 1) / 2f)) * spacing);

    private static void Stitch(this MeshBuilder mesh, int[] below, int[] above)
    {
        for (var i = 0; i < below.Length; i++)
        {
            var next = (i + 1) % below.Length;
            mesh.AddQuad(below[i], below[next], above[next], above[i]);
        }
    }
}
