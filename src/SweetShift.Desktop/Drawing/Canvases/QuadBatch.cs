/*
 * Gathers quads as triangles already transformed to clip space, each corner carrying a copy of its
 * brush. A frame goes through Clear, Add, Upload and then Draw, which may be called for several
 * runs. Runs are ranges of indices, marked by reading End between additions, and later quads come
 * after earlier ones.
 */
namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>A frame's quads of the interface, in clip space, and the means to draw any run of them.</summary>
internal sealed class QuadBatch(Atlas atlas)
{
    private readonly ShaderProgram _shader = new("Canvas");

    /// <summary>
    /// These fields mirror QuadVertex in order: clip position, point, then the brush's half size,
    /// radius and border width as one group of four, its kind and its two colours. Changing Brush
    /// means changing this list and the shader.
    /// </summary>
    private readonly TriangleStream<QuadVertex> _stream = new(
        VertexField.Floats(4), VertexField.Floats(2), VertexField.Floats(4), VertexField.Floats(1), VertexField.Color, VertexField.Color);

    /// <summary>Where the next quad will start, for marking out runs.</summary>
    public int End => _stream.Indices.Count;

    public void Clear() => _stream.Clear();

    public void Add(in Matrix4x4 toClip, Area quad, Bitmap picture, in Brush brush)
    {
        // A full atlas drops the quad here; CanvasPainter then sees the overflow, clears the atlas
        // and paints everything again.
        if (atlas.Find(picture) is { } texels)
        {
            Add(toClip, quad, texels, brush);
        }
    }

    public void Add(in Matrix4x4 toClip, Area quad, Area points, in Brush brush)
    {
        var first = _stream.Vertices.Count;
        // Corners 0 to 3 are min, right of min, above min and max. The two triangles share the
        // edge from 1 to 2, and each quad adds six indices to End.
        _stream.Indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            var position = Vector4.Transform(Vector2.Lerp(quad.Min, quad.Max, corner), toClip);
            _stream.Vertices.Add(new QuadVertex(position, Vector2.Lerp(points.Min, points.Max, corner), brush));
        }
    }

    public void Upload() => _stream.Upload();

    public void Draw(Range run)
    {
        _shader.Use();
        _shader.Set("atlas", atlas.Texture, slot: 0);
        _shader.Set("atlasSize", Atlas.Size);
        _shader.Set("glyphReach", Typeface.Reach);
        _stream.Draw(run);
    }

    private readonly record struct QuadVertex(Vector4 ClipPosition, Vector2 Point, Brush Brush);
}
