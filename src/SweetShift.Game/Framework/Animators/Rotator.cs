/*
 * Captures the rotation at creation and turns the object by FinalLocalRotation. Starts do not
 * reset it first, so two 90° turns about one axis without a reset leave it at 180°.
 */
namespace SweetShift.Game.Framework.Animators;

/// <summary>Turns an object by an angle about its own axes.</summary>
public sealed class Rotator : AnimatorBase
{
    private Quaternion _initialRotation;

    /// <summary>
    /// Chooses only which rotation is captured and restored; the turn itself is the same.
    /// </summary>
    public bool IsLocal { get; init; }

    /// <summary>Euler degrees.</summary>
    public required Vector3 FinalLocalRotation { get; init; }

    protected override void CaptureInitialValues() => _initialRotation = IsLocal ? Transform.LocalRotation : Transform.Rotation;

    protected override Tween BuildTween(TweenConfig config) => Transform.TweenRotateBy(FinalLocalRotation, config);

    protected override void RestoreInitialValues() =>
        _ = IsLocal ? Transform.LocalRotation = _initialRotation : Transform.Rotation = _initialRotation;
}
