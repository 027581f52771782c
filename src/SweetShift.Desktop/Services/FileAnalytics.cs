using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using SweetShift.Desktop.Storage;

namespace SweetShift.Desktop.Services;

/// <summary>
/// Appends a line of JSON for each event, in the background. A full file replaces the one before it; nothing leaves the machine.
/// </summary>
public sealed class FileAnalytics : IAnalytics, IDisposable
{
    public const int BytesPerFile = 1 << 20;

    private const int LongestQueue = 1024;

    private readonly Channel<Entry> _entries = Channel.CreateBounded<Entry>(LongestQueue);
    private readonly string _path;
    private readonly Task _writing;

    public FileAnalytics(string path)
    {
        _path = path;
        _writing = Task.Run(WriteAllAsync);
    }

    public void LogEvent(string name, (string Name, int Value)? parameter = null) =>
        _entries.Writer.TryWrite(new Entry(DateTimeOffset.Now, name, parameter));

    public void Dispose()
    {
        _entries.Writer.TryComplete();
        _writing.Wait();
    }

    private async Task WriteAllAsync()
    {
        await foreach (var entry in _entries.Reader.ReadAllAsync())
        {
            var line = new JsonObject { ["time"] = entry.Time, ["event"] = entry.Name };
            if (entry.Parameter is var (name, value))
            {
                line["parameters"] = new JsonObject { [name] = value };
            }

            Append(line.ToJsonString());
        }
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= BytesPerFile } full)
            {
                full.MoveTo(_path + ".old", overwrite: true);
            }

            // Unbuffered, so that all of a line is on the disk or none is.
            using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            var end = file.Length;
            try
            {
                file.Write(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                // Half a line would spoil the next one too.
                file.SetLength(end);
            }
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // The event is dropped. Saving meets the same trouble, and tells the player.
        }
    }

    private readonly record struct Entry(DateTimeOffset Time, string Name, (string Name, int Value)? Parameter);
}
