using SweetShift.Desktop.Drawing.Canvases;
using SweetShift.Desktop.Drawing.Meshes;

namespace SweetShift.Desktop.Drawing;

/// <summary>Draws a world into the window: the meshes, then the interface.</summary>
internal sealed class Renderer
{
    private readonly MeshPainter _meshes = new();
    private readonly SpritePictures _sprites = new();
    private readonly CanvasPainter _canvases;

    public Renderer()
    {
        _canvases = new CanvasPainter(_sprites);

        // Mesh triangles that face away are never sent, and canvases show from both sides.
        Rlgl.DisableBackfaceCulling();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public int TriangleCount { get; private set; }

    /// <summary>A still picture waits for its sprites and shadows; a moving one makes do with what is ready.</summary>
    public void Draw(World world, bool isStill)
    {
        _sprites.IsPatient = isStill;
        var camera = world.Takeover is null ? world.MainCamera : null;
        var view = camera is null ? (View?)null : new View(camera);
        _canvases.Prepare(world, view);
        Clear(world.Ui.ScreenSize, camera?.Lighting.Background ?? Color.Black);
        if (camera is not null && view is { } seen)
        {
            Rlgl.EnableDepthTest();
            _meshes.DrawOpaque(world.Drawables, seen, camera.Lighting, isStill);
            Rlgl.DisableDepthMask();
            _canvases.DrawAmongMeshes();
            _meshes.DrawTranslucent();
            Rlgl.EnableDepthMask();
        }

        Rlgl.DisableDepthTest();
        _canvases.DrawOverlays();
        if (camera is not null)
        {
            _meshes.DrawShadows();
        }

        TriangleCount = camera is null ? 0 : _meshes.TriangleCount;
    }

    private static void Clear(Vector2 size, Color color)
    {
        var levels = color.AsVector() * byte.MaxValue;
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.ClearColor((byte)levels.X, (byte)levels.Y, (byte)levels.Z, byte.MaxValue);
        Rlgl.ClearScreenBuffers();

        // Starts the clearing while the meshes are posed.
        Gl.Flush();
    }
}
