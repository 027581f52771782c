namespace SweetShift.Engine;

/// <summary>The running game's clock, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 0.1f;

    /// <summary>Sums of frame times fall a hair short of round numbers; a wait this close to its end is over.</summary>
    internal const float Tolerance = 0.0001f;

    static Time() => Statics.ResetOnQuit(() => (Scale, Delta, UnscaledDelta, Now, UnscaledNow, Frame) = (1, 0, 0, 0, 0, 0));

    /// <summary>1 in play, 0 while frozen. A change acts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
