namespace SweetShift.Playtest;

/// <summary>
/// Sees that a verb's line of JSON ends the standard output however the verb ends: with its result, with an exception that
/// nobody expected, on its own thread or another, or with the process told to exit on the way.
/// </summary>
public sealed class LastLine(TextWriter output, TextWriter error)
{
    private readonly Lock _gate = new();
    private int? _seed;
    private bool _isOwed;

    /// <summary>What a verb reports on the way, before its line.</summary>
    public TextWriter Output => output;

    /// <summary>Leaves the standard output to the verbs; whatever else writes there, even after the line, goes to the error.</summary>
    public static LastLine TakeConsole()
    {
        var lastLine = new LastLine(Console.Out, Console.Error);
        Console.SetOut(Console.Error);
        return lastLine;
    }

    /// <returns>The exit code.</returns>
    public int Run(int? seed, Func<Verdict> verb)
    {
        (_seed, _isOwed) = (seed, true);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
        try
        {
            return Write(verb());
        }
        catch (Exception exception)
        {
            return Fail(exception);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
            AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        }
    }

    /// <summary>For a command line that names no verb that can run.</summary>
    public int Refuse(string reason) => Run(seed: null, () => Failure(reason, seed: null));

    private static Verdict Failure(string reason, int? seed) =>
        Verdict.Of(new ErrorResult(reason, seed), ResultJson.Default.ErrorResult, hasPassed: false);

    private int Fail(Exception exception)
    {
        if (exception is PlaytestException or TuningException or IOException)
        {
            return Write(Failure(exception.Message, _seed));
        }

        // One that nobody expected leaves its trace too.
        error.WriteLine(exception);
        return Write(Failure($"{exception.GetType().Name}: {exception.Message}", _seed));
    }

    /// <summary>Only the first line counts; a verb that has been reported for is not reported again.</summary>
    private int Write(Verdict verdict)
    {
        lock (_gate)
        {
            if (_isOwed)
            {
                _isOwed = false;
                output.WriteLine(verdict.Json);
                output.Flush();
            }
        }

        return verdict.HasPassed ? 0 : 1;
    }

    private void OnUnhandledException(object? sender, UnhandledExceptionEventArgs arguments)
    {
        Fail(arguments.ExceptionObject as Exception ?? new InvalidOperationException($"{arguments.ExceptionObject}"));
        Environment.Exit(1);
    }

    // The window, for one, leaves this way when it cannot open, and says why on the standard error.
    private void OnProcessExit(object? sender, EventArgs arguments) =>
        Write(Failure("The process was told to exit before the verb had finished; the standard error says why.", _seed));
}
