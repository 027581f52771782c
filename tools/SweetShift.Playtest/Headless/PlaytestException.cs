namespace SweetShift.Playtest.Headless;

/// <summary>The game did something that it must not, or did not do something in time.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void ThrowUnless(bool condition, string message)
    {
        if (!condition)
        {
            throw new PlaytestException(message);
        }
    }
}
