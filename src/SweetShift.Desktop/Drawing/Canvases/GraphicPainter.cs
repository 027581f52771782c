/*
 * Walks a scene object and its children and adds a quad to the batch for each panel, sprite and
 * glyph that would show. An object's own graphics come before its children, so children lie on
 * top, and opacity is multiplied on the way down. Each graphic is measured in screen pixels first,
 * which decides whether it is drawn, how wide a panel's soft edge is and which size of sprite is
 * asked for. Nothing reaches the screen until the batch is uploaded and drawn.
 */
namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>Turns a tree of panels, images and texts into quads.</summary>
internal sealed class GraphicPainter
{
    /// <summary>As a share of a line's height.</summary>
    private const float TextOutline = 0.085f;

    /// <summary>The pixels round a panel that its smooth edge may reach.</summary>
    private const float Feather = 1.5f;

    /// <summary>
    /// Anything smaller on either axis is skipped. This also bounds the feather, which is divided
    /// by the same number: at most 1.5 / 0.002 = 750 units.
    /// </summary>
    private const float SmallestPixelsPerUnit = 0.002f;

    private readonly QuadBatch _quads;
    private readonly SpritePictures _sprites;
    private readonly Typeface _typeface = new();
    private readonly TextLayout _layout;

    public GraphicPainter(QuadBatch quads, SpritePictures sprites) =>
        (_quads, _sprites, _layout) = (quads, sprites, new TextLayout(_typeface));

    public void Paint(SceneObject sceneObject, in Matrix4x4 worldToClip, Vector2 screenSize, float opacity = 1)
    {
        if (!sceneObject.IsActive || sceneObject.IsDestroyed)
        {
            return;
        }

        // Groups multiply, so 0.5 inside 0.5 gives 0.25. A missing or disabled group counts as 1,
        // and a product of zero skips the whole branch.
        opacity *= sceneObject.Get<CanvasGroup>() is { Enabled: true } group ? Math.Clamp(group.Alpha, 0, 1) : 1;
        if (opacity == 0)
        {
            return;
        }

        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Graphic { Enabled: true } graphic)
            {
                Paint(graphic, graphic.Transform.LocalToWorld * worldToClip, screenSize, opacity);
            }
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            // A canvas inside another is drawn in its own turn.
            if (sceneObject.Children[i].Get<Canvas>() is null)
            {
                Paint(sceneObject.Children[i], worldToClip, screenSize, opacity);
            }
        }
    }

    private void Paint(Graphic graphic, in Matrix4x4 toClip, Vector2 screenSize, float opacity)
    {
        var rect = graphic.Rect.Rect;
        // Clip space is 2 wide, hence half the screen, and M44 is the perspective divisor at the
        // rectangle's origin. With a screen 1920 wide and a scale of 2 / 1920, one unit comes to
        // 960 * 2 / 1920 = 1 pixel.
        var toPixels = screenSize / 2 / toClip.M44;
        var pixelsPerUnit = new Vector2((toClip.X.AsVector2() * toPixels).Length(), (toClip.Y.AsVector2() * toPixels).Length());
        if (rect.Size is not { X: > 0, Y: > 0 } || pixelsPerUnit is not { X: > SmallestPixelsPerUnit, Y: > SmallestPixelsPerUnit })
        {
            return;
        }

        switch (graphic)
        {
            case Panel { FillAmount: > 0 } panel:
                PaintPanel(panel, rect, toClip, new Vector2(Feather) / pixelsPerUnit, opacity);
                break;
            case Image { Sprite: { } sprite, Color.A: > 0 }:
                PaintSprite(sprite, rect, toClip, MathF.Max(pixelsPerUnit.X, pixelsPerUnit.Y), Brush.ForSprite(graphic.Color, opacity));
                break;
            case Text { Value.Length: > 0, Color.A: > 0 } text:
                PaintText(text, rect, toClip, opacity);
                break;
        }
    }

    private void PaintPanel(Panel panel, Area rect, in Matrix4x4 toClip, Vector2 feather, float opacity)
    {
        var brush = Brush.ForPanel(panel, rect.Size, opacity);
        // A partly filled panel is cut off straight, without a feather: from -100 to 100 at 0.25
        // it ends at -50. The brush keeps the full size, so the left corners stay round and the
        // border does not shrink with the fill.
        var right = panel.FillAmount < 1 ? float.Lerp(rect.Min.X, rect.Max.X, panel.FillAmount) : rect.Max.X + feather.X;
        var quad = new Area(rect.Min - feather, new Vector2(right, rect.Max.Y + feather.Y));
        if (!brush.IsClear)
        {
            _quads.Add(toClip, quad, new Area(quad.Min - rect.Centre, quad.Max - rect.Centre), brush);
        }
    }

    private void PaintSprite(Sprite sprite, Area rect, in Matrix4x4 toClip, float pixelsPerUnit, in Brush brush)
    {
        // Sprite pictures are square, so they take the shorter side and sit in the middle. While
        // no picture has been painted yet, nothing is drawn, and the next frame asks again.
        var side = MathF.Min(rect.Size.X, rect.Size.Y);
        if (_sprites.Find(sprite, side * pixelsPerUnit) is { } picture)
        {
            _quads.Add(toClip, Area.Around(rect.Centre, new Vector2(side)), picture, brush);
        }
    }

    private void PaintText(Text text, Area rect, in Matrix4x4 toClip, float opacity)
    {
        // Fit leaves its lines in the shared layout, where PaintLines reads them, so it has to run
        // before both passes and again for each text.
        var size = _layout.Fit(text.Value, text.Size, rect.Size, text.Wraps);
        if (text.Outline.A > 0)
        {
            // The outlines of the whole text go down before any fill; otherwise a letter's outline
            // would cover its neighbour.
            var outline = Brush.ForGlyph(text.Outline, TextOutline * Typeface.TexelsPerLine, opacity * text.Color.A);
            PaintLines(text, rect, size, toClip, outline);
        }

        PaintLines(text, rect, size, toClip, Brush.ForGlyph(text.Color, 0, opacity));
    }

    private void PaintLines(Text text, Area rect, float size, in Matrix4x4 toClip, in Brush brush)
    {
        var alignment = text.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // Centres the block of lines: three lines of size 20 start 20 above the middle, and the
        // last ends up 20 below it.
        var pen = new Vector2(0, rect.Centre.Y + (size * (_layout.Lines.Length - 1) / 2));
        foreach (var (characters, width) in _layout.Lines)
        {
            // Widths are in multiples of the size. A width of 3 at size 20 takes 60 of 100 units,
            // so the line starts at 0, 20 or 40 for left, centre and right.
            pen.X = rect.Min.X + ((rect.Size.X - (width * size)) * alignment);
            foreach (var character in text.Value.AsSpan(characters))
            {
                var glyph = _typeface[character];
                if (glyph.Distances is { } picture)
                {
                    _quads.Add(toClip, new Area(pen + (glyph.Quad.Min * size), pen + (glyph.Quad.Max * size)), picture, brush);
                }

                // The pen moves on even for a glyph without a picture.
                pen.X += glyph.Advance * size;
            }

            pen.Y -= size;
        }
    }
}
