/*
 * Builds tweens that read and write a transform's pose through closures. Those made with Tween.Of
 * read their start when first applied, so one queued in a sequence sets out from where the step
 * before left the transform. OwnedBy makes the transform the tween's target, which is what
 * KillTweens looks for, and ties the tween's life to the transform's object. Starting a tween does
 * not stop earlier ones on the same property.
 */
namespace SweetShift.Engine.Tweening;

/// <summary>Tweens of a pose. Each is owned by its transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Matches this very transform, so tweens owned by a component of the same object play on.
    /// Those killed stay where they are and skip their callbacks.
    /// </summary>
    public static void KillTweens(this Transform target) => World.Current.Tweens.KillByTarget(target);

    /// <summary>
    /// Lerp does not clamp, so a Back ease can pass the end, and an Incremental loop moves on by
    /// the same distance each cycle.
    /// </summary>
    public static Tween TweenPosition(this Transform target, Vector3 end, TweenConfig config) =>
        Tween.Of(() => target.Position, (start, t) => target.Position = Vector3.Lerp(start, end, t), config).OwnedBy(target);

    public static Tween TweenLocalPosition(this Transform target, Vector3 end, TweenConfig config) =>
        Tween.Of(() => target.LocalPosition, (start, t) => target.LocalPosition = Vector3.Lerp(start, end, t), config).OwnedBy(target);

    /// <summary>Moves the world y alone, so that something else may steer x and z meanwhile.</summary>
    public static Tween TweenHeight(this Transform target, float end, TweenConfig config) =>
        Tween.Of(() => target.Position.Y, (start, t) => target.Position = target.Position with { Y = float.Lerp(start, end, t) }, config)
            .OwnedBy(target);

    public static Tween TweenRotation(this Transform target, Quaternion end, TweenConfig config) =>
        Tween.Of(() => target.Rotation, (start, t) => target.Rotation = Turn(start, end, t), config).OwnedBy(target);

    public static Tween TweenLocalRotation(this Transform target, Quaternion end, TweenConfig config) =>
        Tween.Of(() => target.LocalRotation, (start, t) => target.LocalRotation = Turn(start, end, t), config).OwnedBy(target);

    /// <summary>Turns by Euler angles about the object's own axes, whole turns included.</summary>
    public static Tween TweenRotateBy(this Transform target, Vector3 degrees, TweenConfig config) =>
        Tween.Of(() => target.LocalRotation, (start, t) => target.LocalRotation = start * Rotations.Euler(degrees * t), config)
            .OwnedBy(target);

    public static Tween TweenScale(this Transform target, Vector3 end, TweenConfig config) =>
        Tween.Of(() => target.LocalScale, (start, t) => target.LocalScale = Vector3.Lerp(start, end, t), config).OwnedBy(target);

    public static Tween TweenScale(this Transform target, float end, TweenConfig config) => target.TweenScale(new Vector3(end), config);

    /// <summary>
    /// Takes x and z from the scale at the time of the call and makes them end values too, so all
    /// three axes are written on each step.
    /// </summary>
    public static Tween TweenScaleY(this Transform target, float end, TweenConfig config) =>
        target.TweenScale(target.LocalScale with { Y = end }, config);

    /// <summary>Grows from nothing to scale 1.</summary>
    public static Tween GrowIn(this Transform target, TweenConfig config)
    {
        // Set before the tween first advances, so the object is already hidden during any delay
        // and zero is read as the start.
        target.LocalScale = Vector3.Zero;
        return target.TweenScale(1, config);
    }

    /// <summary>Wobbles the scale around 1 and leaves it at 1.</summary>
    public static Tween PunchScale(this Transform target, PunchTweenConfig punch)
    {
        target.LocalScale = Vector3.One;
        var swings = Math.Max(punch.Vibrato, 1);
        // Swings alternate outward and inward under a fade of 1 - t. With 2 swings, t = 0.25 adds
        // 0.75 of Strength and t = 0.75 takes away 0.25 of it.
        void Wobble(float t) => target.LocalScale = Vector3.One + (punch.Strength * float.SinPi(t * swings) * (1 - t));
        return Tween.Between(0, 1, punch.TweenConfig, Wobble).OwnedBy(target);
    }

    public static Tween TweenJump(this Transform target, Vector3 end, JumpTweenConfig jump) =>
        Tween.Of(() => target.Position, (start, t) => target.Position = Hop(start, end, jump, t), jump.Tween).OwnedBy(target);

    public static Tween TweenLocalJump(this Transform target, Vector3 end, JumpTweenConfig jump) =>
        Tween.Of(() => target.LocalPosition, (start, t) => target.LocalPosition = Hop(start, end, jump, t), jump.Tween).OwnedBy(target);

    /// <summary>
    /// Slerp goes the shorter way round, so turns beyond 180 degrees need TweenRotateBy.
    /// Normalising keeps rounding errors out of the stored rotation.
    /// </summary>
    private static Quaternion Turn(Quaternion start, Quaternion end, float t) => Quaternion.Normalize(Quaternion.Slerp(start, end, t));

    private static Vector3 Hop(Vector3 start, Vector3 end, JumpTweenConfig jump, float t)
    {
        // The share of the current hop: with 2 jumps, t = 0.75 gives 1.5 % 1 = 0.5, the top of the
        // second. At t = 1 it is 0, which lands on the end.
        var hop = t * Math.Max(jump.NumberOfJumps, 1) % 1;
        // 4 * hop * (1 - hop) is 0 at both ends of a hop and 1 in its middle, so JumpPower is the
        // peak above the straight path.
        return Vector3.Lerp(start, end, t) + Directions.Up(jump.JumpPower * 4 * hop * (1 - hop));
    }
}
