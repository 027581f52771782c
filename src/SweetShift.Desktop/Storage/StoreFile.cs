namespace SweetShift.Desktop.Storage;

/// <summary>Keeps a <see cref="KeyValueStore"/> in a file. Commits are written in the background; disposing writes the last one.</summary>
public sealed class StoreFile : IDisposable
{
    /// <summary>Spares the disk while money changes on every frame.</summary>
    private static readonly TimeSpan RestBetweenWrites = TimeSpan.FromMilliseconds(200);

    private readonly string _path;
    private readonly Action<string> _tell;
    private readonly BackedUpFile _file;
    private readonly Thread _writer;
    private readonly ManualResetEventSlim _closing = new();
    private volatile byte[]? _committed;
    private byte[]? _written;

    /// <summary><paramref name="tell"/> gets, on any thread, the lines that the player must see.</summary>
    public StoreFile(string path, Action<string> tell)
    {
        (_path, _tell, _file) = (path, tell, new BackedUpFile(path));
        Store = new KeyValueStore(_file.Read(tell), json => _committed = json);
        _writer = new Thread(WriteUntilClosed) { Name = Path.GetFileName(path), IsBackground = true };
        _writer.Start();
    }

    public KeyValueStore Store { get; }

    public void Dispose()
    {
        _closing.Set();
        _writer.Join();
    }

    private void WriteUntilClosed()
    {
        for (var isClosing = false; !isClosing;)
        {
            isClosing = _closing.Wait(RestBetweenWrites);
            if (_committed is { } json && json != _written)
            {
                Write(json);
            }
        }
    }

    private void Write(byte[] json)
    {
        try
        {
            _file.Write(json);
            _written = json;
            Report(StoreTrouble.None, $"{_path} is being saved again.");
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            var trouble = Disk.TroubleOf(exception, Path.GetDirectoryName(Path.GetFullPath(_path))!);
            Report(trouble, $"{_path} cannot be saved; play goes on, and saving resumes when it can. {exception.Message}");
        }
    }

    /// <summary>The store shows every change of trouble, but the log hears only of a failure or of the end of one.</summary>
    private void Report(StoreTrouble trouble, string line)
    {
        var wasFailing = Store.Trouble != StoreTrouble.None;
        Store.Trouble = trouble;
        if (wasFailing != (trouble != StoreTrouble.None))
        {
            _tell(line);
        }
    }
}
