namespace SweetShift.Game.Screens;

/// <summary>
/// Tells the player, for as long as the save cannot be written, that progress is not being kept, and why. It takes no presses.
/// </summary>
public sealed class SaveWarning : Component, IUpdate
{
    private StoreTrouble _shown;

    /// <summary>The line with its backing, a child of this object that starts hidden.</summary>
    public required SceneObject Base { get; init; }

    public required Text Line { get; init; }

    /// <summary>What to say for each trouble but none.</summary>
    public required IReadOnlyDictionary<StoreTrouble, string> Wording { get; init; }

    public void OnUpdate()
    {
        // The host learns of trouble on a thread of its own, so it is looked at rather than listened for.
        if (Platform.Save.Trouble is var trouble && trouble != _shown)
        {
            _shown = trouble;
            Base.SetActive(trouble != StoreTrouble.None);
            Line.Value = Wording.GetValueOrDefault(trouble, "");
        }
    }
}
