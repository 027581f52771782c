namespace SweetShift.Engine.Rendering;

/// <summary>
/// Collects shapes into one <see cref="Mesh"/>. Every shape is centred on <c>at</c>, after being scaled by <c>scale</c>
/// and turned by the Euler angles <c>turn</c>. The shapes themselves are in <see cref="Shapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private int _bone;

    /// <summary>The shapes that follow are carried by this bone.</summary>
    public MeshBuilder Bone(int bone)
    {
        _bone = bone;
        return this;
    }

    /// <summary>Adds shapes in a frame of their own. Groups nest, and a negative scale mirrors.</summary>
    public MeshBuilder Group(Vector3 at, Vector3 turn, Vector3? scale, Action<MeshBuilder> addShapes)
    {
        var outer = (_placement, _normalPlacement);
        var (size, rotation) = (scale ?? Vector3.One, Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)));
        _placement = Matrix4x4.CreateScale(size) * rotation * Matrix4x4.CreateTranslation(at) * _placement;
        _normalPlacement = Matrix4x4.CreateScale(Vector3.One / size) * rotation * _normalPlacement;
        addShapes(this);
        (_placement, _normalPlacement) = outer;
        return this;
    }

    /// <summary>Adds shapes, and their mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> addShapes) =>
        Group(default, default, null, addShapes).Group(default, default, new Vector3(-1, 1, 1), addShapes);

    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> addShapes)
    {
        for (var i = 0; i < count; i++)
        {
            addShapes(this, i);
        }

        return this;
    }

    /// <summary>Merges a finished mesh into this one.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, Vector3? scale = null) => Group(at, turn, scale, _ =>
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    });

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new Vertex(
            Vector3.Transform(position, _placement), Vector3.TransformNormal(normal, _normalPlacement).Normalized(), color, _bone));
        return _vertices.Count - 1;
    }

    /// <summary>In either order: the triangle faces the way its normals do. One without an area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() > 1e-14f)
        {
            var isOutward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
            _indices.AddRange(checked([(ushort)a, (ushort)(isOutward ? b : c), (ushort)(isOutward ? c : b)]));
        }
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);
}
