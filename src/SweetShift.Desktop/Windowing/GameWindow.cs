using SweetShift.Desktop.Drawing;
using SweetShift.Desktop.Drawing.Canvases;

namespace SweetShift.Desktop.Windowing;

/// <summary>The native window and its renderer. A process has one at a time, on one thread.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Sweet Shift";
    private const int UsualWidth = 540;
    private const int UsualHeight = 960;
    private const int IconSize = 64;

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float MostOfMonitor = 0.9f;

    private readonly Renderer _renderer = new();

    private GameWindow()
    {
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The triangles of the meshes in the last picture, whichever way they faced.</summary>
    public int TriangleCount => _renderer.TriangleCount;

    internal bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Without a display or OpenGL 3.3 this ends the process, with a sentence and exit code 1.</summary>
    public static GameWindow Open(int width, int height)
    {
        NativeLog.Install();
        Raylib.SetConfigFlags(
            Raylib_cs.ConfigFlags.Msaa4xHint | Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>Draws the world at the window's size and shows the picture.</summary>
    public void Draw(World world)
    {
        Render(world, isStill: false);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Returns once all that was drawn is really finished, for timing.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Draws the world, with every sprite in place, into a PNG file.</summary>
    public void SaveScreenshot(World world, string path)
    {
        Render(world, isStill: true);
        Screenshot.Save((int)Size.X, (int)Size.Y, path);
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>A portrait window that fits the monitor and keeps in step with it.</summary>
    internal static GameWindow OpenForPlay()
    {
        var window = Open(UsualWidth, UsualHeight);
        Raylib.SetWindowState(Raylib_cs.ConfigFlags.VSyncHint);
        Raylib.SetWindowMinSize(UsualWidth / 2, UsualWidth / 2);
        FitToMonitor(Raylib.GetCurrentMonitor());
        return window;
    }

    internal unsafe void SetIcon(Sprite sprite)
    {
        var icon = SpriteRasteriser.Paint(sprite, IconSize);
        fixed (Rgba* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static void FitToMonitor(int monitor)
    {
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y * MostOfMonitor / UsualHeight is > 0 and < 1 and var scale)
        {
            var size = new Vector2(UsualWidth, UsualHeight) * scale;
            var corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2);
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    private void Render(World world, bool isStill)
    {
        world.Ui.ScreenSize = Size;
        _renderer.Draw(world, isStill);
    }
}
