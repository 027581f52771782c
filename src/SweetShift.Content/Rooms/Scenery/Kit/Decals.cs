using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>Paint for fronts that face +z, and for floors.</summary>
internal static class Decals
{
    public static MeshBuilder Face(this MeshBuilder mesh, float width, float height, Color color, Vector3 at) =>
        mesh.Quad(new Vector2(width, height), color, at, TipForward);

    public static MeshBuilder Dot(this MeshBuilder mesh, float radius, Color color, Vector3 at, int sides = 8) =>
        mesh.Disc(radius, color, at, TipForward, sides: sides);

    /// <summary>The lower half of a circle, hanging from <paramref name="at"/>.</summary>
    public static MeshBuilder Scallop(this MeshBuilder mesh, float radius, Color color, Vector3 at) =>
        mesh.Decal(Outlines.Bowl(2 * radius, radius), color, at);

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
}
