namespace SweetShift.Game.Progression;

/// <summary>The spot in the staff office where letting go opens the upgrade screen.</summary>
public sealed class PlayerUpgradeRoom : Component
{
    public static readonly GameEvent OnPlayerUpgradeRoomEnter = new();

    public required ReleaseZone Zone { get; init; }

    protected override void OnCreated()
    {
        Zone.Released += OnPlayerUpgradeRoomEnter.Raise;
        Zone.Exited += () => Log.Debug("Player exited the player upgrade area.");
    }
}
