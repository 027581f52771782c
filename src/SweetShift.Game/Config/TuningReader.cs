/*
 * Turns a JSON tuning file into a typed object and refuses it if a rule is broken. Read
 * deserializes with options built once per reader, then Validate walks the result from the root
 * through maps, lists and the game's own records, with FirstProblem applying the rules at each
 * record. The first problem ends the walk as a TuningException with a path such as $.Outfits[0].
 * File and parser failures come out as the same exception type, reworded by Explain where the type
 * of a value did not fit.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SweetShift.Game.Config;

/// <summary>Reads tuning files and checks them against the rules on their properties.</summary>
/// <param name="folder">Where the files are.</param>
/// <param name="assetHolders">The static classes whose members the files may name, as in "Icons.Donut".</param>
public sealed class TuningReader(string folder, params AssetHolder[] assetHolders)
{
    private readonly JsonSerializerOptions _options = Options(assetHolders);

    public T Read<T>(string name)
    {
        var file = Path.Combine(folder, name + ".json");
        try
        {
            // A file that holds only the literal null deserializes to null without an error, so
            // that case is raised here and handled below with the others.
            var value = JsonSerializer.Deserialize(File.ReadAllText(file), (JsonTypeInfo<T>)_options.GetTypeInfo(typeof(T)))
                ?? throw new JsonException("expected an object");
            // Validate reports with TuningException, which the filter below does not list, so its
            // path and message reach the caller unchanged.
            Validate(value, file, "$");
            return value;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or IOException or UnauthorizedAccessException)
        {
            throw new TuningException(file, (exception as JsonException)?.Path ?? "$", Explain(exception, typeof(T)));
        }
    }

    /// <summary>When a value does not fit, the reader names the record it was building; the type of the value says more.</summary>
    private string Explain(Exception exception, Type root)
    {
        const string Misfit = "The JSON value could not be converted to ";
        var (message, where) = (exception.Message, exception.Message.IndexOf(". Path:", StringComparison.Ordinal));
        if (exception is not JsonException { Path: { } path } || !message.StartsWith(Misfit, StringComparison.Ordinal) || where < 0)
        {
            return message;
        }

        Type? type = root;
        // Follows the path down from the root type, one property per name: $.MovementSpeed in
        // CustomersConfigSO ends at System.Single. A step such as Outfits[0] matches no property
        // name, so the type becomes null, stays null, and the message is returned as it was.
        foreach (var name in path.TrimStart('$').Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            type = type is null ? null : _options.GetTypeInfo(type).Properties.FirstOrDefault(each => each.Name == name)?.PropertyType;
        }

        return type is null ? message : $"{Misfit}{type}{message[where..]}";
    }

    private static JsonSerializerOptions Options(AssetHolder[] assetHolders)
    {
        // Unknown names, nulls in non-nullable properties and missing constructor parameters fail
        // during reading, so a misspelt field is an error and not a silent default.
        var options = new JsonSerializerOptions
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            TypeInfoResolver = TuningJson.Default,
        };
        // The converters have to be added before the options are first used, since they become
        // read-only then.
        foreach (var converter in TuningConverters.For(assetHolders))
        {
            options.Converters.Add(converter);
        }

        return options;
    }

    private static bool IsTuning(Type type) =>
        !type.IsEnum && (type.Assembly == typeof(TuningReader).Assembly || type.Namespace == typeof(TweenConfig).Namespace);

    /// <summary>
    /// Null entries of a map or list are refused at every depth. Numbers, strings and enums match
    /// no case and pass, their rules having been checked on the property that holds them.
    /// </summary>
    private void Validate(object? value, string file, string path)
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

    // The properties are those the files fill in, as the serializer knows them.
    private void ValidateRecord(object value, string file, string path)
    {
        var properties = _options.GetTypeInfo(value.GetType()).Properties;
        if (FirstProblem(value, properties) is { } problem)
        {
            throw new TuningException(file, $"{path}.{problem.MemberNames.FirstOrDefault()}", $"{problem.ErrorMessage}");
        }

        // Properties without a setter are not filled from the file and are not walked. A null
        // member is skipped, since the reader has already settled whether null is allowed there.
        foreach (var property in properties.Where(property => property.Set is not null))
        {
            if (property.Get?.Invoke(value) is { } member)
            {
                Validate(member, file, $"{path}.{property.Name}");
            }
        }
    }

    /// <summary>The rules on the properties come first, then those of the record as a whole.</summary>
    private static ValidationResult? FirstProblem(object value, IEnumerable<JsonPropertyInfo> properties)
    {
        foreach (var property in properties)
        {
            var context = new ValidationContext(value, property.Name, serviceProvider: null, items: null) { MemberName = property.Name };
            foreach (var rule in property.AttributeProvider?.GetCustomAttributes(typeof(ValidationAttribute), inherit: true) ?? [])
            {
                if (((ValidationAttribute)rule).GetValidationResult(property.Get?.Invoke(value), context) is { } problem)
                {
                    return problem;
                }
            }
        }

        // Reached only when every property rule has passed, so a record's Validate may rely on
        // them.
        return value is IValidatableObject record
            ? record.Validate(new ValidationContext(value, value.GetType().Name, serviceProvider: null, items: null)).FirstOrDefault()
            : null;
    }
}
