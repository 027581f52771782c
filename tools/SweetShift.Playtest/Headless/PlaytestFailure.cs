namespace SweetShift.Playtest.Headless;

/// <summary>The game did something that it must not, or did not do something in time.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Unless(bool condition, string message)
    {
        if (!condition)
        {
            throw new PlaytestFailure(message);
        }
    }
}
