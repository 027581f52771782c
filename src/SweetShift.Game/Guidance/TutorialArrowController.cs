/*
 * Keeps an arrow at a set distance from the player, towards a single target. StartHighlight takes
 * the target, OnUpdate re-aims the arrow while that target is off screen, and StopHighlight lets
 * it go. Pausing hides the arrow but keeps the target.
 */
namespace SweetShift.Game.Guidance;

/// <summary>The arrow beside the player that points at the tutorial's target.</summary>
public sealed class TutorialArrowController : Component, IUpdate
{
    /// <summary>
    /// Only the middle of the view, from 0.35 to 0.65 on both axes, counts as on screen.
    /// </summary>
    private const float Margin = 0.35f;
    private const float Lift = 0.1f;

    private bool _paused;
    private bool _disableWhenCloser;

    public float ArrowDistance { get; init; } = 2;

    public required SceneObject Arrow { get; init; }

    public Transform? Target { get; private set; }

    /// <summary>The first target keeps the arrow until <see cref="StopHighlight"/>.</summary>
    public void StartHighlight(Transform? target, bool disableWhenCloser)
    {
        if (Target is null && target is not null)
        {
            (Target, _disableWhenCloser) = (target, disableWhenCloser);
            Arrow.SetActive(!_paused && !ArrowController.IsOnScreen(target, Margin));
            // Places the arrow at once, so that it does not show where it last stood.
            OnUpdate();
        }
    }

    public void StopHighlight()
    {
        Target = null;
        Arrow.SetActive(false);
    }

    public void SetPaused(bool value)
    {
        _paused = value;
        // Resuming shows the arrow without a screen check; with _disableWhenCloser the next update
        // settles it.
        Arrow.SetActive(!_paused && Target is not null);
    }

    public void OnUpdate()
    {
        if (_paused || Target is not { SceneObject.IsDestroyed: false })
        {
            return;
        }

        var isOffScreen = !ArrowController.IsOnScreen(Target, Margin);
        if (_disableWhenCloser)
        {
            Arrow.SetActive(isOffScreen);
        }

        if (isOffScreen)
        {
            var player = PlayerManager.Instance.Transform.Position;
            // Height is dropped before normalizing, so the arrow stays level and keeps its full
            // distance however high the target is.
            var direction = (Target.Position - player).OnFloor().Normalized().AtHeight();
            Arrow.Transform.Position = player + (direction * ArrowDistance) + Up(Lift);
            Arrow.Transform.Rotation = Rotations.LookAlong(direction);
        }
    }
}
