/*
 * Turns the command line into a verb and runs it so that its verdict becomes the last line and the
 * exit code. Main builds the commands, and each verb's method declares its options and an action
 * that returns a Verdict. Does wraps that action in the shared LastLine, which also catches what
 * the action throws. Progress goes to Reports.Output, because Console.Out leads to the standard
 * error once Reports exists.
 */
using System.CommandLine;
using SweetShift.Desktop.Storage;
using SweetShift.Desktop.Windowing;

namespace SweetShift.Playtest;

/// <summary>The playtest tool's command line. Every verb prints one line of JSON last, and exits with 1 on a failure.</summary>
internal static class Program
{
    /// <summary>
    /// Recursive lets the option follow a verb as well as precede it.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1, Recursive = true };

    /// <summary>
    /// Initialised along with Seed, so the console is redirected before the command line is parsed.
    /// </summary>
    private static readonly LastLine Reports = LastLine.TakeConsole();

    private static int Main(string[] args)
    {
        var commands = new RootCommand("Plays, photographs and measures Sweet Shift.")
        {
            Seed, Play(), Save(), Photograph(), Misbehave(), Measure(),
        };
        var line = commands.Parse(args);
        if (line.Errors.Count > 0)
        {
            // Each error gets its own line on the standard error, and all of them are joined into
            // one JSON result, with exit code 1.
            var errors = line.Errors.Select(error => error.Message).ToList();
            errors.ForEach(Console.Error.WriteLine);
            return Reports.Refuse(string.Join(" ", errors));
        }

        // The parser's own text, such as help, needs the kept writer, since Console.Out has been
        // redirected.
        return line.Invoke(new() { Output = Reports.Output, EnableDefaultExceptionHandler = false });
    }

    private static Command Does(this Command command, Func<ParseResult, Verdict> action)
    {
        // The seed is passed separately so that a failure can report it even when the action
        // returns no result.
        command.SetAction(line => Reports.Run(line.GetValue(Seed), () => action(line)));
        return command;
    }

    private static Command Play()
    {
        Option<bool> ads = new("--ads") { Description = "Watch the advertisements on offer." };
        Option<bool> roomMode = new("--room-mode") { Description = "The storage has to be visited." };
        Option<int> fps = new("--fps") { DefaultValueFactory = _ => 60 };
        Option<int?> restart = new("--restart-every") { Description = "Quit and start again after this many seconds." };
        return new Command("play", "Plays from an empty save to the last purchase.") { ads, roomMode, fps, restart }.Does(line =>
        {
            var options = new PlayOptions(
                line.GetValue(Seed), line.GetValue(ads), line.GetValue(roomMode), line.GetValue(fps), line.GetValue(restart));
            var result = new Playthrough(options, Reports.Output).Run();
            // Reaching the end is not enough: one exception or one logged error fails the verb.
            return Verdict.Of(result, ResultJson.Default.PlayResult, result is { Finished: true, Exceptions: 0, Errors: [] });
        });
    }

    private static Command Save()
    {
        Option<string> count = new("--purchases") { Description = "A number, or 'all' for every upgrade too.", Required = true };
        Option<string> dataDir = new("--data-dir") { Required = true };
        return new Command("save", "Writes the save of a game that far along.") { count, dataDir }.Does(line =>
        {
            // "all" becomes Saves.All and "12" becomes 12; text that is no number becomes -1 and
            // is refused like a negative number, before a folder is claimed.
            var purchases = line.GetValue(count) == "all" ? Saves.All : int.TryParse(line.GetValue(count), out var number) ? number : -1;
            // Held until the action returns, so the claim covers the writing of the save.
            using var folder = purchases < 0 ? null : DataFolder.Claim(line.GetRequiredValue(dataDir));
            if (folder is null)
            {
                var error = new ErrorResult("It takes a number or 'all', and a folder that no game is using.", Seed: null);
                return Verdict.Of(error, ResultJson.Default.ErrorResult, hasPassed: false);
            }

            var save = Saves.After(purchases);
            File.WriteAllText(folder.Save, save.ToString());
            // Read back from the save instead of repeating the request: a request below the
            // tutorial's total gives an empty save, which lacks the key and reports 0.
            var made = (int?)save[SequenceProgress.PURCHASED_ITEM_INDEX] ?? 0;
            return Verdict.Of(new SaveResult(made, line.GetValue(Seed)), ResultJson.Default.SaveResult, hasPassed: true);
        });
    }

    private static Command Photograph()
    {
        Argument<string> folder = new("DIR");
        Option<int> width = new("--width") { DefaultValueFactory = _ => 540 };
        Option<int> height = new("--height") { DefaultValueFactory = _ => 960 };
        return new Command("shots", "Writes a picture of every room and every screen.") { folder, width, height }.Does(line =>
        {
            using var window = GameWindow.Open(line.GetValue(width), line.GetValue(height));
            var files = new Shots(line.GetRequiredValue(folder), window, line.GetValue(Seed)).TakeAll();
            return Verdict.Of(new ShotsResult(files, line.GetValue(Seed)), ResultJson.Default.ShotsResult, hasPassed: true);
        });
    }

    private static Command Misbehave()
    {
        Option<double> minutes = new("--minutes") { DefaultValueFactory = _ => 20 };
        return new Command("monkey", "Presses, restarts and fails advertisements at random.") { minutes }.Does(line =>
        {
            var result = new Monkey(line.GetValue(Seed)).Run(line.GetValue(minutes));
            // The exception count needs no check here, because Monkey also reports a caught
            // exception to its watchdog.
            return Verdict.Of(result, ResultJson.Default.MonkeyResult, result.Violations.Count == 0);
        });
    }

    /// <summary>
    /// There is no threshold to miss; the verb fails only when a measurement throws.
    /// </summary>
    private static Command Measure() => new Command("bench", "Measures the full restaurant, headless and then drawn.")
        .Does(line => Verdict.Of(new Bench(line.GetValue(Seed)).Run(), ResultJson.Default.BenchResult, hasPassed: true));
}
