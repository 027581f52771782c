/*
 * Drops the triangles of a mesh that face away from both the fixed camera and the sun, then
 * renumbers the vertices that are left. Site.Build calls it on merged patches, whose models are
 * already turned, because a face is judged by its final direction. Models given to Site.Animate
 * don't pass through here, as their faces turn later.
 */
namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>The camera never turns, so many of the scenery's faces are never seen, by it or by the sun.</summary>
internal static class HiddenFaces
{
    // The tangents of half the view's angles, with room for a very wide window.
    private const float HalfWidth = 0.8f;
    private const float HalfHeight = 0.36f;

    /// <summary>
    /// Must stay above the next three fields, since static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Quaternion View = Rotations.Euler(FloorPlan.CameraPitch, FloorPlan.CameraYaw, 0);
    private static readonly Vector3 Ahead = Forward(1).RotatedBy(View);
    private static readonly Vector3 Across = Right(HalfWidth).RotatedBy(View);
    private static readonly Vector3 Upward = Up(HalfHeight).RotatedBy(View);
    private static readonly Vector3 Sunlight = new Lighting().SunDirection;

    public static Mesh Remove(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var keptVertices = new List<Vertex>(vertices.Length);
        var keptIndices = new List<ushort>(indices.Length);
        var renumbered = new ushort?[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var normal = Vector3.Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner);
            // A face the sun strikes is kept even if the camera can't see it, for the shadow it
            // casts. A triangle without area has a zero normal and is dropped.
            if (!CanFaceCamera(normal) && Vector3.Dot(normal, Sunlight) >= 0)
            {
                continue;
            }

            foreach (var index in indices.Slice(i, 3))
            {
                // A shared vertex is copied at its first use and then reused.
                if (renumbered[index] is not { } kept)
                {
                    renumbered[index] = kept = (ushort)keptVertices.Count;
                    keptVertices.Add(vertices[index]);
                }

                keptIndices.Add(kept);
            }
        }

        return new Mesh([.. keptVertices], [.. keptIndices]);
    }

    /// <summary>
    /// A line of sight is Ahead plus up to one Across and one Upward, either way. Subtracting both
    /// absolute values gives the line that most nearly meets the face head on; if even that isn't
    /// against the normal, none is. Only signs matter, so the normal needn't have length 1.
    /// </summary>
    private static bool CanFaceCamera(Vector3 normal) =>
        Vector3.Dot(normal, Ahead) < MathF.Abs(Vector3.Dot(normal, Across)) + MathF.Abs(Vector3.Dot(normal, Upward));
}
