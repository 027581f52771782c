/*
 * Collects vertices and indices in lists and sends them to buffers on the graphics card. A frame
 * runs in the order Clear, fill both lists, Upload, then Draw for any number of index ranges. The
 * vertex array remembers the index buffer and the layout, so drawing only has to enable it.
 * ListSpans lets callers write straight into the lists' storage.
 */
using System.Runtime.InteropServices;

namespace SweetShift.Desktop.Drawing.Gpu;

/// <summary>One field of a vertex: so many floats, or an <see cref="Rgba"/>.</summary>
internal readonly record struct VertexField(int Count, int Type, int Bytes)
{
    public static VertexField Color => new(4, Gl.UnsignedByte, 4);

    public static VertexField Floats(int count) => new(count, Gl.Float, count * sizeof(float));
}

/// <summary>Triangles that are written afresh every frame, sent in one piece and drawn in ranges of their indices.</summary>
internal sealed unsafe class TriangleStream<TVertex>(params VertexField[] layout)
    where TVertex : unmanaged
{
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private (uint Id, int Capacity) _vertexBuffer;
    private (uint Id, int Capacity) _indexBuffer;

    public List<TVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void Upload()
    {
        if (Indices.Count == 0)
        {
            return;
        }

        // Must come before GrowBuffers, because the index buffer and attributes set there are
        // recorded in the vertex array that is enabled.
        Rlgl.EnableVertexArray(_vertexArray);
        GrowBuffers();
        fixed (TVertex* vertices = CollectionsMarshal.AsSpan(Vertices))
        {
            Rlgl.UpdateVertexBuffer(_vertexBuffer.Id, vertices, Vertices.Count * sizeof(TVertex), 0);
        }

        fixed (int* indices = CollectionsMarshal.AsSpan(Indices))
        {
            Rlgl.UpdateVertexBufferElements(_indexBuffer.Id, indices, Indices.Count * sizeof(int), 0);
        }
    }

    public void Draw(Range indices)
    {
        // Resolves ranges counted from the end as well, against the current index list, so the
        // list must not change between Upload and Draw.
        var (first, count) = indices.GetOffsetAndLength(Indices.Count);
        if (count > 0)
        {
            Rlgl.EnableVertexArray(_vertexArray);
            Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
        }
    }

    private void GrowBuffers()
    {
        // Buffers take the list's capacity rather than its count, so they are replaced only after
        // the list itself has outgrown them. At first the id is 0, which OpenGL ignores when
        // deleting.
        if (_indexBuffer.Capacity < Indices.Count)
        {
            Rlgl.UnloadVertexBuffer(_indexBuffer.Id);
            _indexBuffer = (Rlgl.LoadVertexBufferElement(null, Indices.Capacity * sizeof(int), true), Indices.Capacity);
        }

        if (_vertexBuffer.Capacity < Vertices.Count)
        {
            Rlgl.UnloadVertexBuffer(_vertexBuffer.Id);
            _vertexBuffer = (Rlgl.LoadVertexBuffer(null, Vertices.Capacity * sizeof(TVertex), true), Vertices.Capacity);
            var offset = 0;
            // Attributes point into a particular buffer, so a new one needs them set again. Fields
            // of 12, 12, 4 and 8 bytes start at 0, 12, 24 and 28. Anything but floats is
            // normalised, so byte 255 reaches the shader as 1.
            for (var i = 0u; i < layout.Length; offset += layout[i++].Bytes)
            {
                Rlgl.SetVertexAttribute(i, layout[i].Count, layout[i].Type, layout[i].Type != Gl.Float, sizeof(TVertex), offset);
                Rlgl.EnableVertexAttribute(i);
            }
        }
    }
}

internal static class ListSpans
{
    /// <summary>Lengthens a list and returns the new places, to be filled.</summary>
    public static Span<T> Extend<T>(this List<T> list, int count)
    {
        // The new places may hold leftovers, so each must be written or dropped. The span goes
        // stale once the list grows again.
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    public static void DropLast<T>(this List<T> list, int count) => CollectionsMarshal.SetCount(list, list.Count - count);
}
