/*
 * Checks the contract that a caller can read the last output line as JSON and the exit code as the
 * verdict. The first tests call LastLine directly with string writers, for a verb that throws and
 * for one that returns a failed result. The others start the built program as a child process,
 * which also covers reading the command line and the way the process ends.
 */
using SweetShift.Playtest;
using SweetShift.Tests.Desktop;
using SweetShift.Tests.Desktop.Window;

namespace SweetShift.Tests.Playtest;

/// <summary>However a verb ends, the last line it prints is its JSON.</summary>
public sealed class LastLineTests
{
    /// <summary>
    /// Pairs each exception with the text to be reported. The first two are reported by their
    /// message alone, while InvalidOperationException has its type name put in front.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        { new PlaytestException("The loading screen never went away."), "The loading screen never went away." },
        { new IOException("The disk is full."), "The disk is full." },
        { new InvalidOperationException("No tables"), "InvalidOperationException: No tables" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_verb_that_throws_reports_why_with_its_seed_and_fails(Exception failure, string reported)
    {
        var (output, error) = (new StringWriter(), new StringWriter());

        var exitCode = new LastLine(output, error).Run(7, () =>
        {
            // Output written before the failure has to stay, with the JSON following it as the
            // last line.
            output.WriteLine("Bought Table 1 after 0.2 minutes");
            throw failure;
        });

        Assert.Equal(1, exitCode);
        Assert.Equal(["Bought Table 1 after 0.2 minutes", Json(new ErrorResult(reported, 7))], Lines(output));
        // The action is thrown from inside this method, so a stack trace would contain the
        // method's name. Only the InvalidOperationException case is expected to print one.
        var hasTrace = error.ToString().Contains(nameof(A_verb_that_throws_reports_why_with_its_seed_and_fails), StringComparison.Ordinal);
        Assert.Equal(failure is InvalidOperationException, hasTrace);
    }

    [Fact]
    public void Results_keep_their_names_and_a_failed_one_fails_the_verb()
    {
        var output = new StringWriter();
        // Nothing is thrown here; the exit code of 1 comes from hasPassed alone.
        var result = new MonkeyResult(["The player was shut in"], Exceptions: 0, Stage: 12, Restarts: 3, Seed: 2);

        var exitCode = new LastLine(output, TextWriter.Null)
            .Run(2, () => Verdict.Of(result, ResultJson.Default.MonkeyResult, hasPassed: false));

        Assert.Equal(1, exitCode);
        var json = """{"violations":["The player was shut in"],"exceptions":0,"stage":12,"restarts":3,"seed":2}""";
        Assert.Equal(json, Assert.Single(Lines(output)));
    }

    [Fact]
    public void The_program_reports_a_finished_verb_and_a_command_line_that_it_cannot_read()
    {
        using var folder = new ScratchFolder();

        Assert.Equal((0, """{"purchases":3,"seed":5}"""), Run("save", "--purchases", "3", "--data-dir", folder.Path, "--seed", "5"));
        Assert.Equal((1, """{"error":"Option \u0027--data-dir\u0027 is required."}"""), Run("save", "--purchases", "3"));
    }

    [WindowFact]
    public void A_verb_whose_window_cannot_open_still_reports()
    {
        using var folder = new ScratchFolder();

        var (exitCode, line) = Run("shots", folder.Path);

        Assert.Equal(1, exitCode);
        // Only the beginning and the end are compared, which leaves the rest of the message open.
        // The seed is 1 although none was passed.
        Assert.StartsWith("""{"error":"The process was told to exit""", line);
        Assert.EndsWith(""","seed":1}""", line);
    }

    private static string Json(ErrorResult error) => Verdict.Of(error, ResultJson.Default.ErrorResult, hasPassed: false).Json;

    private static string[] Lines(StringWriter output) =>
        output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The exit code and the last line of the output, with no display to open a window on.</summary>
    private static (int ExitCode, string LastLine) Run(params string[] arguments)
    {
        using var program = new ChildProcess(null, "dotnet", [typeof(LastLine).Assembly.Location, .. arguments]);
        // The output is read to its end before waiting for the exit, because a child that fills
        // its pipe would otherwise block. A program that printed nothing fails at the last index.
        var lines = program.ReadAllLines();
        return (program.WaitForExit().ExitCode, lines[^1]);
    }
}
