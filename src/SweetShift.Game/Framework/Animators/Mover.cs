/*
 * Moves an object from the position it had at creation to a target, in local or world space as
 * IsLocal says, and returns it there before each start.
 */
namespace SweetShift.Game.Framework.Animators;

public sealed class Mover : AnimatorBase
{
    private Vector3 _initialPosition;

    public bool IsLocal { get; init; }

    public required Vector3 FinalPosition { get; init; }

    protected override bool ResetsBeforeStart => true;

    protected override void CaptureInitialValues() => _initialPosition = IsLocal ? Transform.LocalPosition : Transform.Position;

    protected override Tween BuildTween(TweenConfig config)
    {
        // Offsets from the captured start, not the current position, so repeated starts do not add
        // up.
        var end = IsRelative ? _initialPosition + FinalPosition : FinalPosition;
        return IsLocal ? Transform.TweenLocalPosition(end, config) : Transform.TweenPosition(end, config);
    }

    protected override void RestoreInitialValues() =>
        _ = IsLocal ? Transform.LocalPosition = _initialPosition : Transform.Position = _initialPosition;
}
