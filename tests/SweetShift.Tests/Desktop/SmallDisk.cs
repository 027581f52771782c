using SweetShift.Tests.Desktop.Window;

namespace SweetShift.Tests.Desktop;

/// <summary>A disk of its own in memory, mounted over a scratch folder and gone with it. Only root can mount one, on Linux.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public SmallDisk(int kilobytes) => Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);

    /// <summary>Tried once: even root may be refused a mount, in a locked-down container.</summary>
    public static string? CannotMount => Refusal.Value;

    private static readonly Lazy<string?> Refusal = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return "Needs root on Linux, to mount a disk.";
        }

        using var folder = new ScratchFolder();
        using var mount = new ChildProcess(null, "mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder.Path);
        if (mount.WaitForExit() is not (0, _))
        {
            return "This machine refuses to mount a disk.";
        }

        Run("umount", folder.Path);
        return null;
    });

    public string Path => _folder.Path;

    public string this[string name] => _folder[name];

    /// <summary>Takes up all the room that is left.</summary>
    public void Fill()
    {
        // Unbuffered, so that nothing is left over to fail again on closing.
        using var filler = new FileStream(this["filler"], FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[1024];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Run("umount", Path);
        _folder.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var command = new ChildProcess(null, program, arguments);
        Assert.Equal((0, ""), command.WaitForExit());
    }
}

/// <summary>A test that mounts a <see cref="SmallDisk"/>, skipped where it cannot.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.CannotMount;
}
