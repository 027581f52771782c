/*
 * Tweens a text's colour towards Final and restores it to Initial.
 */
namespace SweetShift.Game.Framework.Animators;

public sealed class TextBlinker : AnimatorBase
{
    public required Text Text { get; init; }

    public required Color Initial { get; init; }

    public required Color Final { get; init; }

    /// <summary>
    /// Records nothing, since the colour to go back to is configured and not read from the text.
    /// </summary>
    protected override void CaptureInitialValues() => ResetValues();

    protected override Tween BuildTween(TweenConfig config) => Text.TweenColor(Final, config);

    protected override void RestoreInitialValues() => Text.Color = Initial;
}
