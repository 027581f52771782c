/*
 * Gives the storage screen's buttons their shared tutorial access, parent screen lookup and
 * purchase animation.
 */
namespace SweetShift.Game.Screens;

/// <summary>One of the three choices on the storage screen.</summary>
public abstract class StorageButtonBase : Component
{
    private const int PunchVibrato = 10;

    public required CanvasGroup CanvasGroup { get; init; }

    protected static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Searched for at each use, and null where no storage screen is above the button.
    /// </summary>
    protected Screen_Storage? ScreenStorage => SceneObject.GetInParents<Screen_Storage>();

    protected void OnPurchased() => Transform.Punch(GameConfig.Instance.Menus.ButtonPunchTween with { Vibrato = PunchVibrato });
}
