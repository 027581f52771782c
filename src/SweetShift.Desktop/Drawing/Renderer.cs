using SweetShift.Desktop.Drawing.Canvases;
using SweetShift.Desktop.Drawing.Meshes;

namespace SweetShift.Desktop.Drawing;

/// <summary>Draws a world into the window: the shadows, the meshes, then the interface.</summary>
internal sealed class Renderer
{
    private readonly MeshPainter _meshes = new();
    private readonly CanvasPainter _canvases;

    public Renderer()
    {
        _canvases = new CanvasPainter(Sprites);

        // Mesh triangles that face away are never sent, and canvases show from both sides.
        Rlgl.DisableBackfaceCulling();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public SpritePictures Sprites { get; } = new();

    public int TriangleCount { get; private set; }

    public void Draw(World world)
    {
        var camera = world.Takeover is null ? world.MainCamera : null;
        var view = camera is null ? (View?)null : new View(camera);
        _canvases.Prepare(world, view);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        if (camera is not null && view is { } seen)
        {
            _meshes.Prepare(world.Drawables, seen, camera.Lighting);
            Clear(world.Ui.ScreenSize, camera.Lighting.Background);
            DrawScene();
        }
        else
        {
            Clear(world.Ui.ScreenSize, Color.Black);
        }

        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        _canvases.DrawOverlays();
        TriangleCount = camera is null ? 0 : _meshes.TriangleCount;
    }

    private static void Clear(Vector2 size, Color color)
    {
        var levels = color.AsVector() * byte.MaxValue;
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.ClearColor((byte)levels.X, (byte)levels.Y, (byte)levels.Z, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    private void DrawScene()
    {
        _meshes.Draw(Layer.Solid);
        Rlgl.EnableColorBlend();
        _meshes.Draw(Layer.Textured);
        Rlgl.DisableDepthMask();
        _canvases.DrawAmongMeshes();
        _meshes.Draw(Layer.Translucent);
    }
}
