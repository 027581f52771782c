namespace SweetShift.Game.Framework;

/// <summary>The base of a manager that is there whether or not the scene placed one.</summary>
public abstract class LazySingleton<T> : Component
    where T : LazySingleton<T>, new()
{
    private static T? _instance;

    static LazySingleton() => Statics.ResetOnQuit(() => _instance = null);

    public static T Instance
    {
        get
        {
            if (!Exists(_instance))
            {
                var scenes = World.Current.Scenes;
                _instance = scenes.Find<T>(includeInactive: true) ?? scenes.ActiveScene.AddChild(typeof(T).ToString()).Add(new T());
                _instance.Init();
            }

            return _instance;
        }
    }

    protected virtual void Init()
    {
    }
}
