namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>Draws the canvases in two runs: those that things can stand in front of, and those that lie over everything.</summary>
internal sealed class CanvasPainter
{
    /// <summary>How far beyond its own rectangle, in world units, a canvas may have something to show.</summary>
    private const float Overhang = 2;

    private readonly Atlas _atlas = new();
    private readonly QuadBatch _quads;
    private readonly List<(float Distance, int Index)> _inView = [];
    private readonly GraphicPainter _graphics;
    private int _overlaysStart;

    public CanvasPainter(SpritePictures sprites)
    {
        _quads = new QuadBatch(_atlas);
        _graphics = new GraphicPainter(_quads, sprites);
    }

    public void Prepare(World world, View? view)
    {
        PaintAll(world, view);
        if (_atlas.HasOverflowed)
        {
            // Starting afresh leaves out whatever is no longer shown.
            _atlas.Clear();
            PaintAll(world, view);
        }

        _quads.Upload();
    }

    public void DrawAmongMeshes() => _quads.Draw(.._overlaysStart);

    public void DrawOverlays() => _quads.Draw(_overlaysStart..);

    private void PaintAll(World world, View? view)
    {
        var ui = world.Ui;
        _quads.Clear();
        _overlaysStart = 0;
        if (view is { } seen)
        {
            FindInView(ui.WorldCanvases, seen);
            PaintInView(ui, CanvasMode.World, seen);
            _overlaysStart = _quads.End;
            PaintInView(ui, CanvasMode.WorldOverlay, seen);
        }

        var pixelsToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / ui.ScreenSize, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        if (world.Takeover is { } takeover)
        {
            takeover.Canvas.FitTo(ui.ScreenSize);
            _graphics.Paint(takeover.Canvas.SceneObject, pixelsToClip, ui.ScreenSize);
        }

        for (var i = 0; i < ui.ScreenCanvases.Count && world.Takeover is null; i++)
        {
            _graphics.Paint(ui.ScreenCanvases[i].SceneObject, pixelsToClip, ui.ScreenSize);
        }
    }

    private void FindInView(IReadOnlyList<Canvas> canvases, in View view)
    {
        _inView.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var rect = canvases[i].Rect;
            var bounds = Ball.Around(new Vector3(rect.Rect.Min, 0), new Vector3(rect.Rect.Max, 0)).Transformed(rect.LocalToWorld);

            // As with meshes, nothing shows of a room that has not begun to grow.
            if (rect.WorldScale.Y != 0 && view.Sees(bounds with { Radius = bounds.Radius + Overhang }))
            {
                _inView.Add((Vector3.Distance(rect.Position, view.Eye), i));
            }
        }

        _inView.Sort();
    }

    private void PaintInView(UiSystem ui, CanvasMode mode, in View view)
    {
        for (var i = _inView.Count - 1; i >= 0; i--)
        {
            if (ui.WorldCanvases[_inView[i].Index] is var canvas && canvas.Mode == mode)
            {
                _graphics.Paint(canvas.SceneObject, view.WorldToClip, ui.ScreenSize);
            }
        }
    }
}
