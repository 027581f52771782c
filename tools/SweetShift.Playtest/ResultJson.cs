using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SweetShift.Playtest;

/// <summary>The line that a verb prints last, and whether the verb passed.</summary>
public readonly record struct Verdict(string Json, bool HasPassed)
{
    public static Verdict Of<T>(T result, JsonTypeInfo<T> type, bool hasPassed) =>
        new(JsonSerializer.Serialize(result, type), hasPassed);
}

/// <param name="Seed">None when the command line could not be read.</param>
public sealed record ErrorResult(string Error, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Seed);

public sealed record SaveResult(int Purchases, int Seed);

public sealed record ShotsResult(IReadOnlyList<string> Files, int Seed);

/// <summary>Every verb's result, with the names spelled as on the web.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(ErrorResult))]
[JsonSerializable(typeof(SaveResult))]
[JsonSerializable(typeof(ShotsResult))]
[JsonSerializable(typeof(PlayResult))]
[JsonSerializable(typeof(MonkeyResult))]
[JsonSerializable(typeof(BenchResult))]
public sealed partial class ResultJson : JsonSerializerContext;
