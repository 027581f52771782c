using System.Text;

namespace SweetShift.Tests.Engine;

/// <summary>A running world with an empty scene and its services in memory. A test fails if it leaves an error in the log.</summary>
public abstract class Stage : IDisposable
{
    /// <summary>One physics step, so that a frame has exactly one.</summary>
    protected const float Frame = Time.PhysicsStep;

    private readonly MemoryHost _host = new();

    protected Stage() => Restart(_ => [1]);

    protected static World World => World.Current;

    protected static SceneObject Scene => World.Scenes.ActiveScene;

    protected List<string> Errors => _host.Errors;

    /// <summary>The text of the save, each time that it was written.</summary>
    protected List<string> Saves { get; } = [];

    private List<string> Notes { get; } = [];

    private World? Running { get; set; }

    public void Dispose()
    {
        Running?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    protected static void Play(float seconds) => Step((int)MathF.Round(seconds / Frame));

    protected static Solid AddSolid(Area area) => Scene.AddChild("Solid", area.Centre.AtHeight()).Add(new Solid { Size = area.Size });

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    protected static void Fail() => throw new InvalidOperationException("Broken");

    protected void Restart(params SceneBuilder[] scenes)
    {
        Running?.Dispose();
        var save = new KeyValueStore([], bytes => Saves.Add(Encoding.UTF8.GetString(bytes)));
        Running = new World(_host.Services(save), scenes, seed: 1);
    }

    protected void Note(string note) => Notes.Add(note);

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Notes));
        Notes.Clear();
    }

    protected void AssertFailures(int count)
    {
        Assert.Equal(Enumerable.Repeat("Broken", count), Errors);
        Errors.Clear();
    }
}
