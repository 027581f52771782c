/*
 * Runs a program with its output and errors piped to the test. Errors are gathered from the start,
 * while output waits for ReadLine or ReadAllLines. WaitForExit gives the exit code with the
 * errors, and Dispose kills whatever still runs.
 */
using System.Diagnostics;

namespace SweetShift.Tests.Desktop.Window;

/// <summary>Another program, on a given display or on none. It does not outlive its test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <summary>
    /// A null display removes DISPLAY, and WAYLAND_DISPLAY is removed in every case, so the program
    /// cannot open its window on the tester's own desktop.
    /// </summary>
    public ChildProcess(string? display, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        _process = Process.Start(start)!;
        // Read in the background, or a program with much to say would block on a full pipe.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string ReadLine() => _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_errors.Result);

    /// <summary>Every line, once the program has closed its output.</summary>
    public string[] ReadAllLines() => _process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Signal(string name)
    {
        using var shell = new ChildProcess(null, "sh", "-c", $"kill -{name} {_process.Id}");
        shell.WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Eventually.Patience), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, _errors.Result.TrimEnd());
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill returns before the process is gone, so its end is awaited.
        _process.WaitForExit();
        _process.Dispose();
    }
}
