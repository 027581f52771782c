/*
 * Turns time, or a count of steps, into poses that PersonAnimator blends by weight. Most poses
 * stand alone, but Carry and Hurry take the pose blended so far and replace parts of it, while Sit
 * builds on Idle and Eat on Sit, so a change to one reaches those above it. Nothing is stored
 * between calls.
 */
namespace SweetShift.Content.Models;

/// <summary>What people do, each as a function of time in seconds.</summary>
internal static class PersonPoses
{
    /// <summary>Chins are held up, so that the camera sees faces.</summary>
    private const float ChinUp = -10;

    private const float ThighRadius = 0.09f;

    public static PersonPose Idle(float time)
    {
        var breath = Wave(time, 0.45f);
        var arm = new Vector3(0, 0, 17 + (3 * breath));
        // Doubling and clamping the slow wave makes the head rest at each side: about 3 of every 9
        // seconds are spent fully left, and as many fully right.
        return new()
        {
            Body = new(1.5f * breath, 0, 1.5f * Wave(time, 0.17f)),
            Head = new(ChinUp - (2 * breath), 16 * Math.Clamp(2 * Wave(time, 0.11f), -1, 1), 0),
            RightArm = arm,
            LeftArm = arm,
        };
    }

    /// <summary>A foot lands at each whole number of <paramref name="steps"/>. The pace runs from a stroll at 0 to a dash at 1.</summary>
    public static PersonPose Walk(float steps, float pace)
    {
        // Legs are widest apart at whole steps, where this is 1 or -1. It repeats every 2 steps,
        // so the animator can wrap its count at 2 without a jump.
        var swing = float.CosPi(steps);
        var (lean, stride) = (float.Lerp(5, 13, pace), float.Lerp(40, 60, pace) * swing);
        // Each arm swings against the leg on its side, and the head subtracts the lean to stay
        // level.
        return new()
        {
            Offset = Up((float.Lerp(0.07f, 0.11f, pace) * MathF.Abs(float.SinPi(steps))) - 0.02f),
            Body = new(lean, 8 * swing, 3 * float.SinPi(steps)),
            Head = new(ChinUp - lean, -7 * swing, 0),
            RightArm = new(stride * 1.1f, 0, 20),
            LeftArm = new(-stride * 1.1f, 0, 20),
            Legs = new(-stride, stride),
        };
    }

    /// <summary>The legs carry on; the upper body holds still under the stack.</summary>
    public static PersonPose Carry(in PersonPose pose)
    {
        // Arms drop as the body rises, to keep the hands near the tray, which does not bob: a rise
        // of 0.09 gives -65.5 degrees.
        var arm = new Vector3(-70 + (pose.Offset.Y * 50), -6, 0);
        return pose with
        {
            Offset = pose.Offset / 2,
            Body = new(-2, 0, pose.Body.Z / 2),
            Head = Right(ChinUp),
            RightArm = arm,
            LeftArm = arm,
            Reach = 0.4f,
            Tray = 1,
        };
    }

    /// <summary>Hopping from foot to foot, hands flapping.</summary>
    public static PersonPose Hurry(in PersonPose pose, float time)
    {
        var (hop, arm) = (Wave(time, 2.6f), new Vector3(-20, 0, 48 + (20 * Wave(time, 5.2f))));
        return pose with
        {
            Offset = Up(0.06f * MathF.Abs(hop)),
            Body = new(12, 0, 7 * hop),
            Head = new(ChinUp - 12, 0, -6 * hop),
            Gape = 0.8f,
            RightArm = arm,
            LeftArm = arm,
        };
    }

    public static PersonPose Sit(float time)
    {
        var (kick, arm) = (9 * Wave(time, 0.8f), new Vector3(-78, 4, 0));
        // Subtracting the hip's height puts the hip at 0.45 + 0.09 = 0.54, so the thighs rest on
        // the seat instead of in it.
        return Idle(time) with
        {
            Offset = new(0, Person.SeatHeight + ThighRadius - Skeleton.Hip.Y, 0.03f),
            RightArm = arm,
            LeftArm = arm,
            Legs = new(-72 + kick, -72 - kick),
        };
    }

    /// <summary>Hand to mouth, left and right in turn.</summary>
    public static PersonPose Eat(float time)
    {
        var (hand, chew) = (Wave(time, 0.9f), Wave(time, 3.6f));
        // The hands get opposite lifts, so one rises as the other falls.
        Vector3 Arm(float lift) => Vector3.Lerp(new(-82, 4, 0), new(-116, -24, 0), Ease.InOutSine.At(lift + 0.3f));
        return Sit(time) with
        {
            Body = new(2, 5 * hand, 0),
            Head = new(ChinUp + (4 * chew), 0, 5 * hand),
            RightArm = Arm(hand),
            LeftArm = Arm(-hand),
            Reach = 0.15f,
            Gape = 0.5f + (0.8f * chew),
        };
    }

    public static PersonPose Celebrate(float time)
    {
        // Time counts from the trigger, so the first jump starts on the ground. At 2.2 jumps a
        // second, the animator's 1.36 seconds hold three and end on a landing.
        var (jump, arm) = (MathF.Abs(Wave(time, 1.1f)), new Vector3(-10, 0, 122 + (14 * Wave(time, 4.4f))));
        return new()
        {
            Offset = Up(0.42f * jump),
            Head = new(ChinUp - 12, 0, 8 * Wave(time, 1.1f)),
            RightArm = arm,
            LeftArm = arm,
            Legs = new(30 * jump, -18 * jump),
            Reach = 0.35f,
            Gape = 1.2f,
        };
    }

    /// <summary>Singing and playing, to two beats a second.</summary>
    public static PersonPose Perform(float time)
    {
        var (sway, beat) = (Wave(time, 1), Wave(time, 2));
        // Max and min let only one leg kick forward at a time, on the side of the sway.
        return new()
        {
            Offset = Up(0.07f * MathF.Abs(sway)),
            Body = new(0, 6 * sway, 5 * sway),
            Head = new(ChinUp + (9 * beat), 0, 9 * sway),
            RightArm = new(-62 + (24 * beat), -12, 0),
            LeftArm = new(-72 - (20 * beat), 14, 0),
            Legs = new(-14 * MathF.Max(sway, 0), 14 * MathF.Min(sway, 0)),
            Reach = 0.15f,
            Gape = 0.8f + (0.6f * sway),
        };
    }

    /// <summary>
    /// A sine from -1 to 1 that starts at 0; taking its absolute value doubles the rate, giving two
    /// bounces a cycle.
    /// </summary>
    private static float Wave(float time, float perSecond) => float.SinPi(2 * time * perSecond);
}
