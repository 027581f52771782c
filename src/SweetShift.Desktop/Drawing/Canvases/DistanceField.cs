namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>How far each pixel of a picture lies from a shape in it, up to a reach.</summary>
internal sealed class DistanceField
{
    private readonly int _width;
    private readonly int _reach;

    /// <summary>The distance to the shape straight up or down.</summary>
    private readonly byte[] _vertical;

    public DistanceField(int width, int height, int reach, Func<int, int, bool> isInShape)
    {
        (_width, _reach, _vertical) = (width, reach, new byte[width * height]);
        for (var i = 0; i < _vertical.Length; i++)
        {
            _vertical[i] = (byte)(isInShape(i % width, i / width) ? 0 : i < width ? reach : Math.Min(_vertical[i - width] + 1, reach));
        }

        for (var i = _vertical.Length - width - 1; i >= 0; i--)
        {
            _vertical[i] = (byte)Math.Min(_vertical[i], _vertical[i + width] + 1);
        }
    }

    public float At(int x, int y)
    {
        var row = _vertical.AsSpan(y * _width, _width);
        var nearest = _reach * _reach;
        for (var other = Math.Max(x - _reach, 0); other < Math.Min(x + _reach, _width); other++)
        {
            nearest = Math.Min(nearest, ((other - x) * (other - x)) + (row[other] * row[other]));
        }

        return MathF.Sqrt(nearest);
    }
}
