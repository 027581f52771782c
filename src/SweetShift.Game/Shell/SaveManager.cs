namespace SweetShift.Game.Shell;

/// <summary>Loads the upgrade tracks before anything reads them. Every other key is loaded by the manager that owns it.</summary>
public sealed class SaveManager : SceneSingleton<SaveManager>
{
    protected override void OnAwakeEvent()
    {
        foreach (var track in GameConfig.Instance.UpgradesConfig.Upgrades.Values)
        {
            track.LoadUpgradeData();
        }
    }
}
