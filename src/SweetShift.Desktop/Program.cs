/*
 * Turns the command line into a running game, and its outcome into an exit code. Main parses the
 * options and passes them to Play, which claims the data folder, builds the services over it,
 * opens the window while the world starts on a worker, and runs the loop. Both report an expected
 * failure through Refuse: one line and code 1. The using declarations in Play also fix the order
 * of shutting down: world, window, services, folder, signals.
 */
using System.CommandLine;
using SweetShift.Content.Scenes;
using SweetShift.Content.Screens;
using SweetShift.Desktop.Services;
using SweetShift.Desktop.Storage;
using SweetShift.Desktop.Windowing;
using SweetShift.Game.Config;

namespace SweetShift.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the save, the preferences and the log.",
            HelpName = "folder",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.DefaultPath),
        };
        // Has no default value, so leaving it out gives null, and DesktopServices then looks in
        // the data folder itself.
        var remoteConfig = new Option<string>("--remote-config")
        {
            Description = "Remote tuning as JSON, from a file or over http(s). [default: remote-config.json in the data folder]",
            HelpName = "file or address",
        };
        var debugPanel = new Option<bool>("--debug-panel") { Description = "Offers the panel of cheats for testing." };

        var command = new RootCommand("Sweet Shift: grow a sweet shop from an empty lot. Drag the mouse to walk.")
        {
            dataDir, remoteConfig, debugPanel,
        };
        command.SetAction(given => Play(
            given.GetRequiredValue(dataDir).FullName,
            given.GetValue(remoteConfig),
            new GameOptions { Seed = Random.Shared.Next(), HasDebugPanel = given.GetValue(debugPanel) }));

        // Help or a version that cannot be written is a failure in one line, as with any command-line tool.
        var code = command.Parse(arguments).Invoke(new InvocationConfiguration { Output = Terminal.Output, Error = Terminal.Error });
        // Checked only after a success, so that a failure code from parsing or from Play is passed
        // on as it is.
        return code == 0 && Terminal.Output.Failure is { } failure
            ? Refuse($"Sweet Shift could not write its output: {failure.GetBaseException().Message.TrimEnd('.')}.")
            : code;
    }

    private static int Play(string dataPath, string? remoteConfigSource, GameOptions options)
    {
        // Comes first so that it is disposed last: a signal during the start or the final writing
        // sets a flag instead of ending the process.
        using var quit = new QuitSignals();
        using var folder = DataFolder.Claim(dataPath);
        // The claim is settled before any service is built, so a refused second run opens neither
        // the log nor the saves.
        if (folder is null)
        {
            return Refuse($"Sweet Shift is already running on {dataPath}.");
        }

        using var services = new DesktopServices(folder, remoteConfigSource);

        // Reading the tuning takes about as long as opening the window, so the two are done side by side.
        var starting = Task.Run(() => SweetShiftGame.Start(services.Host, options));
        using var window = GameWindow.OpenForPlay();
        try
        {
            // GetResult rethrows the TuningException itself, where Wait or Result would wrap it in
            // an AggregateException that the catch below misses.
            using var world = starting.GetAwaiter().GetResult();
            window.SetIcon(Icons.Donut);
            new GameLoop(window, world).Run(quit);
            return 0;
        }
        catch (TuningException exception)
        {
            return Refuse(exception.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Terminal.Say(reason);
        return 1;
    }
}
