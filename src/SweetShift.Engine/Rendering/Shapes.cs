/*
 * Builds solids and flat shapes by adding vertices and triangles to a MeshBuilder inside a Group,
 * which applies the placement. Round shapes become a profile of points with normals, either
 * computed from a plain outline by Lathe or taken from Arc, and Revolve joins the profile's rings
 * into bands. Boxes, quads and extrusions add their faces directly. The code leans on AddTriangle,
 * which turns each triangle to match its normals and drops those without area, so corners may be
 * passed in either order and collapsed pieces vanish.
 */
namespace SweetShift.Engine.Rendering;

/// <summary>The vocabulary of shapes. Round ones stand on the y axis; flat outlines lie in x and y.</summary>
public static class Shapes
{
    /// <summary>Where a profile bends by more than about 50°, the edge is sharp.</summary>
    private const float SmoothBend = 0.64f;

    /// <summary>12 triangles, or 44 with a <paramref name="bevel"/>, which shades as a rounded edge.</summary>
    public static MeshBuilder Box(
        this MeshBuilder mesh, Vector3 size, Color color, Vector3 at = default, float bevel = 0, Vector3 turn = default) =>
        mesh.Group(at, turn, null, _ =>
        {
            // Half the shortest side is the most a bevel can take; beyond that, opposite faces
            // would cross.
            var inset = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
            // Each corner has three vertices, one for each axis whose face it touches, because
            // each needs a normal of its own.
            var vertices = new int[8, 3];
            for (var corner = 0; corner < 8; corner++)
            {
                // Bits 0, 1 and 2 of the corner number choose the side on x, y and z: corner 5 is
                // (1, -1, 1).
                var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                for (var axis = 0; axis < 3; axis++)
                {
                    var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                    // The corner is pulled in by the inset on all axes, then pushed back out along
                    // its own normal. In a box of side 2 with inset 0.2, corner 7 has its x vertex
                    // at (1, 0.8, 0.8).
                    vertices[corner, axis] = mesh.AddVertex((signs * ((size / 2) - new Vector3(inset))) + (normal * inset), normal, color);
                }

                // Cuts the corner off. Without a bevel the three vertices coincide and nothing is
                // added.
                mesh.AddTriangle(vertices[corner, 0], vertices[corner, 1], vertices[corner, 2]);
            }

            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, acrossU, acrossV) = (1 << axis, 1 << u, 1 << v);
                // Setting or clearing the axis's own bit picks one of the two opposite faces.
                foreach (var side in (int[])[0, along])
                {
                    mesh.AddQuad(
                        vertices[side, axis], vertices[side | acrossU, axis],
                        vertices[side | acrossU | acrossV, axis], vertices[side | acrossV, axis]);
                }

                // The four edges parallel to this axis. Each strip joins the vertices of the two
                // faces that meet there, so the normals blend across it; without a bevel it has no
                // width and is dropped.
                foreach (var edge in (int[])[0, acrossU, acrossV, acrossU | acrossV])
                {
                    mesh.AddQuad(vertices[edge, u], vertices[edge | along, u], vertices[edge | along, v], vertices[edge, v]);
                }
            }
        });

    /// <summary>A flat rectangle (x by z) facing up.</summary>
    public static MeshBuilder Quad(this MeshBuilder mesh, Vector2 size, Color color, Vector3 at = default, Vector3 turn = default) =>
        mesh.Group(at, turn, null, _ =>
        {
            int Corner(int x, int z) => mesh.AddVertex(new Vector3(x * size.X / 2, 0, z * size.Y / 2), Vector3.UnitY, color);
            mesh.AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        });

    /// <summary>A flat circle facing up.</summary>
    public static MeshBuilder Disc(
        this MeshBuilder mesh, float radius, Color color,
        Vector3 at = default, Vector3 turn = default, Vector3? scale = null, int sides = 12) =>
        mesh.Lathe([new(radius, 0), new(0, 0)], color, at, turn, scale, sides);

    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, float radius, float height, Color color, Vector3 at = default, Vector3 turn = default, int sides = 10) =>
        mesh.Cone(radius, radius, height, color, at, turn, sides);

    /// <summary>
    /// The profile starts and ends on the axis, which closes both ends, and y = 0 lies at half the
    /// height.
    /// </summary>
    public static MeshBuilder Cone(
        this MeshBuilder mesh, float bottom, float top, float height, Color color,
        Vector3 at = default, Vector3 turn = default, int sides = 10) =>
        mesh.Lathe([new(0, -height / 2), new(bottom, -height / 2), new(top, height / 2), new(0, height / 2)], color, at, turn, null, sides);

    public static MeshBuilder Sphere(
        this MeshBuilder mesh, float radius, Color color,
        Vector3 at = default, Vector3 turn = default, Vector3? scale = null, int sides = 8) =>
        mesh.Revolve(Arc(default, radius, -90, 90, (sides + 2) / 2), color, at, turn, scale, sides);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static MeshBuilder Dome(
        this MeshBuilder mesh, float radius, Color color,
        Vector3 at = default, Vector3 turn = default, Vector3? scale = null, int sides = 8) =>
        mesh.Revolve(Arc(default, radius, 0, 90, Math.Max(sides / 4, 2)), color, at, turn, scale, sides);

    /// <summary><paramref name="height"/> includes the round ends.</summary>
    public static MeshBuilder Capsule(
        this MeshBuilder mesh, float radius, float height, Color color, Vector3 at = default, Vector3 turn = default, int sides = 6)
    {
        // The centre of the upper round end: a height of 2 and a radius of 0.5 put it at 0.5, and
        // the tip at 1.
        var end = new Vector2(0, (height / 2) - radius);
        // Both arcs have a level normal where they meet the straight part, so the band between
        // them becomes the smooth side wall.
        return mesh.Revolve([.. Arc(-end, radius, -90, 0, 2), .. Arc(end, radius, 0, 90, 2)], color, at, turn, null, sides);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, float radius, float thickness, Color color,
        Vector3 at = default, Vector3 turn = default, int sides = 10, int tubeSides = 5) =>
        mesh.Revolve(Arc(new Vector2(radius, 0), thickness, -90, 270, tubeSides), color, at, turn, null, sides);

    /// <summary>Spins a profile of (radius, y) points, listed from the bottom up the outside, about the y axis.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector2[] profile, Color color,
        Vector3 at = default, Vector3 turn = default, Vector3? scale = null, int sides = 10)
    {
        // One normal for each segment, so the profile needs at least two points. The end points
        // take the normal of their only segment; those between go through Joint.
        var normals = profile.Zip(profile.Skip(1), Outward).ToArray();
        List<ProfilePoint> points = [new(profile[0], normals[0])];
        for (var i = 1; i < profile.Length - 1; i++)
        {
            points.AddRange(Joint(profile[i], normals[i - 1], normals[i]));
        }

        points.Add(new(profile[^1], normals[^1]));
        return mesh.Revolve([.. points], color, at, turn, scale, sides);
    }

    /// <summary>A slab with a flat outline (x, y), which may be concave, <paramref name="depth"/> thick along z.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, Vector2[] outline, float depth, Color color,
        Vector3 at = default, Vector3 turn = default, Vector3? scale = null) =>
        mesh.Group(at, turn, scale, _ =>
        {
            // Triangulate finds ears, and Outward points away from the slab, only when the outline
            // runs anticlockwise.
            var corners = Polygon.Anticlockwise(outline);
            var triangles = Polygon.Triangulate(corners);
            foreach (var side in (int[])[-1, 1])
            {
                // The faces have vertices apart from the rim's, so that flat and side normals do
                // not blend.
                var face = Array.ConvertAll(
                    corners, corner => mesh.AddVertex(new Vector3(corner, side * depth / 2), Directions.Forward(side), color));
                triangles.ForEach(triangle => mesh.AddTriangle(face[triangle.A], face[triangle.B], face[triangle.C]));
            }

            // The added length lets edge -1 stand for the last edge, which comes before corner 0.
            Vector2 Normal(int edge) => Outward(corners[(edge + corners.Length) % corners.Length], corners[(edge + 1) % corners.Length]);
            var rim = corners.SelectMany((corner, i) => Joint(corner, Normal(i - 1), Normal(i))).Select(point => (
                Back: mesh.AddVertex(new Vector3(point.Position, -depth / 2), new Vector3(point.Normal, 0), color),
                Front: mesh.AddVertex(new Vector3(point.Position, depth / 2), new Vector3(point.Normal, 0), color))).ToArray();
            // A sharp corner has two rim entries at one place, and the quad between them is
            // dropped. A square has 8 entries, of which 4 quads remain.
            for (var i = 0; i < rim.Length; i++)
            {
                var next = rim[(i + 1) % rim.Length];
                mesh.AddQuad(rim[i].Back, rim[i].Front, next.Front, next.Back);
            }
        });

    /// <summary>
    /// The direction turned a quarter clockwise. From (r, 0) to (0, 0), as in Disc, it gives (0,
    /// 1), which is up.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    /// <summary>
    /// A gentle bend shares one averaged normal and shades smoothly; a sharp one gets two points in
    /// one place, each with its own segment's normal. A cylinder's rim, where the dot product is 0,
    /// is split.
    /// </summary>
    private static ProfilePoint[] Joint(Vector2 position, Vector2 before, Vector2 after) =>
        Vector2.Dot(before, after) > SmoothBend
            ? [new(position, (before + after).Normalized())]
            : [new(position, before), new(position, after)];

    /// <summary>
    /// Both ends are included, so there is one point more than there are segments. Torus ends a
    /// full turn after it starts, which closes its tube.
    /// </summary>
    private static ProfilePoint[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / segments) / 180)
            .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)))
            .Select(normal => new ProfilePoint(centre + (normal * radius), normal)),
    ];

    private static MeshBuilder Revolve(
        this MeshBuilder mesh, ProfilePoint[] profile, Color color, Vector3 at, Vector3 turn, Vector3? scale, int sides) =>
        mesh.Group(at, turn, scale, _ =>
        {
            int[]? below = null;
            foreach (var (position, normal) in profile)
            {
                var ring = new int[sides];
                // A pole shares one vertex round the whole ring. A point on the axis whose normal
                // leans outward, such as the tip of a cone's side, keeps one vertex per side
                // because each normal differs.
                var isPole = position.X == 0 && MathF.Abs(normal.X) < 0.01f;
                for (var i = 0; i < sides; i++)
                {
                    var outward = new Vector2(float.SinPi(2f * i / sides), float.CosPi(2f * i / sides));
                    ring[i] = isPole && i > 0
                        ? ring[0]
                        : mesh.AddVertex((outward * position.X).AtHeight(position.Y), (outward * normal.X).AtHeight(normal.Y), color);
                }

                // The first ring has nothing below it to join. The remainder wraps the last side
                // round to the first, and beside a pole one triangle of each quad collapses and is
                // dropped.
                for (var i = 0; below is not null && i < sides; i++)
                {
                    mesh.AddQuad(below[i], below[(i + 1) % sides], ring[(i + 1) % sides], ring[i]);
                }

                below = ring;
            }
        });

    private readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
}
