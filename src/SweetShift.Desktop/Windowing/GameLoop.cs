using System.Diagnostics;

namespace SweetShift.Desktop.Windowing;

/// <summary>Steps and draws a world at its frame rate, sleeping in between.</summary>
internal sealed class GameLoop(GameWindow window, World world)
{
    /// <summary>The mouse is sampled, not queued, so it is watched this often between frames lest a quick click be missed.</summary>
    private const int PollMilliseconds = 2;

    private readonly Mouse _mouse = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Until the window is closed or a signal arrives.</summary>
    public void Run(QuitSignals quit)
    {
        var (lastFrame, nextFrame) = (Now, Now);
        while (!quit.HasArrived && Poll())
        {
            var now = Now;
            if (now < nextFrame)
            {
                Thread.Sleep(Math.Clamp((int)((nextFrame - now) * 1000), 1, PollMilliseconds));
                continue;
            }

            world.Step((float)(now - lastFrame));
            if (!window.IsMinimised)
            {
                window.Draw(world);
            }

            // Due times keep their beat after a frame that is a little late, but a long delay is not made up for.
            (lastFrame, nextFrame) = (now, Math.Max(nextFrame + (1.0 / world.TargetFrameRate), now));
        }
    }

    private bool Poll()
    {
        Raylib.PollInputEvents();
        _mouse.Report(world.Ui, window.Size);
        return !Raylib.WindowShouldClose();
    }
}
