using SweetShift.Desktop.Drawing;

namespace SweetShift.Desktop.Windowing;

/// <summary>The native window and its renderer. A process has one at a time, on one thread.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Sweet Shift";

    private readonly Renderer _renderer = new();

    private GameWindow()
    {
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The triangles of the meshes in the last picture, whichever way they faced.</summary>
    public int TriangleCount => _renderer.TriangleCount;

    /// <summary>Without a display or OpenGL 3.3 this ends the process, with a sentence and exit code 1.</summary>
    public static GameWindow Open(int width, int height)
    {
        NativeLog.Install();
        Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.Msaa4xHint | Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>Draws the world at the window's size and shows the picture.</summary>
    public void Draw(World world)
    {
        Render(world);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Returns once all that was drawn is really finished, for timing.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Draws the world, with every sprite in place, into a PNG file.</summary>
    public void SaveScreenshot(World world, string path)
    {
        _renderer.Sprites.IsPatient = true;
        Render(world);
        _renderer.Sprites.IsPatient = false;
        Screenshot.Save((int)Size.X, (int)Size.Y, path);
    }

    public void Dispose() => Raylib.CloseWindow();

    private void Render(World world)
    {
        world.Ui.ScreenSize = Size;
        _renderer.Draw(world);
    }
}
