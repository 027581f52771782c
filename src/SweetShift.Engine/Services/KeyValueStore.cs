using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SweetShift.Engine.Services;

/// <summary>
/// Typed values under string keys, stored as one flat JSON object. A key that is missing or holds another type reads as
/// its fallback, and keys that nobody asks for are kept. Whatever a frame writes is handed on together at its end.
/// </summary>
public sealed class KeyValueStore(JsonObject values, Action<byte[]> write)
{
    // The default encoder would garble the "+" of a time's offset.
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ArrayBufferWriter<byte> _buffer = new();
    private bool _hasChanged;
    private volatile StoreTrouble _trouble;

    /// <summary>Why the last values handed on could not be kept, or none. The host sets it, from any thread.</summary>
    public StoreTrouble Trouble
    {
        get => _trouble;
        set => _trouble = value;
    }

    public static bool TryParse(ReadOnlySpan<byte> json, [NotNullWhen(true)] out JsonObject? values)
    {
        // Some text editors put a byte order mark in front.
        json = json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json;
        try
        {
            values = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject;

            // Writing it out finds the broken text that parsing lets through.
            return values?.ToJsonString() is not null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            values = null;
            return false;
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public bool GetBool(string key, bool fallback = false) => Read(values[key], fallback);

    public int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Math.Clamp(Read(values[key], fallback), min, max);

    public float GetFloat(string key, float fallback) =>
        Read(values[key], fallback) is var value && float.IsFinite(value) ? value : fallback;

    public DateTimeOffset GetTime(string key, DateTimeOffset fallback) => Read(values[key], fallback);

    /// <summary>None unless the key holds a list; an element that is no int reads as 0.</summary>
    public List<int>? GetInts(string key) => values[key] is JsonArray list ? [.. list.Select(static element => Read(element, 0))] : null;

    public void Set(string key, bool value) => Write(key, value);

    public void Set(string key, int value) => Write(key, value);

    public void Set(string key, float value) =>
        Write(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "JSON cannot hold it."));

    public void Set(string key, DateTimeOffset value) => Write(key, value);

    public void Set(string key, IEnumerable<int> list) => Write(key, new JsonArray([.. list.Select(static element => (JsonNode)element)]));

    public void Clear()
    {
        values.Clear();
        _hasChanged = true;
    }

    public void Commit()
    {
        if (!_hasChanged)
        {
            return;
        }

        _hasChanged = false;
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer, Readable))
        {
            values.WriteTo(writer);
        }

        write(_buffer.WrittenSpan.ToArray());
    }

    private static T Read<T>(JsonNode? node, T fallback) => node is JsonValue value && value.TryGetValue(out T? read) ? read : fallback;

    private void Write(string key, JsonNode value)
    {
        values[key] = value;
        _hasChanged = true;
    }
}
