/*
 * Paints a sprite into a grid finer than the picture, with a depth for each sample, and averages
 * it down. Paint runs the steps in order: Project fits the model's corners into the grid, Fill
 * draws each triangle, and Resolve blends the samples and lays the outline behind them. Every call
 * has its own grids, so paintings share no buffers. SpritePictures reads the sprite's model on the
 * main thread before it starts this in the background.
 */
namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>Paints a sprite's model without the graphics card, so that it can be done on any thread and never holds up a frame.</summary>
internal sealed class SpriteRasteriser
{
    /// <summary>Up to this size a pixel takes three samples each way; beyond it, two.</summary>
    private const int SmallSize = 128;

    // As shares of the picture's side.
    private const float OutlineWidth = 0.04f;
    private const float Margin = 0.01f;

    /// <summary>
    /// With normals of length 1, light runs from 0.87 - 0.22 = 0.65 facing away to 0.87 + 0.22 =
    /// 1.09 facing the light.
    /// </summary>
    private const float Ambient = 0.87f;
    private const float Direct = 0.22f;

    private static readonly Vector3 TowardLight = new Vector3(-0.45f, 0.7f, -0.6f).Normalized();

    private readonly int _oversampling;
    private readonly int _side;
    private readonly Rgba[] _colors;
    private readonly float[] _depths;

    private SpriteRasteriser(int size)
    {
        _oversampling = size <= SmallSize ? 3 : 2;
        // The grid's side in samples: 96 pixels make 288, and 176 make 352.
        _side = size * _oversampling;
        (_colors, _depths) = (new Rgba[_side * _side], new float[_side * _side]);
        // Starts every sample at the farthest depth, so that the first triangle to reach it wins.
        Array.Fill(_depths, float.MaxValue);
    }

    public static Bitmap Paint(Sprite sprite, int size)
    {
        var samples = new SpriteRasteriser(size);
        var outline = sprite.Outline.A > 0 ? OutlineWidth * samples._side : 0;
        // All in samples: room for the outline, a small margin, and the texels that the atlas
        // leaves out plus half a pixel. At size 128 with an outline that is 15.36 + 3.84 + 4.5 =
        // 23.7 on each side.
        var corners = samples.Project(sprite, margin: outline + (Margin * samples._side) + ((Atlas.Inset + 0.5f) * samples._oversampling));
        var indices = sprite.Model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            samples.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        }

        return samples.Resolve(size, outline, sprite.Outline.Premultiplied());
    }

    private Corner[] Project(Sprite sprite, float margin)
    {
        // The conjugate undoes the view's rotation, which brings the model into the viewer's axes.
        var toView = Quaternion.Conjugate(Rotations.Euler(sprite.View));
        var corners = Array.ConvertAll(sprite.Model.Vertices.ToArray(), vertex =>
        {
            var light = sprite.IsUnlit ? 1 : Ambient + (Direct * Vector3.Dot(vertex.Normal.RotatedBy(toView), TowardLight));
            return new Corner(vertex.Position.RotatedBy(toView), vertex.Color.Premultiplied() * new Vector4(light, light, light, 1));
        });
        var min = corners.Aggregate(new Vector3(float.MaxValue), (least, corner) => Vector3.Min(least, corner.Position));
        var max = corners.Aggregate(new Vector3(float.MinValue), (most, corner) => Vector3.Max(most, corner.Position));
        // One scale for all axes keeps the proportions, and the longer of width and height fills
        // the space between the margins. Y is negated because row 0 is the top of the picture.
        var scale = new Vector3(1, -1, 1) * (_side - (2 * margin)) / MathF.Max(max.X - min.X, max.Y - min.Y);
        var shift = new Vector3(_side / 2f) - ((min + max) / 2 * scale);
        return Array.ConvertAll(corners, corner => corner with { Position = (corner.Position * scale) + shift });
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        var (first, second, third) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        var area = Vector2.Cross(second - first, third - first);
        // Twice the triangle's signed area. The test drops triangles that face away, have no area
        // or hold NaN, so the division below is by a positive number.
        if (!(area > 0))
        {
            return;
        }

        var (min, max) = (Vector2.Min(first, Vector2.Min(second, third)), Vector2.Max(first, Vector2.Max(second, third)));
        // The loops do not check the grid's bounds: they rely on the margin from Project to keep
        // every corner inside.
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var (toA, toB, toC) = (first - point, second - point, third - point);
                // Each corner's share of the sample, adding up to 1. A negative share means the
                // sample lies outside the triangle; zero counts as inside, so neighbours leave no
                // gap along a common edge.
                var shares = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
                var depth = Vector3.Dot(shares, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth <= _depths[(y * _side) + x])
                {
                    _depths[(y * _side) + x] = depth;
                    _colors[(y * _side) + x] = Rgba.From((a.Color * shares.X) + (b.Color * shares.Y) + (c.Color * shares.Z));
                }
            }
        }
    }

    private Bitmap Resolve(int size, float outline, Vector4 outlineColor)
    {
        // The reach must pass the point where the outline has faded out, half a pixel beyond its
        // width. For 15.36 at three samples it is 15 + 3 + 1 = 19, more than the 16.86 needed.
        var toModel = new DistanceField(_side, _side, (int)outline + _oversampling + 1, (x, y) => _colors[(y * _side) + x] != default);
        var perPixel = _oversampling * _oversampling;
        return Bitmap.Paint(size, size, (column, row) =>
        {
            var (x, y, color) = (column * _oversampling, row * _oversampling, Vector4.Zero);
            for (var i = 0; i < perPixel; i++)
            {
                color += _colors[((y + (i / _oversampling)) * _side) + x + (i % _oversampling)].ToVector() / perPixel;
            }

            // Distance past the outline's edge, in samples, from about the pixel's middle. On the
            // edge the outline covers half, from half a pixel inside it covers all, and from half
            // a pixel outside nothing. The last factor lets it show only where the model leaves
            // the pixel open.
            var beyondOutline = toModel.At(x + (_oversampling / 2), y + (_oversampling / 2)) - outline;
            return color + (outlineColor * Math.Clamp(0.5f - (beyondOutline / _oversampling), 0, 1) * (1 - color.W));
        });
    }

    private readonly record struct Corner(Vector3 Position, Vector4 Color);
}
