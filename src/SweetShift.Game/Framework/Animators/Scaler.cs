/*
 * Tweens its object's local scale to a target, after noting the scale it had so that a restore can
 * put it back.
 */
namespace SweetShift.Game.Framework.Animators;

public sealed class Scaler : AnimatorBase
{
    private Vector3 _capturedScale;

    public required Vector3 FinalScale { get; init; }

    public bool SetInitialScaleStart { get; init; }

    public Vector3 InitialScale { get; init; }

    protected override void CaptureInitialValues() => _capturedScale = Transform.LocalScale;

    protected override Tween BuildTween(TweenConfig config)
    {
        if (SetInitialScaleStart)
        {
            Transform.LocalScale = InitialScale;
        }

        // A relative target is added to the scale at build time: 1 plus a FinalScale of 0.5 ends
        // at 1.5.
        return Transform.TweenScale(IsRelative ? Transform.LocalScale + FinalScale : FinalScale, config)
            .UpdatedOn(UpdateType, UpdateFrameIndependant);
    }

    protected override void RestoreInitialValues() => Transform.LocalScale = _capturedScale;
}
