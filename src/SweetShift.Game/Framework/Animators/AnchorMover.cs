/*
 * Remembers the anchored position at creation, tweens from there to the target, and puts it back
 * on a reset and before each start.
 */
namespace SweetShift.Game.Framework.Animators;

/// <summary>Moves an interface element by its anchored position.</summary>
public sealed class AnchorMover : AnimatorBase
{
    private Vector2 _initialPosition;

    public required Vector2 FinalPosition { get; init; }

    protected override bool ResetsBeforeStart => true;

    private RectTransform Rect => (RectTransform)Transform;

    protected override void CaptureInitialValues() => _initialPosition = Rect.AnchoredPosition;

    /// <summary>
    /// When relative, a start of (10, 0) and a FinalPosition of (0, 50) end at (10, 50).
    /// </summary>
    protected override Tween BuildTween(TweenConfig config) =>
        Rect.TweenAnchoredPosition(IsRelative ? _initialPosition + FinalPosition : FinalPosition, config);

    protected override void RestoreInitialValues() => Rect.AnchoredPosition = _initialPosition;
}
