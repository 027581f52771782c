/*
 * Turns the collected patches into one vertex and index stream for the frame. Fill poses each
 * patch's vertices, then sorts its triangles into those the eye sees and those that cast shadows,
 * two sets that may overlap. Seen indices go straight into the stream and are grouped into runs by
 * layer and texture; caster indices wait in their own list and are appended last. After Fill,
 * callers pass a run's indices or Casters to Draw.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>Consecutive triangles that are drawn in one call.</summary>
internal readonly record struct MeshRun(Layer Layer, Texture? Texture, Range Indices);

/// <summary>
/// A frame's meshes as one stream of triangles in world space, less those that face away. A software renderer pays dearly
/// for every call and for every triangle it is handed, and posing the vertices here costs far less than either.
/// </summary>
internal sealed class MeshBatch
{
    /// <summary>
    /// The fields must match WorldVertex in order and size: 12 + 12 + 4 + 8 = 36 bytes.
    /// </summary>
    private readonly TriangleStream<WorldVertex> _stream =
        new(VertexField.Floats(3), VertexField.Floats(3), VertexField.Color, VertexField.Floats(2));

    private readonly List<int> _casterIndices = [];
    private readonly List<MeshRun> _runs = [];

    public ReadOnlySpan<MeshRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>
    /// Casters sit at the end of the index list, so they are counted from there: with 900 seen
    /// indices and 300 casters, this is 900..1200.
    /// </summary>
    public Range Casters => ^_casterIndices.Count..;

    /// <summary>Of the patches in the picture, whichever way they face.</summary>
    public int TriangleCount { get; private set; }

    public void Fill(PatchCollector patches, Vector3 eye, Vector3 sunDirection)
    {
        _stream.Clear();
        _casterIndices.Clear();
        _runs.Clear();
        TriangleCount = 0;
        for (var i = 0; i < patches.Count; i++)
        {
            ref readonly var placed = ref patches[i];
            var (firstVertex, firstIndex) = (_stream.Vertices.Count, _stream.Indices.Count);
            // A mirroring transform has a negative determinant and reverses the winding of
            // triangles. This sign, -1 for such a patch, turns its normals and facing back.
            var handedness = MathF.CopySign(1, placed.ToWorld.GetDeterminant());
            AddVertices(placed, handedness);
            AddTriangles(placed, firstVertex, handedness, eye, sunDirection);
            // A shadow-only patch adds no seen indices, so it needs no run and leaves no gap
            // between its neighbours' ranges.
            if (placed.Layer != Layer.ShadowOnly)
            {
                TriangleCount += placed.Patch.Indices.Length / 3;
                AddRun(new MeshRun(placed.Layer, placed.Material?.MainTexture, firstIndex.._stream.Indices.Count));
            }
        }

        // Has to wait until all patches are done, or casters would land between the ranges of the
        // runs.
        _stream.Indices.AddRange(_casterIndices);
        _stream.Upload();
    }

    public void Draw(Range indices) => _stream.Draw(indices);

    /// <summary>The cofactors, which keep normals square to a surface that is stretched unevenly.</summary>
    private static Matrix4x4 NormalTransform(in Matrix4x4 transform)
    {
        // Stretching x by 2 turns the slope (1, -1, 0) into (2, -1, 0). The cofactors turn its
        // normal (1, 1, 0) into (1, 2, 0), still at right angles: 2 - 2 = 0. The result is not of
        // unit length.
        var (x, y, z) = (transform.X, transform.Y, transform.Z);
        return Matrix4x4.Create(Vector4.Cross(y, z), Vector4.Cross(z, x), Vector4.Cross(x, y), default);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddVertices(in PlacedPatch placed, float handedness)
    {
        var (toWorld, tint, modelled) = (placed.ToWorld, placed.Tint.AsVector(), placed.Patch.Vertices);
        // Unlit materials get a zero matrix, and so zero normals.
        var normalToWorld = placed.Material is { IsUnlit: true } ? default : NormalTransform(toWorld) * handedness;
        var textureOffset = placed.Material?.MainTextureOffset ?? default;
        var posed = _stream.Vertices.Extend(modelled.Length);
        for (var i = 0; i < modelled.Length; i++)
        {
            ref readonly var vertex = ref modelled[i];
            posed[i] = new WorldVertex(
                Vector3.Transform(vertex.Position, toWorld),
                Vector3.TransformNormal(vertex.Normal, normalToWorld),
                Rgba.From(vertex.Color.AsVector() * tint),
                vertex.Position.OnFloor() + textureOffset);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangles(in PlacedPatch placed, int firstVertex, float handedness, Vector3 eye, Vector3 sunDirection)
    {
        var (indices, isSeen, castsShadow) = (placed.Patch.Indices, placed.Layer != Layer.ShadowOnly, placed.CastsShadow);
        var posed = CollectionsMarshal.AsSpan(_stream.Vertices);
        // Both lists are lengthened for the case that every triangle is kept; the unused tail is
        // dropped after the loop.
        var seen = _stream.Indices.Extend(indices.Length);
        var sunlit = _casterIndices.Extend(indices.Length);
        var (seenCount, sunlitCount) = (0, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            // Patch indices count from the patch's own first vertex: index 7 of a patch that
            // starts at 100 becomes 107.
            var (first, second, third) = (firstVertex + indices[i], firstVertex + indices[i + 1], firstVertex + indices[i + 2]);
            var (a, b, c) = (posed[first].Position, posed[second].Position, posed[third].Position);
            var facing = Vector3.Cross(b - a, c - a) * handedness;

            // Written either way and kept by counting, because a branch here would be mispredicted half the time.
            (seen[seenCount], seen[seenCount + 1], seen[seenCount + 2]) = (first, second, third);
            (sunlit[sunlitCount], sunlit[sunlitCount + 1], sunlit[sunlitCount + 2]) = (first, second, third);
            var isRaised = Vector3.MaxNative(a, Vector3.MaxNative(b, c)).Y > ShadowMap.HighestGround;
            // The count moves on only for a triangle that is kept, so the next one overwrites a
            // rejected one. Edge-on triangles give 0 and are rejected. The single & evaluates both
            // sides without a branch.
            seenCount += 3 * (isSeen & (Vector3.Dot(facing, eye - a) > 0) ? 1 : 0);
            // The sun direction points away from the sun, so a negative product means the triangle
            // faces it. One corner above the highest ground is enough to count as raised.
            sunlitCount += 3 * (castsShadow & isRaised & (Vector3.Dot(facing, sunDirection) < 0) ? 1 : 0);
        }

        _stream.Indices.DropLast(indices.Length - seenCount);
        _casterIndices.DropLast(indices.Length - sunlitCount);
    }

    private void AddRun(MeshRun run)
    {
        // Only neighbours can merge, since a run is one unbroken range: 0..300 and 300..450 become
        // 0..450. The order of the patches therefore decides how many draw calls there are.
        if (_runs is [.., var last] && last.Layer == run.Layer && ReferenceEquals(last.Texture, run.Texture))
        {
            _runs[^1] = last with { Indices = last.Indices.Start..run.Indices.End };
        }
        else
        {
            _runs.Add(run);
        }
    }

    private readonly record struct WorldVertex(Vector3 Position, Vector3 Normal, Rgba Color, Vector2 OnTexture);
}
