namespace SweetShift.Game.Shell;

/// <summary>The two volumes, from 0 to 1. They belong to the device rather than to the save.</summary>
public sealed class PrefsManager : SceneSingleton<PrefsManager>
{
    public float SFXVolume
    {
        get => ReadVolume("SFXVolume");
        set => Platform.Preferences.Set("SFXVolume", value);
    }

    public float MusicVolume
    {
        get => ReadVolume("MusicVolume");
        set => Platform.Preferences.Set("MusicVolume", value);
    }

    public void DeleteAll() => Platform.Preferences.Clear();

    private static float ReadVolume(string key) => Math.Clamp(Platform.Preferences.GetFloat(key, 1), 0, 1);
}
