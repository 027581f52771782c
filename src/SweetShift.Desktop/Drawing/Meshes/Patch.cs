/*
 * Cuts a mesh into patches with their own vertices, indices and bounds. Of returns the cached
 * patches of a mesh or has Split walk its triangles in order, closing a patch when the next
 * triangle is on another bone, too far away or one too many. The constructor then copies just the
 * vertices that patch uses.
 */
using System.Runtime.CompilerServices;

namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>A run of a mesh's triangles, all on one bone and close together, so that a room-sized mesh is culled piece by piece.</summary>
internal sealed class Patch
{
    private const int MostTriangles = 256;

    /// <summary>A patch ends at a triangle whose middle is further than this from the first one's.</summary>
    private const float Reach = 2.5f;

    /// <summary>
    /// Keyed by the mesh object without keeping it alive. A mesh is split only once, so later
    /// changes to it would not show.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Patch[]> Patches = [];

    private Patch(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var renumbered = new Dictionary<ushort, ushort>();
        List<Vertex> used = [];
        Indices = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // Vertices are numbered by first use: indices 40, 41, 42, 42, 41, 43 become 0, 1, 2,
            // 2, 1, 3. A patch has at most 768 corners, so the numbers fit a ushort.
            if (!renumbered.TryGetValue(indices[i], out Indices[i]))
            {
                var vertex = vertices[indices[i]];
                renumbered[indices[i]] = Indices[i] = (ushort)used.Count;
                used.Add(vertex);
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            }
        }

        Vertices = [.. used];
        Bounds = Ball.Around(min, max);
        Top = Bounds.Centre with { Y = max.Y };
    }

    public Vertex[] Vertices { get; }

    public ushort[] Indices { get; }

    public Ball Bounds { get; }

    public Vector3 Top { get; }

    /// <summary>
    /// The first vertex speaks for the patch, as Split compares the first corner of each triangle.
    /// Split makes no empty patch, so there is one.
    /// </summary>
    public int Bone => Vertices[0].Bone;

    public static Patch[] Of(Mesh mesh) => Patches.GetValue(mesh, Split);

    private static Patch[] Split(Mesh mesh)
    {
        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
        Vector3 Middle(int first) => (Corner(first).Position + Corner(first + 1).Position + Corner(first + 2).Position) / 3;
        bool Belongs(int next, int start) =>
            next - start < 3 * MostTriangles
            && Corner(next).Bone == Corner(start).Bone
            && Vector3.Distance(Middle(next), Middle(start)) < Reach;

        List<Patch> patches = [];
        for (int start = 0, end = 3; start < mesh.Indices.Length; end += 3)
        {
            // The end is tested first, so that Belongs does not read past the last triangle.
            if (end == mesh.Indices.Length || !Belongs(end, start))
            {
                patches.Add(new Patch(mesh.Vertices, mesh.Indices[start..end]));
                start = end;
            }
        }

        return [.. patches];
    }
}
