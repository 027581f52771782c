/*
 * Builds solids of known volume and checks from the triangles alone that each mesh is closed and
 * faces outward. Names hands the keys of Solids to the theory, so a new entry there is tested
 * without further change. No running world is needed.
 */
namespace SweetShift.Tests.Engine.Rendering;

public class ShapesTests
{
    private static readonly Color White = Color.White;

    /// <summary>
    /// Each volume comes from geometry. The bevel cuts 0.1 * 0.1 / 2 from 24 units of edge, so 6 -
    /// 0.12 = 5.88; the cup is 8 pi less a hollow of pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3), White), 6),
        ["bevelled box"] = (mesh => mesh.Box(new(1, 2, 3), White, bevel: 0.1f), 5.88f),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, White, sides: 32), 2 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(1, 0, 3, White, sides: 32), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(1, White, scale: new(1, 3, 1), sides: 32), 4 * MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(0.5f, 9, White, sides: 32), 2.15f * MathF.PI),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, White, sides: 32, tubeSides: 32), MathF.PI * MathF.PI),
        ["cup"] = (mesh => mesh.Lathe([new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)], White, sides: 32), 7 * MathF.PI),
        ["star"] = (mesh => mesh.Extrude(Polygon.Star(6, 2, 1), 1, White), 6),
        ["hook"] = (mesh => mesh.Extrude([new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 1, White), 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outward_even_when_turned_and_mirrored(string name)
    {
        var (add, volume) = Solids[name];

        // Mirrored yields the shape twice, once reflected, so the expected volume below is
        // doubled.
        var mesh = new MeshBuilder().Mirrored(side => side.Group(new(20, 1, 2), new(10, 20, 30), null, add)).Build();

        var vertices = mesh.Vertices.ToArray();
        var triangles = mesh.Indices.ToArray().Select(index => vertices[index].Position).Chunk(3).ToList();
        var edges = triangles.SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3]))).ToList();
        // In a closed mesh, neighbouring triangles run along their shared edge in opposite
        // directions, so each edge must also occur reversed. Corners are matched by exact position
        // and not by index, which allows split vertices.
        Assert.Empty(edges.Except(edges.Select(edge => (edge.To, edge.From))));

        // A triangle that faces inward counts against the volume.
        var enclosed = triangles.Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;
        // The tolerance is 3% of the doubled volume, room for round shapes made of 32 flat sides.
        Assert.Equal(2 * volume, enclosed, tolerance: 0.06f * volume);
    }
}
