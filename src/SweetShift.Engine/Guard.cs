namespace SweetShift.Engine;

/// <summary>Calls into game code. An exception is logged with its stack and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action call) => Run(static action => action(), call);

    public static void Run<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
