namespace SweetShift.Engine;

/// <summary>Puts static state back as it was when a game quits, so that another can start in the same process.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void ResetOnQuit(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void Reset()
    {
        lock (Resets)
        {
            Resets.ToList().ForEach(reset => reset());
        }
    }
}
