/*
 * Tweens a Graphic along a gradient and restores it to the gradient's colour at 0, not to the
 * colour it had before.
 */
namespace SweetShift.Game.Framework.Animators;

/// <summary>Runs the colour of the graphic on its object along a gradient.</summary>
public sealed class SpriteColorChanger : AnimatorBase
{
    public required Gradient Gradient { get; init; }

    protected override bool ResetsBeforeStart => true;

    /// <summary>
    /// Looked up at each use; without a Graphic, BuildTween logs and returns null, and a restore
    /// does nothing.
    /// </summary>
    private Graphic? Image => SceneObject.Get<Graphic>();

    protected override Tween? BuildTween(TweenConfig config)
    {
        if (Image is null)
        {
            Log.Error("ColorChanger does not have valid target for changing color.");
        }

        return Image?.TweenGradient(Gradient, config).UpdatedOn(UpdateType, UpdateFrameIndependant);
    }

    protected override void RestoreInitialValues() => Image?.Color = Gradient.Evaluate(0);
}
