namespace SweetShift.Game.Framework;

/// <summary>Closes the screen it sits in, from a moment after it is shown.</summary>
public sealed class CloseButton : ExtendedButton
{
    private const float ArmingDelay = 0.75f;

    private Tween? _arming;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var label = SceneObject.GetInChildren<Text>().FirstOrDefault()?.SceneObject;
        label?.SetActive(false);
        ResetState();

        // Unscaled, so that the button arms even while its screen freezes the game.
        _arming = After(ArmingDelay, () =>
        {
            label?.SetActive(true);
            Rebind(() => SceneObject.GetInParents<ScreenBase>()?.Close());
        });
    }

    protected override void OnDisabled() => _arming?.Kill();
}
