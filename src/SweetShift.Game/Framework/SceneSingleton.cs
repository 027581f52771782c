namespace SweetShift.Game.Framework;

/// <summary>The base of a scene-wide manager. The object that reaches the slot first keeps it; a later one destroys itself.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static T? _instance;

    static SceneSingleton() => Statics.ResetOnQuit(() => _instance = null);

    /// <summary>
    /// Never created on demand, so null when no active object has one. The game scene always holds its managers;
    /// only code that can run outside it needs to check.
    /// </summary>
    public static T Instance => Exists(_instance) ? _instance : (_instance = World.Current.Scenes.Find<T>())!;

    public static bool IsInstanceNull => !Exists(_instance);

    public bool KeepAcrossScenes { get; init; }

    protected override void OnCreated()
    {
        if (IsInstanceNull)
        {
            _instance = (T)this;
        }

        if (_instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        if (KeepAcrossScenes)
        {
            World.Current.Scenes.KeepAcrossScenes(SceneObject);
        }

        OnAwakeEvent();
    }

    /// <summary>Runs once this object holds the slot. Managers load their saved keys here.</summary>
    protected virtual void OnAwakeEvent()
    {
    }
}
