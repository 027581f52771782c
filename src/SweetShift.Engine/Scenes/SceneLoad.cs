namespace SweetShift.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stands when the scene is built and waits to be activated.</summary>
    public const float Built = 0.9f;

    private readonly IEnumerator<float> _slices;

    internal SceneLoad(string name, SceneBuilder builder)
    {
        Root = new SceneObject(name);
        _slices = builder(Root).GetEnumerator();
    }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal SceneObject Root { get; }

    internal bool BuildNextSlice()
    {
        var hasMore = _slices.MoveNext();
        Progress = Built * (hasMore ? _slices.Current : 1);
        return hasMore;
    }

    internal void Finish() => (Progress, IsDone) = (1, true);
}
