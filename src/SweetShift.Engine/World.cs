using System.Collections.Concurrent;

namespace SweetShift.Engine;

/// <summary>One running game. A host makes it, feeds it the pointer, steps it and draws it; disposing it quits the game.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private float _physicsTimeOwed;

    /// <summary>Starts a game in the first of its scenes.</summary>
    public World(HostServices services, IReadOnlyList<SceneBuilder> scenes, int seed)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A game is already running in this process.");
        }

        _current = this;
        Services = services;
        Random = new Random(seed);
        Scenes = new SceneManager(scenes);
        try
        {
            Scenes.LoadNow(0);
        }
        catch
        {
            // Nobody gets a world to dispose, and this one would keep any other from starting.
            Dispose();
            throw;
        }
    }

    public static World Current => _current ?? throw new InvalidOperationException("No game is running.");

    public HostServices Services { get; }

    public SceneManager Scenes { get; }

    public RoutineRunner Routines { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public UiSystem Ui { get; } = new();

    public RenderList Drawables { get; } = new();

    public Camera? MainCamera { get; internal set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>While set, nothing of the game advances or sounds.</summary>
    public ITakeover? Takeover
    {
        get;
        set
        {
            field = value;
            value?.Canvas.FitTo(Ui.ScreenSize);
            Services.Audio.IsPaused = value is not null;
        }
    }

    internal Random Random { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal NavGrid? NavGrid { get; set; }

    /// <summary>Runs a call on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action call) => _posted.Enqueue(call);

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        seconds = Math.Clamp(seconds, 0, Time.LongestFrame);
        if (Takeover is not null)
        {
            // A press may end the takeover.
            Ui.Dispatch();
            Guard.Run(static call => call.World.Takeover?.Advance(call.seconds), (World: this, seconds));
            return;
        }

        Time.Advance(seconds);
        Ui.Dispatch();
        RunPostedCalls();
        Scenes.ContinueLoading();
        Lifecycle.RunFirstFrames();
        RunPhysicsSteps();
        Lifecycle.Updates.Run(static component => component.OnUpdate());
        Routines.Resume();
        Tweens.Update(UpdateType.Normal, Time.Delta, Time.UnscaledDelta);
        Lifecycle.LateUpdates.Run(static component => component.OnLateUpdate());
        Tweens.Update(UpdateType.Late, Time.Delta, Time.UnscaledDelta);
        Routines.ResumeAtEndOfFrame();
        Lifecycle.FinishDestructions();
        Services.Commit();
    }

    /// <summary>Quits: runs the quit hooks, destroys everything, commits the save and clears all static state.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.Quit();
        Lifecycle.FinishDestructions();
        Services.Commit();
        Statics.Reset();
        _current = null;
    }

    private void RunPostedCalls()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var call); count--)
        {
            Guard.Run(call);
        }
    }

    private void RunPhysicsSteps()
    {
        for (_physicsTimeOwed += Time.Delta; _physicsTimeOwed >= Time.PhysicsStep; _physicsTimeOwed -= Time.PhysicsStep)
        {
            Lifecycle.PhysicsSteps.Run(static component => component.OnPhysicsStep());
            Tweens.Update(UpdateType.Fixed, Time.PhysicsStep, Time.PhysicsStep);
            Physics.Step();
        }
    }
}
