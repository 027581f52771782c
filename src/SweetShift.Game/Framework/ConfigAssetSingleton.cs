namespace SweetShift.Game.Framework;

/// <summary>The base of a configuration asset that is loaded before the game starts and lives until it quits.</summary>
public abstract class ConfigAssetSingleton<T>
    where T : ConfigAssetSingleton<T>
{
    private static readonly List<T> Loaded = [];
    private static T? _instance;

    static ConfigAssetSingleton() => Statics.ResetOnQuit(() =>
    {
        Loaded.Clear();
        _instance = null;
    });

    /// <summary>Null, after an error line, when none was loaded; the game cannot run without it.</summary>
    public static T Instance => (_instance ??= Choose())!;

    public static void Register(T asset) => Loaded.Add(asset);

    private static T? Choose()
    {
        if (Loaded.Count == 0)
        {
            Log.Error($"{typeof(T)} cannot be found. Load it from the tuning folder before the game starts.");
        }
        else if (Loaded.Count > 1)
        {
            Log.Error($"There is more than one {typeof(T)}. The first is chosen.");
        }

        return Loaded.FirstOrDefault();
    }
}
