/*
 * Turns a tween's share of elapsed time into eased progress. At returns exactly 0 and 1 at and
 * beyond the ends, so rounding in a curve cannot leave a tween short of its end value.
 */
namespace SweetShift.Engine.Tweening;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    /// <summary>
    /// First, so a defaulted TweenConfig gets this ease too.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}

public static class EaseExtensions
{
    /// <summary>
    /// Takes the Back eases outside 0 to 1: InBack at 0.5 gives 0.25 * (1.35079 - 1.70158), about
    /// -0.088, and OutBack about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutCubic => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
