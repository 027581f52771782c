/*
 * Stateless helpers that shorten numbers, pick random elements, find the nearest object, start
 * jump tweens, map ranges and change a colour's alpha. Both searches go through Closest and differ
 * only in how an element yields its transform.
 */
namespace SweetShift.Game.Framework;

/// <summary>Small helpers that the whole game shares.</summary>
public static class QoExtensions
{
    /// <summary>
    /// An exclusive limit: an element 1000 or more away is not found, even when it is the only one.
    /// </summary>
    private const float SearchRange = 1000;

    /// <summary>1500 reads 1.5K, and 2,000,000 reads 2M.</summary>
    public static string FormatNumber(int num) => num switch
    {
        >= 1_000_000_000 => $"{num / 1e9:0.##}B",
        >= 1_000_000 => $"{num / 1e6:0.##}M",
        >= 1000 => $"{num / 1e3:0.##}K",
        _ => $"{num}",
    };

    /// <summary>One element, each as likely as the next; the default value when there is none.</summary>
    public static T? Random<T>(this IReadOnlyCollection<T>? elements) =>
        elements is { Count: > 0 } ? elements.ElementAt(Rng.Range(0, elements.Count)) : default;

    public static T? SearchForClosest<T>(this IReadOnlyList<T?> list, Transform target)
        where T : Component => Closest(list, target, static component => component.Transform);

    public static Transform? SearchForClosestTransform(this IReadOnlyList<Transform?> list, Transform target) =>
        Closest(list, target, static transform => transform);

    public static void JumpToTarget(this Transform item, JumpTweenConfig jumpTween, Vector3 targetPos, Action? callback = null) =>
        item.TweenJump(targetPos, jumpTween).OnComplete(callback);

    /// <summary>Hands an item to a new parent and lands it upright at a local offset.</summary>
    public static void JumpToTargetLocal(
        this Transform item, Transform parent, JumpTweenConfig jumpTween, Vector3 offset, Action? callback = null)
    {
        // The parent changes first, because the rotation and the jump below are local and have to
        // be measured from the new parent. The callback hangs on the jump alone.
        item.SceneObject.SetParent(parent.SceneObject);
        item.TweenLocalRotation(Quaternion.Identity, jumpTween.Tween);
        item.TweenLocalJump(offset, jumpTween).OnComplete(callback);
    }

    /// <summary>
    /// Clamps x to the input range and maps it linearly: Map(15, 0, 10, 0, 100) gives 100, and
    /// Map(5, 0, 10, 100, 0) gives 50. The output range may descend, but inMin has to be below
    /// inMax; equal bounds give 0 / 0, which is NaN.
    /// </summary>
    public static float Map(float x, float inMin, float inMax, float outMin, float outMax)
    {
        var clamped = x < inMin ? inMin : MathF.Min(x, inMax);
        return ((outMax - outMin) * (clamped - inMin) / (inMax - inMin)) + outMin;
    }

    /// <summary>
    /// Times outside the curve are pulled to its ends: -1 reads it at 0, and anything past EndTime
    /// reads it at EndTime.
    /// </summary>
    public static float EvaluateCurve(this Curve curve, float targetTime) =>
        curve.Evaluate(MathF.Min(MathF.Max(targetTime, 0), curve.EndTime));

    public static Color Transparent(this Color color) => color.SetAlpha(0);

    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    private static T? Closest<T>(IReadOnlyList<T?> list, Transform target, Func<T, Transform> transformOf)
        where T : class
    {
        (T? Element, float Distance) best = (null, SearchRange);
        for (var i = 0; i < list.Count; i++)
        {
            // Null entries and destroyed objects are passed over. The strict comparison keeps the
            // earlier of two equally near elements, and null comes back if nothing qualifies.
            if (list[i] is { } element && transformOf(element) is { SceneObject.IsDestroyed: false } transform
                && transform.DistanceTo(target) is var distance && distance < best.Distance)
            {
                best = (element, distance);
            }
        }

        return best.Element;
    }
}
