using System.Text.Json.Nodes;

namespace SweetShift.Desktop.Storage;

/// <summary>
/// A JSON object on the disk, with the one before it as a backup. At every moment the file is whole: the old one or the new.
/// </summary>
internal sealed class BackedUpFile(string path)
{
    private readonly string _backup = path + ".bak";
    private readonly Queue<string> _damaged = new();

    /// <summary>The file's values, else the backup's, else none. Unless all is well, <paramref name="tell"/> gets one line.</summary>
    public JsonObject Read(Action<string> tell)
    {
        if (TryRead(path) is { } values)
        {
            return values;
        }

        var trouble = _damaged.Count > 0 ? "is damaged and is set aside" : "is missing";
        var backup = TryRead(_backup);
        if (backup is not null || _damaged.Count > 0)
        {
            tell($"{path} {trouble}; {(backup is null ? "there is no good backup, so it starts afresh" : "its backup is used instead")}.");
        }

        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Nothing is written until this has been done, and writing reports the failure.
        }

        return backup ?? [];
    }

    public void Write(byte[] json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        SetDamagedAside();
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(json);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, _backup);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    private JsonObject? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            if (KeyValueStore.TryParse(Utf8.WithoutMark(File.ReadAllBytes(file)), out var values))
            {
                return values;
            }
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // A file that cannot be read is kept as carefully as one that makes no sense.
        }

        _damaged.Enqueue(file);
        return null;
    }

    private void SetDamagedAside()
    {
        for (; _damaged.TryPeek(out var file); _damaged.Dequeue())
        {
            if (File.Exists(file))
            {
                var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}");
                File.Move(file, names.First(name => !Path.Exists(name)));
            }
        }
    }
}
