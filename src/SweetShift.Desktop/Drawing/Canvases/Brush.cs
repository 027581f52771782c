namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>What fills a quad of the interface. The canvas shader reads it at a point, whose meaning depends on the kind.</summary>
internal readonly record struct Brush(Vector2 HalfSize, float Radius, float BorderWidth, float Kind, Rgba Fill, Rgba Border)
{
    /// <summary>Its points are in canvas units from the panel's middle.</summary>
    public static Brush ForPanel(Panel panel, Vector2 size, float opacity) => new(
        size / 2,
        MathF.Min(panel.Radius, MathF.Min(size.X, size.Y) / 2),
        panel.BorderWidth,
        Kind: 0,
        Faded(panel.Color, opacity),
        Faded(panel.BorderColor, opacity));

    /// <summary>Its points are texels of the atlas, and so is the <paramref name="growth"/> that makes an outline.</summary>
    public static Brush ForGlyph(Color color, float growth, float opacity) =>
        new(default, growth, 0, Kind: 1, Faded(color, opacity), default);

    /// <summary>Its points are texels of the atlas.</summary>
    public static Brush ForSprite(Color tint, float opacity) => new(default, 0, 0, Kind: 2, Faded(tint, opacity), default);

    public bool IsClear => Fill == default && (Border == default || BorderWidth <= 0);

    private static Rgba Faded(Color color, float opacity) => Rgba.From(color.Premultiplied() * opacity);
}
