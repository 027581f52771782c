namespace SweetShift.Engine.Rendering;

/// <summary><paramref name="Bone"/> is the one bone of an <see cref="IRig"/> that carries the vertex.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, int Bone = 0);

/// <summary>Indexed, vertex-coloured triangles that never change. Seen from outside, a triangle runs clockwise.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly ushort[] _indices;

    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<ushort> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
