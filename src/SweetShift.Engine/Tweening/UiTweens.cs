/*
 * Builds tweens for interface elements from closures that read the start on the first step and
 * write a blended value on each one. The element itself becomes the target, so KillTweens on one
 * component leaves alone those owned by its neighbours or by the object's transform.
 */
namespace SweetShift.Engine.Tweening;

/// <summary>Tweens of interface elements. Each is owned by the element it changes.</summary>
public static class UiTweens
{
    public static void KillTweens(this Component target) => World.Current.Tweens.KillByTarget(target);

    public static Tween TweenAnchoredPosition(this RectTransform target, Vector2 end, TweenConfig config) =>
        Tween.Of(() => target.AnchoredPosition, (start, t) => target.AnchoredPosition = Vector2.Lerp(start, end, t), config)
            .OwnedBy(target);

    public static Tween TweenSize(this RectTransform target, Vector2 end, TweenConfig config) =>
        Tween.Of(() => target.SizeDelta, (start, t) => target.SizeDelta = Vector2.Lerp(start, end, t), config).OwnedBy(target);

    public static Tween TweenColor(this Graphic target, Color end, TweenConfig config) =>
        Tween.Of(() => target.Color, (start, t) => target.Color = Color.Lerp(start, end, t), config).OwnedBy(target);

    /// <summary>
    /// Runs over the gradient from 0 to 1, so the graphic's present colour plays no part.
    /// </summary>
    public static Tween TweenGradient(this Graphic target, Gradient gradient, TweenConfig config) =>
        Tween.Between(0, 1, config, t => target.Color = gradient.Evaluate(t)).OwnedBy(target);

    public static Tween TweenFill(this Panel target, float end, TweenConfig config) =>
        Tween.Of(() => target.FillAmount, (start, t) => target.FillAmount = float.Lerp(start, end, t), config).OwnedBy(target);

    public static Tween TweenAlpha(this CanvasGroup target, float end, TweenConfig config) =>
        Tween.Of(() => target.Alpha, (start, t) => target.Alpha = float.Lerp(start, end, t), config).OwnedBy(target);

    /// <summary>
    /// The setter clamps to the slider's range and raises ValueChanged on each step that changes
    /// the value.
    /// </summary>
    public static Tween TweenValue(this Slider target, float end, TweenConfig config) =>
        Tween.Of(() => target.Value, (start, t) => target.Value = float.Lerp(start, end, t), config).OwnedBy(target);

    /// <summary>Counts evenly down to 0, rewriting the text whenever the whole number changes.</summary>
    public static Tween TweenCountdown(this Text target, int from, float seconds, Func<int, string> format)
    {
        var shown = from;
        // Written at once, so the first number shows before the tween advances.
        target.Value = format(from);
        return Tween.Between(from, 0, new TweenConfig(seconds, Ease.Linear), Show).OwnedBy(target);

        void Show(float value)
        {
            // Rounds to the nearest whole number. From 3 over 3 seconds, 2 appears after about
            // half a second and 0 about half a second before the end.
            if ((int)MathF.Round(value) is var whole && whole != shown)
            {
                shown = whole;
                target.Value = format(whole);
            }
        }
    }
}
