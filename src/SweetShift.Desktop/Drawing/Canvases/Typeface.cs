namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>
/// A character, measured in line heights from the pen, which runs along the middle of the line.
/// Its picture holds distances from the edge, so it stays sharp at any size and can be grown into an outline.
/// </summary>
internal sealed record Glyph(float Advance, Area Quad, Bitmap? Distances);

/// <summary>The game's one typeface. A glyph is made when it is first asked for.</summary>
internal sealed class Typeface
{
    public const int TexelsPerLine = 64;

    /// <summary>How many texels from a glyph's edge its distances reach.</summary>
    public const int Reach = 10;

    private const int Oversampling = 5;
    private const int PixelsPerLine = TexelsPerLine * Oversampling;
    private const int Margin = Reach * Oversampling;

    private readonly byte[] _file = FontFile.Read();
    private readonly Dictionary<char, Glyph> _glyphs = [];

    public Glyph this[char character] => _glyphs.TryGetValue(character, out var known) ? known : _glyphs[character] = Make(character);

    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += this[character].Advance;
        }

        return width;
    }

    private static Bitmap ToDistances(byte[] coverage, int width, int height)
    {
        bool IsInk(int x, int y) =>
            (uint)(x - Margin) < width && (uint)(y - Margin) < height && coverage[((y - Margin) * width) + x - Margin] > byte.MaxValue / 2;

        var (columns, rows) = ((width / Oversampling) + (2 * Reach) + 1, (height / Oversampling) + (2 * Reach) + 1);
        var toInk = new DistanceField(columns * Oversampling, rows * Oversampling, Margin, IsInk);
        var toPaper = new DistanceField(columns * Oversampling, rows * Oversampling, Margin, (x, y) => !IsInk(x, y));
        return Bitmap.Paint(columns, rows, (column, row) =>
        {
            var (x, y) = ((column * Oversampling) + (Oversampling / 2), (row * Oversampling) + (Oversampling / 2));
            var inside = IsInk(x, y) ? toPaper.At(x, y) - 0.5f : 0.5f - toInk.At(x, y);
            return new Vector4(0.5f + (inside / Margin / 2));
        });
    }

    private unsafe Glyph Make(int character)
    {
        Raylib_cs.GlyphInfo* loaded;
        fixed (byte* file = _file)
        {
            loaded = Raylib.LoadFontData(file, _file.Length, PixelsPerLine, &character, 1, Raylib_cs.FontType.Default);
        }

        var (advance, image) = ((float)loaded->AdvanceX / PixelsPerLine, loaded->Image);
        var topLeft = new Vector2(loaded->OffsetX - Margin, (PixelsPerLine / 2) - loaded->OffsetY + Margin) / PixelsPerLine;
        var coverage = character == ' ' || image.Data is null ? [] : new Span<byte>(image.Data, image.Width * image.Height).ToArray();
        Raylib.UnloadFontData(loaded, 1);
        if (coverage.Length == 0)
        {
            return new Glyph(advance, default, null);
        }

        var distances = ToDistances(coverage, image.Width, image.Height);
        var size = new Vector2(distances.Width, distances.Height) / TexelsPerLine;
        var quad = new Area(topLeft.X, topLeft.Y - size.Y, topLeft.X + size.X, topLeft.Y);
        return new Glyph(advance, quad.Grown(-(float)Atlas.Inset / TexelsPerLine), distances);
    }
}
