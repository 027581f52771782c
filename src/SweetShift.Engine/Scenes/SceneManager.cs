namespace SweetShift.Engine.Scenes;

/// <summary>Builds a scene under its root a slice a frame, yielding the share that is done (0 to 1).</summary>
public delegate IEnumerable<float> SceneBuilder(SceneObject root);

/// <summary>Holds the world's tree and swaps its scenes.</summary>
public sealed class SceneManager
{
    private readonly IReadOnlyList<SceneBuilder> _builders;
    private SceneLoad? _load;

    internal SceneManager(IReadOnlyList<SceneBuilder> builders)
    {
        _builders = builders;
        ActiveScene = Root.AddChild("No scene");
    }

    /// <summary>The parent of the active scene and of whatever outlives scenes.</summary>
    public SceneObject Root { get; } = SceneObject.CreateWorldRoot();

    public SceneObject ActiveScene { get; private set; }

    /// <summary>Starts building a scene, which replaces the active one when it is complete.</summary>
    public SceneLoad LoadAsync(int index) => _load = new SceneLoad($"Scene {index}", _builders[index]);

    public void KeepAcrossScenes(SceneObject sceneObject) => sceneObject.SetParent(Root);

    /// <summary>The first one in tree order.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : Component =>
        Root.GetInChildren<T>().FirstOrDefault(each => includeInactive ? !each.IsDestroyed : each.SceneObject.IsActiveInScene);

    internal void LoadNow(int index)
    {
        LoadAsync(index);
        while (_load is not null)
        {
            ContinueLoading();
        }
    }

    internal void ContinueLoading()
    {
        if (_load is not { } load || load.BuildNextSlice())
        {
            return;
        }

        _load = null;
        ActiveScene.Destroy();
        ActiveScene = load.Root;
        Root.AddChild(ActiveScene);
        load.Finish();
    }

    internal void Quit()
    {
        foreach (var component in Root.GetInChildren<Component>().ToList())
        {
            component.RunIfCreated(static each => each.OnQuit());
        }

        Root.Destroy();
    }
}
