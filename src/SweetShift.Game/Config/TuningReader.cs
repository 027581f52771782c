using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SweetShift.Game.Config;

/// <summary>Reads tuning files and checks them against the rules on their properties.</summary>
/// <param name="folder">Where the files are.</param>
/// <param name="assetHolders">The static classes whose members the files may name, as in "Icons.Donut".</param>
public sealed class TuningReader(string folder, params Type[] assetHolders)
{
    private readonly JsonSerializerOptions _options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(namingPolicy: null, allowIntegerValues: false), new TuningConverters(assetHolders) },
    };

    public T Read<T>(string name)
    {
        var file = Path.Combine(folder, name + ".json");
        try
        {
            var value = JsonSerializer.Deserialize<T>(File.ReadAllText(file), _options) ?? throw new JsonException("expected an object");
            Validate(value, file, "$");
            return value;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or IOException or UnauthorizedAccessException)
        {
            throw new TuningException(file, (exception as JsonException)?.Path ?? "$", exception.Message);
        }
    }

    private static bool IsTuning(Type type) =>
        !type.IsEnum && (type.Assembly == typeof(TuningReader).Assembly || type.Namespace == typeof(TweenConfig).Namespace);

    private static void Validate(object? value, string file, string path)
    {
        switch (value)
        {
            case null:
                throw new TuningException(file, path, "must not be null");
            case IDictionary map:
                map.Keys.Cast<object>().ToList().ForEach(key => Validate(map[key], file, $"{path}.{key}"));
                break;
            case IList list:
                list.Cast<object?>().Index().ToList().ForEach(each => Validate(each.Item, file, $"{path}[{each.Index}]"));
                break;
            case { } when IsTuning(value.GetType()):
                ValidateRecord(value, file, path);
                break;
        }
    }

    private static void ValidateRecord(object value, string file, string path)
    {
        List<ValidationResult> problems = [];
        if (!Validator.TryValidateObject(value, new ValidationContext(value), problems, validateAllProperties: true))
        {
            throw new TuningException(file, $"{path}.{problems[0].MemberNames.FirstOrDefault()}", $"{problems[0].ErrorMessage}");
        }

        foreach (var property in value.GetType().GetProperties().Where(property => property.CanWrite))
        {
            if (property.GetValue(value) is { } member)
            {
                Validate(member, file, $"{path}.{property.Name}");
            }
        }
    }
}
