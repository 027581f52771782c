/*
 * Waits 0.1 seconds after OnLevelStarted and then activates the joystick's scene object; nothing
 * here hides it again.
 */
namespace SweetShift.Game.Shell;

/// <summary>Shows the joystick once the level has started.</summary>
public sealed class HUDManager : SceneSingleton<HUDManager>
{
    private const float JoystickDelay = 0.1f;

    public required FloatingJoystick FloatingJoystick { get; init; }

    protected override void OnEnabled() =>
        Listen(GameManagerBase.OnLevelStarted, () => After(JoystickDelay, () => FloatingJoystick.SceneObject.SetActive(true)));
}
