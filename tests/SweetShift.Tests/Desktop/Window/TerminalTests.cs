using System.Reflection;
using System.Text;
using Xunit.Sdk;

namespace SweetShift.Tests.Desktop.Window;

/// <summary>Ways a launcher can leave the game a terminal that takes nothing.</summary>
public enum Trouble
{
    /// <summary>Standard error closed, on a save that makes no sense and a good backup.</summary>
    DamagedSave,

    /// <summary>Standard error closed, on a disk with no room left.</summary>
    FullDisk,

    /// <summary>Standard error closed, and no display to open a window on.</summary>
    NoDisplay,

    /// <summary>The help sent to a device that is always full.</summary>
    HelpIntoFullDevice,
}

/// <summary>The real program, each build of it, started by a shell whose redirections leave it no terminal to speak of.</summary>
public sealed class TerminalTests
{
    private const string DamagedSave = """{"MONEY_AMOUNT": 12""";

    [Theory]
    [Launch(Build.Ordinary, Trouble.DamagedSave)]
    [Launch(Build.Ordinary, Trouble.FullDisk)]
    [Launch(Build.Ordinary, Trouble.NoDisplay)]
    [Launch(Build.Ordinary, Trouble.HelpIntoFullDevice)]
    [Launch(Build.Native, Trouble.DamagedSave)]
    [Launch(Build.Native, Trouble.FullDisk)]
    [Launch(Build.Native, Trouble.NoDisplay)]
    [Launch(Build.Native, Trouble.HelpIntoFullDevice)]
    public void What_cannot_reach_the_terminal_is_dropped_and_the_game_behaves_as_with_it_open(Build build, Trouble trouble)
    {
        Action<Build> check = trouble switch
        {
            Trouble.DamagedSave => PlaysOnADamagedSave,
            Trouble.FullDisk => PlaysOnAFullDisk,
            Trouble.NoDisplay => RefusesWithoutADisplay,
            _ => SaysInOneLineThatTheHelpIsLost,
        };
        check(build);
    }

    private static void PlaysOnADamagedSave(Build build)
    {
        using var data = new ScratchFolder();
        var backup = Encoding.UTF8.GetBytes(Saves.After(10).ToJsonString());
        File.WriteAllBytes(data["save.json.bak"], backup);
        File.WriteAllText(data["save.json"], DamagedSave);
        using var screen = new VirtualScreen();
        using var game = Launch(build, screen.Display, "2>&-", data.Path);

        Eventually.Holds("the restaurant is ready", () => Logged(data.Path).Contains(LoadingScreen.ReadyLine));
        game.Signal("TERM");

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal(DamagedSave, File.ReadAllText(data["save.json.damaged-1"]));
        Assert.Contains("save.json is damaged and is set aside; its backup is used instead.", Logged(data.Path));
        Assert.True(KeyValueStore.TryParse(File.ReadAllBytes(data["save.json"]), out _), "The save is not whole.");
    }

    private static void PlaysOnAFullDisk(Build build)
    {
        using var disk = new SmallDisk(kilobytes: 600);
        var save = Encoding.UTF8.GetBytes(Saves.After(10).ToJsonString());
        File.WriteAllBytes(disk["save.json"], save);
        disk.Fill();
        using var screen = new VirtualScreen();
        using var game = Launch(build, screen.Display, "2>&-", disk.Path);

        Eventually.Holds("the game has tried to save", () => File.Exists(disk["save.json.tmp"]));
        game.Signal("TERM");

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal(save, File.ReadAllBytes(disk["save.json"]));
    }

    private static void RefusesWithoutADisplay(Build build)
    {
        using var data = new ScratchFolder();
        using var game = Launch(build, display: null, "2>&-", data.Path);

        Assert.Equal((1, ""), game.WaitForExit());
        Assert.Contains("GLFW: Failed to initialize", Logged(data.Path));
    }

    private static void SaysInOneLineThatTheHelpIsLost(Build build)
    {
        using var data = new ScratchFolder();
        using var game = Launch(build, display: null, $">{FullDevice.Path}", data.Path, "--help");

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Equal("Sweet Shift could not write its output: No space left on device.", errors);
    }

    /// <summary>Through a shell, which sets the program's standard streams up as <paramref name="redirection"/> says.</summary>
    private static ChildProcess Launch(Build build, string? display, string redirection, string data, params string[] options)
    {
        var (program, arguments) = build.Command;
        return new ChildProcess(
            display, "sh", ["-c", $"exec \"$@\" {redirection}", "sh", program, .. arguments, "--data-dir", data, .. options]);
    }

    /// <summary>Every log file, or nothing before the first is made.</summary>
    private static string Logged(string data) => Directory.Exists(Path.Combine(data, "logs"))
        ? string.Concat(Directory.EnumerateFiles(Path.Combine(data, "logs")).Select(File.ReadAllText))
        : "";
}

/// <summary>A row of <see cref="TerminalTests"/>, skipped where this machine lacks what it needs.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class LaunchAttribute : DataAttribute
{
    private readonly object[] _row;

    public LaunchAttribute(Build build, Trouble trouble)
    {
        _row = [build, trouble];
        Skip = build.Missing ?? trouble switch
        {
            Trouble.FullDisk => WindowFactAttribute.Missing ?? SmallDisk.CannotMount,
            Trouble.HelpIntoFullDevice => FullDevice.Missing,
            _ => WindowFactAttribute.Missing,
        };
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [_row];
}
