using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SweetShift.Game.Config;

/// <summary>The short forms of the tuning files: vectors as lists, colours as "#RRGGBB", assets by name and maps as objects.</summary>
internal sealed class TuningConverters(Type[] assetHolders) : JsonConverterFactory
{
    private static readonly Type[] ShortForms =
    [
        typeof(Vector2), typeof(Vector3), typeof(Color), typeof(Template<>),
        typeof(Sprite), typeof(Sprite[]), typeof(AudioClip), typeof(OutfitMeshes[]), typeof(Color[]),
    ];

    public override bool CanConvert(Type typeToConvert) => IsMap(typeToConvert) || ShortForms.Contains(Definition(typeToConvert));

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)(IsMap(typeToConvert)
            ? Activator.CreateInstance(typeof(MapConverter<,>).MakeGenericType(typeToConvert.GenericTypeArguments))
            : Activator.CreateInstance(typeof(ShortFormConverter<>).MakeGenericType(typeToConvert), [assetHolders]));

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    private static bool IsMap(Type type) => Definition(type) == typeof(ListBackedDictionary<,>);

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game never writes its tuning.");
    }

    private sealed class MapConverter<TKey, TValue> : ReadOnlyConverter<ListBackedDictionary<TKey, TValue>>
        where TKey : struct, Enum
    {
        public override ListBackedDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            ListBackedDictionary<TKey, TValue> map = [];
            foreach (var entry in JsonElement.ParseValue(ref reader).EnumerateObject())
            {
                try
                {
                    map.KeyData.Add(Enum.Parse<TKey>(entry.Name));
                    map.ValueData.Add(entry.Value.Deserialize<TValue>(options) ?? throw new JsonException("must not be null"));
                }
                catch (Exception exception) when (exception is JsonException or ArgumentException)
                {
                    throw new JsonException($"{entry.Name}{(exception as JsonException)?.Path?.TrimStart('$')}: {exception.Message}");
                }
            }

            map.AfterLoad();
            return map;
        }
    }

    private sealed class ShortFormConverter<T>(Type[] assetHolders) : ReadOnlyConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => (T)(default(T) switch
        {
            Vector2 => new Vector2(Numbers(ref reader, 2)),
            Vector3 => new Vector3(Numbers(ref reader, 3)),
            Color => ParseColor(reader.GetString()),
            _ => FindAsset($"{reader.GetString()}"),
        });

        private static float[] Numbers(ref Utf8JsonReader reader, int count) =>
            JsonSerializer.Deserialize<float[]>(ref reader) is { } numbers && numbers.Length == count
                ? numbers
                : throw new JsonException($"expected a list of {count} numbers");

        private static Color ParseColor(string? text) =>
            text is ['#', _, _, _, _, _, _] && int.TryParse(text[1..], NumberStyles.HexNumber, null, out var rgb)
                ? Color.Hex(rgb)
                : throw new JsonException("expected a colour such as \"#FF7AA2\"");

        private object FindAsset(string name)
        {
            var (holderName, member) = (name.Split('.')[0], name.Split('.')[^1]);
            var holder = Array.Find(assetHolders, each => each.Name == holderName);
            var asset = typeof(T).IsSubclassOf(typeof(Delegate)) && holder?.GetMethod(member) is { } template
                ? Delegate.CreateDelegate(typeof(T), template, throwOnBindFailure: false)
                : holder?.GetProperty(member)?.GetValue(null);
            return asset is T ? asset : throw new JsonException($"expected the name of a {typeof(T).Name}, and \"{name}\" is none");
        }
    }
}
