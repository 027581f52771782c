using System.Text.Json.Nodes;
using SweetShift.Content.Scenes;
using SweetShift.Tests.Desktop;

namespace SweetShift.Tests.Game;

/// <summary>A copy of the shipped tuning that a test may change.</summary>
internal sealed class EditedTuning : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public EditedTuning()
    {
        foreach (var file in Directory.GetFiles(new GameOptions().TuningFolder))
        {
            File.Copy(file, _folder[Path.GetFileName(file)]);
        }
    }

    public string Folder => _folder.Path;

    /// <summary>Sets a field, named by its path with dots, to a JSON text; without one, removes the field.</summary>
    public EditedTuning Set(string file, string field, string? json)
    {
        var root = JsonNode.Parse(File.ReadAllText(_folder[file]))!;
        var names = field.Split('.');
        var parent = names[..^1].Aggregate(root, (node, name) => (int.TryParse(name, out var i) ? node[i] : node[name])!).AsObject();
        parent.Remove(names[^1]);
        if (json is not null)
        {
            parent[names[^1]] = JsonNode.Parse(json);
        }

        File.WriteAllText(_folder[file], root.ToJsonString());
        return this;
    }

    public void Dispose() => _folder.Dispose();
}
