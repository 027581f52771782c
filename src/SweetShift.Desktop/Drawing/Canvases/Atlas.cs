namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>The one texture that holds every glyph and sprite in use, packed on shelves.</summary>
internal sealed class Atlas
{
    public const int Size = 2048;

    /// <summary>The texels round a bitmap that a quad leaves out, so that filtering never reaches its neighbours.</summary>
    public const int Inset = 1;

    /// <summary>Shelves come in multiples of this height, so that pictures of nearly one height share them.</summary>
    private const int ShelfStep = 16;

    private readonly Dictionary<Bitmap, Area> _places = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, (int X, int Y)> _shelfEnds = [];
    private int _usedHeight;

    public GpuTexture Texture { get; } = GpuTexture.ForColors(Size, Size, Gl.ClampToEdge);

    /// <summary>Whether a bitmap has found no place.</summary>
    public bool HasOverflowed { get; private set; }

    public void Clear()
    {
        _places.Clear();
        _shelfEnds.Clear();
        (_usedHeight, HasOverflowed) = (0, false);
    }

    /// <summary>The texels from a bitmap's bottom left to its top right; none while the atlas is full.</summary>
    public Area? Find(Bitmap bitmap)
    {
        if (_places.TryGetValue(bitmap, out var known))
        {
            return known;
        }

        var height = (bitmap.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelfEnds.TryGetValue(height, out var end) || end.X + bitmap.Width > Size)
        {
            if (_usedHeight + height > Size)
            {
                HasOverflowed = true;
                return null;
            }

            end = (0, _usedHeight);
            _usedHeight += height;
        }

        _shelfEnds[height] = (end.X + bitmap.Width, end.Y);
        Texture.Write(bitmap, end.X, end.Y);
        return _places[bitmap] = new Area(end.X + Inset, end.Y + bitmap.Height - Inset, end.X + bitmap.Width - Inset, end.Y + Inset);
    }
}
