namespace SweetShift.Tests.Desktop.Window;

/// <summary>An X server of its own, whose picture can be read and whose mouse can be moved.</summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>Smaller than the game's usual window, which therefore has to shrink to fit.</summary>
    private static readonly Vector2 Size = new(480, 720);

    private readonly ScratchFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualScreen()
    {
        _server = new ChildProcess(
            null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Size.X}x{Size.Y}x24", "-fbdir", _folder.Path);
        Display = ":" + _server.ReadLine();
    }

    public string Display { get; }

    public byte[] Picture => File.ReadAllBytes(_folder["Xvfb_screen0"]);

    /// <summary>The share of the picture that is no longer as it was.</summary>
    public double ChangeSince(byte[] before) => Picture.Zip(before).Average(pair => pair.First == pair.Second ? 0 : 1);

    /// <summary>Presses below the middle, drags by so many pixels (y up), holds, and lets go.</summary>
    public void Drag(Vector2 by, float seconds)
    {
        var from = Size * new Vector2(0.5f, 0.7f);
        var to = from + by with { Y = -by.Y };
        var script = $"mousemove {from.X:F0} {from.Y:F0} mousedown 1 sleep 0.1 mousemove {to.X:F0} {to.Y:F0} sleep {seconds} mouseup 1";
        using var mouse = new ChildProcess(Display, "xdotool", script.Split(' '));
        Assert.Equal((0, ""), mouse.WaitForExit());
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
