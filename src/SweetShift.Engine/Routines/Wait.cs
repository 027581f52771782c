namespace SweetShift.Engine.Routines;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => new(WaitKind.Time);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Time, seconds);

    /// <summary>Tests the condition at once, and then every frame or every <paramref name="pollSeconds"/> of game time.</summary>
    public static Wait Until(Func<bool> condition, float pollSeconds = 0) => new(WaitKind.Condition, pollSeconds, condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    Time,
    EndOfFrame,
    Condition,
    Steps,
}
